using Voidlark.Combat;
using Voidlark.Combat.Actors.AI;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Special;
using Voidlark.InGame.CameraShake;

namespace Voidlark.Content;

/// <summary>
/// Ember and Ash, the twins: two small hulls on a lightning tether that drop in together, part to either side and then,
/// again and again, close on a column and strike down it. Shooting either one down breaks the tether for good.
/// </summary>
public static class Twins
{
    private const string Sheet = "bosses/twins";

    /// <summary>Each twin's gun, named for its twin; Ember has one, Ash two.</summary>
    public static class Parts
    {
        public static BossPart EmberGun { get; } = BossPart.On(Sheet, "ember-gun", new(0, -0.96f), [new(0, -1.35f)]);
        public static BossPart AshGunRight { get; } = BossPart.On(Sheet, "ash-gun-r", new(0.36f, -0.4f), [new(0.36f, -0.87f)]);
        public static BossPart AshGunLeft { get; } = BossPart.On(Sheet, "ash-gun-l", new(-0.36f, -0.4f), [new(-0.36f, -0.87f)]);
    }

    /// <summary>The twin on the left, who carries the lightning's own pictures.</summary>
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

    /// <summary>Each twin strikes in a lightning of its own name's colour, which no other fighter's strikes share.</summary>
    private static readonly (string, string)[] EmberBolt = [("#ff5ad0", "#ff8a14"), ("#b040ff", "#ff4010")];
    private static readonly (string, string)[] AshBolt = [("#ff5ad0", "#ff2438"), ("#b040ff", "#a00818")];

    private static readonly State remain = new() { AssetName = "Remain" };
    private static readonly State flying = new()
    {
        AssetName = "Twin",
        transitions = [new(new IsDeadDecision(), new State { AssetName = "Dead", startActions = [new DieAction()] }, remain)],
    };

    /// <summary>Easy, normal, hard: each twin's hit points and the wait before each strike, 3 s or more so the entry ends first.</summary>
    public static IReadOnlyList<(float Hp, float Lead)> Tunings { get; } = [(1350, 4), (1800, 3.5f), (2100, 3)];

    public static IReadOnlyList<Template<TwinController>> Templates { get; } = [.. Tunings.Select((tuning,
        i) => new Template<TwinController>($"Twins {i + 1}", root =>
    {
        var group = BossRig.At(root, "Pair", new Vector2(0, 9));
        var (ember, strike1) = Twin(group, Ember, Parts.EmberGun, EmberBolt, tuning.Hp, -0.7f);
        var (ash, strike2) = Twin(group, Ash, Parts.AshGunRight, AshBolt, tuning.Hp, 0.7f);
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

    private static (SceneObject, (ThunderBullet Thunder, LineView Line)) Twin(
        SceneObject group, BossLook look, BossPart gun, (string, string)[] bolt, float hp, float x)
    {
        var twin = BossRig.At(group, look.Name, new Vector2(x, 0));
        (twin.Tag, twin.DrawOrder) = (CombatTags.Enemy, DrawOrders.Enemies);
        var render = twin.Child("Render");
        render.Child("Hull").Add(new SpriteView(Sprite.Load(look.Hull)));
        render.Child("Gun").Add(new SpriteView(Sprite.Load(gun.Whole)));
        render.Child("Engine").Add(new SpriteView(Sprite.Load(look.Engine)) { Blend = Blend.Additive });
        var flash = render.Child("Flash");
        flash.Add(new SpriteView(Sprite.Load(look.Hull).Silhouette) { Color = Color.White with { A = 0 }, Blend = Blend.Additive });
        var rig = twin.Add(new Rig());
        rig.Clip(EnemyBase.HitClip, HitFlashSeconds).Fade(flash, 0, 0.85f, 0);
        twin.Add(new EnemyHitAnimExit { animator = rig });
        var collider = twin.Add(new CircleCollider(look.Width * 0.3f));
        twin.Add(new CharacterShakeCamera { type = CameraShakeType.Strong });
        twin.Add(new TwinEnemy
        {
            type = EnemyType.MiniBoss, hpMax = hp, hp = hp, explosion = EnemyEffects.Explosion, hitBox = collider, enemyRender = render,
            animator = rig,
        });
        twin.Add(new StateController { currentState = flying, remainState = remain });
        return (twin, BossRig.Strike(twin, gun.Muzzles[0], bolt));
    }
}
