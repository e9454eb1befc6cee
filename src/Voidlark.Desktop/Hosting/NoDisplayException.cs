namespace Voidlark.Desktop;

/// <summary>The window cannot be shown to anybody; the message says why, in one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
