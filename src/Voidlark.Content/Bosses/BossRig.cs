using Voidlark.Attacks;
using Voidlark.Combat;
using Voidlark.Combat.Actors.AI;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Special;
using Voidlark.InGame.CameraShake;

namespace Voidlark.Content;

/// <summary>
/// Builds a boss's body from its look: the hull with its exhaust and core glow, and each part as an enemy of its own
/// with its collider, hit flash, guns and charge glow, which leaves a scorched stump behind when it is shot off.
/// </summary>
internal static partial class BossRig
{
    public const string Idle = "idle";

    /// <summary>The track of the warnings that every attack shows as it begins, above the patterns' own clips on track 1.</summary>
    public const int WarningTrack = 2;

    private const float HitFlashSeconds = 0.16f;

    /// <summary>Degrees that an arm sways either way at rest, and opens outward before it attacks.</summary>
    private const float Sway = 4;
    private const float Open = 14;

    /// <summary>Seconds that a warning starts before its pattern's turn, on top of the pattern's own lead-in.</summary>
    private const float WarningLead = 0.8f;
    private const float PartRadius = 0.62f;
    private const float StrikeLength = 14;

    /// <summary>Units across of a gun's warning flare and of the core's, at rest, and of the effect sprites at scale 1.</summary>
    private const float GunMark = 0.7f;
    private const float CoreMark = 1.1f;
    private const float FlareSize = 0.8f;
    private const float RingSize = 1.28f;

    /// <summary>A hot orange-white, in the family of danger rather than of the player's cyan.</summary>
    private static readonly Color WarningColour = Color.Hex(0xFFB060);

    private static readonly State remain = new() { AssetName = "Remain" };
    private static readonly State alive = new()
    {
        AssetName = "Part",
        transitions = [new(new IsDeadDecision(), new State { AssetName = "Broken", startActions = [new DieAction()] }, remain)],
    };

    public static BossBody Build(SceneObject root, BossLook look, BossMove move, IReadOnlyList<float> partHp, EnemyType partType)
    {
        root.Tag = CombatTags.Enemy;
        root.DrawOrder = DrawOrders.Enemies;
        root.Add(new CharacterShakeCamera { type = CameraShakeType.Strong });
        var hull = root.Child("Hull");
        hull.Add(new SpriteView(Sprite.Load(look.Hull)));
        foreach (var band in HullBodies.Of(look.Hull))
            Solid(hull, band);
        var engine = hull.Child("Engine");
        engine.Add(new SpriteView(Sprite.Load(look.Engine)) { Blend = Blend.Additive });
        var core = root.Child("Core");
        core.LocalPosition = look.CoreAt;
        var coreGlow = Glow(core, look.Core, look.CoreAt);
        var rig = root.Add(new Rig { IdleClip = Idle });
        var idle = rig.Clip(Idle, 2.4f).MoveY(hull, 0, 0.07f, 0).Fade(engine, 0.75f, 1, 0.75f)
            .Fade(coreGlow, 0.2f, 0.45f, 0.2f).Scale(core, 1, 1.08f, 1);

        var parts = new PartBossBase[look.Parts.Count];
        var guns = new SceneObject[look.Parts.Count][];
        var charges = new SceneObject[look.Parts.Count];
        for (var i = 0; i < parts.Length; i++)
        {
            var piece = look.Parts[i];
            var stump = root.Child($"Stump {i}").Hidden();
            stump.Add(new SpriteView(Sprite.Load(piece.Broken)));
            var holder = root.Child($"Part {i}");
            holder.LocalPosition = piece.Mount;
            holder.Tag = CombatTags.Enemy;
            parts[i] = Part(holder, piece, move, partHp[i], partType);
            parts[i].AddOnDie(() => stump.SetActive(true));
            // The glow hangs from a pivot at the mount, so that a warning swells it about the part, not the boss.
            charges[i] = Glow(holder.Child("Charge"), piece.Charge, piece.Mount);
            guns[i] = [.. piece.Muzzles.Select((muzzle, k) => At(holder, $"Gun {k}", muzzle - piece.Mount))];
            if (piece.Motion == PartMotion.Track)
                holder.Add(new PartAim());
            else if (piece.Motion == PartMotion.Swing)
                idle.Turn(holder, 0, Sway * Outward(piece), 0, -Sway * Outward(piece), 0);
            else
                idle.Fade(charges[i], 0.2f, 0.4f, 0.2f);
        }

        return new BossBody(rig, parts, guns, charges, core, coreGlow, look);
    }

    /// <summary>
    /// Gives every pattern a warning that is read before its first shot: it starts <see cref="WarningLead"/> seconds
    /// before the pattern's turn, during the rotation's wait, and holds through the pattern's own lead-in. The core
    /// swells and flares, and the parts that fire it light up, swell and, when they are arms, open wide, while a flare
    /// kindles on each of their guns inside a ring that closes on it. A pattern of the hull alone lights the core only.
    /// </summary>
    /// <param name="signs">Marks of a pattern's own, such as where a beam will lie, shown only in its warning.</param>
    public static void Telegraph(BossBody body, BossAttack attack, params (EnemyAttackComponent Pattern, SceneObject Sign)[] signs)
    {
        var names = new Dictionary<EnemyAttackComponent, string>();
        var marks = new Dictionary<SceneObject, (SceneObject Flare, SceneObject Ring)>();
        var coreMark = Kindle(body.Core, Vector2.Zero, CoreMark);
        for (var i = 0; i < attack.attackInfors.Count; i++)
        {
            var pattern = attack.attackInfors[i];
            names[pattern] = $"Warning {i}";
            // A rise over a third of the time to the first shot, a hold until that shot, and an ease back as long as the rise.
            var step = (WarningLead + pattern.delayAttack) / 3;
            var clip = body.Rig.Clip(names[pattern], step * 4)
                .Fade(body.CoreGlow, 0.2f, 1, 1, 1, 0.2f).Scale(body.Core, 1, 1.5f, 1.35f, 1.35f, 1);
            Flare(clip, coreMark);
            foreach (var (_, sign) in signs.Where(sign => sign.Pattern == pattern))
                clip.Fade(sign, 0, 1, 1, 1, 0);
            foreach (var part in pattern.influenceParts)
            {
                if (Array.IndexOf(body.Parts, part) is var k and >= 0)
                {
                    var charge = body.Charges[k];
                    clip.Fade(charge, 0.2f, 1, 1, 1, 0.2f).Scale(charge.Parent!, 1, 1.7f, 1.45f, 1.45f, 1);
                    foreach (var gun in body.Guns[k])
                    {
                        if (!marks.TryGetValue(gun, out var mark))
                            marks[gun] = mark = Kindle(gun, Vector2.Zero, GunMark);
                        Flare(clip, mark);
                    }
                    var open = Open * Outward(body.Look.Parts[k]);
                    if (body.Look.Parts[k].Motion == PartMotion.Swing)
                        clip.Turn(part.Owner, 0, open, open, open, 0);
                }
            }
        }

        var rig = body.Rig;
        rig.Owner.Add(new AttackHerald
        {
            attack = attack, lead = WarningLead, announce = pattern => rig.Play(names[pattern], WarningTrack),
        }).Listen();
    }

    /// <summary>
    /// A flare and a ring on <paramref name="at"/>, unseen until a warning lights them, <paramref name="size"/> units
    /// across at rest. Drawn over the hull and in the danger colour of fire, so that they read against any armour.
    /// </summary>
    private static (SceneObject Flare, SceneObject Ring) Kindle(SceneObject at, Vector2 local, float size)
    {
        var flare = At(at, "Warning Flare", local);
        flare.LocalScale = new Vector2(size / FlareSize);
        flare.Add(new SpriteView(Sprite.Load(EffectLooks.Flare)) { Blend = Blend.Additive, Color = WarningColour with { A = 0 } });
        var ring = At(at, "Warning Ring", local);
        ring.LocalScale = new Vector2(size / RingSize);
        ring.Add(new SpriteView(Sprite.Load(EffectLooks.Ring)) { Blend = Blend.Additive, Color = WarningColour with { A = 0 } });
        return (flare, ring);
    }

    /// <summary>
    /// Keys over the warning's rise, hold and ease: the flare grows to its height by the first shot, as the ring closes in
    /// on it.
    /// </summary>
    private static void Flare(RigClip clip, (SceneObject Flare, SceneObject Ring) mark) => clip
        .Fade(mark.Flare, 0, 0.75f, 1, 1, 0).Scale(mark.Flare, 0.5f, 1, 1.25f, 1.4f, 1)
        .Fade(mark.Ring, 0, 0.9f, 1, 0.8f, 0).Scale(mark.Ring, 2.6f, 1.7f, 1, 0.7f, 0.7f);

    /// <summary>1 for a part on the right, which opens anticlockwise; -1 on the left; 0 on the middle line.</summary>
    private static float Outward(BossPart piece) => MathF.Sign(piece.Mount.X);

    /// <summary>A clip that lights the given glows and eases them back, to warn of the shots coming from under them.</summary>
    public static void Warning(Rig rig, string name, float seconds, params SceneObject[] glows)
    {
        var clip = rig.Clip(name, seconds);
        foreach (var glow in glows)
            clip.Fade(glow, 0.2f, 1, 0.2f);
    }

    /// <summary>A harmful bolt straight down from a muzzle, hidden until it strikes.</summary>
    /// <param name="paint">Colour swaps that make the lightning a fighter's own, such as ("#ff5ad0", "#ff8a14").</param>
    public static (ThunderBullet Thunder, LineView Line) Strike(SceneObject holder, Vector2 muzzle, params (string From, string To)[] paint)
    {
        var bolt = holder.Child("Strike").Hidden();
        bolt.DrawOrder = DrawOrders.EnemyBullets;
        Sprite[] frames = [.. BulletLooks.Lightning.Select(name =>
            paint.Length == 0 ? Sprite.Load(name) : Sprite.Load(name).Recolor(paint))];
        var line = bolt.Child("Line").Add(new LineView(frames[0]) { Width = 0.55f, Blend = Blend.Additive });
        var thunder = bolt.Add(new ThunderBullet
        {
            isCreateBox = true,
            m_StartObject = At(bolt, "Start", muzzle),
            m_EndObject = At(bolt, "End", muzzle - new Vector2(0, StrikeLength)),
            m_LineObject = bolt.Child("Picture"),
            m_LineRenderer = line,
            m_SpriteList = frames,
        });
        return (thunder, line);
    }

    public static SceneObject At(SceneObject parent, string name, Vector2 local)
    {
        var point = parent.Child(name);
        point.LocalPosition = local;
        return point;
    }

    private static PartBossBase Part(SceneObject holder, BossPart piece, BossMove move, float hp, EnemyType type)
    {
        var sprite = Sprite.Load(piece.Whole);
        var render = At(holder, "Render", -piece.Mount);
        render.Add(new SpriteView(sprite));
        var flash = render.Child("Flash");
        flash.Add(new SpriteView(sprite.Silhouette) { Color = Color.White with { A = 0 }, Blend = Blend.Additive });
        var rig = holder.Add(new Rig());
        rig.Clip(EnemyBase.HitClip, HitFlashSeconds).Fade(flash, 0, 0.85f, 0);
        holder.Add(new EnemyHitAnimExit { animator = rig });
        var collider = holder.Add(new CircleCollider(PartRadius));
        holder.Add(new CharacterShakeCamera { type = CameraShakeType.Normal });
        var part = holder.Add(new PartBossBase
        {
            type = type, hpMax = hp, bossMove = move, explosion = EnemyEffects.Explosion, hitBox = collider, enemyRender = render,
            animator = rig,
        });
        holder.Add(new StateController { currentState = alive, remainState = remain });
        return part;
    }

    /// <summary>The boxes of one band of the hull, which hit the ship that flies into them and stop nothing else.</summary>
    private static void Solid(SceneObject hull, HullBand band)
    {
        var across = band.Inner == 0 ? 2 * band.Outer : band.Outer - band.Inner;
        var middle = (band.Inner + band.Outer) / 2;
        float[] centres = band.Inner == 0 ? [0] : [-middle, middle];
        foreach (var x in centres)
        {
            var body = At(hull, "Body", new Vector2(x, (band.Top + band.Bottom) / 2));
            (body.Tag, body.Layer) = (CombatTags.EnemyBullet, HullBodies.Layer);
            body.Add(new BoxCollider(across, band.Top - band.Bottom));
        }
    }

    private static SceneObject Glow(SceneObject parent, string look, Vector2 origin)
    {
        var glow = At(parent, "Glow", -origin);
        glow.Add(new SpriteView(Sprite.Load(look)) { Blend = Blend.Additive, Color = Color.White with { A = 0.2f } });
        return glow;
    }
}
