using System.IO;
using System.Text.Json;

namespace Voidlark.Services.Analytics;

/// <summary>
/// Keeps analytics on this machine only: one JSON object a line in <see cref="FileName"/>. When the file would pass
/// <see cref="SegmentBytes"/> it becomes <see cref="OlderFileName"/>, replacing the one before, so the two never hold
/// more than twice that. The lines of a frame are written together at the start of the next step (at once after the
/// quit), by a whole new copy that replaces the file in one rename.
/// </summary>
public sealed class AnalyticsFile(DataFolder folder) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int SegmentBytes = 32 * 1024;

    private readonly List<byte> segment = [.. ReadExisting(folder)];
    private bool flushPosted;
    private bool failed;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Append(writer =>
    {
        writer.WriteString("event", name);
        writer.WriteStartObject("params");
        foreach (var (key, value) in parameters)
            writer.WriteString(key, value);
        writer.WriteEndObject();
    });

    public void SetUserProperty(string name, string value) => Append(writer =>
    {
        writer.WriteString("property", name);
        writer.WriteString("value", value);
    });

    private void Append(Action<Utf8JsonWriter> fill)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", (App.OptionalService<TimeProvider>() ?? TimeProvider.System).GetUtcNow());
            fill(writer);
            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        if (segment.Count > 0 && segment.Count + buffer.Length > SegmentBytes)
            StartNewSegment();
        segment.AddRange(buffer.ToArray());
        // After the quit no further step comes to run a posted write.
        if (App.Current.HasQuit)
        {
            Flush();
        }
        else if (!flushPosted)
        {
            flushPosted = true;
            App.Current.Post(Flush);
        }
    }

    private void StartNewSegment()
    {
        Flush();
        if (!failed)
            Guard(() => folder.Disk.Move(folder.PathOf(FileName), folder.PathOf(OlderFileName), replace: true));
        segment.Clear();
    }

    private void Flush()
    {
        flushPosted = false;
        if (failed || !folder.EnsureExists())
            return;
        var path = folder.PathOf(FileName);
        var temporary = path + ".new";
        Guard(() =>
        {
            using (var file = folder.Disk.Create(temporary))
                file.Write(segment.ToArray());
            folder.Disk.Move(temporary, path, replace: true);
        });
    }

    /// <summary>A disk that fails once is not tried again in this run: analytics must never hold up the game.</summary>
    private void Guard(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is { } kind)
        {
            failed = true;
            Log.Warning($"[Analytics] {folder.PathOf(FileName)} could not be written ({DiskFault.Describe(kind, exception)}); reports "
                + "are dropped.");
        }
    }

    private static byte[] ReadExisting(DataFolder folder)
    {
        try
        {
            var path = folder.PathOf(FileName);
            var bytes = folder.Disk.Exists(path) ? folder.Disk.Read(path) : [];
            // A file cut short, or from a larger cap, keeps only its newest whole lines within one segment.
            var from = bytes.Length > SegmentBytes ? Array.IndexOf(bytes, (byte)'\n', bytes.Length - SegmentBytes) + 1 : 0;
            var to = Array.LastIndexOf(bytes, (byte)'\n') + 1;
            return (bytes.Length > SegmentBytes && from == 0) || to <= from ? [] : bytes[from..to];
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is not null)
        {
            return [];
        }
    }
}
