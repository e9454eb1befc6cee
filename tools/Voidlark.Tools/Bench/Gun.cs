namespace Voidlark.Tools;

/// <summary>
/// Keeps a fixed number of shots in the air. Spent shots are switched off and reused, never made anew, as the game's
/// own bullet pools do.
/// </summary>
internal sealed class Gun(int shots) : Component
{
    private readonly Stack<Shot> free = new(shots);
    private SceneObject magazine = null!;

    public long Fired { get; private set; }

    public void Recycle(Shot shot)
    {
        shot.Owner.SetActive(false);
        free.Push(shot);
    }

    protected override void OnStart()
    {
        magazine = Owner.Child("Magazine");
        var sprite = Sprite.Load("bench/swarm#shot");
        for (var i = 0; i < shots; i++)
        {
            var shot = new SceneObject("Shot") { Layer = Swarm.ShotLayer };
            shot.Add(new SpriteView(sprite));
            shot.Add(new CircleCollider(0.05f) { IsProjectile = true });
            free.Push(shot.Add(new Shot(this)));
            shot.Hidden().SetParent(magazine);
        }

        // The field starts full, as in the thick of a fight, rather than filling from the bottom.
        var random = Rng.Gameplay;
        while (free.Count > 0)
            Fire(new Vector2(random.Range(-Camera.HalfWidth, Camera.HalfWidth), random.Range(-Camera.HalfHeight, Camera.HalfHeight)));
        StartRoutine(Reload());
    }

    private IEnumerable<Wait> Reload()
    {
        var random = Rng.Gameplay;
        while (true)
        {
            while (free.Count > 0)
                Fire(new Vector2(random.Range(-Camera.HalfWidth, Camera.HalfWidth), -Camera.HalfHeight));
            yield return Wait.NextFrame;
        }
    }

    // Placed before it is switched on, so its collider first appears where it is fired from.
    private void Fire(Vector2 from)
    {
        var random = Rng.Gameplay;
        var shot = free.Pop();
        var angle = random.Range(-15f, 15f);
        shot.Owner.Position = from;
        shot.Owner.LocalAngle = angle;
        shot.Velocity = Geometry.Up.Rotated(angle) * random.Range(8f, 14f);
        shot.Owner.SetActive(true);
        Fired++;
    }
}
