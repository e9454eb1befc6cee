using Voidlark.Framework.Screens;

namespace Voidlark.Services.Adverts;

/// <summary>What the start-up leaves for the rest of the run.</summary>
public static class Context
{
    private static readonly ProcessLocal<State> state = new(() => new State());

    /// <summary>The advert networks have been started.</summary>
    public static bool isInit => state.Value.IsInit;

    /// <summary>Real seconds from the launch to the start of the advert networks.</summary>
    public static float timeStartGame => state.Value.TimeStartGame;

    /// <summary>The cross-promotion has made its offer in this run.</summary>
    public static bool hasShowCrossPromotion
    {
        get => state.Value.HasShowCrossPromotion;
        set => state.Value.HasShowCrossPromotion = value;
    }

    /// <summary>The cross-promotion panel on screen, which the back key closes before anything else.</summary>
    public static Component? panelPromotion
    {
        get => HUD.ClosedFirstOnBack;
        set => HUD.ClosedFirstOnBack = value;
    }

    /// <summary>Starts the advert networks, once a run.</summary>
    public static void Init()
    {
        var current = state.Value;
        if (current.IsInit)
            return;
        current.IsInit = true;
        AdsManager.Instance.LoadAd();
        current.TimeStartGame = Time.RealNow;
    }

    private sealed class State
    {
        public bool IsInit;
        public float TimeStartGame;
        public bool HasShowCrossPromotion;
    }
}
