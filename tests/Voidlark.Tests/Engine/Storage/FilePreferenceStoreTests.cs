/*
 * Tests that saved preferences survive crashes, damaged files and failing disks. Most tests run a
 * store on an in-memory FaultyDisk: SavedTwice leaves round "a" as the backup and "b" as the
 * current save, a fault or damage follows, and Reopen builds a new store that knows only what the
 * disk holds. Save and Round work as a pair, the first writing the round's name into several
 * entries and the second checking that they agree. The last test uses a real temporary folder
 * instead.
 */
using System.IO;

namespace Voidlark.Tests;

public sealed class FilePreferenceStoreTests
{
    private const string Folder = "/data";
    private static readonly string Current = $"{Folder}/{FilePreferenceStore.FileName}";
    private static readonly string Backup = $"{Folder}/{FilePreferenceStore.BackupName}";

    [Fact]
    public void ACrashAtAnyStepOrByteOfASaveLeavesTheLastOrTheNewSaveWholeAndTheNextSaveWorks()
    {
        // A trial save gives the number of steps and bytes, so the loops below cover the whole
        // save without knowing how it is carried out.
        var (steps, bytes) = MeasureSave();
        List<Action<FaultyDisk>> crashes = [];
        for (var step = 0; step < steps; step++)
        {
            // A for loop has one variable for all its passes, so each closure needs its own copy;
            // otherwise they would all see the final value.
            var at = step;
            crashes.Add(disk => disk.CrashAtStep = at);
        }

        // The bound is exclusive because a limit equal to the file's length would let the last
        // write finish, and no crash would come. Zero is included: the process stops before any
        // byte is stored.
        for (var count = 0; count < bytes; count += 7)
        {
            var at = count;
            crashes.Add(disk => disk.CrashAtByte = at);
        }

        foreach (var crash in crashes)
        {
            // Each crash gets a new host and disk, so log messages and leftover files from one
            // case cannot affect the next.
            using var host = new HeadlessHost();
            var disk = new FaultyDisk();
            var store = SavedTwice(disk);
            // The crash is armed only after the two good saves, as both limits count from the
            // moment they are set.
            crash(disk);
            Assert.Throws<CrashedException>(() => Save(store, "c"));
            disk.Restart();

            var relaunched = Reopen(disk);
            // Either round will do, depending on whether the crash came before or after the new
            // save took effect. Round "a" would mean that the current save was lost and only the
            // backup was found.
            Assert.Contains(Round(relaunched), new[] { "b", "c" });
            // An interrupted save is an expected state, so it must be reported neither as damage
            // nor as an error.
            Assert.False(relaunched.WasDamaged);
            Assert.DoesNotContain(host.Messages, message => message.Level >= LogLevel.Error);

            // Whatever the crash left on the disk must not block the next save.
            Save(relaunched, "d");
            Assert.Equal("d", Round(Reopen(disk)));
        }
    }

    /// <summary>
    /// Each entry turns the bytes of a good save into a bad file. Ten bytes end inside the 16 of
    /// "voidlark-prefs 1"; the garbled case flips one bit of the twentieth byte from the end; the
    /// newer game's file differs only in its version digit.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "empty", _ => [] },
        { "cut short", file => file[..(file.Length / 2)] },
        { "cut inside the header", file => file[..10] },
        { "a byte garbled", file => [.. file[..^20], (byte)(file[^20] ^ 0x20), .. file[^19..]] },
        { "not a preference file", _ => "{\"round\":\"x\"}"u8.ToArray() },
        { "from a newer game", file => [.. "voidlark-prefs 9"u8, .. file["voidlark-prefs 1".Length..]] },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveIsSetAsideAndThePreviousOneLoads(string damage, Func<byte[], byte[]> spoil)
    {
        using var host = new HeadlessHost();
        var disk = new FaultyDisk();
        SavedTwice(disk);
        // Writing through the indexer replaces the stored bytes without counting a step or meeting
        // a fault.
        var spoilt = disk[Current] = spoil(disk[Current]);

        var store = Reopen(disk);
        Assert.Equal("a", Round(store));
        Assert.Equal(spoilt, disk[$"{Current}.damaged-1"]);
        Assert.True(
            host.Messages.Any(entry => entry.Level == LogLevel.Error && entry.Message.Contains($"{Current}.damaged-1")),
            $"Nothing says that the save is set aside when it is {damage}.");

        // A later save must leave the file that was set aside as it was.
        Save(store, "c");
        Assert.Equal("c", Round(Reopen(disk)));
        Assert.Equal(spoilt, disk[$"{Current}.damaged-1"]);
    }

    [Fact]
    public void WithBothCopiesDamagedTheStoreStartsEmptyAndNeitherIsEverOverwritten()
    {
        using var host = new HeadlessHost();
        var disk = new FaultyDisk();
        SavedTwice(disk);
        // With the first number taken, the damaged current save has to go to "damaged-2". The
        // backup is numbered under its own name, so it still gets "damaged-1".
        disk[$"{Current}.damaged-1"] = "an earlier one"u8.ToArray();
        disk[Current] = "garbage"u8.ToArray();
        // An empty file counts as damaged too and is kept like the others.
        disk[Backup] = [];

        var store = Reopen(disk);
        Assert.Empty(store.Entries);
        // Several saves are made so that the new files also pass through the backup's place, where
        // a careless rotation could overwrite something.
        for (var round = 0; round < 3; round++)
            Save(store, $"new {round}");

        Assert.Equal("new 2", Round(Reopen(disk)));
        Assert.Equal("an earlier one"u8.ToArray(), disk[$"{Current}.damaged-1"]);
        Assert.Equal("garbage"u8.ToArray(), disk[$"{Current}.damaged-2"]);
        Assert.Equal([], disk[$"{Backup}.damaged-1"]);
    }

    [Fact]
    public void ADamagedSaveThatCannotBeRenamedIsNeverSavedOver()
    {
        using var host = new HeadlessHost();
        var disk = new FaultyDisk();
        SavedTwice(disk);
        disk[Current] = "garbage"u8.ToArray();
        // With renames refused, the damaged file cannot be set aside when the store opens, yet the
        // backup must still load.
        disk.Fault = step => step.Operation == "move" ? new UnauthorizedAccessException("read-only") : null;

        var store = Reopen(disk);
        Assert.Equal("a", Round(store));
        // The store stays dirty because saving would destroy the only copy of the damaged file.
        Save(store, "c", expectSaved: false);
        Assert.Equal("garbage"u8.ToArray(), disk[Current]);

        disk.Fault = null;
        // The same store, without being reopened, now sets the damaged file aside and writes the
        // values it still holds.
        store.Save();
        Assert.Equal("c", Round(Reopen(disk)));
        Assert.Equal("garbage"u8.ToArray(), disk[$"{Current}.damaged-1"]);
    }

    /// <summary>
    /// Each function sees every disk step and returns an error for those that should fail. A move
    /// step carries its source path, so the last case lets the current save move to the backup and
    /// fails only when the temporary file is renamed into place.
    /// </summary>
    public static TheoryData<string, Func<DiskStep, Exception?>> Failures => new()
    {
        { "disk full while writing", step => step.Operation == "write" ? DiskFull() : null },
        { "disk full while flushing", step => step.Operation == "flush" ? DiskFull() : null },
        { "read-only folder", step => step.Operation == "create" ? new IOException("Read-only file system", 30) : null },
        { "no permission to rename", step => step.Operation == "move" ? new UnauthorizedAccessException("denied") : null },
        { "the second rename fails", step => step.Operation == "move" && step.Path.EndsWith(".tmp") ? DiskFull() : null },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedSaveKeepsTheOldFileIsLoggedOnceAndSucceedsLater(string failure, Func<DiskStep, Exception?> fault)
    {
        using var host = new HeadlessHost();
        var disk = new FaultyDisk();
        var store = SavedTwice(disk);
        disk.Fault = fault;

        for (var attempt = 0; attempt < 3; attempt++)
            Save(store, $"failed {attempt}", expectSaved: false);
        // The fault is still active while this store opens, so the old save must be readable
        // without the failing operation. In the second-rename case it must be found although the
        // first rename went through.
        Assert.Equal("b", Round(Reopen(disk)));
        // A failed save removes its temporary file.
        Assert.DoesNotContain(disk.Files, path => path.EndsWith(".tmp"));
        // Three failed attempts give one error in total, so a game that keeps trying does not
        // flood its log.
        Assert.Single(host.Messages, entry => entry.Level == LogLevel.Error);

        disk.Fault = null;
        // No value is set again: the failed rounds stayed in memory, and the last of them is what
        // gets written.
        store.Save();
        Assert.False(store.IsDirty, failure);
        Assert.Equal("failed 2", Round(Reopen(disk)));
    }

    [Fact]
    public void AGameRelaunchedOnTheSameFolderFindsWhatItSaved()
    {
        var folder = Directory.CreateTempSubdirectory("voidlark-");
        try
        {
            // The first host is disposed before the second opens the same folder, as when a game
            // quits and is launched again.
            using (new HeadlessHost(dataFolder: new DataFolder(folder.FullName)))
            {
                Preferences.SetString("best score", "1200");
                Preferences.SetFloat("music volume", 0.25f);
                Preferences.Save();
            }

            // Being declared inside the try block, this host is disposed before the finally block
            // deletes its folder.
            using var relaunched = new HeadlessHost(dataFolder: new DataFolder(folder.FullName));
            Assert.Equal(("1200", 0.25f), (Preferences.GetString("best score"), Preferences.GetFloat("music volume")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The second argument becomes the exception's HResult, which carries a different code on
    /// Windows than elsewhere.
    /// </summary>
    private static IOException DiskFull() => new("No space left on device", OperatingSystem.IsWindows() ? 112 : 28);

    /// <summary>
    /// Counts only the third save, by subtracting the steps taken before it. It must write the same
    /// round "c" from the same start as the crash test, or the counts would not fit.
    /// </summary>
    private static (int Steps, int Bytes) MeasureSave()
    {
        using var host = new HeadlessHost();
        var disk = new FaultyDisk();
        var store = SavedTwice(disk);
        var before = disk.Steps;
        Save(store, "c");
        return (disk.Steps - before, disk[Current].Length);
    }

    /// <summary>Round "a" is the backup, round "b" the current save, and the store is clean.</summary>
    private static FilePreferenceStore SavedTwice(FaultyDisk disk)
    {
        var store = Reopen(disk);
        Save(store, "a");
        Save(store, "b");
        return store;
    }

    /// <summary>A save of several entries, all of which say which round wrote them, so a mix of two is caught.</summary>
    private static void Save(FilePreferenceStore store, string round, bool expectSaved = true)
    {
        store.SetString("round", round);
        // Each round adds a key of its own, so the file grows with every save and successive files
        // differ in length as well as content.
        store.SetString($"only in {round}", new string('x', 300));
        store.SetInt("length", round.Length);
        store.SetString("last", round);
        store.Save();
        // A store that is still dirty after saving is how a failed save shows, since Save itself
        // does not throw.
        Assert.Equal(expectSaved, !store.IsDirty);
    }

    /// <summary>
    /// Returns the round a store holds after checking that its entries agree: "b" in the first with
    /// "c" in the last would fail here.
    /// </summary>
    private static string Round(FilePreferenceStore store)
    {
        var round = store.GetString("round");
        Assert.Equal((round, round.Length), (store.GetString("last"), store.GetInt("length")));
        return round;
    }

    private static FilePreferenceStore Reopen(FaultyDisk disk) => FilePreferenceStore.Open(new DataFolder(Folder, disk));
}
