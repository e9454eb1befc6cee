using System.Security.Cryptography;

namespace Voidlark.Tests;

public sealed class MasterTapeTests
{
    /// <summary>
    /// SHA-256 of the samples as the whole tape was once mastered in one buffer: block by block, a note that spans blocks,
    /// one rendered again after it was let go, a loop's echo that rings round to its start and the reverberation carried
    /// from block to block must all come out the same.
    /// </summary>
    [Theory]
    [InlineData(true, "C2F4E17DFE8A7F1126E5A835CD7133CE57F99F3A68CB6472A4701D39E9B6D67A")]
    [InlineData(false, "A4581F643D0B4CBC0C52B53154F37323DF28D02A12069F6E9D3362E464E26BB6")]
    public void MasteringInBlocksGivesTheSamplesOfTheWholeTape(bool loops, string digest)
    {
        var clip = loops ? Loop() : Shot();
        Assert.Equal(digest, Convert.ToHexString(SHA256.HashData(clip.Render())));
    }

    [Fact]
    public void ReadInPiecesOfAnySizeAPlayingHasTheSameSamplesEachTime()
    {
        var clip = Loop();
        var whole = clip.Render();
        var stream = clip.Open();
        var pieces = new List<byte>();
        var buffer = new byte[40_001];
        for (var size = 1; stream.Read(buffer.AsSpan(0, size)) is var read and > 0; size = size * 7 % buffer.Length + 1)
            pieces.AddRange(buffer.AsSpan(0, read));

        Assert.Equal(5 * SoundClip.SampleRate * SoundClip.FrameBytes, whole.Length);
        Assert.Equal(whole, pieces);
        Assert.Equal(0, stream.Read(buffer));
    }

    private static SoundClip Loop()
    {
        // Five seconds, so that a pad struck again after three is rendered afresh, and an echo past the end rings at the start.
        var tape = new Tape(5, loops: true);
        var pad = new Patch(Waveform.Saw) { Attack = 0.3f, Sustain = 1, Release = 0.7f, Detune = 0.12f, Cutoff = 1500 };
        var hat = new Patch(Waveform.Noise) { Decay = 0.018f, LowCut = 7000 };
        foreach (var at in new[] { 0f, 3.2f, 4.1f })
            tape.Play(pad, 57, 1.5f, at, gain: 0.4f, pan: -0.5f, space: 0.7f);
        for (var beat = 0; beat < 20; beat++)
            tape.Play(hat, 31, 0.05f, beat * 0.25f, gain: 0.3f, pan: 0.3f);
        tape.Play(pad, 64, 0.4f, at: 5.3f, gain: 0.2f, space: 0.5f);
        var master = tape.Master(-19);
        return new SoundClip("loop", 5, master.Open);
    }

    private static SoundClip Shot()
    {
        var tape = new Tape(0.3f);
        tape.Play(new Patch(Waveform.Square) { Decay = 0.05f, Bend = 19 }, 69, 0.2f, space: 0.4f);
        tape.Play(new Patch(Waveform.Sine) { Decay = 0.1f }, 81, 0.25f, at: 0.1f, pan: 0.5f);
        var master = tape.Master(-23);
        return new SoundClip("shot", 0.3f, master.Open);
    }
}
