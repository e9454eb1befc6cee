namespace Voidlark.Attacks.Bosses.Boss08;

/// <summary>
/// Streams from each shown fire point along its own aim, taken once the start clip is over, faster with every volley;
/// a point hidden meanwhile keeps its aim for when it shows again.
/// </summary>
public sealed class Boss8AttackComponent2 : FramedAimedBurst
{
    /// <summary>Added for each volley index.</summary>
    public float speedIncease { get; set; }

    protected override bool AimEveryShot => false;

    protected override bool ActiveOnly => true;

    protected override float SpeedAt(int volley) => speedBullet + speedIncease * volley;
}
