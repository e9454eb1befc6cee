/*
 * Tests the text format of the preference file and the typed reads of the store. Encode and Decode
 * must return awkward entries unchanged, and Decode must reject a file with any part cut off or a
 * byte altered. The last test uses a store without a file to check what happens when an entry is
 * read as the wrong type.
 */
using System.Text;

namespace Voidlark.Tests;

public sealed class PreferenceFileTests
{
    /// <summary>
    /// A value of 400 small objects, long and full of quotes and non-ASCII letters.
    /// </summary>
    private static readonly string Json = "{\"data\":[" + string.Join(
        ",",
        Enumerable.Range(0, 400).Select(i => $"{{\"id\":{i},\"n\":\"é\"}}")) + "]}";

    /// <summary>
    /// Entries that a line-based text format can easily spoil: empty and blank text, quotes,
    /// escapes and line breaks, and surrogates without their partner, which UTF-8 cannot represent
    /// directly. The negative zero must stay last, because the first test looks for it there.
    /// </summary>
    private static readonly KeyValuePair<string, PreferenceValue>[] Awkward =
    [
        new("", PreferenceValue.Of("")),
        new(" blanks  around ", PreferenceValue.Of("  ")),
        new("ENC-aB+/cD==", PreferenceValue.Of("2xY+/zz==")),
        new("quotes \"' and \\ and \\n", PreferenceValue.Of("\"'\\\\u0041\\")),
        new("lines\n\r\n\tand tabs", PreferenceValue.Of("a\tb\nc\r\0\x7f")),
        new("non-ASCII é 日本 🚀", PreferenceValue.Of("ß ☃ 🚀")),
        new("broken pairs", PreferenceValue.Of("\ud800 x \udc00 \udc00\ud800")),
        new("long json", PreferenceValue.Of(Json)),
        new("int low", PreferenceValue.Of(int.MinValue)),
        new("int high", PreferenceValue.Of(int.MaxValue)),
        new("tenth", PreferenceValue.Of(0.1f)),
        new("tiny", PreferenceValue.Of(float.Epsilon)),
        new("huge", PreferenceValue.Of(float.MaxValue)),
        new("not a number", PreferenceValue.Of(float.NaN)),
        new("minus infinity", PreferenceValue.Of(float.NegativeInfinity)),
        new("minus zero", PreferenceValue.Of(-0f)),
    ];

    [Fact]
    public void AnyKeyAndValueComeBackExactlyAndInOrderOnOneLineEach()
    {
        var file = PreferenceFile.Encode(Awkward);
        var read = PreferenceFile.Decode(file);

        Assert.Equal(Awkward, read);
        // Float equality treats -0 and 0 as equal, so the comparison above would miss a lost sign;
        // the bits show it.
        Assert.Equal(BitConverter.SingleToInt32Bits(-0f), BitConverter.SingleToInt32Bits(read[^1].Value.Float));
        // One line per entry and one more: 16 entries give 17 line breaks, so those inside keys
        // and values must be written in escaped form.
        Assert.Equal(Awkward.Length + 1, Encoding.UTF8.GetString(file).Count(c => c == '\n'));
    }

    [Fact]
    public void EveryCutAndEveryFlippedByteIsCaught()
    {
        // Each byte of the file costs two decodes, so the long entry is left out.
        var file = PreferenceFile.Encode(Awkward.Where(entry => entry.Key != "long json"));

        for (var length = 0; length < file.Length; length++)
            Assert.Throws<FormatException>(() => PreferenceFile.Decode(file.AsSpan(0, length)));
        for (var at = 0; at < file.Length; at++)
        {
            var garbled = file.ToArray();
            // Flips one bit, which turns "1" into "5", for example, or a line break into another
            // control character.
            garbled[at] ^= 0x04;
            Assert.Throws<FormatException>(() => PreferenceFile.Decode(garbled));
        }
    }

    [Fact]
    public void AnEntryReadAsAnotherTypeGivesTheFallbackAndAWarningOnceForItsKey()
    {
        using var host = new HeadlessHost();
        var store = new PreferenceStore();
        store.SetString("level", "garbled");
        store.SetInt("volume", 3);

        // Both reads give the fallback, but only the first may warn.
        Assert.Equal((7, 7), (store.GetInt("level", 7), store.GetInt("level", 7)));
        Assert.Equal(0.5f, store.GetFloat("volume", 0.5f));
        // The third word of each warning is taken as the key, which works because these keys
        // contain no spaces.
        Assert.Equal(
            ["level", "volume"],
            host.Messages.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message.Split(' ')[2]));
    }
}
