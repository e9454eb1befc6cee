using System.IO;
using Voidlark.Combat;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Player;
using Voidlark.Data;
using Voidlark.Data.Ships;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Drops;
using Voidlark.InGame.Flow;

namespace Voidlark.Tools;

/// <summary>
/// Flies the ship with the finger alone, as a player would: it holds the pointer down and drags it, so every move goes
/// through the same input path as a touch. Every few steps it scores the spots that the ship can reach, by how close
/// the bullets and enemies will come to the ship on its way there (their motion measured, not read from their code),
/// by how well the spot lines the ship up under an enemy, and by the pick-ups within reach, and then steers there.
/// </summary>
internal sealed class Autopilot
{
    /// <summary>Steps between two plans.</summary>
    private const int PlanEvery = 3;

    /// <summary>How fast the finger moves the ship, in world units a second: a brisk swipe, not a teleport.</summary>
    private const float Speed = 14;

    /// <summary>Seconds of game time that a plan looks ahead, close together at first, where a miss is final.</summary>
    private static readonly float[] Moments = [0, 0.03f, 0.06f, 0.1f, 0.15f, 0.2f, 0.27f, 0.35f, 0.45f, 0.57f, 0.72f];

    private static readonly float Horizon = Moments[^1];

    /// <summary>How near a bullet may pass before the spot counts as risky.</summary>
    private const float Margin = 0.32f;

    /// <summary>Enemies swerve, jump and dive at the ship, which no straight line foretells: they are given a wider berth.</summary>
    private const float BodyMargin = 0.9f;

    /// <summary>The distance kept from an enemy's body wherever it is headed.</summary>
    private const float Keep = 1.6f;

    /// <summary>How far above the ship an enemy that has slid across may strike down at it.</summary>
    private const float StrikeReach = 4;

    /// <summary>Seconds of its present speed that a mini-boss's head sliding across may still go before it stops.</summary>
    private const float SlideLeft = 0.5f;

    /// <summary>What passing under a mini-boss's head that has just slid across costs, on the way to a spot clear of it.</summary>
    private const float CrossUnder = 4;

    /// <summary>Half the width of the column kept clear under an enemy that slides across.</summary>
    private const float Column = 0.9f;

    /// <summary>Half the width of the column kept clear under a mini-boss's part.</summary>
    private const float MiniColumn = 0.55f;

    /// <summary>How fast the ship's shots climb, in world units a second, to lead a moving target.</summary>
    private const float ShotSpeed = 30;

    /// <summary>How much easier, in world units of travel, another target must be before the ship leaves its own.</summary>
    private const float Loyalty = 1.5f;

    /// <summary>How near a pick-up may come before the ship's pick-up box and its own take it, with a little room.</summary>
    private const float PickupReach = 1.6f;

    /// <summary>Seconds ahead that a falling pick-up to keep off is followed.</summary>
    private const float ShunAhead = 0.6f;

    /// <summary>What a target down at the ship's height costs over one above it: the ship must leave its home row for it.</summary>
    private const float Low = 8;

    /// <summary>Where the ship rests when nothing else matters: low, with room to dodge on every side.</summary>
    private const float HomeY = -3.6f;

    /// <summary>Where the ship rests this plan: its home row, or below the last enemies when they sit lower.</summary>
    private float homeY = HomeY;

    /// <summary>Where the finger grips again after running out of screen, in world units.</summary>
    private static readonly Vector2 Grip = new(0, -1.5f);

    private static readonly float[] Rings = [0.25f, 0.55f, 0.95f, 1.5f, 2.2f, 3.1f];
    private const int Directions = 16;

    /// <summary>Steps told before a death.</summary>
    private const int Remembered = 30;

    private readonly InputQueue input;
    private readonly Threats threats = new();
    private readonly List<Vector2> candidates = [];
    private readonly List<Vector2> pickups = [];
    private readonly List<(Vector2 Now, Vector2 Later)> shunned = [];
    private readonly Queue<string> recent = new();
    private Vector2 finger = Grip;
    private Vector2 goal;
    private bool isPressed;
    private bool isRegripping;
    private int untouched;
    private long planned = -PlanEvery;
    private Collider? target;
    private PlayerBase? followed;

    /// <summary>Game seconds since an enemy last went, and how many were left then.</summary>
    private float idle;
    private int enemiesLeft;

    /// <summary>
    /// How much lining up counts against keeping clear: more and more as a wave drags on without a kill, as a player
    /// grows bolder with the last few enemies that a careful line never reaches.
    /// </summary>
    private float Eagerness => 1 + Math.Clamp((idle - 12) / 15, 0, 2);

    /// <summary>
    /// How much the column under an enemy that slid across still counts: in full for a minute without a kill, then less
    /// and less, as a player at last goes in under a roaming boss's last part that keeps sliding away.
    /// </summary>
    private float Caution => Math.Clamp(1 - ((idle - 60) / 60), 0.2f, 1);

    public Autopilot(InputQueue input) => this.input = input;

    /// <summary>Ship deaths seen so far, revives included.</summary>
    public int Deaths { get; private set; }

    /// <summary>Enemy bullets on the screen when the pilot last looked.</summary>
    public int BulletsOnScreen => threats.BulletsOnScreen;

    /// <summary>Keeps the ship out of harm for the whole game; the tool's switch for running content through.</summary>
    public bool IsInvulnerable { get; init; }

    /// <summary>Dodges no bullet, as a player who has stopped looking: how a soak brings losses, revive offers and game over.</summary>
    public bool IsCareless { get; init; }

    /// <summary>Where each death is told with the steps before it and the threats near, to see what the pilot missed.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>What the pilot is after, for a trace line.</summary>
    public string Status => $"goal {goal}, aiming at {target?.Shape.Center.ToString() ?? "nothing"}";

    /// <summary>Called before every step of the game.</summary>
    public void Tick()
    {
        if (Game.Instance is not { } game || game.gameLoader.Player is not { } ship)
            return;
        Follow(ship);
        var mover = ship.Mover as PlayerMoveBase;
        var alive = ship.Owner.IsActive && !ship.IsDead;
        if (IsInvulnerable && alive && ship.ImmortalCountdown < 1e5f)
            ship.SetImmortal(1e6f);

        if (!alive || mover is null || mover.isMovingWin || !GameManager.IsState(GameState.Playing))
        {
            // A revive needs a new press, and a win flies the ship out by itself.
            Lift();
            return;
        }

        if (Time.Delta <= 0)
            return;
        threats.Update();
        if (!isPressed)
        {
            Press(isRegripping ? Grip : finger);
            return;
        }

        // A press that the interface took does not steer; let go and try elsewhere.
        untouched = mover.IsTouching ? 0 : untouched + 1;
        if (untouched > 10)
        {
            if (Trace is not null)
                Trace.WriteLine($"the press at {finger} went to {string.Join(" < ", Ancestry(UIInput.Hit?.Owner))}");
            finger = new Vector2(-finger.X * 0.5f, Grip.Y);
            Lift();
            return;
        }

        var left = game.gameLoader.enemies.Count;
        idle = left < enemiesLeft ? 0 : idle + Time.Delta;
        enemiesLeft = left;
        var at = ship.Owner.Position;
        if (Time.Frame - planned >= PlanEvery)
        {
            goal = Plan(ship, mover, at);
            planned = Time.Frame;
        }

        Steer(mover, at);
        if (Trace is not null)
            Remember($"step {Time.Frame}: ship {at}, heading for {goal}, finger {finger}");
    }

    private static IEnumerable<string> Ancestry(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
            yield return item.Name;
    }

    private void Remember(string line)
    {
        if (recent.Count == Remembered)
            recent.Dequeue();
        recent.Enqueue(line);
    }

    private void Follow(PlayerBase ship)
    {
        if (followed == ship)
            return;
        followed = ship;
        ship.onDie += () =>
        {
            Deaths++;
            if (Trace is null)
                return;
            var at = ship.Owner.Position;
            Trace.WriteLine($"died at {at} in step {Time.Frame}, after:");
            foreach (var line in recent)
                Trace.WriteLine("  " + line);
            Trace.WriteLine("  the nearest threats then:");
            foreach (var threat in threats.Now.OrderBy(threat => Vector2.Distance(threat.Shape.Center, at)).Take(5))
                Trace.WriteLine(
                    $"  {(threat.IsBody ? "enemy" : "bullet")} at {threat.Shape.Center}, size {threat.Shape.Bounds.Size}, velocity "
                    + $"{threat.Velocity}, turn {threat.Turn}");
        };
    }

    private void Steer(PlayerMoveBase mover, Vector2 at)
    {
        var step = Time.Delta * Speed;
        var move = goal - at;
        if (move.Length() > step)
            move = Vector2.Normalize(move) * step;
        var next = mover.moveType != 0 ? at + move : finger + move / MathF.Max(mover.moveSpeedMax, 0.05f);
        var half = Camera.View.Size / 2;
        if (MathF.Abs(next.X) > half.X - 0.2f || next.Y < -half.Y + 0.3f || next.Y > half.Y - 1.2f)
        {
            // Out of screen for the finger: let go and take hold again where there is room.
            isRegripping = true;
            Lift();
            return;
        }

        finger = next;
        input.MovePointer(finger - Camera.Center);
    }

    private void Press(Vector2 at)
    {
        finger = at;
        isRegripping = false;
        input.MovePointer(finger - Camera.Center);
        input.PressPointer();
        isPressed = true;
        untouched = 0;
    }

    /// <summary>Takes the finger off the screen, for whoever has the pointer next; the next tick presses again.</summary>
    public void Lift()
    {
        if (!isPressed)
            return;
        input.ReleasePointer();
        isPressed = false;
    }

    private Vector2 Plan(PlayerBase ship, PlayerMoveBase mover, Vector2 at)
    {
        var range = new Vector2(mover.RangeMoveX, mover.RangeMoveY);
        homeY = HomeY;
        var hitBox = HitShape(ship);
        var aim = Aim(at, range);
        Gather(at, range, aim);
        Pickups(ship);

        var best = at;
        var bestCost = float.MaxValue;
        foreach (var spot in candidates)
        {
            var cost = Cost(spot, at, hitBox, range, aim);
            if (spot == goal)
                cost -= 0.15f; // some constancy, so the ship does not dither between equals
            if (cost < bestCost)
                (best, bestCost) = (spot, cost);
        }

        return best;
    }

    private static Shape HitShape(PlayerBase ship)
    {
        var collider = ship.Owner.GetInChildren<PlayerHitBox>()?.Owner.Get<Collider>();
        return collider?.Shape ?? Shape.Circle(ship.Owner.Position, 0.2f);
    }

    private void Gather(Vector2 at, Vector2 range, float? aim)
    {
        candidates.Clear();
        candidates.Add(at);
        candidates.Add(goal);
        foreach (var radius in Rings)
        {
            for (var i = 0; i < Directions; i++)
            {
                var angle = MathF.Tau * (i + (radius > 1 ? 0.5f : 0)) / Directions;
                candidates.Add(at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
            }
        }

        if (aim is { } x)
        {
            candidates.Add(new Vector2(x, at.Y));
            candidates.Add(new Vector2(x, homeY));
        }

        candidates.Add(new Vector2(at.X, homeY));
        for (var i = 0; i < candidates.Count; i++)
            candidates[i] = Vector2.Clamp(candidates[i], -range, range);
    }

    /// <summary>
    /// The x to line up under: a living enemy on screen, chosen for how little the ship must move to hit it where it will
    /// be when the shots arrive, and kept until it dies, leaves the screen or another is much easier. One that sits low,
    /// at the ship's own height or below, is taken only when none is higher: the ship then drops below it, since it
    /// would otherwise hold the wave open for good.
    /// </summary>
    private float? Aim(Vector2 at, Vector2 range)
    {
        Collider? best = null;
        var bestScore = float.MaxValue;
        var bestX = 0f;
        var colliders = Physics.Colliders;
        var half = Camera.View.Size / 2;
        var floor = -range.Y + 0.1f;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.Enabled
                || collider.Tag is not (CombatTags.Enemy or CombatTags.ShieldEnemy)
                || collider.Owner.Get<EnemyBase>() is not { IsDead: false })
                continue;
            var position = collider.Shape.Center;
            if (MathF.Abs(position.X) > half.X + 0.2f || position.Y > half.Y - 0.1f || position.Y < floor + 1.1f)
                continue;

            // Where it will be when a shot fired now gets there, as far as the ship can follow.
            var lead = MathF.Min(MathF.Max(position.Y - at.Y, 0) / ShotSpeed, 0.15f);
            var x = Math.Clamp(position.X + threats.VelocityOf(collider).X * lead, -range.X, range.X);
            var score = MathF.Abs(x - at.X) + 0.15f * MathF.Abs(position.Y - at.Y) - (collider == target ? Loyalty : 0);
            if (position.Y < HomeY + 0.7f)
                score += Low;
            if (score < bestScore)
                (best, bestScore, bestX) = (collider, score, x);
        }

        if (best is not null && best.Shape.Center.Y < HomeY + 0.7f)
            homeY = Math.Clamp(best.Shape.Center.Y - 1.3f, floor, HomeY);
        target = best;
        return best is null ? null : bestX;
    }

    private static float Square(float value) => value * value;

    /// <summary>The least length of a vector that moves evenly from one value to another.</summary>
    private static float Closest(Vector2 from, Vector2 to)
    {
        var way = to - from;
        var along = way.LengthSquared() > 1e-8f ? Math.Clamp(-Vector2.Dot(from, way) / way.LengthSquared(), 0, 1) : 0;
        return (from + way * along).Length();
    }

    /// <summary>
    /// The pick-ups worth a detour, and those to keep off: a ship pick-up for a ship weaker than the one flown, which
    /// would trade an upgraded weapon for one at its start-up levels.
    /// </summary>
    private void Pickups(PlayerBase ship)
    {
        pickups.Clear();
        shunned.Clear();
        foreach (var item in Scenes.FindAll<DropItemIngameController>())
        {
            if (!item.Owner.IsActive || item.Owner.Position.Y >= 3 || MathF.Abs(item.Owner.Position.X) >= 3.6f)
                continue;
            var at = item.Owner.Position;
            if (item is ShipItemIngameController { idShip: var other }
                && Strength(other) < ship.CurrentBulletUpgradeLevel + ship.CurrentPowerUpgradeLevel)
                shunned.Add((at, at - new Vector2(0, item.speed * ShunAhead)));
            else
                pickups.Add(at);
        }
    }

    /// <summary>The Bullet and Power levels that a ship would fly with, as the ship itself reads them when taken.</summary>
    private static int Strength(int shipIndex)
    {
        var ship = GameResource.Instance.shipData.GetShipByIndex(shipIndex);
        return PlayerBase.EffectiveLevel(ship, StatType.Bullet) + PlayerBase.EffectiveLevel(ship, StatType.Power);
    }

    private float Cost(Vector2 spot, Vector2 at, Shape hitBox, Vector2 range, float? aim)
    {
        var cost = 0f;
        var travel = Vector2.Distance(spot, at) / Speed;
        var offset = hitBox.Center - at;
        var list = threats.Now;
        var reach = Vector2.Distance(spot, at) + 1.5f;
        for (var k = 0; k < list.Count; k++)
        {
            var threat = list[k];

            // A ship that cannot be hurt, or a careless pilot, dodges nothing; it only keeps off enemies down at its own
            // height, which would sit on it out of its line of fire.
            if ((IsInvulnerable || IsCareless) && (!threat.IsBody || threat.Shape.Center.Y > spot.Y + 1.5f))
                continue;

            // An enemy that homes in follows the ship wherever it goes: only distance helps.
            if (threat.IsBody)
            {
                cost += 6 * Square(MathF.Max(0, Keep - Vector2.Distance(spot, threat.CenterAt(0.2f))));

                // One that slides across above the ship may strike straight down where it stops.
                if (threat.HasSlid && threat.Shape.Center.Y > spot.Y && (threat.IsBoss || threat.Shape.Center.Y < spot.Y + StrikeReach))
                {
                    // It may stop anywhere between where it is and where it is headed. A mini-boss's head slides eased out
                    // over a second, with at most half its speed in seconds still to go, which a bend measured mid-slide
                    // underrates.
                    var from = threat.Shape.Center.X;
                    var to = threat.IsMini ? from + threat.Velocity.X * SlideLeft : threat.CenterAt(0.35f).X;
                    var across = MathF.Max(0, MathF.Max(MathF.Min(from, to) - spot.X, spot.X - MathF.Max(from, to)));
                    cost += (threat.IsBoss ? 6 : 2) * Caution * MathF.Max(0, Column - across);

                    // Nor does the ship pass under a mini-boss's head on the way, since it strikes the moment it stops.
                    var (left, right) = (MathF.Min(at.X, spot.X), MathF.Max(at.X, spot.X));
                    var under = MathF.Max(0, MathF.Max(MathF.Min(from, to) - right, left - MathF.Max(from, to)));
                    if (threat.IsMini)
                        cost += CrossUnder * Caution * MathF.Max(0, Column - under);
                }

                // A mini-boss's part is shot from a little aside: its spread still hits, and a strike down the column misses.
                if (threat.IsMini && threat.Shape.Center.Y > spot.Y)
                    cost += 4 * MathF.Max(0, MiniColumn - MathF.Abs(spot.X - threat.CenterAt(0.2f).X));
            }

            var far = Vector2.Distance(threat.Shape.Center, at) - threat.Shape.Bounds.Size.Length() / 2;
            if (far > reach + (threat.Velocity.Length() + threat.Turn.Length() * 0.4f) * Horizon)
                continue;
            var isRound = threat.Shape.HalfSize == Vector2.Zero && hitBox.HalfSize == Vector2.Zero;
            var radii = threat.Shape.Radius + hitBox.Radius;
            var margin = threat.IsBody ? BodyMargin : Margin;
            var before = Vector2.Zero;
            var near = 0f;
            for (var s = 0; s < Moments.Length; s++)
            {
                var t = Moments[s];
                var ship = (travel <= 0 ? spot : Vector2.Lerp(at, spot, MathF.Min(1, t / travel))) + offset;
                float gap;
                if (isRound)
                {
                    // The closest approach between two moments, so that a fast pass between them is not missed.
                    var apart = threat.CenterAt(t) - ship;
                    gap = (s == 0 ? apart.Length() : Closest(before, apart)) - radii;
                    before = apart;
                }
                else
                {
                    gap = (hitBox with { Center = ship }).Gap(threat.At(t));
                }

                // A hit counts once, at its first moment; a near miss by its closest moment.
                if (gap < 0)
                {
                    near = 60 * (1.6f - t / Horizon);
                    break;
                }

                if (gap < margin)
                    near = MathF.Max(near, 3 * (margin - gap) / margin * (1.3f - t / Horizon));
            }

            cost += near;
        }

        cost += 0.5f * MathF.Abs(spot.Y - homeY);

        // Above its target the ship's shots fly away from it.
        if (target is not null)
            cost += 1.5f * MathF.Max(0, spot.Y - (target.Shape.Center.Y - 0.8f));
        cost += aim is { } x ? 0.9f * Eagerness * MathF.Abs(spot.X - x) : 0.1f * MathF.Abs(spot.X);
        if (aim is not { } edge || MathF.Abs(edge) < range.X - 0.7f)
            cost += 3 * MathF.Max(0, MathF.Abs(spot.X) - (range.X - 0.7f));
        cost += 2 * MathF.Max(0, -range.Y + 0.8f - spot.Y);
        cost += 0.08f * Vector2.Distance(spot, at);
        var pull = 0f;
        foreach (var item in pickups)
            pull = MathF.Max(pull, 1 - Vector2.Distance(spot, item) / 1.6f);
        cost -= 1.2f * pull;
        // Taken by a touch on the way as much as at the spot, and it falls on a ship that waits under it.
        foreach (var (now, later) in shunned)
        {
            var gap = MathF.Min(Closest(at - now, spot - later), Closest(spot - now, spot - later));
            cost += 30 * Math.Clamp((PickupReach - gap) / 0.3f, 0, 1);
        }
        return cost;
    }
}
