using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Actors;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Spawner;

/// <summary>
/// A pattern described by numbers alone. An attack makes <see cref="activeTimes"/> runs; a run fires
/// <see cref="concurrentBullet"/> volleys <see cref="concurrentBulletDelta"/> apart and then waits
/// <see cref="deltaTimeFire"/>; a volley is a fan of <see cref="bulletLevel"/> bullets <see cref="bulletDeltaEuler"/>
/// degrees apart. Angles are turns anticlockwise from up: the fire point's own angle plus 180, so an unturned fire point
/// fires straight down.
/// </summary>
public sealed class BulletSpawner : EnemyAttackComponent
{
    private Routine? bulletGenerateRoutine;

    public required Template bulletTemplate { get; init; }

    /// <summary>Falls back to <see cref="BulletTypeMove.None"/> for good when the template lacks the motion.</summary>
    public BulletTypeMove moveTypeBullet { get; set; }

    /// <summary>Runs per attack; fewer than one still makes one.</summary>
    public int activeTimes { get; init; } = 1;

    /// <summary>The carrier's attacker, needed to aim at the ship or to home.</summary>
    public CharacterAttackBase? attackData { get; init; }

    /// <summary>Turns every volley toward the ship.</summary>
    public bool targetCharacter { get; init; }

    /// <summary>The wait at the end of each run, in seconds.</summary>
    public float deltaTimeFire { get; init; } = 1;

    /// <summary>Bullets a volley.</summary>
    public int bulletLevel { get; init; } = 1;

    public float bulletDeltaEuler { get; init; } = 10;

    /// <summary>Volleys a run.</summary>
    public int concurrentBullet { get; init; } = 1;

    public float concurrentBulletDelta { get; init; } = 0.02f;

    /// <summary>The turn added with each volley of a run.</summary>
    public float concurrentBulletDeltaEuler { get; init; }

    /// <summary>Where the bullets appear; the spawner's own object when none is given.</summary>
    public SceneObject? firePoint { get; set; }

    public float bulletSpeed { get; init; } = 5;

    /// <summary>A constant turn of every volley, and in yo-yo mode the half-width of the swing.</summary>
    public float addRotateEul { get; init; }

    /// <summary>The volley turn swings back and forth instead of running on.</summary>
    public bool yoyoStype { get; init; }

    public int countTimesActive { get; private set; }

    /// <summary>Plain bullets fly the other way, gaining <see cref="accelerationSpeedBullet"/>.</summary>
    public bool fasterBullet { get; init; }

    public int accelerationSpeedBullet { get; init; }

    /// <summary>Every bullet at a random angle within ±<see cref="maxAngelRandom"/>, ignoring the fan and the turns.</summary>
    public bool randomDirection { get; init; }

    public float deltaSpeedRandom { get; init; }

    public float maxAngelRandom { get; init; }

    /// <summary>Sets splitting bullets up with the figures below.</summary>
    public bool preBullet { get; init; }

    public float speedPreBullet { get; init; } = 8;
    public float deltaEulPre { get; init; } = 60;
    public int bulletCountPre { get; init; } = 6;
    public float fireMinTimePre { get; init; } = 1;
    public float fireMaxTimePre { get; init; } = 1;

    /// <summary>Degrees a second about the fire point, for <see cref="BulletTypeMove.RotateMove"/>.</summary>
    public float rotateSpeed { get; init; } = 45;

    public float acceleRationSpeed { get; init; } = 3;
    public float amplitude { get; init; } = 0.5f;
    public float cyclesPerSecond { get; init; } = 1;
    public float turnHoming { get; init; } = 40;
    public float delayHoming { get; init; }
    public float deltaEulerBoo { get; init; } = 10;
    public float deltaEulerMultiplyBoo { get; init; } = 1;
    public float rotateSpeedBoo { get; init; } = 1;

    public override void Attacking()
    {
        countTimesActive = 0;
        isAttacking = true;
        firePoint ??= Owner;
        bulletGenerateRoutine?.Stop();
        bulletGenerateRoutine = StartRoutine(BulletGenerate());
    }

    /// <summary>
    /// The angle of bullet <paramref name="indexLevel"/> of volley <paramref name="indexConcurrent"/>, anticlockwise from
    /// up. In random mode every call draws anew.
    /// </summary>
    public float BulletRotationAtIndex(int indexLevel, int indexConcurrent)
    {
        var origin = firePoint ?? Owner;
        var angle = Normalized(origin.Angle) + 180;
        if (targetCharacter && attackData is not null && TargetPosition(attackData) is { } ship)
        {
            var from = attackData.Owner.Position;
            angle += 90 + float.RadiansToDegrees(MathF.Atan2(ship.Y - from.Y, ship.X - from.X));
        }

        var d = bulletDeltaEuler;
        var fan = d * (bulletLevel / 2 - indexLevel) - (bulletLevel % 2 == 0 ? d / 2 : 0);
        var delta = concurrentBulletDeltaEuler;
        var period = delta == 0 ? 0 : (int)(MathF.Abs(2 * addRotateEul) / MathF.Abs(delta));
        if (yoyoStype && period != 0)
        {
            var swing = indexConcurrent / period;
            var step = indexConcurrent - swing * period;
            return swing % 2 == 0 ? angle + addRotateEul + fan + delta * step : angle - addRotateEul + fan - delta * step;
        }

        if (randomDirection)
            return angle + Rng.Gameplay.Range(-maxAngelRandom, maxAngelRandom);
        return angle + addRotateEul + fan + delta * indexConcurrent;
    }

    private static float Normalized(float angle) => (angle % 360 + 360) % 360;

    private IEnumerable<Wait> BulletGenerate()
    {
        yield return Wait.Seconds(delayAttack);
        while (true)
        {
            countTimesActive++;
            foreach (var wait in BulletGenerateOnce())
                yield return wait;
            if (countTimesActive >= activeTimes)
            {
                EndAttack();
                yield break;
            }
        }
    }

    private IEnumerable<Wait> BulletGenerateOnce()
    {
        for (var volley = 0; volley < concurrentBullet; volley++)
        {
            for (var bullet = 0; bullet < bulletLevel; bullet++)
                Fire(bullet, volley);
            if (volley < concurrentBullet - 1)
                yield return Wait.Seconds(concurrentBulletDelta);
        }

        yield return Wait.Seconds(deltaTimeFire);
    }

    private void Fire(int bullet, int volley)
    {
        var position = (firePoint ?? Owner).Position;
        var heading = Aim.FromUp(BulletRotationAtIndex(bullet, volley));
        var shot = GraphicManager.Instance!.GetBullet(bulletTemplate, position);
        if (!FireSpecial(shot, heading, position, bullet, volley))
            FirePlain(shot, bullet, volley);
    }

    /// <returns>Whether the bullet is done; a template without the motion turns the spawner to plain bullets.</returns>
    private bool FireSpecial(SceneObject shot, Vector2 heading, Vector2 position, int bullet, int volley)
    {
        switch (moveTypeBullet)
        {
            case BulletTypeMove.RotateMove when shot.Get<RotateAroundBullet>() is { } rotating:
                rotating.Shoot(bulletSpeed, heading);
                rotating.SetOrginPoint(position).SetSpeedRotate(rotateSpeed, acceleRationSpeed).StartRotate();
                return true;
            case BulletTypeMove.SinMove when shot.Get<SinBullet>() is { } wobbling:
                wobbling.SetdataSinBullet(amplitude, cyclesPerSecond);
                wobbling.Shoot(bulletSpeed, heading);
                return true;
            case BulletTypeMove.HomingMove when shot.Get<HomingBullet>() is { } homing:
                homing.SetdataHomingBullet(turnHoming, delayHoming);
                var target = attackData?.Character?.target.OrNull();
                homing.Shoot(bulletSpeed, target, target is null ? heading : target.Position - Owner.Position);
                return true;
            case BulletTypeMove.Boomerang when shot.Get<Boomerang>() is { } boomerang:
                (boomerang.speed, boomerang.deltaEuler, boomerang.deltaEulerMultiply, boomerang.rotateSpeed) =
                    (bulletSpeed, deltaEulerBoo, deltaEulerMultiplyBoo, rotateSpeedBoo);
                shot.Angle = Normalized(BulletRotationAtIndex(bullet, volley)) + 90 + deltaEulerBoo;
                return true;
            case BulletTypeMove.None:
                return false;
            default:
                moveTypeBullet = BulletTypeMove.None;
                return false;
        }
    }

    private void FirePlain(SceneObject shot, int bullet, int volley)
    {
        if (shot.Get<FrontBullet>() is not { } front)
        {
            shot.Angle = BulletRotationAtIndex(bullet, volley);
            return;
        }

        if (preBullet && front is PreFrontBullet splitting)
            splitting.SetupDataPreBullet(speedPreBullet, deltaEulPre, bulletCountPre, fireMinTimePre, fireMaxTimePre, true);
        if (fasterBullet)
        {
            var z = float.DegreesToRadians(Normalized(BulletRotationAtIndex(bullet, volley)));
            front.Shoot(bulletSpeed, new Vector2(MathF.Sin(z), -MathF.Cos(z)), accelerationSpeedBullet);
            return;
        }

        var speed = Rng.Gameplay.Range(bulletSpeed - deltaSpeedRandom, bulletSpeed + deltaSpeedRandom);
        front.Shoot(speed, BulletRotationAtIndex(bullet, volley));
    }
}
