namespace Voidlark.Engine;

/// <summary>This frame's input. Every reader sees the same values for the whole frame.</summary>
public static class Input
{
    /// <summary>In view space, which is also where the interface lies.</summary>
    public static Vector2 Pointer => App.Current.Input.Pointer;

    public static Vector2 PointerInWorld => Camera.ViewToWorld(Pointer);
    public static bool PointerHeld => App.Current.Input.IsHeld;
    public static bool PointerWentDown => App.Current.Input.WentDown;
    public static bool PointerWentUp => App.Current.Input.WentUp;

    /// <summary>Notches, positive away from the user.</summary>
    public static float Wheel => App.Current.Input.Wheel;

    public static string Typed => App.Current.Input.Typed;

    public static bool WentDown(Key key) => App.Current.Input.PressedKey == key;
}
