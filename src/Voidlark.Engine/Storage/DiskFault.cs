using System.IO;

namespace Voidlark.Engine;

/// <summary>What kind of trouble a failed file operation met, in words a player can act on.</summary>
public enum DiskFaultKind
{
    DiskFull,
    ReadOnly,
    NoPermission,
    Other,
}

public static class DiskFault
{
    /// <returns>Null for an exception that is no failure of the disk but a fault of the program.</returns>
    public static DiskFaultKind? Classify(Exception exception) => exception switch
    {
        UnauthorizedAccessException => DiskFaultKind.NoPermission,
        IOException io => ClassifyCode(io.HResult & 0xFFFF),
        _ => null,
    };

    public static string Describe(DiskFaultKind kind, Exception exception) => kind switch
    {
        DiskFaultKind.DiskFull => "the disk is full",
        DiskFaultKind.ReadOnly => "the folder is read-only",
        DiskFaultKind.NoPermission => "permission denied",
        // Told inside a sentence of its own, so the system's closing full stop goes.
        _ => exception.Message.TrimEnd('.'),
    };

    // The system's own error numbers: .NET passes the raw errno on Unix and the Win32 code in the low word on Windows.
    private static DiskFaultKind ClassifyCode(int code) => OperatingSystem.IsWindows()
        ? code switch
        {
            39 or 112 => DiskFaultKind.DiskFull,
            19 => DiskFaultKind.ReadOnly,
            _ => DiskFaultKind.Other,
        }
        : code switch
        {
            28 => DiskFaultKind.DiskFull,
            122 when OperatingSystem.IsLinux() => DiskFaultKind.DiskFull,
            69 when !OperatingSystem.IsLinux() => DiskFaultKind.DiskFull,
            30 => DiskFaultKind.ReadOnly,
            _ => DiskFaultKind.Other,
        };
}
