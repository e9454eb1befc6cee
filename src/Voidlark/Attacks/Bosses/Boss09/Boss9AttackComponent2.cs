using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses.Boss09;

/// <summary>
/// The boss halts and stops turning to the ship, then shows both lasers and swings them apart, the right one clockwise
/// and the left one anticlockwise, holds them a second and puts them back as they were. What a laser does to the ship
/// is its own collider's business.
/// </summary>
public sealed class Boss9AttackComponent2 : EnemyAttackComponent
{
    private const float HoldSeconds = 1;

    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject laserLeft { get; init; }
    public required SceneObject laserRight { get; init; }
    public required ParticleEmitter muzzleLeft { get; init; }
    public required ParticleEmitter muzzleRight { get; init; }

    /// <summary>Degrees each laser turns; below 180, as each turns the shortest way.</summary>
    public float rotateAngle { get; set; }

    public float rotateDuration { get; set; }

    public float localEulerOrginLeft { get; private set; }
    public float localEulerOrginRight { get; private set; }

    public override void Attacking()
    {
        attackData.Character?.Mover?.PauseMove();
        attackData.Character?.ActiveLookTarget(false);
        StartRoutine(UseLaserAttack());
    }

    private IEnumerable<Wait> UseLaserAttack()
    {
        yield return Wait.Seconds(delayAttack);
        muzzleLeft.Play();
        muzzleRight.Play();
        laserLeft.SetActive(true);
        laserRight.SetActive(true);
        (localEulerOrginLeft, localEulerOrginRight) = (laserLeft.LocalAngle, laserRight.LocalAngle);
        var swung = false;
        laserRight.TurnLocalTo(localEulerOrginRight - rotateAngle, rotateDuration).Eased(Ease.Linear);
        laserLeft.TurnLocalTo(localEulerOrginLeft + rotateAngle, rotateDuration).Eased(Ease.Linear).OnComplete(() => swung = true);
        while (!swung)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(HoldSeconds);
        EndLaser();
    }

    private void EndLaser()
    {
        laserLeft.KillTweens(complete: true);
        laserRight.KillTweens(complete: true);
        (laserLeft.LocalAngle, laserRight.LocalAngle) = (localEulerOrginLeft, localEulerOrginRight);
        laserLeft.SetActive(false);
        laserRight.SetActive(false);
        muzzleLeft.StopAndClear();
        muzzleRight.StopAndClear();
        attackData.Character?.ActiveLookTarget(true);
        attackData.Character?.Mover?.ResumeMove();
        EndAttack();
    }
}
