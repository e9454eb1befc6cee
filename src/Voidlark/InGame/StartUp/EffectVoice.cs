using Voidlark.Framework.Pooling;
using Voidlark.Services.Sound;

namespace Voidlark.InGame.StartUp;

/// <summary>
/// Goes back to the pool once a copy of the effect source has played out. The live source is made from the same
/// template and carries this too, but stays: it is the one the sound manager holds.
/// </summary>
public sealed class EffectVoice : Component
{
    protected override void OnEnable() => StartRoutine(PlayOut());

    private IEnumerable<Wait> PlayOut()
    {
        // A copy starts playing in the call that spawned it, after this wakes.
        yield return Wait.NextFrame;
        var source = Owner.Get<SoundSource>();
        if (source is null || (SoundManager.Initialized && SoundManager.Instance!.SoundEffect == source))
            yield break;
        yield return Wait.Until(() => !source.IsPlaying);
        PoolManager.Recycle(Owner);
    }
}
