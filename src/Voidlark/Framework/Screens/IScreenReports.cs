namespace Voidlark.Framework.Screens;

/// <summary>
/// What the screens tell analytics of the back key and the close buttons. Services fills it, as it fills the player's
/// reports, so the screens name no analytics type.
/// </summary>
public interface IScreenReports
{
    private static IScreenReports? filled;

    /// <summary>Filled as the rules' assembly loads, before any of its code runs; it holds no state of a run.</summary>
    static IScreenReports Current => filled!;

    /// <summary>For Services alone, once a process.</summary>
    internal static void Fill(IScreenReports reports) => filled = reports;

    /// <summary>A back press on the frame given, or else on the frame on top.</summary>
    /// <returns>The name of the screen it was pressed on, for the frame that comes to the top to name as its previous.</returns>
    string BackPressed(Frame? frame);

    /// <summary>The frame that comes to the top once another has closed.</summary>
    void Shown(Frame frame);
}
