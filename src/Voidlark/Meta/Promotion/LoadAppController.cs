using Voidlark.Services.Adverts;

namespace Voidlark.Meta.Promotion;

/// <summary>Brings a promotion object up once the game has run a set time since launch.</summary>
public sealed class LoadAppController : Component
{
    public bool isLoadApp;

    /// <summary>Seconds of game clock since launch.</summary>
    public float timeToShowAppPromotion;

    public required SceneObject app;

    protected override void OnUpdate()
    {
        if (isLoadApp || Time.RealNow - Context.timeStartGame <= timeToShowAppPromotion)
            return;
        isLoadApp = true;
        app.SetActive(true);
    }
}
