namespace Voidlark.Combat.Enemies;

/// <summary>Ends an enemy's hit clip when it has played, so the next hit plays it again.</summary>
public sealed class EnemyHitAnimExit : Component
{
    private Action<string>? ended;

    public required Rig animator { get; init; }

    public void hit_exit() => animator.Clear(EnemyBase.HitTrack, Time.Step);

    protected override void OnEnable() => animator.ClipEnded += ended ??= OnClipEnded;

    protected override void OnDisable() => animator.ClipEnded -= ended;

    private void OnClipEnded(string clip)
    {
        if (clip == EnemyBase.HitClip)
            hit_exit();
    }
}
