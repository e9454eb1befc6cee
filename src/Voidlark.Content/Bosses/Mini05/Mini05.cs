using Voidlark.Attacks.Bosses.Mini05;
using Voidlark.Combat;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;
using Voidlark.Framework.SceneHelpers;

namespace Voidlark.Content;

/// <summary>
/// Gravewell, the fifth mini-boss: a dark well between two emitters. The emitters open two traps in the lower field, a
/// ring pulses from each of its guns in turn, and its gun fires three-way fans at the ship.
/// </summary>
public static class Mini05
{
    private const string Sheet = "bosses/mini05";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart EmitterRight { get; } = BossPart.On(Sheet, "emitter-r", new(1.04f, 0.7f), [new(1.04f, 0.18f)]);
        public static BossPart EmitterLeft { get; } = EmitterRight.Mirrored(Sheet, "emitter-l");
        public static BossPart Gun { get; } = BossPart.On(Sheet, "gun", new(0, -1.04f), [new(0, -1.43f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Gravewell", new(0, 0.04f), 3.4f, [Parts.EmitterRight, Parts.EmitterLeft, Parts.Gun]);

    /// <summary>Its own shot, drawn in magenta, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Mini05", "Grave", BulletLooks.Grave, DangerColour.Magenta);

    private static Template<FrontBullet> Grave { get; } = Family.Own(0.12f);

    private static Template<FrontBullet> SmallGrave { get; } = Family.Darts(DangerColour.Magenta);

    /// <summary>Seconds a trap glows its warning before it can hurt.</summary>
    private const float TrapWarning = 0.8f;

    private static Template Trap { get; } = new("Mini05 Trap", root =>
    {
        root.DrawOrder = DrawOrders.Effects;
        var jaws = root.Child("Jaws");
        jaws.Add(new SpriteView(Sprite.Load(BulletLooks.Trap)));
        var warning = root.Child("Warning");
        warning.Add(new SpriteView(Sprite.Load(EffectLooks.Ring)) { Blend = Blend.Additive });
        warning.Add(new DelayFade { DelayTime = TrapWarning - 0.2f, FadeDuration = 0.2f });
        var bite = jaws.Add(new CircleCollider(0.3f) { IsProjectile = true });
        jaws.Tag = CombatTags.EnemyBullet;
        root.Add(new BlackHoleBullet { trap = jaws, bite = bite, armDelay = TrapWarning });
    });

    /// <summary>Easy, normal, hard: each part's hit points, the bullets of a ring and the fans at the ship.</summary>
    public static IReadOnlyList<(float Hp, int Ring, int Fans, float Pause)> Tunings { get; } =
        [(3000, 12, 8, 0.6f), (3550, 13, 8, 0.6f), (4500, 16, 8, 0.55f)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = BossRig.Minis("Mini05", Look, Tunings,
        tuning => [tuning.Hp, tuning.Hp, tuning.Hp * 1.4f], [new(2, 8.5f), new(0, 3.6f)], [new(-1.3f, 3.4f), new(1.3f, 3.4f)],
        (tuning, body, attack) =>
        [
            new MiniBoss5Component1
            {
                influenceParts = [body[Parts.EmitterRight].Part, body[Parts.EmitterLeft].Part], fireRate = tuning.Pause, bullet = Trap,
                deltaShot = 0.5f, delayShot = 0.3f, delayHideFx = 1.2f,
            },
            new MiniBoss5Component2
            {
                influenceParts = body.Parts, fireRate = tuning.Pause, bullet = Grave, speedBullet = 2.2f, delayShot = 0.4f, numberShot = 3,
                deltaShot = 0.7f, numberDirection = tuning.Ring,
                firePoints = [body[Parts.EmitterRight].Guns[0], body[Parts.EmitterLeft].Guns[0], body[Parts.Gun].Guns[0]],
            },
            new MiniBoss5Component3
            {
                influenceParts = [body[Parts.Gun].Part], fireRate = tuning.Pause, attackData = attack, bullet = SmallGrave,
                speedBullet = 3.4f, delayShot = 0.4f, numberShot = tuning.Fans, deltaShot = 0.4f, spreadAngle = 20,
                firePoint = body[Parts.Gun].Guns[0],
            },
        ]);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Mini05", [Look], Templates);
}
