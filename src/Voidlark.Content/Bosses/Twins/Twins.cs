using Voidlark.Attacks;
using Voidlark.Attacks.Bosses;
using Voidlark.Attacks.Bosses.Mini01;
using Voidlark.Combat;
using Voidlark.Combat.Actors.AI;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Special;
using Voidlark.InGame.CameraShake;
using Action = Voidlark.Combat.Actors.AI.Action;

namespace Voidlark.Content;

/// <summary>
/// Ember and Ash, the twins: two small hulls on a lightning tether that drop in together, part to either side and then,
/// again and again, close on a column and strike down it. Between strikes Ember streams cinders at the ship and Ash
/// fans them down from either gun. Shooting either one down breaks the tether for good; the other fights on.
/// </summary>
public static class Twins
{
    private const string Sheet = "bosses/twins";

    /// <summary>Each twin's gun, named for its twin; Ember has one, Ash two.</summary>
    public static class Parts
    {
        public static BossPart EmberGun { get; } = BossPart.On(Sheet, "ember-gun", new(0, -0.96f), [new(0, -1.35f)]);
        public static BossPart AshGunRight { get; } = BossPart.On(Sheet, "ash-gun-r", new(0.36f, -0.4f), [new(0.36f, -0.87f)]);
        public static BossPart AshGunLeft { get; } = AshGunRight.Mirrored(Sheet, "ash-gun-l");
    }

    /// <summary>The twin on the left; the pair's lightning is listed among its pictures, so that the art checks find it.</summary>
    public static BossLook Ember { get; } =
        new("Ember", $"{Sheet}#ember-hull", $"{Sheet}#ember-core", new(0, 0.6f), $"{Sheet}#ember-engine", 1.6f, [Parts.EmberGun])
        {
            Effects = [$"{Sheet}#bolt", $"{Sheet}#bolt-end"],
        };

    /// <summary>The twin on the right.</summary>
    public static BossLook Ash { get; } =
        new("Ash", $"{Sheet}#ash-hull", $"{Sheet}#ash-core", new(0, 0.3f), $"{Sheet}#ash-engine", 1.6f,
            [Parts.AshGunRight, Parts.AshGunLeft]);

    private const float HitFlashSeconds = 0.16f;
    private const string WarningClip = "Warning";

    /// <summary>Its own shot, which no other fighter fires, in Ember's orange.</summary>
    private static Template<FrontBullet> Cinder { get; } = BossBullets.Own("Twins Cinder", BulletLooks.Cinder, 0.09f);

    /// <summary>Ash's cinders, struck in its red.</summary>
    private static Template<FrontBullet> RedCinder { get; } =
        BossBullets.Own("Twins Red Cinder", DangerColours.Struck(BulletLooks.Cinder, DangerColour.Orange, DangerColour.Red), 0.09f);

    /// <summary>Each twin strikes in a lightning of its own name's colour, which no other fighter's strikes share.</summary>
    private static readonly (string, string)[] EmberBolt = [("#ff5ad0", "#ff8a14"), ("#b040ff", "#ff4010")];
    private static readonly (string, string)[] AshBolt = [("#ff5ad0", "#ff2438"), ("#b040ff", "#a00818")];

    private static readonly State remain = new() { AssetName = "Remain" };
    private static readonly State flying = new()
    {
        AssetName = "Twin",
        transitions = [new(new IsDeadDecision(), new State { AssetName = "Dead", startActions = [new DieAction()] }, remain)],
    };

    private static readonly Action[] firing = [new FindTargetAction(), new CountdownAction(), new AttackAction()];

    /// <summary>
    /// Easy, normal, hard: each twin's hit points, the wait before each strike, 3 s or more so the entry ends first, the
    /// cinders' speed, their volleys and the rest between a twin's attacks.
    /// </summary>
    public static IReadOnlyList<(float Hp, float Lead, float Speed, float Volleys, float Pause)> Tunings { get; } =
        [(1700, 4, 2.8f, 2, 1.8f), (2200, 3.5f, 3.3f, 2, 1.1f), (2750, 3, 3.8f, 3, 1.1f)];

    public static IReadOnlyList<Template<TwinController>> Templates { get; } = [.. Tunings.Select((tuning,
        i) => new Template<TwinController>($"Twins {i + 1}", root =>
    {
        var group = BossRig.At(root, "Pair", new Vector2(0, 9));
        var (ember, strike1) = Twin(group, Ember, Parts.EmberGun, EmberBolt, tuning.Hp, -0.7f, (attack, guns) =>
        [
            new MachineGunComponent
            {
                fireRate = tuning.Pause, attackData = attack, firePoint = guns[0], bullet = Cinder, speedBullet = tuning.Speed + 0.8f,
                numberShot = tuning.Volleys * 3, deltaShot = 0.14f, delayShot = 0.3f,
            },
        ]);
        var (ash, strike2) = Twin(group, Ash, Parts.AshGunRight, AshBolt, tuning.Hp, 0.7f, (_, guns) =>
            [.. guns.Select(gun => new MiniBoss1Component2
            {
                fireRate = tuning.Pause, firePoint = gun, bullet = RedCinder, speedBullet = tuning.Speed, numberShot = tuning.Volleys,
                deltaShot = 0.4f, delayShot = 0.3f, spreadAngle = 20,
            })]);
        var tether = group.Child("Tether").Hidden();
        tether.DrawOrder = DrawOrders.EnemyBullets;
        var line = tether.Add(new LineView(Sprite.Load(BulletLooks.Lightning[1])) { Width = 0.35f, Blend = Blend.Additive });
        tether.Add(new TetherLine { line = line, from = ember, to = ash });
        return root.Add(new TwinController
        {
            lineThunder = tether, groupTrans = group, enemy1 = ember, enemy2 = ash, delaySpawn = 0.5f, timeDelayAttack = tuning.Lead,
            posStart = 3.6f, thunderAttack1 = strike1.Thunder, lineAttack1 = strike1.Line, thunderAttack2 = strike2.Thunder,
            lineAttack2 = strike2.Line,
        });
    }))];

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Twins", [Ember, Ash], Templates);

    /// <summary>
    /// One twin, with its guns at the muzzles of its look's parts and the rotation of the patterns that
    /// <paramref name="patterns"/> makes for them; its strike hangs from <paramref name="gun"/>.
    /// </summary>
    private static (SceneObject, (ThunderBullet Thunder, LineView Line)) Twin(SceneObject group, BossLook look, BossPart gun,
        (string, string)[] bolt, float hp, float x, Func<BossAttack, SceneObject[], IEnumerable<EnemyAttackComponent>> patterns)
    {
        var twin = BossRig.At(group, look.Name, new Vector2(x, 0));
        (twin.Tag, twin.DrawOrder) = (CombatTags.Enemy, DrawOrders.Enemies);
        var render = twin.Child("Render");
        render.Child("Hull").Add(new SpriteView(Sprite.Load(look.Hull)));
        foreach (var part in look.Parts)
            render.Child(part.Whole).Add(new SpriteView(Sprite.Load(part.Whole)));
        render.Child("Engine").Add(new SpriteView(Sprite.Load(look.Engine)) { Blend = Blend.Additive });

        // The core glows from a pivot at its centre, so that a warning swells it in place.
        var core = BossRig.At(render, "Core", look.CoreAt);
        var glow = BossRig.At(core, "Glow", -look.CoreAt);
        glow.Add(new SpriteView(Sprite.Load(look.Core)) { Blend = Blend.Additive, Color = Color.White with { A = 0.2f } });
        var flash = render.Child("Flash");
        flash.Add(new SpriteView(Sprite.Load(look.Hull).Silhouette) { Color = Color.White with { A = 0 }, Blend = Blend.Additive });
        var rig = twin.Add(new Rig());
        rig.Clip(EnemyBase.HitClip, HitFlashSeconds).Fade(flash, 0, 0.85f, 0);
        rig.Clip(WarningClip, 1.2f).Fade(glow, 0.2f, 1, 1, 0.2f).Scale(core, 1, 1.5f, 1.35f, 1);
        twin.Add(new EnemyHitAnimExit { animator = rig });

        var collider = twin.Add(new CircleCollider(look.Width * 0.3f));
        twin.Add(new CharacterShakeCamera { type = CameraShakeType.Strong });
        twin.Add(new TwinEnemy
        {
            type = EnemyType.MiniBoss, hpMax = hp, hp = hp, explosion = EnemyEffects.Explosion, hitBox = collider, enemyRender = render,
            animator = rig,
        });
        // After the twin itself, which its attacker ticks with; quiet until the pair has come down and parted.
        var attack = new BossAttack { delayStartAttack = 3.5f };
        SceneObject[] guns = [.. look.Parts.Select(part => BossRig.At(twin, $"Gun {part.Whole}", part.Muzzles[0]))];
        foreach (var pattern in patterns(attack, guns))
            attack.attackInfors.Add(twin.Add(pattern));
        twin.Add(attack);
        twin.Add(new AttackHerald { attack = attack, announce = _ => rig.Play(WarningClip, BossRig.WarningTrack) }).Listen();
        twin.Add(new StateController { currentState = flying, remainState = remain, alwayUpdates = firing });
        return (twin, BossRig.Strike(twin, gun.Muzzles[0], bolt));
    }
}
