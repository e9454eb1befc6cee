/*
 * Tests that only one holder at a time can lock a data folder, within one process and between two.
 * Each test gets its own temporary folder, since xUnit creates the class anew for each test and
 * disposes it afterwards. The test between processes runs the flock command, first as the one
 * refused and then as the holder that is killed.
 */
using System.Diagnostics;
using System.IO;

namespace Voidlark.Tests;

public sealed class InstanceLockTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("voidlark-");

    [Fact]
    public void ASecondHolderIsRefusedUntilTheFirstLetsGo()
    {
        var first = InstanceLock.TryAcquire(folder.FullName, out _);
        Assert.True(first?.IsHeld);

        // The lock must refuse a second request even from the same process, and the reason must
        // name the folder.
        Assert.Null(InstanceLock.TryAcquire(folder.FullName, out var refusal));
        Assert.Contains(folder.FullName, refusal);
        Assert.Contains("already running", refusal);

        first!.Dispose();
        using var second = InstanceLock.TryAcquire(folder.FullName, out refusal);
        Assert.Equal((true, ""), (second?.IsHeld, refusal));
    }

    /// <summary>The system's lock tool stands in for a second copy of the game, as it takes the same kind of lock.</summary>
    [Fact]
    public void AnotherProcessIsRefusedAndAKilledHolderLeavesTheFolderFree()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var lockFile = Path.Combine(folder.FullName, InstanceLock.FileName);
        // With -n the tool gives up at once and exits with 1 when the lock is taken, instead of
        // waiting.
        using (InstanceLock.TryAcquire(folder.FullName, out _))
            Assert.Equal(1, RunLockTool("-n", lockFile, "true").ExitCodeAfterWait());

        // With -o the tool closes its lock file before starting sleep, so the tool alone holds the
        // lock, not its child.
        using var holder = RunLockTool("-o", lockFile, "sleep", "60");
        try
        {
            // Starting the process does not mean that it has the lock yet. Until it does, this
            // loop may win the lock itself and must release it each time, so that the waiting tool
            // can take it.
            var deadline = DateTime.UtcNow.AddSeconds(20);
            while (InstanceLock.TryAcquire(folder.FullName, out _) is { } notYet && DateTime.UtcNow < deadline)
            {
                notYet.Dispose();
                System.Threading.Thread.Sleep(20);
            }

            Assert.Null(InstanceLock.TryAcquire(folder.FullName, out _));
        }
        finally
        {
            holder.Kill(entireProcessTree: true);
            // Kill only requests the end; the lock is sure to be free once the process has gone.
            holder.WaitForExit();
        }

        using var after = InstanceLock.TryAcquire(folder.FullName, out _);
        Assert.True(after?.IsHeld);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private static Process RunLockTool(params string[] arguments) => Process.Start("flock", arguments);
}

file static class ProcessExtensions
{
    /// <summary>
    /// Reads the exit code before the using block disposes the process; it is available only once
    /// the process has ended.
    /// </summary>
    public static int ExitCodeAfterWait(this Process process)
    {
        using (process)
        {
            process.WaitForExit();
            return process.ExitCode;
        }
    }
}
