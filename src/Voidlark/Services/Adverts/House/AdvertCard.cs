using Voidlark.Framework.Screens;

namespace Voidlark.Services.Adverts.House;

/// <summary>
/// The house advert on screen: a modal card over everything, timed in real time so that it runs while the game is
/// frozen. A rewarded card counts down <see cref="RewardedLength"/> and closes itself once watched out; closed
/// before, it is skipped. An interstitial card can be closed after <see cref="InterstitialCloseDelay"/>.
/// </summary>
public sealed class AdvertCard : Component
{
    /// <summary>Catalog paths of the cards' looks; without one, the card is its bare logic.</summary>
    public const string RewardedTemplatePath = "Adverts/Rewarded";

    public const string InterstitialTemplatePath = "Adverts/Interstitial";

    /// <summary>Seconds.</summary>
    public const float RewardedLength = 5;

    /// <summary>Seconds.</summary>
    public const float InterstitialCloseDelay = 1;

    /// <summary>Seconds that a rewarded card's bar takes to slide on by the second that its countdown has just counted off.</summary>
    private const float StepGlide = 0.25f;

    // A sum of frame steps falls a hair short of a round figure.
    private const float FrameSlack = 1e-4f;

    private bool closed;

    public event Action? Watched;

    public event Action? Closed;

    public enum AdvertKind
    {
        Interstitial = 0,
        Rewarded = 1,
    }

    public AdvertKind Kind { get; set; }

    /// <summary>Real seconds since the card opened.</summary>
    public float Elapsed { get; private set; }

    public bool IsWatched { get; private set; }

    /// <summary>Whole seconds left to watch, for the countdown; 0 on an interstitial.</summary>
    public int SecondsLeft => Kind == AdvertKind.Rewarded ? (int)MathF.Ceiling(Math.Max(0, RewardedLength - Elapsed)) : 0;

    /// <summary>
    /// From 0 to 1, for a progress bar. A rewarded card's bar fills by the seconds its countdown has counted off, so
    /// what it leaves empty is <see cref="SecondsLeft"/>: it is never full while the words still say a second is left.
    /// </summary>
    public float Progress => Kind == AdvertKind.Rewarded ? CountedOff() : Math.Clamp(Elapsed / InterstitialCloseDelay, 0, 1);

    public bool CanClose => Kind == AdvertKind.Rewarded || Elapsed >= InterstitialCloseDelay - FrameSlack;

    private float CountedOff()
    {
        var counted = RewardedLength - SecondsLeft;
        var glide = Math.Clamp((Elapsed - counted) / StepGlide, 0, 1);
        return Math.Max(0, counted - 1 + glide) / RewardedLength;
    }

    /// <summary>Puts a card on top of the screen; it stays through a change of scene until it closes.</summary>
    public static AdvertCard Open(AdvertKind kind, Action? watched, Action closed)
    {
        var path = kind == AdvertKind.Rewarded ? RewardedTemplatePath : InterstitialTemplatePath;
        var root = Catalog.Current.FindTemplate(path)?.Build() ?? new SceneObject($"{kind} advert");
        var card = root.Get<AdvertCard>() ?? root.Add(new AdvertCard());
        card.Kind = kind;
        card.Watched += watched;
        card.Closed += closed;
        root.SurvivesSceneChange = true;
        root.SetParent(null);
        return card;
    }

    /// <summary>Does nothing while the card cannot be closed yet. The back key closes it too.</summary>
    public void Close()
    {
        if (closed || !CanClose)
            return;
        closed = true;
        Owner.Destroy();
        Closed?.Invoke();
    }

    // The layers below must not take the back key while the card is up; the card takes it instead.
    protected override void OnEnable()
    {
        if (HUDManager.HasInstance)
            HUDManager.HoldBackKey(this, true);
    }

    protected override void OnDisable()
    {
        if (HUDManager.HasInstance)
            HUDManager.HoldBackKey(this, false);
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Escape))
            Close();
        // A card closed early is skipped, even when this step would have watched it out.
        if (closed)
            return;
        Elapsed += Time.RealDelta;
        if (Kind != AdvertKind.Rewarded || IsWatched || Elapsed < RewardedLength - FrameSlack)
            return;
        IsWatched = true;
        Watched?.Invoke();
        Close();
    }
}
