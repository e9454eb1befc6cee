/*
 * Reads a font's binary tables straight from its bytes, by offset. The constructor does the eager
 * part: it finds the tables, scales the line metrics, copies the advances, fills the character map
 * and notes where the kerning tables lie. Kerning is worked out only when a pair is first asked
 * for, and then cached, so the bytes must stay in memory unchanged. Every lookup first turns
 * characters into glyph numbers through Glyph.
 */
using System.Buffers.Binary;
using System.IO;

namespace Voidlark.Engine;

/// <summary>
/// The metrics of a TrueType face, in ems: character map, advances, line metrics and pair kerning from the kern
/// feature's pair adjustments. Outlines are the renderer's business.
/// </summary>
public sealed class FontFace
{
    private readonly byte[] data;
    /// <summary>
    /// Holds only characters with a real glyph; the rest read as glyph 0.
    /// </summary>
    private readonly Dictionary<char, ushort> glyphs = [];
    private readonly ushort[] advances;
    /// <summary>
    /// Absolute offsets into data, already resolved from any extension wrapper.
    /// </summary>
    private readonly List<int> pairTables = [];
    /// <summary>
    /// Both glyph numbers packed into one key, giving ems. Read and written only under its own
    /// lock, as callers may share a face between threads.
    /// </summary>
    private readonly Dictionary<uint, float> kerning = [];
    private readonly float perUnit;

    private FontFace(byte[] data)
    {
        this.data = data;
        var tables = new Dictionary<string, int>();
        for (var i = 0; i < U16(4); i++)
        {
            // The table directory follows a 12-byte header in 16-byte records: tag, checksum,
            // offset, length.
            var record = 12 + 16 * i;
            tables[System.Text.Encoding.ASCII.GetString(data, record, 4)] = (int)U32(record + 8);
        }

        int Table(string tag) =>
            tables.TryGetValue(tag, out var offset) ? offset : throw new InvalidDataException($"The font has no {tag} table.");

        // Units are turned into ems: at 1000 units per em, an advance of 500 becomes 0.5.
        perUnit = 1f / U16(Table("head") + 18);
        var hhea = Table("hhea");
        Ascent = S16(hhea + 4) * perUnit;
        // The font stores the descent as negative below the baseline, hence the sign change.
        Descent = -S16(hhea + 6) * perUnit;
        LineGap = S16(hhea + 8) * perUnit;

        var metricCount = U16(hhea + 34);
        var hmtx = Table("hmtx");
        advances = new ushort[metricCount];
        // Each 4-byte record is an advance and a side bearing; the bearing is skipped.
        for (var i = 0; i < metricCount; i++)
            advances[i] = U16(hmtx + 4 * i);

        ReadCharacterMap(Table("cmap"));
        if (tables.TryGetValue("GPOS", out var gpos))
            FindPairTables(gpos);
    }

    /// <summary>From the baseline up to the top of the tallest letters.</summary>
    public float Ascent { get; }

    /// <summary>From the baseline down, as a positive distance.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    /// <summary>From one baseline to the next at a line spacing of 1.</summary>
    public float LineHeight => Ascent + Descent + LineGap;

    public static FontFace Read(byte[] data) => new(data);

    public bool Has(char character) => glyphs.ContainsKey(character);

    /// <summary>
    /// Glyphs past the last metric share its advance: with 3 metrics, glyph 10 takes entry 2. An
    /// unmapped character gets the advance of glyph 0.
    /// </summary>
    public float Advance(char character) => advances[Math.Min(Glyph(character), advances.Length - 1)] * perUnit;

    /// <summary>The change to the first character's advance when the second follows it.</summary>
    public float Kerning(char first, char second)
    {
        if (pairTables.Count == 0)
            return 0;
        var (a, b) = (Glyph(first), Glyph(second));
        // Glyph 5 followed by 7 gives 5 * 65536 + 7 = 327687, so the order of the pair matters.
        var key = (uint)a << 16 | b;
        lock (kerning)
        {
            if (kerning.TryGetValue(key, out var amount))
                return amount;
            var units = 0;
            foreach (var table in pairTables)
            {
                if (PairAdjustment(table, a, b) is { } found)
                    units += found;
            }

            return kerning[key] = units * perUnit;
        }
    }

    private ushort Glyph(char character) => glyphs.GetValueOrDefault(character);

    private void ReadCharacterMap(int cmap)
    {
        var best = -1;
        for (var i = 0; i < U16(cmap + 2); i++)
        {
            var record = cmap + 4 + 8 * i;
            var (platform, encoding) = (U16(record), U16(record + 2));
            var table = cmap + (int)U32(record + 4);
            // Accepts Windows Unicode or the Unicode platform, in format 4 only; the last match in
            // the table is used.
            if (U16(table) == 4 && (platform == 3 && encoding == 1 || platform == 0))
                best = table;
        }

        if (best < 0)
            throw new InvalidDataException("The font has no Unicode character map of format 4.");

        var segments = U16(best + 6) / 2;
        var ends = best + 14;
        // The extra 2 bytes skip a padding field between the end codes and the start codes.
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var ranges = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            var (start, end) = (U16(starts + 2 * s), U16(ends + 2 * s));
            var (delta, range) = (U16(deltas + 2 * s), U16(ranges + 2 * s));
            // The code is a ushort, so without the 0xFFFF test a segment ending there would wrap
            // to 0 and never finish.
            for (var code = start; code <= end && code != 0xFFFF; code++)
            {
                // Sums wrap at 65536: code 65 with delta 65507 is glyph 36. A non-zero range is a
                // byte offset counted from its own slot, and a raw 0 there means no glyph, so
                // delta is not added.
                var glyph = range == 0
                    ? (ushort)(code + delta)
                    : U16(ranges + 2 * s + range + 2 * (code - start)) is var raw and not 0 ? (ushort)(raw + delta) : (ushort)0;
                if (glyph != 0)
                    glyphs[(char)code] = glyph;
            }
        }
    }

    /// <summary>Notes every pair adjustment that a kern feature names; other positioning is left alone.</summary>
    private void FindPairTables(int gpos)
    {
        var features = gpos + U16(gpos + 6);
        var lookups = gpos + U16(gpos + 8);
        // Features often share lookups; the set keeps each index once, in ascending order.
        var chosen = new SortedSet<int>();
        for (var i = 0; i < U16(features); i++)
        {
            var record = features + 2 + 6 * i;
            if (System.Text.Encoding.ASCII.GetString(data, record, 4) != "kern")
                continue;
            var feature = features + U16(record + 4);
            for (var j = 0; j < U16(feature + 2); j++)
                chosen.Add(U16(feature + 4 + 2 * j));
        }

        foreach (var index in chosen)
        {
            var lookup = lookups + U16(lookups + 2 + 2 * index);
            var type = U16(lookup);
            for (var j = 0; j < U16(lookup + 4); j++)
            {
                var table = lookup + U16(lookup + 6 + 2 * j);
                // Type 9 wraps another lookup type so it can be reached by a 32-bit offset, which
                // counts from the wrapper itself.
                if (type == 9 && U16(table + 2) == 2)
                    pairTables.Add(table + (int)U32(table + 4));
                else if (type == 2)
                    pairTables.Add(table);
            }
        }
    }

    /// <returns>Null where the table does not cover the first glyph, so the next table is asked.</returns>
    private int? PairAdjustment(int table, ushort first, ushort second)
    {
        var coverage = CoverageIndex(table + U16(table + 2), first);
        if (coverage < 0)
            return null;

        var (format1, format2) = (U16(table + 4), U16(table + 6));
        // Each bit set in a format stands for one 2-byte field in the record.
        var (size1, size2) = (2 * int.PopCount(format1), 2 * int.PopCount(format2));
        // Bits 1 and 2 are the placements stored ahead of the advance: format 5 has a size of 4
        // and its advance at byte 2.
        var advance = 2 * int.PopCount(format1 & 3);
        // Without bit 4 the table holds no horizontal advance for the first glyph.
        if ((format1 & 4) == 0)
            return 0;

        if (U16(table) == 1)
        {
            var set = table + U16(table + 10 + 2 * coverage);
            var (low, high) = (0, U16(set) - 1);
            var stride = 2 + size1 + size2;
            // The records are sorted by second glyph, which the binary search relies on.
            while (low <= high)
            {
                var middle = (low + high) / 2;
                var record = set + 2 + stride * middle;
                var glyph = U16(record);
                if (glyph == second)
                    return S16(record + 2 + advance);
                if (glyph < second)
                    low = middle + 1;
                else
                    high = middle - 1;
            }

            // The first glyph is covered but this pair is not listed, so other tables may still
            // answer.
            return null;
        }

        var class1 = ClassOf(table + U16(table + 8), first);
        var class2 = ClassOf(table + U16(table + 10), second);
        var class2Count = U16(table + 14);
        // A grid with a row for each first class: class 2 with class 3, at 5 columns, is record
        // 13.
        var record2 = table + 16 + (class1 * class2Count + class2) * (size1 + size2);
        return S16(record2 + advance);
    }

    /// <summary>
    /// Gives the glyph's place among those covered, which indexes the pair sets, or -1 if it is
    /// absent.
    /// </summary>
    private int CoverageIndex(int coverage, ushort glyph)
    {
        var count = U16(coverage + 2);
        if (U16(coverage) == 1)
        {
            var (low, high) = (0, count - 1);
            while (low <= high)
            {
                var middle = (low + high) / 2;
                var found = U16(coverage + 4 + 2 * middle);
                if (found == glyph)
                    return middle;
                if (found < glyph)
                    low = middle + 1;
                else
                    high = middle - 1;
            }

            return -1;
        }

        for (var i = 0; i < count; i++)
        {
            var range = coverage + 4 + 6 * i;
            // Ranges number their glyphs consecutively: in 10 to 20 starting at index 5, glyph 12
            // has index 7.
            if (glyph >= U16(range) && glyph <= U16(range + 2))
                return U16(range + 4) + glyph - U16(range);
        }

        return -1;
    }

    /// <summary>
    /// Glyphs that the table doesn't list belong to class 0, which has its own row and column in
    /// the grid.
    /// </summary>
    private int ClassOf(int classes, ushort glyph)
    {
        if (U16(classes) == 1)
        {
            var start = U16(classes + 2);
            var count = U16(classes + 4);
            return glyph >= start && glyph < start + count ? U16(classes + 6 + 2 * (glyph - start)) : 0;
        }

        for (var i = 0; i < U16(classes + 2); i++)
        {
            var range = classes + 4 + 6 * i;
            if (glyph >= U16(range) && glyph <= U16(range + 2))
                return U16(range + 4);
        }

        return 0;
    }

    /// <summary>
    /// Font files are big-endian on any machine. Reading past the end of the data throws, so a
    /// truncated font fails rather than yielding made-up numbers.
    /// </summary>
    private ushort U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private short S16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
