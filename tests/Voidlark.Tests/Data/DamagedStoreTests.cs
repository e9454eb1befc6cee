/*
 * Damages copies of a real save and checks what the game makes of them. The fixture LateSave plays
 * the game once and keeps the bytes and entries of both store files. A test puts a spoilt copy
 * into a temporary folder or onto a FaultyDisk and starts the game on it through Launch or Play,
 * or opens the store alone. It then looks at the log and at the files left behind, and where play
 * may have altered the entries, it compares them with a run on undamaged ones. That comparison
 * needs every launch to start at the same moment, so Launch fixes the clock.
 */
using System.IO;
using System.Text;
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Storage;
using Voidlark.Tools;

namespace Voidlark.Tests.Data;

/// <summary>
/// The game started on the store of a late player after something went wrong with it: one entry damaged alone, the file
/// damaged on disk, a full disk, a read-only folder. Each time the game must start, say what happened, and lose
/// nothing that was not damaged.
/// </summary>
public sealed class DamagedStoreTests(DamagedStoreTests.LateSave save) : IClassFixture<DamagedStoreTests.LateSave>, IDisposable
{
    /// <summary>
    /// Every launch reads this one moment, so two runs on the same entries do not drift apart
    /// through rewards or refills that depend on time.
    /// </summary>
    private static readonly DateTime Now = new(2026, 6, 3, 10, 0, 0);

    /// <summary>
    /// The records that must survive damage elsewhere. They are matched with the raw keys of the
    /// store, without deciphering.
    /// </summary>
    private static readonly string[] Blobs =
    [
        SaveLoad.INVENTORY_SAVE_FILE, SaveLoad.SHIP_SAVE_FILE, SaveLoad.DRONE_SAVE_FILE, SaveLoad.BOSS_BATTLE_SAVE,
        SaveLoad.QUEST_SAVE_FILE, SaveLoad.LEVEL_CAMPAIM_SAVE, SaveLoad.START_ITEM_FREE_ADS,
    ];

    // What an entry means may rightly change a blob: the tutorial pays its gift again, the clock that refills energy
    // goes by the device alone, a subscription pays its daily gift or not, and the unlocked level sets how many
    // levels the campaign's blob lists. Each of those, and the inventory, also changes which missions and ships the
    // home's red dots find waiting, and those marks are kept in the quest and ship blobs.
    private static readonly (string Name, string Blob)[] Drives =
    [
        (PrefData.IS_COMPLETE_TUTORIALS, SaveLoad.INVENTORY_SAVE_FILE),
        (PrefData.IS_COMPLETE_TUTORIALS, SaveLoad.QUEST_SAVE_FILE),
        (SteadyClock.MarkKey, SaveLoad.INVENTORY_SAVE_FILE),
        (SteadyClock.MarkKey, SaveLoad.QUEST_SAVE_FILE),
        (PrefData.HAS_BUY_SUBCRIPTION, SaveLoad.INVENTORY_SAVE_FILE),
        (PrefData.HAS_BUY_SUBCRIPTION, SaveLoad.QUEST_SAVE_FILE),
        (PrefData.UNLOCK_LEVEL_CAMPAIGN, SaveLoad.LEVEL_CAMPAIM_SAVE),
        (PrefData.UNLOCK_LEVEL_CAMPAIGN, SaveLoad.SHIP_SAVE_FILE),
        (SaveLoad.INVENTORY_SAVE_FILE, SaveLoad.SHIP_SAVE_FILE),
    ];

    private readonly List<DirectoryInfo> folders = [];

    /// <summary>
    /// The test runner makes a new instance for each case and disposes it afterwards, so the list
    /// holds the folders of one case. Deleting a folder that is already gone throws, so a test that
    /// deletes one itself must also take it off the list.
    /// </summary>
    public void Dispose()
    {
        foreach (var folder in folders)
            folder.Delete(recursive: true);
    }

    [Fact]
    public void EachEntryDamagedAloneCostsOnlyItselfAndADamagedBlobIsLoggedAndKept()
    {
        // The undamaged entries go through the same launch and quit as the damaged ones, so
        // changes that play itself makes show up on both sides and cancel out.
        var (baseline, _) = Play(save.Entries);
        // The baseline is indexed by each blob further down, which would throw if one were
        // missing.
        Assert.Superset(Blobs.ToHashSet(), baseline.Keys.ToHashSet());
        Assert.True(save.Entries.Count(entry => SecurePrefs.IsEncryptedKey(entry.Key)) >= 20,
            "The late save holds too few encrypted entries to stand for one.");

        // Faults are gathered instead of asserted on the spot, so one run lists them all.
        var faults = new List<string>();
        foreach (var (key, value) in save.Entries)
        {
            var name = save.NameOf(key);
            foreach (var (damage, spoilt) in Damages(value))
            {
                // Only the entry under this key is swapped; the others keep their values and their
                // order.
                var (after, log) = Play([.. save.Entries.Select(entry => entry.Key == key ? new(key, spoilt) : entry)]);
                var where = $"{name} {damage}";
                // Launch tolerates exceptions, so one thrown during play comes to light only
                // through the log.
                if (log.FirstOrDefault(entry => entry.Level == LogLevel.Exception) is { } exception)
                    faults.Add($"{where}: {exception}");
                if (Blobs.Contains(key)
                    && !log.Any(entry => entry.Level == LogLevel.Error
                        && entry.Message.StartsWith($"[SAVE] {key} could not be read", StringComparison.Ordinal)))
                    faults.Add($"{where}: nothing in the log");
                // The spoilt text has to be stored unchanged under the key with the suffix. A
                // missing copy reads as a default value, which differs from it.
                if (Blobs.Contains(key) && after.GetValueOrDefault(key + SaveLoad.DamagedSuffix) != spoilt)
                    faults.Add($"{where}: the damaged blob was not kept whole");
                // The damaged blob itself may change, and so may the pairs in Drives. Digits at
                // the end of a name are dropped before the lookup, so numbered entries of one kind
                // share a line there.
                foreach (var blob in Blobs.Where(blob => blob != key && !Drives.Contains((name.TrimEnd("0123456789".ToCharArray()), blob))))
                {
                    if (after.GetValueOrDefault(blob) != baseline[blob])
                        faults.Add($"{where}: {blob} changed");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A file of 900 bytes is cut to its first 600. The garbled one keeps its length: one bit flips
    /// in the hundredth byte from the end, and the last 99 bytes follow as they were.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> FileDamages => new()
    {
        { "emptied", _ => [] },
        { "cut short", file => file[..(file.Length * 2 / 3)] },
        { "a byte garbled", file => [.. file[..^100], (byte)(file[^100] ^ 0x04), .. file[^99..]] },
    };

    [Theory]
    [MemberData(nameof(FileDamages))]
    public void AGameStartedOnADamagedFileSaysSoAndPlaysOnThePreviousSave(string damage, Func<byte[], byte[]> spoil)
    {
        var folder = save.CopyTo(NewFolder());
        var current = Path.Combine(folder.FullName, FilePreferenceStore.FileName);
        var spoilt = spoil(File.ReadAllBytes(current));
        File.WriteAllBytes(current, spoilt);

        var (after, log) = Play(folder);
        // What the game should end up with is found by playing the backup's own entries, because a
        // launch may change blobs before it saves them.
        var (expected, _) = Play(PreferenceFile.Decode(save.BackupFile));

        // The file set aside must hold the damaged bytes exactly, so nothing that might still be
        // recovered is lost.
        Assert.Equal(spoilt, File.ReadAllBytes(current + ".damaged-1"));
        Assert.Contains(log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("is damaged", StringComparison.Ordinal)
            && entry.Message.Contains(".damaged-1", StringComparison.Ordinal));
        Assert.Contains(log, entry => entry.Message.StartsWith("Loaded the previous save", StringComparison.Ordinal));
        AssertToldOnce(log, "couldn't load your last save");
        foreach (var blob in Blobs)
            Assert.True(after[blob] == expected[blob], $"{blob} is not the previous save's once the current one is {damage}.");
    }

    [Fact]
    public void AByteGarbledInAnyEntryOfTheFileSetsTheFileAsideWholeAndLoadsThePreviousSave()
    {
        // Collects the offsets of the line feeds. The loop spoils the byte halfway between two
        // neighbours: with line feeds at 40 and 100, byte 70. It starts at 1, so whatever stands
        // before the first line feed is left alone.
        var lines = save.File.Select((value, at) => (value, at)).Where(each => each.value == (byte)'\n').Select(each => each.at).ToList();
        for (var line = 1; line < lines.Count; line++)
        {
            var folder = save.CopyTo(NewFolder());
            var current = Path.Combine(folder.FullName, FilePreferenceStore.FileName);
            // The fixture's array is shared between tests, so the byte is flipped in a copy.
            var spoilt = save.File.ToArray();
            spoilt[(lines[line - 1] + lines[line]) / 2] ^= 0x01;
            File.WriteAllBytes(current, spoilt);

            using var host = new HeadlessHost();
            var store = FilePreferenceStore.Open(new DataFolder(folder.FullName));

            Assert.True(store.WasDamaged, $"A garbled entry {line} went unseen.");
            // Only the store is opened and no game has played, so its entries must equal the
            // backup's exactly.
            Assert.Equal(save.Backup, store.Entries.ToDictionary());
            Assert.Equal(spoilt, File.ReadAllBytes(current + ".damaged-1"));
            // Deleted at once, as the loop makes a folder for each entry, and taken off the list
            // so that Dispose does not delete it twice.
            folder.Delete(recursive: true);
            folders.Remove(folder);
        }
    }

    [Fact]
    public void WithBothCopiesDamagedTheGameStartsAfreshAndKeepsBothAside()
    {
        var folder = save.CopyTo(NewFolder());
        var current = Path.Combine(folder.FullName, FilePreferenceStore.FileName);
        var backup = Path.Combine(folder.FullName, FilePreferenceStore.BackupName);
        // The current file keeps only its first 100 bytes and the backup none, so neither can be
        // loaded.
        File.WriteAllBytes(current, save.File[..100]);
        File.WriteAllBytes(backup, []);

        var (after, log) = Play(folder);

        Assert.Contains(log, entry => entry.Level == LogLevel.Error
            && entry.Message.StartsWith("No good copy of the preferences", StringComparison.Ordinal));
        Assert.Equal(save.File[..100], File.ReadAllBytes(current + ".damaged-1"));
        Assert.Equal([], File.ReadAllBytes(backup + ".damaged-1"));
        // An absent entry also reads as 0 here, so this holds whether the fresh game wrote the
        // level or not.
        Assert.Equal(0, after.GetValueOrDefault(PrefData.UNLOCK_LEVEL_CAMPAIGN).Int);
        AssertToldOnce(log, "The game starts over");
    }

    /// <summary>
    /// All three are valid JSON but no inventory: an object with the wrong content, an array and a
    /// bare number.
    /// </summary>
    [Theory]
    [InlineData("""{"slots":[]}""")]
    [InlineData("[]")]
    [InlineData("7")]
    public void ABlobOfTheWrongShapeLoadsFromTheSaveBeforeAndSaysSo(string spoilt)
    {
        var folder = save.CopyTo(NewFolder());
        var current = Path.Combine(folder.FullName, FilePreferenceStore.FileName);
        // Encoding the entries anew gives a file that is sound as a whole. The store therefore
        // loads it, and only the inventory inside is found to be wrong.
        File.WriteAllBytes(current, PreferenceFile.Encode(save.Entries.Select(entry =>
            entry.Key == SaveLoad.INVENTORY_SAVE_FILE ? new(entry.Key, PreferenceValue.Of(spoilt)) : entry)));
        var before = new Inventory();
        using (var host = Launch(new DataFolder(folder.FullName)))
        {
            before.LoadFormJson(save.Backup[SaveLoad.INVENTORY_SAVE_FILE].Text);
            Assert.Equal(before.GetItem(GameConstant.GemId).amount,
                GameResource.Instance.playerInventory.GetItem(GameConstant.GemId).amount);
            // Shows that the backup's inventory really held something, since two empty ones would
            // agree on their gems as well.
            Assert.True(before.GetItem(GameConstant.CoinId).amount > 0);
            AssertToldOnce(host.Messages, "goes on from the save before the last");
        }

        // With no save before it, the record starts fresh, and the player is told that too.
        File.Delete(Path.Combine(folder.FullName, FilePreferenceStore.BackupName));
        // The first launch may have saved over the file, so the wrong blob is written again.
        File.WriteAllBytes(current, PreferenceFile.Encode(save.Entries.Select(entry =>
            entry.Key == SaveLoad.INVENTORY_SAVE_FILE ? new(entry.Key, PreferenceValue.Of(spoilt)) : entry)));
        using (var host = Launch(new DataFolder(folder.FullName)))
            AssertToldOnce(host.Messages, "could not be recovered, so it starts over");
    }

    [Fact]
    public void AFolderThatCannotBeReadPlaysOnButSaysItStartsOverAndSavesNothingOverIt()
    {
        const string folder = "/data";
        var disk = new FaultyDisk();
        disk[$"{folder}/{FilePreferenceStore.FileName}"] = save.File;
        disk[$"{folder}/{FilePreferenceStore.BackupName}"] = save.BackupFile;
        // The fault is asked about a step on the disk and answers with the exception to throw, or
        // null to let the step pass. Reading is refused here too, so the game cannot see that a
        // save exists.
        disk.Fault = step =>
            step.Operation is "list" or "read" or "create" or "move" or "delete" ? new UnauthorizedAccessException("Access denied") : null;
        using (var host = Launch(new DataFolder(folder, disk)))
        {
            host.App.SetFocus(false);
            host.App.SetFocus(true);
            host.Step(60);
            AssertToldOnce(host.Messages, "We couldn't load your saved progress: the game's data folder can't be read (permission denied)");
            // The second notice is looked for only after the first dialog is hidden and the game
            // has had time to show another.
            HUD<PopupHUD>.Instance!.Hide();
            host.Step(60);
            AssertToldOnce(host.Messages, "can't be saved right now: permission denied");
            host.App.Quit();
        }

        // The save that could not be read must not be replaced by the fresh game's.
        Assert.Equal(save.File, disk[$"{folder}/{FilePreferenceStore.FileName}"]);
        Assert.Equal(save.BackupFile, disk[$"{folder}/{FilePreferenceStore.BackupName}"]);
    }

    /// <summary>
    /// Both refusals leave reading alone, so the game starts on the real save and fails only when
    /// it writes. The number given to IOException is its HResult, which depends on the platform:
    /// 112 or 28 for the full disk, 19 or 30 for the read-only folder. The expected words differ
    /// from the exception's message, so the notice cannot simply repeat it.
    /// </summary>
    public static TheoryData<string, string, Func<DiskStep, Exception?>> Refusals => new()
    {
        { "a full disk", "the disk is full",
            step => step.Operation is "write" or "flush"
                ? new IOException("No space left on device", OperatingSystem.IsWindows() ? 112 : 28)
                : null },
        {
            "a read-only folder", "the folder is read-only",
            step => step.Operation is "create" or "move" or "delete"
                ? new IOException("Read-only file system", OperatingSystem.IsWindows() ? 19 : 30)
                : null
        },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void OnADiskThatRefusesWritesTheGamePlaysSaysSoOnceAndKeepsTheLastSave(
        string refusal, string words, Func<DiskStep, Exception?> fault)
    {
        const string folder = "/data";
        var disk = new FaultyDisk();
        disk[$"{folder}/{FilePreferenceStore.FileName}"] = save.File;
        disk[$"{folder}/{FilePreferenceStore.BackupName}"] = save.BackupFile;
        disk.Fault = fault;

        int coins;
        using (var host = Launch(new DataFolder(folder, disk)))
        {
            // Kept for the relaunch below. Nothing gets saved in between, so the same old save at
            // the same moment must lead to the same coins.
            coins = GameResource.Instance.playerInventory.GetItem(GameConstant.CoinId).Amount;
            // Three rounds and then the quit give the failure several occasions to repeat itself,
            // yet one error and one notice are allowed in all.
            for (var pause = 0; pause < 3; pause++)
            {
                host.App.SetFocus(false);
                host.App.SetFocus(true);
                host.Step(30);
            }

            host.App.Quit();
            var refused = host.Messages.Where(entry => entry.Level == LogLevel.Error).ToList();
            Assert.True(refused.Count == 1 && refused[0].Message.StartsWith("Could not save the preferences", StringComparison.Ordinal)
                && refused[0].Message.Contains(words, StringComparison.Ordinal), $"On {refusal}: {string.Join(" / ", refused)}");
            Assert.DoesNotContain(host.Messages, entry => entry.Level == LogLevel.Exception);
            AssertToldOnce(host.Messages, $"can't be saved right now: {words}");
        }

        Assert.Equal(save.File, disk[$"{folder}/{FilePreferenceStore.FileName}"]);
        Assert.Equal(save.BackupFile, disk[$"{folder}/{FilePreferenceStore.BackupName}"]);
        // A refused save must not leave its temporary file behind.
        Assert.DoesNotContain(disk.Files, path => path.EndsWith(".tmp", StringComparison.Ordinal));

        // Once the disk takes writes again, the next launch saves as ever.
        disk.Fault = null;
        using (var host = Launch(new DataFolder(folder, disk)))
        {
            Assert.Equal(coins, GameResource.Instance.playerInventory.GetItem(GameConstant.CoinId).Amount);
            host.App.Quit();
        }

        // Changed bytes show that a save went through this time.
        Assert.NotEqual(save.File, disk[$"{folder}/{FilePreferenceStore.FileName}"]);
    }

    /// <summary>
    /// Lists the ways to spoil one value according to its kind: one for a string, three for an int,
    /// and the change of type alone for the other kinds.
    /// </summary>
    private static IEnumerable<(string Damage, PreferenceValue Spoilt)> Damages(PreferenceValue value)
    {
        if (value.Kind == PreferenceKind.String)
        {
            // The first third is kept, then come the wrong characters, then the second half. Of 12
            // characters, the first 4 and the last 6 remain and 2 are lost.
            var text = value.Text;
            // A control character is wrong in and out of a JSON string, so the blob reads as damaged wherever the cut lands.
            yield return ("garbled", PreferenceValue.Of(text[..(text.Length / 3)] + "\u0001#@!" + text[(text.Length / 2)..]));
            yield break;
        }

        yield return ("of another type", PreferenceValue.Of("garbled"));
        // Both numbers have the right type, so reading them succeeds and the game itself has to
        // cope with the value.
        if (value.Kind == PreferenceKind.Int)
        {
            yield return ("out of range", PreferenceValue.Of(-7));
            yield return ("out of range", PreferenceValue.Of(int.MaxValue));
        }
    }

    /// <summary>The player was shown the notice in a dialog, and only once.</summary>
    private static void AssertToldOnce(IEnumerable<LogEntry> log, string words) =>
        Assert.Single(log, entry => entry.Message.StartsWith("[SAVE] Told the player:", StringComparison.Ordinal)
            && entry.Message.Contains(words, StringComparison.Ordinal));

    /// <summary>
    /// Starts the game on the folder and runs 300 steps, in which the notices about a damaged save
    /// can appear. The caller owns the host and must dispose it. Exceptions are tolerated so that
    /// the tests can look for them in the log.
    /// </summary>
    private static HeadlessHost Launch(DataFolder folder)
    {
        var host = new HeadlessHost(GameContent.CreateCatalog(), dataFolder: folder) { ToleratesExceptions = true };
        // The clock has to be in place before Launch, or the start would go by another one.
        host.App.Provide<IDeviceClock>(new ManualDeviceClock(Now));
        host.Launch();
        host.Step(300);
        return host;
    }

    /// <summary>
    /// Writes the entries as the only file of a new folder. With no backup beside it, a damaged
    /// blob has no earlier save to fall back on. If the game throws, the folder stays on the list
    /// and Dispose removes it.
    /// </summary>
    private (Dictionary<string, PreferenceValue> After, List<LogEntry> Log) Play(List<KeyValuePair<string, PreferenceValue>> entries)
    {
        var folder = NewFolder();
        System.IO.File.WriteAllBytes(Path.Combine(folder.FullName, FilePreferenceStore.FileName), PreferenceFile.Encode(entries));
        var played = Play(folder);
        folder.Delete(recursive: true);
        folders.Remove(folder);
        return played;
    }

    /// <summary>Launches the game on the folder, plays a few seconds on the home screen and quits.</summary>
    private static (Dictionary<string, PreferenceValue> After, List<LogEntry> Log) Play(DirectoryInfo folder)
    {
        List<LogEntry> log;
        using (var host = Launch(new DataFolder(folder.FullName)))
        {
            // Quitting comes before the messages are copied, so the log also covers the save made
            // on the way out.
            host.App.Quit();
            log = [.. host.Messages];
        }

        // Read once the host is disposed. Decoding doubles as a check, since a game that left no
        // readable file would fail here.
        var after = PreferenceFile.Decode(System.IO.File.ReadAllBytes(Path.Combine(folder.FullName, FilePreferenceStore.FileName)));
        return (after.ToDictionary(), log);
    }

    private DirectoryInfo NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("voidlark-damaged-");
        folders.Add(folder);
        return folder;
    }

    /// <summary>The two copies of the store that a late player's game leaves after a while of play.</summary>
    public sealed class LateSave
    {
        /// <summary>
        /// Runs once for the whole class, because the test runner shares a class fixture between
        /// its tests. All of them therefore start from the same save.
        /// </summary>
        public LateSave()
        {
            var folder = Directory.CreateTempSubdirectory("voidlark-late-");
            try
            {
                // Go returns the fault that stopped the run, or null. A save from a broken run
                // would make every later comparison doubtful.
                var fault = new MonkeyRun(7, new DataFolder(folder.FullName), late: true).Go(150);
                Assert.Null(fault);
                // Both files are read before the folder is deleted below. The run must have saved
                // at least twice, or there would be no backup to read.
                File = System.IO.File.ReadAllBytes(Path.Combine(folder.FullName, FilePreferenceStore.FileName));
                BackupFile = System.IO.File.ReadAllBytes(Path.Combine(folder.FullName, FilePreferenceStore.BackupName));
            }
            finally
            {
                folder.Delete(recursive: true);
            }

            Entries = PreferenceFile.Decode(File);
            Backup = PreferenceFile.Decode(BackupFile).ToDictionary();
            using var host = new HeadlessHost();
            // The names are worked out here, while a host is alive, so NameOf is a plain lookup
            // later. It throws for a key that the save does not hold.
            names = Entries.ToDictionary(entry => entry.Key,
                entry => SecurePrefs.IsEncryptedKey(entry.Key) ? SecurePrefs.DecryptKey(entry.Key) : entry.Key);
        }

        /// <summary>
        /// The property hides System.IO.File within this class, which is why the calls here spell
        /// out the full name.
        /// </summary>
        public byte[] File { get; }

        public byte[] BackupFile { get; }

        /// <summary>
        /// A list and not a dictionary, so that the entries are encoded again in the order they had
        /// in the file.
        /// </summary>
        public List<KeyValuePair<string, PreferenceValue>> Entries { get; }

        public Dictionary<string, PreferenceValue> Backup { get; }

        private readonly Dictionary<string, string> names;

        /// <summary>The name the game reads an entry by, deciphered for an encrypted one.</summary>
        public string NameOf(string key) => names[key];

        /// <summary>
        /// Writes both copies and hands back the folder it was given, so the call can wrap
        /// NewFolder.
        /// </summary>
        public DirectoryInfo CopyTo(DirectoryInfo folder)
        {
            System.IO.File.WriteAllBytes(Path.Combine(folder.FullName, FilePreferenceStore.FileName), File);
            System.IO.File.WriteAllBytes(Path.Combine(folder.FullName, FilePreferenceStore.BackupName), BackupFile);
            return folder;
        }
    }
}
