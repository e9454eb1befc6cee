using System.IO;

namespace Voidlark.Engine;

/// <summary>
/// A <see cref="PreferenceStore"/> kept in one file of the data folder, with the previous good save beside it. A save
/// writes a temporary file, flushes it to the device and only then renames the current file to the backup and the
/// temporary file to the current one, so a process killed at any moment leaves the last or the previous save whole.
/// A damaged file is renamed aside, never overwritten or deleted, and the backup loads in its place.
/// </summary>
public sealed class FilePreferenceStore : PreferenceStore
{
    public const string FileName = "prefs.dat";
    public const string BackupName = "prefs.bak";
    public const string TemporaryName = "prefs.tmp";

    private readonly IDisk disk;
    private readonly string backupPath;
    private readonly string temporaryPath;
    private readonly HashSet<DiskFaultKind> reportedFaults = [];

    // Damaged files that could not be renamed aside when read; a save must move them first or it would overwrite them.
    private readonly List<string> stillInPlace = [];

    // The save before the one loaded, for a record that cannot be read from the loaded one; none when it was loaded.
    private Dictionary<string, PreferenceValue>? previous;

    // Why the first copy found damaged could not be read, for the player.
    private string? damage;

    private FilePreferenceStore(DataFolder folder)
    {
        Folder = folder;
        disk = folder.Disk;
        FilePath = folder.PathOf(FileName);
        backupPath = folder.PathOf(BackupName);
        temporaryPath = folder.PathOf(TemporaryName);
    }

    public DataFolder Folder { get; }

    /// <summary>The current save.</summary>
    public string FilePath { get; }

    /// <summary>True when a copy on disk was found damaged when the store was opened.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>
    /// Reads the store from the folder, creating the folder if need be. It never fails: what cannot be read is logged
    /// and the store starts from the best copy there is, or empty. Provide it to the app as a
    /// <see cref="PreferenceStore"/>, the type the game asks for.
    /// </summary>
    public static FilePreferenceStore Open(DataFolder folder)
    {
        var store = new FilePreferenceStore(folder);
        if (folder.EnsureExists())
            store.CheckFolderReadable();
        else
        {
            store.WasDamaged = true;
            store.damage = "the game's data folder can't be opened";
        }

        var current = store.ReadCopy(store.FilePath, "the current save");
        var backup = store.ReadCopy(store.backupPath, "the previous save");
        if (current is not null)
        {
            store.Load(current);
            store.previous = backup?.ToDictionary(StringComparer.Ordinal);
        }
        else if (backup is not null)
        {
            store.Load(backup);
            Log.Warning(store.WasDamaged
                ? $"Loaded the previous save of the preferences, {store.backupPath}."
                : $"Loaded the previous save of the preferences, {store.backupPath}, as the last save was cut short.");
            if (store.WasDamaged)
                store.ReadTrouble = new(false, store.damage!);
        }
        else if (store.WasDamaged)
        {
            Log.Error("No good copy of the preferences was found; starting with default settings and progress.");
            store.ReadTrouble = new(true, store.damage!);
        }

        return store;
    }

    protected override bool Write(IReadOnlyDictionary<string, PreferenceValue> all)
    {
        var content = PreferenceFile.Encode(all);
        try
        {
            foreach (var damaged in stillInPlace.ToArray())
            {
                SetAside(damaged);
                stillInPlace.Remove(damaged);
            }

            WriteTemporary(content);
            if (disk.Exists(FilePath))
                disk.Move(FilePath, backupPath, replace: true);
            disk.Move(temporaryPath, FilePath, replace: true);
            disk.SyncFolder(Folder.Path);
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is { } kind)
        {
            if (reportedFaults.Add(kind))
                Log.Error($"Could not save the preferences to {FilePath}: {DiskFault.Describe(kind, exception)}. "
                    + "The last save is kept, and saving will be tried again.");
            WriteTrouble = DiskFault.Describe(kind, exception);
            TryDelete(temporaryPath);
            return false;
        }

        if (reportedFaults.Count > 0)
        {
            Log.Info($"Saved the preferences to {FilePath} again.");
            reportedFaults.Clear();
        }

        WriteTrouble = null;
        return true;
    }

    public override string? PreviousString(string key) =>
        previous is not null && previous.TryGetValue(key, out var value) && value.Kind == PreferenceKind.String ? value.Text : null;

    /// <summary>
    /// A folder that exists but cannot be listed hides its save from every read, and the game would play as a new
    /// player without a word; this tells it apart from a first launch.
    /// </summary>
    private void CheckFolderReadable()
    {
        try
        {
            disk.List(Folder.Path);
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is { } kind)
        {
            WasDamaged = true;
            damage ??= $"the game's data folder can't be read ({DiskFault.Describe(kind, exception)})";
            Log.Error($"The data folder {Folder.Path} cannot be read: {DiskFault.Describe(kind, exception)}.");
        }
    }

    private void WriteTemporary(byte[] content)
    {
        using var file = disk.Create(temporaryPath);
        file.Write(content);
        file.Flush();
    }

    /// <returns>Null when the file is missing or damaged; a damaged one is renamed aside.</returns>
    private List<KeyValuePair<string, PreferenceValue>>? ReadCopy(string path, string what)
    {
        if (!disk.Exists(path))
            return null;
        string problem;
        try
        {
            return PreferenceFile.Decode(disk.Read(path));
        }
        catch (FormatException damage)
        {
            problem = damage.Message;
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is { } kind)
        {
            problem = $"it cannot be read ({DiskFault.Describe(kind, exception)})";
        }

        WasDamaged = true;
        // The log's words say "it" of the file; the player's name it.
        damage ??= problem.StartsWith("its ", StringComparison.Ordinal) ? "the save file's " + problem[4..]
            : problem.StartsWith("it ", StringComparison.Ordinal) ? "the save file " + problem[3..]
            : $"the save file is damaged ({problem})";
        try
        {
            var aside = SetAside(path);
            Log.Error($"The preference file {path}, {what}, is damaged: {problem}. It was kept as {aside}.");
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is { } kind)
        {
            stillInPlace.Add(path);
            Log.Error($"The preference file {path}, {what}, is damaged: {problem}. It could not be renamed aside "
                + $"({DiskFault.Describe(kind, exception)}), so it is left as it is and will not be saved over.");
        }

        return null;
    }

    /// <returns>The new name.</returns>
    private string SetAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.damaged-{number}";
            if (disk.Exists(aside))
                continue;
            disk.Move(path, aside, replace: false);
            return aside;
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            if (disk.Exists(path))
                disk.Delete(path);
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is not null)
        {
            // The next save replaces it anyway.
        }
    }
}
