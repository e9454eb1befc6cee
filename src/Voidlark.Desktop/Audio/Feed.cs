using System.Collections.Concurrent;
using System.Threading;
using Microsoft.Xna.Framework.Audio;

namespace Voidlark.Desktop;

/// <summary>
/// A long clip handed to the device as it is made: blocks are mastered on a thread of its own a little ahead of need
/// and queued on the device about a second and a half ahead of the ear, so that neither the clip nor a copy of it is
/// ever held whole. A looping clip is made afresh from its start each time round, which is what a held loop repeats.
/// </summary>
internal sealed class Feed : IDisposable
{
    /// <summary>About 0.19 s.</summary>
    private const int BlockBytes = 8192 * SoundClip.FrameBytes;

    /// <summary>Blocks queued on the device: how long the game's thread may stall before the sound breaks off.</summary>
    private const int Queued = 8;

    /// <summary>Blocks made beyond those queued, so that the next is at hand when the device lets one go.</summary>
    private const int Spare = 2;

    private readonly SoundClip clip;
    private readonly bool loop;
    private readonly ConcurrentQueue<(byte[] Bytes, int Count)> made = new();
    private readonly ConcurrentQueue<byte[]> free = new();
    // A place for each block made and not yet played out; the maker waits for one before it makes the next.
    private readonly SemaphoreSlim room = new(Queued + Spare);
    private int pending;
    private volatile bool isMade;
    private volatile bool isStopped;
    private volatile Exception? failure;

    public Feed(SoundClip clip, bool loop)
    {
        (this.clip, this.loop) = (clip, loop);
        // Its own thread, so that it is not queued behind the rasterising of a scene's sprites on every core.
        new Thread(Make) { IsBackground = true, Name = $"Music {clip.Name}" }.Start();
    }

    public DynamicSoundEffectInstance Instance { get; } = new(SoundClip.SampleRate, AudioChannels.Stereo);

    /// <summary>The device holds samples to play.</summary>
    public bool IsQueued => Instance.PendingBufferCount > 0;

    /// <summary>A clip that does not loop has been made to its end and played out, or could not be made and has been logged.</summary>
    public bool HasEnded => isMade && failure is null && made.IsEmpty && Instance.PendingBufferCount == 0;

    /// <summary>Hands the device what has been made. Call it once a frame on the game's thread.</summary>
    public void Update()
    {
        // The framework lets go of the blocks played out before the game's update.
        if (pending > Instance.PendingBufferCount)
            room.Release(pending - Instance.PendingBufferCount);
        while (Instance.PendingBufferCount < Queued && made.TryDequeue(out var block))
        {
            // The device copies the samples, so the block can be made again at once.
            Instance.SubmitBuffer(block.Bytes, 0, block.Count);
            free.Enqueue(block.Bytes);
        }

        pending = Instance.PendingBufferCount;
        if (failure is { } exception)
        {
            Log.Error($"The sound \"{clip.Name}\" could not be made: {exception.Message}");
            failure = null;
        }
    }

    public void Dispose()
    {
        isStopped = true;
        room.Release();
        Instance.Dispose();
    }

    private void Make()
    {
        try
        {
            var stream = clip.Open();
            while (!isMade)
            {
                room.Wait();
                if (isStopped)
                    return;
                var bytes = free.TryDequeue(out var reused) ? reused : new byte[BlockBytes];
                var count = stream.Read(bytes);
                if (count < BlockBytes && loop)
                {
                    stream = clip.Open();
                    count += stream.Read(bytes.AsSpan(count));
                }

                if (count > 0)
                    made.Enqueue((bytes, count));
                isMade = count < BlockBytes;
            }
        }
        catch (Exception exception)
        {
            (failure, isMade) = (exception, true);
        }
    }
}
