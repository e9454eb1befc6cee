namespace Voidlark.Desktop;

/// <summary>
/// The player's files for one run: the data folder, claimed against a second copy of the game, and the preferences
/// kept in it. The claim comes first, before any window opens, so a refused copy leaves nothing behind.
/// </summary>
internal sealed class PlayerFiles : IDisposable
{
    private readonly InstanceLock claim;
    private FilePreferenceStore? store;

    private PlayerFiles(DataFolder folder, InstanceLock claim)
    {
        Folder = folder;
        this.claim = claim;
    }

    public DataFolder Folder { get; }

    /// <param name="folder">The data folder.</param>
    /// <param name="refusal">When another copy runs on the folder, the message for the player; otherwise empty.</param>
    /// <returns>Null when another copy runs on the folder.</returns>
    public static PlayerFiles? TryClaim(DataFolder folder, out string refusal) =>
        InstanceLock.TryAcquire(folder.Path, out refusal) is { } claim ? new PlayerFiles(folder, claim) : null;

    /// <summary>Reads the preferences and gives them to the App as the store that <see cref="Preferences"/> uses.</summary>
    public void Open(App app)
    {
        store = FilePreferenceStore.Open(Folder);
        app.Provide(Folder);
        app.Provide<PreferenceStore>(store);
    }

    /// <summary>Gives every component its last word, then saves what they left in the preferences.</summary>
    public void Quit(App app)
    {
        app.Quit();
        if (store is not { IsDirty: true })
            return;
        store.Save();
        if (!store.IsDirty)
            Log.Info($"Saved the preferences to {store.FilePath}.");
    }

    public void Dispose() => claim.Dispose();
}
