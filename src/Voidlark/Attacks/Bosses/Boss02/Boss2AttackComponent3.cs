namespace Voidlark.Attacks.Bosses.Boss02;

/// <summary>Streams from the shown guns, faster with every volley; a gun shown again mid-attack fires along its old aim.</summary>
public class Boss2AttackComponent3 : AimedBurst
{
    /// <summary>Added for each volley index.</summary>
    public float speedIncease { get; set; }

    protected override bool ActiveOnly => true;

    protected override float SpeedAt(int volley) => speedBullet + speedIncease * volley;
}
