namespace Voidlark.Services.Adverts;

/// <summary>Starts the advert networks when it wakes; the first in the run does, later ones find them started.</summary>
public sealed class InitGame : Component
{
    protected override void OnWake() => Context.Init();
}
