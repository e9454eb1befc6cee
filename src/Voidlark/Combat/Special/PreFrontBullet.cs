using Voidlark.Combat.Bullets;

namespace Voidlark.Combat.Special;

/// <summary>
/// A straight bullet that bursts into a fan of smaller ones, when its timer runs out or when it hits. The fan is centred
/// on world up whatever the bullet's heading; homing pieces on the left chase the nearest target on the left, the
/// others the one on the right.
/// </summary>
public sealed class PreFrontBullet : FrontBullet
{
    // Game time of the burst; a clock rather than a routine, so that a shot allocates nothing.
    private float splitAt = float.PositiveInfinity;


    public Template? bullet { get; init; }

    public float speedPreBullet { get; set; } = 8;

    /// <summary>Degrees between neighbouring pieces.</summary>
    public float deltaEul { get; set; } = 60;

    public int bulletCount { get; set; } = 6;

    public bool fireYourself { get; init; }

    public float fireMinTime { get; set; } = 1;

    public float fireMaxTime { get; set; } = 1;

    /// <summary>A piece's share of the bullet's damage.</summary>
    public float damaRatio { get; init; } = 0.5f;

    public bool bulletPreisHoming { get; init; }

    public Template? bulletHoming { get; init; }

    /// <summary>The layers searched for the homing pieces' targets.</summary>
    public int maskCheck { get; init; }

    public void SetupDataPreBullet(float speedPre, float spread, int count, float fireMin, float fireMax, bool fire)
    {
        (speedPreBullet, deltaEul, bulletCount, fireMinTime, fireMaxTime) = (speedPre, spread, count, fireMin, fireMax);
        if (fire)
            StartSplitTimer();
    }

    /// <summary>Bursts, then leaves like any bullet that hit.</summary>
    public override void DestroyWithEffect()
    {
        Split();
        base.DestroyWithEffect();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        splitAt = float.PositiveInfinity;
        if (fireYourself)
            StartSplitTimer();
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (Time.Now < splitAt)
            return;
        splitAt = float.PositiveInfinity;
        DestroyWithEffect();
    }

    private void StartSplitTimer() => splitAt = Time.Now + Rng.Gameplay.Range(fireMinTime, fireMaxTime);

    private void Split()
    {
        if (bulletCount <= 0)
            return;
        var isOdd = bulletCount % 2 == 1;
        if (isOdd)
            Piece(Owner.Angle, isCentre: true, side: 1);
        for (var pair = 0; pair < bulletCount / 2; pair++)
        {
            var angle = deltaEul * (pair + (isOdd ? 1 : 0.5f));
            Piece(angle, isCentre: false, side: -1);
            Piece(-angle, isCentre: false, side: 1);
        }
    }

    /// <param name="angle">Anticlockwise from up.</param>
    /// <param name="isCentre">A homing centre piece sets off facing up.</param>
    /// <param name="side">The side whose target a homing piece chases: -1 left, 1 right.</param>
    private void Piece(float angle, bool isCentre, int side)
    {
        if ((bulletPreisHoming ? bulletHoming : bullet) is not { } template)
            return;
        var shot = GraphicManager.Instance!.GetBullet(template, Owner.Position);
        var share = damage * damaRatio;
        if (bulletPreisHoming && shot.Get<HomingBullet>() is { } homing)
        {
            shot.Angle = isCentre ? 0 : angle;
            homing.damage = share;
            homing.Shoot(speedPreBullet, FindTarget(side));
        }
        else if (shot.Get<FrontBullet>() is { } front)
        {
            front.damage = share;
            front.Shoot(speedPreBullet, angle);
        }
    }

    /// <param name="side">-1 for the left, 1 for the right.</param>
    private SceneObject? FindTarget(int side)
    {
        var from = Owner.Position + new Vector2(side, 0);
        return TargetSearch.Find(from, Owner.Up, maskCheck);
    }
}
