using Voidlark.Content;
using Voidlark.UI.Hud;

namespace Voidlark.Tools;

/// <summary>One of the fight's banners at its full size, over the default backdrop and an empty HUD.</summary>
internal static class BannerMoment
{
    /// <summary>Seconds into a banner's clip at which it has swelled in.</summary>
    public const float Seconds = 1.2f;

    public static Action<SceneObject> Of(string clip) => stage =>
    {
        Backdrops.AddPaths(stage);
        Backdrops.Default.Spawn(stage);
        var panel = CombatHud.Panel.Spawn(stage.UICanvas("Ingame", 10).Owner);
        stage.Child("Moment").Add(new Moment { Panel = panel, Clip = clip });
    };

    private sealed class Moment : Component
    {
        public required CombatPanel Panel { get; init; }
        public required string Clip { get; init; }

        protected override void OnStart() => Panel.Owner.GetInChildren<Rig>()!.Play(Clip);
    }
}
