namespace Voidlark.Content;

internal static class Song
{
    private const float Loudness = -19;
    private const float Legato = 0.9f;
    private const int EchoSteps = 3;
    private const float RingOut = 1.5f;

    /// <summary>Sections played one after another, with the end running seamlessly into the start.</summary>
    public static SoundClip Loop(string name, int tempo, params Section[] sections) => Record(name, tempo, sections, loops: true);

    public static SoundClip Jingle(string name, int tempo, Section section) => Record(name, tempo, [section], loops: false);

    private static SoundClip Record(string name, int tempo, Section[] sections, bool loops)
    {
        var step = 15f / tempo;
        var length = sections.Sum(section => section.Steps) * step + (loops ? 0 : RingOut);
        // Its notes are laid once and kept, a few hundred kilobytes of them, while the samples are made afresh each time
        // it plays.
        var master = new Lazy<MasterTape>(() =>
        {
            var tape = new Tape(length, loops);
            var first = 0;
            foreach (var section in sections)
            {
                foreach (var ((patch, gain, pan, space, echo), pitch, start, steps) in section.Notes)
                {
                    var (at, hold) = ((first + start) * step, steps * step * Legato);
                    tape.Play(patch, pitch, hold, at, gain, pan, space);
                    if (echo > 0)
                        tape.Play(patch, pitch, hold, at + EchoSteps * step, gain * echo, -MathF.CopySign(0.7f, pan), space);
                }

                first += section.Steps;
            }

            return tape.Master(Loudness);
        });
        return new SoundClip(name, length, () => master.Value.Open());
    }
}
