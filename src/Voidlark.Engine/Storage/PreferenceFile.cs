/*
 * Turns preference entries into bytes and back, without touching the disk itself. Encode builds
 * the body first, since the header in front of it carries its entry count, byte length and hash.
 * Decode goes the other way, checking the header, then the length, then the hash, and only then
 * splitting the body into entries. Escape and Unescape are a pair and must change together. Decode
 * reports damage as a FormatException, which FilePreferenceStore catches to set the file aside and
 * turn to the backup.
 */
using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Voidlark.Engine;

/// <summary>
/// The text form of a preference store. A header line, then one line to an entry in store order:
/// <code>
/// voidlark-prefs 1 ENTRIES BODY-BYTES SHA-256-OF-BODY
/// i\tkey\t42
/// f\tkey\t0.5
/// s\tkey\ttext
/// </code>
/// UTF-8, numbers in the invariant culture, floats in their shortest form that reads back to the same value. In keys
/// and texts a backslash, control characters and lone surrogates are escaped, so any string survives and a line never
/// breaks inside one.
/// </summary>
public static class PreferenceFile
{
    /// <summary>
    /// Decode accepts this number alone: a higher one gets a message of its own, a lower one counts
    /// as a garbled header. Raising it therefore turns existing saves away unless Decode also
    /// learns to read them.
    /// </summary>
    public const int Version = 1;

    private const string Magic = "voidlark-prefs";
    // Everything that may need an escape; a text without any is written as it is.
    private static readonly SearchValues<char> Special = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Select(c => (char)c), '\\', '\x7f', .. Enumerable.Range(0xD800, 0x800).Select(c => (char)c)]);

    /// <summary>
    /// Strict in both directions: bad bytes throw instead of turning into replacement characters,
    /// and so would a lone surrogate in Encode, which is why Escape must catch those first.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// A single Int entry "vol" of 42 gives the nine-byte body i, tab, vol, tab, 42, newline, and a
    /// header that starts "voidlark-prefs 1 1 9". No entries give an empty body with count 0, which
    /// Decode accepts.
    /// </summary>
    public static byte[] Encode(IEnumerable<KeyValuePair<string, PreferenceValue>> entries)
    {
        var body = new StringBuilder();
        var count = 0;
        foreach (var (key, value) in entries)
        {
            body.Append(value.Kind switch
            {
                PreferenceKind.Int => 'i',
                PreferenceKind.Float => 'f',
                _ => 's',
            });
            body.Append('\t');
            Escape(body, key);
            body.Append('\t');
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    body.Append(value.Int.ToString(CultureInfo.InvariantCulture));
                    break;
                case PreferenceKind.Float:
                    body.Append(value.Float.ToString("R", CultureInfo.InvariantCulture));
                    break;
                default:
                    Escape(body, value.Text);
                    break;
            }

            body.Append('\n');
            count++;
        }

        // Length and hash are taken over the encoded bytes, not the characters, because Decode
        // checks both before it decodes the body.
        var bodyBytes = Utf8.GetBytes(body.ToString());
        var header = Utf8.GetBytes(FormattableString.Invariant(
            $"{Magic} {Version} {count} {bodyBytes.Length} {Convert.ToHexStringLower(SHA256.HashData(bodyBytes))}\n"));
        return [.. header, .. bodyBytes];
    }

    /// <exception cref="FormatException">The file is damaged; the message says how, for the log.</exception>
    public static List<KeyValuePair<string, PreferenceValue>> Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            throw new FormatException("it is empty");
        var newline = file.IndexOf((byte)'\n');
        if (newline < 0)
            throw new FormatException("its header is cut short");
        var header = Text(file[..newline]).Split(' ');
        if (header.Length < 2 || header[0] != Magic)
            throw new FormatException("it is not a preference file");
        if (!int.TryParse(header[1], NumberStyles.None, CultureInfo.InvariantCulture, out var version))
            throw new FormatException("its header is garbled");
        // Tested before the number of header fields, so that a later format with a different
        // header is still reported as newer rather than garbled.
        if (version > Version)
            throw new FormatException($"it was written in format {version}, newer than this game reads ({Version})");
        if (header.Length != 5 || version != Version
            || !int.TryParse(header[2], NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            || !int.TryParse(header[3], NumberStyles.None, CultureInfo.InvariantCulture, out var length))
            throw new FormatException("its header is garbled");

        var body = file[(newline + 1)..];
        // Length is compared before the hash so that a truncated file is reported as cut short,
        // not as a checksum mismatch.
        if (body.Length < length)
            throw new FormatException($"it is cut short ({body.Length} of {length} bytes)");
        if (body.Length > length)
            throw new FormatException("it has bytes past its end");
        if (!Convert.ToHexStringLower(SHA256.HashData(body)).Equals(header[4], StringComparison.Ordinal))
            throw new FormatException("its checksum does not match");

        // Past the checksum the text is as written, so what follows fails only on a file from a faulty writer.
        var entries = new List<KeyValuePair<string, PreferenceValue>>(count);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        var lines = Text(body).Split('\n');
        // Each entry ends in a newline, so the split leaves one empty piece at the end: two
        // entries give three pieces, and an empty body gives one for a count of 0.
        if (lines[^1].Length != 0 || lines.Length - 1 != count)
            throw new FormatException("its entries do not match its header");
        foreach (var line in lines.AsSpan(0, count))
        {
            var parts = line.Split('\t');
            if (parts.Length != 3 || parts[0].Length != 1)
                throw new FormatException("an entry is garbled");
            var key = Unescape(parts[1]);
            if (!keys.Add(key))
                throw new FormatException("a key appears twice");
            entries.Add(new(key, ParseValue(parts[0][0], parts[2])));
        }

        return entries;
    }

    /// <summary>
    /// A number that does not parse fails its guard and falls through to the last arm, which
    /// throws.
    /// </summary>
    private static PreferenceValue ParseValue(char kind, string text) => kind switch
    {
        'i' when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) =>
            PreferenceValue.Of(number),
        'f' when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) =>
            PreferenceValue.Of(number),
        's' => PreferenceValue.Of(Unescape(text)),
        _ => throw new FormatException("an entry is garbled"),
    };

    /// <summary>
    /// The decoder's exception is translated because it is neither a FormatException nor a disk
    /// fault, and would pass through both catches in FilePreferenceStore.ReadCopy.
    /// </summary>
    private static string Text(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return Utf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new FormatException("it is not valid text");
        }
    }

    private static void Escape(StringBuilder into, string text)
    {
        if (!text.AsSpan().ContainsAny(Special))
        {
            into.Append(text);
            return;
        }

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var paired = char.IsHighSurrogate(c) ? i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                : !char.IsLowSurrogate(c) || (i > 0 && char.IsHighSurrogate(text[i - 1]));
            if (c == '\\')
                into.Append(@"\\");
            else if (c == '\n')
                into.Append(@"\n");
            else if (c < ' ' || c == '\x7f' || !paired)
                into.Append(@"\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else
                into.Append(c);
        }
    }

    private static string Unescape(string text)
    {
        if (!text.Contains('\\'))
            return text;
        var plain = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\')
            {
                plain.Append(text[i]);
                continue;
            }

            // A backslash at the very end yields a space here, which matches no escape and so
            // throws.
            var code = i + 1 < text.Length ? text[++i] : ' ';
            if (code == '\\')
                plain.Append('\\');
            else if (code == 'n')
                plain.Append('\n');
            else if (code == 'u' && i + 4 < text.Length
                && int.TryParse(text.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
            {
                plain.Append((char)unit);
                // Skips the four hex digits; the loop's own increment then moves past the last of
                // them.
                i += 4;
            }
            else
                throw new FormatException("an entry holds a broken escape");
        }

        return plain.ToString();
    }
}
