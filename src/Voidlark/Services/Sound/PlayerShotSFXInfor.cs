namespace Voidlark.Services.Sound;

public partial class SoundManager
{
    /// <summary>The shot sound of one ship.</summary>
    /// <param name="IsPlayOneShot">Overlap earlier shots rather than cut them.</param>
    /// <param name="DeltaTime">The least game time, in seconds, between two shot sounds.</param>
    public sealed record PlayerShotSFXInfor(SoundClip? Clip, float Volume = 1, bool IsPlayOneShot = false, float DeltaTime = 0);
}
