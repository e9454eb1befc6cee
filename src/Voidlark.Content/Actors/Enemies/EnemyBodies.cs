using Voidlark.Combat;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Movement;
using Voidlark.Data.Levels;
using Voidlark.InGame.CameraShake;

namespace Voidlark.Content;

/// <summary>
/// The enemy templates. Each is one object carrying its collider, character, mover, attacker and graph, so that bullets
/// find the character on the object they touch; the picture, its hit flash and the shield are children.
/// </summary>
public static class EnemyBodies
{
    private const float HitFlashSeconds = 0.16f;

    /// <summary>The data-driven enemies, in the order of the enemy records' types.</summary>
    public static IReadOnlyList<Template<EnemyBasic>> Formation { get; } =
        [.. EnemyLooks.Enemies.Select((look, i) => Basic($"Enemy {i}", look))];

    /// <summary>In the order of the rock records' types, the first for type 1.</summary>
    public static IReadOnlyList<Template<EnemyRock>> Rocks { get; } =
        [.. EnemyLooks.Rocks.Select((look, i) => Rock($"Rock {i + 1}", look))];

    /// <summary>The templates that the level records name by type.</summary>
    public static EnemyBasicResource Resource() => new()
    {
        enemes = [.. Formation.Select(template => template.Untyped)],
        rocks = [.. Rocks.Select(template => template.Untyped)],
    };

    /// <summary>An enemy placed in a wave that flies its path once and then keeps flying at the ship.</summary>
    public static Template<EnemyTemplate2> PathFlyer(string look, Vector2[] path, float hp, EnemyTemplate2Attack gun,
        float appearSeconds = 3,
        float chaseSeconds = 2.5f, float restSeconds = 1.5f) =>
        new($"Flyer {look}", root =>
        {
            var enemy = Body(root, look,
                () => new EnemyTemplate2 { type = EnemyType.Enemy, hpMax = hp, dropBonus = true, percentBonus = 20 });
            root.Add(new EnemyTemplate2Move
            {
                pathAppear = path, appearDuration = appearSeconds, moveToCharDuration = chaseSeconds, moveToCharDelay = restSeconds,
            });
            root.Add(gun);
            root.Add(EnemyGraphs.Formation());
            return enemy;
        });

    /// <summary>An enemy placed in a wave that falls straight through the field, shooting down as it goes.</summary>
    public static Template<EnemyE2> Faller(string look, float speed, float hp, EnemyE2Attack gun) =>
        new($"Faller {look}", root =>
        {
            var enemy = Body(root, look, () => new EnemyE2 { type = EnemyType.Enemy, hpMax = hp, percentBonus = 15 });
            root.Add(new EnemyE2Move { speed = speed });
            root.Add(gun);
            root.Add(EnemyGraphs.Falling(shoots: true));
            return enemy;
        });

    private static Template<EnemyBasic> Basic(string name, string look) => new(name, root =>
    {
        var enemy = Body(root, look, () => new EnemyBasic { type = EnemyType.Enemy });
        var shield = root.Child(EnemyBasic.ShieldName).Hidden();
        shield.Add(new SpriteView(Sprite.Load(EnemyLooks.Shield)) { Blend = Blend.Additive });
        shield.Add<EnemyShield>();
        root.Add<EnemyMoveBasic>();
        root.Add<EnemyAttackBasic>();
        root.Add(EnemyGraphs.Formation());
        return enemy;
    });

    private static Template<EnemyRock> Rock(string name, string look) => new(name, root =>
    {
        root.Tag = CombatTags.Enemy;
        root.DrawOrder = DrawOrders.Enemies;
        var spin = root.Child("Spin");
        spin.Add(new SpriteView(Sprite.Load(look)));
        spin.Add(new RotateRock { sprite = spin, minSpeed = 30, maxSpeed = 120 });
        var collider = root.Add(new CircleCollider(Radius(look)));
        var rock = root.Add(new EnemyRock { type = EnemyType.Rock, explosion = EnemyEffects.Explosion, hitBox = collider });
        root.Add(new CharacterShakeCamera { type = CameraShakeType.Weak });
        root.Add<RockMove>();
        root.Add(EnemyGraphs.Falling(shoots: false));
        return rock;
    });

    /// <summary>Tags the root, gives it the picture, its hit flash and collider, and adds the character.</summary>
    private static T Body<T>(SceneObject root, string look, Func<T> character) where T : EnemyBase
    {
        root.Tag = CombatTags.Enemy;
        root.DrawOrder = DrawOrders.Enemies;
        var sprite = Sprite.Load(look);
        var render = root.Child("Render");
        render.Add(new SpriteView(sprite));
        var flash = render.Child("Flash");
        flash.Add(new SpriteView(sprite.Silhouette) { Color = Color.White with { A = 0 }, Blend = Blend.Additive });
        var rig = root.Add(new Rig());
        rig.Clip(EnemyBase.HitClip, HitFlashSeconds).Fade(flash, 0, 0.85f, 0);
        root.Add(new EnemyHitAnimExit { animator = rig });
        var collider = root.Add(new CircleCollider(Radius(look)));
        root.Add(new CharacterShakeCamera { type = CameraShakeType.Weak });
        var made = character();
        made.explosion = EnemyEffects.Explosion;
        made.hitBox = collider;
        made.enemyRender = render;
        made.animator = rig;
        return root.Add(made);
    }

    /// <summary>A little inside the picture, so that grazing shots pass.</summary>
    private static float Radius(string look) => Sprite.Load(look).Bounds.Width * 0.38f;
}
