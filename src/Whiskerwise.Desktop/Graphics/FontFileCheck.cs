using System.Buffers.Binary;

namespace Whiskerwise.Desktop;

/// <summary>
/// Checks a TrueType/OpenType file before the font rasterizer sees it: the rasterizer reads the file through raw
/// pointers, so a cut-off or garbled file would crash the process rather than throw. A sound file has a table
/// directory inside the file, the tables a font needs, every table's checksum right (which catches a flipped bit
/// anywhere in it), and glyph locations inside the glyph table.
/// </summary>
public static class FontFileCheck
{
    public static bool IsSound(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12) return false;
        uint version = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (version is not (0x00010000u or 0x74727565u /* true */ or 0x4F54544Fu /* OTTO */)) return false;
        int count = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (count == 0 || 12 + 16L * count > file.Length) return false;

        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            var entry = file.Slice(12 + 16 * i, 16);
            var tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            uint checksum = BinaryPrimitives.ReadUInt32BigEndian(entry[4..]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + length > file.Length) return false;
            var table = file.Slice((int)offset, (int)length);
            if (Checksum(table, tag == "head") != checksum) return false;
            tables[tag] = ((int)offset, (int)length);
        }

        foreach (var required in new[] { "cmap", "head", "hhea", "hmtx", "maxp" })
            if (!tables.ContainsKey(required)) return false;
        if (tables.ContainsKey("CFF ")) return true;
        if (!tables.TryGetValue("glyf", out var glyf) || !tables.TryGetValue("loca", out var loca)) return false;

        var head = tables["head"];
        var maxp = tables["maxp"];
        if (head.Length < 54 || maxp.Length < 6) return false;
        bool longOffsets = BinaryPrimitives.ReadInt16BigEndian(file[(head.Offset + 50)..]) != 0;
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(file[(maxp.Offset + 4)..]);
        int size = longOffsets ? 4 : 2;
        if ((glyphs + 1L) * size > loca.Length) return false;
        long previous = 0;
        for (int g = 0; g <= glyphs; g++)
        {
            var at = file[(loca.Offset + g * size)..];
            long offset = longOffsets ? BinaryPrimitives.ReadUInt32BigEndian(at) : BinaryPrimitives.ReadUInt16BigEndian(at) * 2L;
            if (offset < previous || offset > glyf.Length) return false;
            previous = offset;
        }
        return true;
    }

    // The sum of the table's big-endian 32-bit words, zero-padded; the head table without its checkSumAdjustment.
    private static uint Checksum(ReadOnlySpan<byte> table, bool isHead)
    {
        uint sum = 0;
        for (int i = 0; i < table.Length; i += 4)
        {
            uint word = 0;
            for (int b = 0; b < 4; b++)
                word = (word << 8) | (i + b < table.Length && !(isHead && i == 8) ? table[i + b] : 0u);
            sum += word;
        }
        return sum;
    }
}
