using System.Security.Cryptography;
using System.Text;
using Voidlark.Data.Save;

namespace Voidlark.Tools;

/// <summary>
/// A numbered mark saved with the game's own data, with a filler of random length and its checksum, so that a save
/// found after a kill shows both which save it is and that it is whole. Each mark is printed once it is on disk.
/// </summary>
internal static class SaveMarks
{
    public const string MarkKey = "CRASH_MARK";
    private const string FillerKey = "CRASH_FILLER";
    private const string SumKey = "CRASH_SUM";

    /// <summary>Prints the mark that the launch found, or why the save it found is not whole.</summary>
    public static void Open(HeadlessHost host)
    {
        if (host.Messages.FirstOrDefault(entry => entry.Level >= LogLevel.Error) is { } damage)
            throw new InvalidOperationException($"the save did not open whole: {damage}");
        if (!Preferences.HasKey(MarkKey))
        {
            Console.WriteLine("opened none");
            return;
        }

        var filler = Preferences.GetString(FillerKey);
        if (Sum(filler) != Preferences.GetString(SumKey))
            throw new InvalidOperationException($"mark {Preferences.GetInt(MarkKey)} has a filler that does not match its checksum");
        Console.WriteLine($"opened {Preferences.GetInt(MarkKey)}");
    }

    public static void Save(Random random)
    {
        var mark = Preferences.GetInt(MarkKey) + 1;
        var filler = new StringBuilder();
        for (var length = random.Next(2_000, 12_000); filler.Length < length;)
            filler.Append((char)random.Next('a', 'z' + 1));
        Preferences.SetString(FillerKey, filler.ToString());
        Preferences.SetString(SumKey, Sum(filler.ToString()));
        Preferences.SetInt(MarkKey, mark);
        SaveLoad.SaveAndFlush();
        Console.WriteLine($"saved {mark}");
        Console.Out.Flush();
    }

    private static string Sum(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
