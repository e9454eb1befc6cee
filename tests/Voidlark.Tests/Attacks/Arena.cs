using Voidlark.Attacks;
using Voidlark.Combat.Bullets;

namespace Voidlark.Tests.Attacks;

/// <summary>A headless run with a graphic manager at the origin, for firing bullets from the pool.</summary>
internal sealed class Arena : IDisposable
{
    public Arena()
    {
        var nothing = new Template("nothing", _ => { });
        Graphics = SceneObject.Create("graphics").Add(new GraphicManager { enemyBullet = nothing, appearEnemyFx = nothing });
    }

    public HeadlessHost Host { get; } = new();
    public GraphicManager Graphics { get; }

    /// <summary>A bullet template whose copies carry a small collider and the bullet made by <paramref name="make"/>.</summary>
    public static Template Bullet(Func<BulletBase> make, string name = "bullet") => new(name, root =>
    {
        root.Add(new CircleCollider(0.1f) { IsProjectile = true });
        root.Add(make());
    });

    /// <summary>The bullets of a kind now in play, in the order they were taken from the pool.</summary>
    public List<T> Live<T>() where T : class =>
        [.. Graphics.Owner.Children.Where(child => child.IsActive).Select(child => child.Get<T>()).OfType<T>()];

    /// <summary>Arms a weapon on an object of its own and attacks with it every frame, as its driver would.</summary>
    public static T Drive<T>(T weapon, Vector2 position = default) where T : AttackComponent
    {
        var carrier = SceneObject.Create("carrier");
        carrier.Position = position;
        carrier.Add(weapon);
        carrier.Add(new Driver(weapon));
        return weapon;
    }

    public void Dispose() => Host.Dispose();

    private sealed class Driver(AttackComponent weapon) : Component
    {
        protected override void OnEnable() => weapon.Initalize();

        protected override void OnUpdate()
        {
            weapon.Countdown();
            weapon.Attack();
        }
    }
}
