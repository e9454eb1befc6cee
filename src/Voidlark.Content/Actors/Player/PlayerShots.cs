using Voidlark.Attacks.Player;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;
using Voidlark.Framework.SceneHelpers;

namespace Voidlark.Content;

/// <summary>The projectiles and bursts of the player's side. Each template keys a pool, so each is made once.</summary>
public static class PlayerShots
{
    private static readonly TargetType[] enemies = [TargetType.Enemy, TargetType.ShieldEnemy];

    /// <summary>A shot striking an enemy: a small cyan burst that goes back to the pool.</summary>
    public static readonly Template Hit = Burst("Shot Hit", EffectLooks.HitEnemy, new Color(0.55f, 0.95f, 1f), 6, 0.35f);

    /// <summary>A beam's bite into a piercing beam's victims.</summary>
    public static readonly Template BeamBurst = Burst("Beam Burst", EffectLooks.Spark, Color.White, 10, 0.5f);

    /// <summary>
    /// The ship blowing up, the largest burst of the game but a boss's: a white flash, a blast of fire, a cyan shock ring,
    /// sparks flung wide and plates of hull tumbling away. Losing a life must never look smaller than a kill.
    /// </summary>
    public static readonly Template ShipExplosion = new("Ship Explosion", root =>
    {
        root.DrawOrder = PlayerLayers.ShipDrawOrder + 1;
        root.Add(new ParticleEmitter(Sprite.Load(EffectLooks.Flare))
        {
            Burst = 1, Lifetime = 0.35f, Size = 2.6f, Growth = 1.6f, StartColor = new Color(0.85f, 1f, 1f),
        });
        root.Child("Blast").Add(new ParticleEmitter(Sprite.Load(EffectLooks.Explosion[1]))
        {
            Blend = Blend.Normal, Burst = 4, Lifetime = (0.5f, 0.8f), Radius = (0, 0.35f), Size = (1.3f, 1.9f), Growth = 1.7f,
            Angle = (0, 360), Spin = (-120, 120),
        });
        root.Child("Ring").Add(new ParticleEmitter(Sprite.Load(EffectLooks.Ring))
        {
            Burst = 1, Lifetime = 0.55f, Size = 0.8f, Growth = 7, StartColor = new Color(0.5f, 0.95f, 1f),
            EndColor = new Color(0.1f, 0.5f, 1f, 0),
        });
        root.Child("Sparks").Add(new ParticleEmitter(Sprite.Load(EffectLooks.Spark))
        {
            Burst = 40, Lifetime = (0.4f, 0.8f), Speed = (4, 11), Size = (0.12f, 0.28f), FacesDirection = true, Drag = 2.5f,
            StartColor = new Color(0.85f, 1f, 1f), EndColor = new Color(0.1f, 0.5f, 1f, 0),
        });
        root.Child("Plates").Add(new ParticleEmitter(Sprite.Load(EffectLooks.Shard))
        {
            Blend = Blend.Normal, Burst = 10, Lifetime = (0.8f, 1.2f), Speed = (2, 5), Size = (0.2f, 0.35f), Drag = 1.5f, Angle = (0, 360),
            Spin = (-360, 360), StartColor = new Color(0.75f, 0.85f, 0.95f), EndColor = new Color(0.3f, 0.35f, 0.45f, 0),
        });
        root.Add(new AutoDestroy { Removal = AutoDestroy.HideType.Pool, TimeLife = 1.3f, ActiveOnEnable = true });
    });

    /// <summary>Each ship's shot in its default paint, then one per skin, in the order of the ship table.</summary>
    public static readonly IReadOnlyList<(Template Default, Template[] Skins)> Ships =
        [.. BulletLooks.ShipShots.Select((look, ship) => (Powered($"Ship {ship + 1} Shot", look.Default),
            look.Skins.Select((skin, s) => Powered($"Ship {ship + 1} Shot Skin {s + 1}", skin)).ToArray()))];

    /// <summary>The homing ships' missiles, in each ship's paints.</summary>
    public static readonly Template Missile = Homing("Missile", BulletLooks.Missile);

    /// <summary>
    /// The wave ship's sweep: a wide arc that removes every enemy bullet it meets and hurts nothing. It is not a
    /// projectile, since projectiles never meet each other and the bullets it sweeps are.
    /// </summary>
    public static readonly Template Clearer = new("Clearer", root =>
    {
        (root.Layer, root.DrawOrder, root.LocalScale) = (PlayerLayers.Shots, PlayerLayers.ShotDrawOrder, new Vector2(2));
        root.Add(new SpriteView(Sprite.Load(BulletLooks.Clearer)) { Blend = Blend.Additive, Color = Color.White.WithAlpha(0.8f) });
        root.Add(new BoxCollider(0.76f, 0.3f));
        root.Add(new ClearEnemyBullet());
    });

    /// <summary>
    /// The flagship's guard: a short-lived orb that takes away the small enemies it touches, sparing bosses, mini-bosses
    /// and their parts. Its reach widens a moment after it is fired, and it fades out by itself after a second.
    /// </summary>
    public static readonly Template Guard = new("Guard", root =>
    {
        (root.Layer, root.DrawOrder) = (PlayerLayers.Shots, PlayerLayers.ShotDrawOrder);
        root.Add(new SpriteView(Sprite.Load(BulletLooks.Guard)) { Blend = Blend.Additive });
        root.Add(new CircleCollider(0.16f) { IsProjectile = true });
        var reach = root.Add(new CircleCollider(0.26f) { IsProjectile = true });
        root.Add(new ProtectPlane10Bullet { explosion = Hit });
        root.Add(new SelfDestroyBullet
        {
            collider = reach, timeSelfDestroy = 1, selfExplosion = BeamBurst, selfDestroyColor = new Color(0.75f, 0.98f, 1f),
        });
    });

    public static readonly Template DroneShot = Straight("Drone Shot", BulletLooks.DroneShot);
    public static readonly Template DroneMissile = Homing("Drone Missile", BulletLooks.DroneMissile);

    private static Template Straight(string name, string look) => new(name, root =>
    {
        Shot(root, look, 0.14f);
        root.Add(new FrontBullet { targetTypes = enemies, explosion = Hit });
    });

    /// <summary>A ship's shot, which burns brighter and larger and wears a larger halo the fuller the power meter is.</summary>
    private static Template Powered(string name, string look) => new(name, root =>
    {
        var halo = root.Child("Halo").Add(new SpriteView(Sprite.Load(EffectLooks.Dot)) { Blend = Blend.Additive, Color = Color.Clear });
        var core = Shot(root, look, 0.14f, root.Child("Core"));
        root.Add(new FrontBullet { targetTypes = enemies, explosion = Hit });
        root.Add(new ShotPower { core = core, halo = halo });
    });

    private static Template Homing(string name, string look) => new(name, root =>
    {
        Shot(root, look, 0.16f);
        root.Add(new Body());
        var missile = root.Add(new HomingBullet { targetTypes = enemies, explosion = Hit, turn = 14, delayHoming = 0.12f });
        root.Add(new HomingAutoDestroy { bullet = missile, timeLife = 3 });
    });

    /// <param name="picture">Where its picture hangs, when not on the shot itself.</param>
    private static SpriteView Shot(SceneObject root, string look, float radius, SceneObject? picture = null)
    {
        (root.Layer, root.DrawOrder) = (PlayerLayers.Shots, PlayerLayers.ShotDrawOrder);
        var view = (picture ?? root).Add(new SpriteView(Sprite.Load(look))
        {
            Blend = Blend.Additive, Color = Color.White.WithAlpha(0.85f),
        });
        root.Add(new CircleCollider(radius) { IsProjectile = true });
        return view;
    }

    private static Template Burst(string name, string look, Color color, int count, float life) => new(name, root =>
    {
        root.DrawOrder = PlayerLayers.ShipDrawOrder + 1;
        root.Add(new ParticleEmitter(Sprite.Load(look))
        {
            Burst = count, Duration = 0.05f, Lifetime = (life * 0.5f, life), Speed = (1.5f, 4), Size = (0.08f, 0.18f), Growth = 0.3f,
            Drag = 4, StartColor = color, FacesDirection = true,
        });
        root.Add(new AutoDestroy { Removal = AutoDestroy.HideType.Pool, TimeLife = life + 0.1f, ActiveOnEnable = true });
    });
}
