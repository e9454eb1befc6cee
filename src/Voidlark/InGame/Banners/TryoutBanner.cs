using Voidlark.Data.Modes;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;

namespace Voidlark.InGame.Banners;

/// <summary>
/// Says how a try-out ended, since it opens no result of its own before home loads: a banner on the fight's banner
/// track once the cheer of the last wave has played out, held until the scene goes.
/// </summary>
public sealed class TryoutBanner : Component
{
    private bool shown;

    public required Rig Anim { get; init; }
    public required string WonClip { get; init; }
    public required string LostClip { get; init; }

    /// <summary>The fight's other banners, which this one waits for.</summary>
    public StatusController? Banners { get; init; }

    protected override void OnEnable() => shown = false;

    protected override void OnUpdate()
    {
        if (shown || Game.Instance is not { CurrentModePlay: ModePlay.Tryout } || Banners?.IsShowing == true)
            return;
        var clip = GameManager.State switch
        {
            GameState.Win => WonClip,
            GameState.Lose => LostClip,
            _ => null,
        };
        if (clip is null)
            return;
        shown = true;
        Anim.Owner.SetActive(true);
        Anim.Play(clip, 0, loop: false);
    }
}
