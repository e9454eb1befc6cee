using Voidlark.Content;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.InGame.Flow;
using Voidlark.InGame.Hud;
using Voidlark.UI.Hud;

namespace Voidlark.Tools;

/// <summary>
/// The HUD over a busy moment of the first campaign level: a wave on the screen, the ship in super power behind its
/// shield with a drone beside it, and the bomb and shield offered in slow motion after the finger is lifted.
/// </summary>
internal static class BattleMoment
{
    public const float Seconds = 7;

    public static void Build(SceneObject stage)
    {
        PrefData.ModePlay = (int)ModePlay.Campaign;
        PrefData.DifficultMode = 1;
        PrefData.CurrentLevelCampain = 0;
        PrefData.IsUseBombItem = true;
        PrefData.IsUseShieldItem = true;
        InGameScene.Add(stage);
        Battleground.Add(stage);
        stage.Child("Moment").Add(new Moment());
    }

    private sealed class Moment : Component
    {
        protected override void OnStart() => StartRoutine(Stage());

        private static IEnumerable<Wait> Stage()
        {
            yield return Wait.Seconds(Seconds - 1.2f);
            if (Game.Instance?.gameLoader.Player is not { } ship)
                yield break;
            ship.SetImmortal(100);
            ship.SetSuperPower(true);
            ship.TurnOnShield(10);
            ship.DroneLeftActive(0);
            yield return Wait.Seconds(0.3f);
            EventDispatcher.Instance.Dispatch(EventKey.START_INPUT_TOUCH_UP);
        }
    }
}

/// <summary>The combat HUD over a backdrop as a boss wave begins: the boss warning at its height and the wave banner passing.</summary>
internal static class BossWarning
{
    public static void Build(SceneObject stage)
    {
        Backdrops.AddPaths(stage);
        Backdrops.Boss.Spawn(stage);
        var panel = CombatHud.Panel.Spawn(stage.UICanvas("Ingame", 10).Owner);
        stage.Child("Moment").Add(new Moment { Panel = panel });
    }

    private sealed class Moment : Component
    {
        public required CombatPanel Panel { get; init; }

        protected override void OnStart()
        {
            Panel.Owner.GetInChildren<Rig>()!.Play(CombatHud.Warning);
            var wave = Panel.Owner.GetInChildren<WaveDisplay>()!.txtWaveDisplay;
            wave.Text = "Wave 5/5";
            wave.Owner.Parent!.Get<UIRect>()!.AnchoredPosition = new Vector2(-120, -260);
        }
    }
}
