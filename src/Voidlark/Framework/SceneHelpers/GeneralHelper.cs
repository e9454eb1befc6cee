using Voidlark.Framework.Utilities;

namespace Voidlark.Framework.SceneHelpers;

/// <summary>Small helpers that game code shares: rolls, point lists, colours and delayed calls.</summary>
public static class GeneralHelper
{
    /// <summary>What the menus and analytics show for a value that does not exist.</summary>
    public const string strNull = "null";

    /// <summary>A whole number in [0, 100) below <paramref name="percent"/>: 0 never passes, 100 always does.</summary>
    public static bool RandomPercent(int percent) => Rng.Gameplay.Range(0, 100) < percent;

    /// <summary>Rolls a whole number as well, so 0.5 passes as often as 1.</summary>
    public static bool RandomPercent(float percent) => Rng.Gameplay.Range(0, 100) < percent;

    public static Vector3[] ArrayVec2To3(Vector2[] points) => [.. points.Select(point => new Vector3(point, 0))];

    /// <summary>Mirrors a path across the vertical axis and flattens it.</summary>
    public static List<Vector3> FlipList(List<Vector3> points) => [.. points.Select(point => new Vector3(-point.X, point.Y, 0))];

    /// <summary>Destroys the children at once rather than at the end of the frame.</summary>
    public static void DeleteImmediateAllChilds(SceneObject parent)
    {
        for (var count = parent.Children.Count; count > 0 && parent.Children.Count > 0; count--)
            parent.Children[0].DestroyNow();
    }

    public static T ChangeAlpha<T>(T graphic, float newAlpha) where T : IColored
    {
        graphic.Color = graphic.Color.WithAlpha(newAlpha);
        return graphic;
    }

    public static T ChangeColor<T>(T graphic, Color color) where T : IColored
    {
        graphic.Color = color;
        return graphic;
    }

    /// <param name="delay">Game seconds.</param>
    public static IEnumerable<Wait> Delay(float delay, Action? action)
    {
        yield return YieldHelper.WaitForSeconds(delay);
        action?.Invoke();
    }

    /// <summary>The delay belongs to the component and ends with it.</summary>
    public static Routine StartDelayed<T>(T component, float delay, Action? action) where T : Component =>
        component.StartRoutine(Delay(delay, action));

    /// <summary>Silences the listeners authored with the screen; those that code added still run.</summary>
    public static void Mute(UIEvent uiEvent) => uiEvent.IsAuthoredMuted = true;

    public static void Unmute(UIEvent uiEvent) => uiEvent.IsAuthoredMuted = false;

    public static string CurrentNameScene() => Scenes.Active?.Name ?? "";
}
