using System.Globalization;
using System.IO;

namespace Voidlark.Desktop;

/// <summary>Copies an App's log to standard error and to a file, and counts the exceptions in it.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "voidlark.log";

    /// <summary>Past this the file is set aside at start, keeping one older run.</summary>
    private const long MaxLength = 1 << 20;

    private readonly App app;
    private readonly TextWriter? file;

    /// <param name="app">Whose log to copy.</param>
    /// <param name="folder">Where the file goes; null, or a folder that cannot be written, gives standard error only.</param>
    public LogFile(App app, string? folder)
    {
        this.app = app;
        app.Logged += Write;
        if (folder is null)
            return;

        try
        {
            Directory.CreateDirectory(folder);
            Path = System.IO.Path.Combine(folder, FileName);
            if (File.Exists(Path) && new FileInfo(Path).Length > MaxLength)
                File.Move(Path, Path + ".old", overwrite: true);
            // No buffer below the writer's own, so that a full disk fails the line being written, where it is caught.
            file = new StreamWriter(new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0))
            {
                AutoFlush = true,
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log goes to standard error only: {exception.Message}");
            Path = null;
        }
    }

    /// <summary>The file being written, if any.</summary>
    public string? Path { get; }

    public int ExceptionCount { get; private set; }

    public void Dispose()
    {
        app.Logged -= Write;
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // What a full disk did not take is on standard error already.
        }
    }

    private void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            ExceptionCount++;
        var line = entry.ToString();
        Console.Error.WriteLine(line);
        try
        {
            file?.WriteLine($"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {line}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game; standard error still has the line.
        }
    }
}
