using Voidlark.Combat.Special;

namespace Voidlark.Combat.Bosses;

/// <summary>
/// Drives a pair of enemies joined by a lightning tether: they enter together, part to either side and, again and
/// again, close on a random column and strike down it with lightning. When either is gone, the tether and the strikes
/// go out for good; moves already under way finish, but strike nothing.
/// </summary>
public sealed class TwinController : Component
{
    private const float RestX = 3;
    private const float Closer = 0.65f;
    private const float SweepX = 3;
    private const float EntrySeconds = 2;
    private const float MoveSeconds = 1;
    private const float StrikeSeconds = 2;

    public required SceneObject lineThunder { get; init; }
    public LineView? lineAttack1 { get; init; }
    public ThunderBullet? thunderAttack1 { get; init; }
    public LineView? lineAttack2 { get; init; }
    public ThunderBullet? thunderAttack2 { get; init; }
    public required SceneObject groupTrans { get; init; }
    public required SceneObject enemy1 { get; init; }
    public required SceneObject enemy2 { get; init; }

    /// <summary>Seconds before the pair enters.</summary>
    public float delaySpawn { get; init; }

    /// <summary>Seconds before each strike; 3 or more lets the entry finish first.</summary>
    public float timeDelayAttack { get; init; } = 3;

    /// <summary>The world y where the pair stops after entering.</summary>
    public float posStart { get; init; }

    public float randomX { get; private set; }

    public bool isCheck { get; private set; }

    protected override void OnStart() => StartRoutine(Entry());

    protected override void OnUpdate()
    {
        var gone1 = !enemy1.IsSet() || !enemy1.IsActive;
        var gone2 = !enemy2.IsSet() || !enemy2.IsActive;
        if (!isCheck && (gone1 || gone2) && lineThunder.IsSet() && lineThunder.IsActive)
        {
            isCheck = true;
            LightningStrike.Set(thunderAttack1, lineAttack1, false);
            LightningStrike.Set(thunderAttack2, lineAttack2, false);
            lineThunder.SetActive(false);
            StopAllRoutines();
        }
        if (!enemy1.IsSet() && !enemy2.IsSet())
            Owner.Destroy();
    }

    private IEnumerable<Wait> Entry()
    {
        yield return Wait.Seconds(delaySpawn);
        lineThunder.SetActive(true);
        groupTrans.MoveYTo(posStart, EntrySeconds).OnComplete(() =>
        {
            enemy1.MoveXTo(-RestX, MoveSeconds);
            enemy2.MoveXTo(RestX, MoveSeconds);
        });
        StartRoutine(Sweeps());
    }

    private IEnumerable<Wait> Sweeps()
    {
        while (true)
        {
            randomX = Rng.Gameplay.Range(-SweepX, SweepX);
            yield return Wait.Seconds(timeDelayAttack);
            enemy1.MoveXTo(randomX, MoveSeconds).OnComplete(() => Arrive(thunderAttack1, lineAttack1));
            var second = randomX >= 0 ? randomX - Closer : randomX + Closer;
            enemy2.MoveXTo(second, MoveSeconds).OnComplete(() => Arrive(thunderAttack2, lineAttack2));
            yield return Wait.Seconds(StrikeSeconds);
            LightningStrike.Set(thunderAttack1, lineAttack1, false);
            LightningStrike.Set(thunderAttack2, lineAttack2, false);
            enemy1.MoveXTo(-RestX, MoveSeconds);
            enemy2.MoveXTo(RestX, MoveSeconds);
        }
    }

    // A move that ends after the pair broke up must not light a strike that nothing would put out.
    private void Arrive(ThunderBullet? thunder, LineView? line)
    {
        if (!isCheck)
            LightningStrike.Set(thunder, line, true);
    }
}
