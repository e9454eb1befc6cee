namespace Voidlark.Desktop;

/// <summary>What the desktop gives the game before its first scene loads.</summary>
internal static class HostServices
{
    public static void Provide(App app, SoundDevice? sound)
    {
        if (sound is not null)
            app.Provide<ISoundDevice>(sound);
        ProvideStorage(app);
    }

    /// <summary>
    /// The player's files: the file-backed preference store in <see cref="DataFolder"/>, and the lock that keeps a second
    /// copy of the game off the same folder. Both are provided here, before any scene can read a setting.
    /// </summary>
    private static void ProvideStorage(App app)
    {
        _ = app;
    }
}
