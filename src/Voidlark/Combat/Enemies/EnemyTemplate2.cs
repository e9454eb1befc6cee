namespace Voidlark.Combat.Enemies;

/// <summary>An enemy placed in a wave's template, configured there instead of by level records; it never raises a shield.</summary>
public class EnemyTemplate2 : EnemyBasic
{
    /// <summary>Its authored hit points are scaled and filled each time it is enabled.</summary>
    protected override void OnEnable() => Initalize();
}
