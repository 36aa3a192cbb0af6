using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;

namespace Whiskerwise.Tests.Resources;

/// <summary>
/// The little of a TrueType/OpenType file the font tests need: the sfnt version, which characters the
/// 'cmap' maps to a glyph, the family name and the bold bit.
/// </summary>
internal sealed class FontFile
{
    private readonly byte[] data;
    private readonly Dictionary<string, (int Offset, int Length)> tables = new();
    private HashSet<int>? characters;

    public FontFile(byte[] data)
    {
        this.data = data;
        SfntVersion = U32(0);
        int count = U16(4);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + 16 * i;
            var tag = Encoding.ASCII.GetString(data, record, 4);
            tables[tag] = ((int)U32(record + 8), (int)U32(record + 12));
        }
    }

    public static FontFile Load(string path) => new(File.ReadAllBytes(path));

    /// <summary>0x00010000 for TrueType outlines, "OTTO" for PostScript ones.</summary>
    public uint SfntVersion { get; }

    public bool HasTable(string tag) => tables.ContainsKey(tag);

    /// <summary>Every code point some Unicode subtable of 'cmap' maps to a glyph other than .notdef.</summary>
    public IReadOnlySet<int> Characters => characters ??= ReadCharacters();

    public bool Covers(int codePoint) => Characters.Contains(codePoint);

    /// <summary>The typographic family (name 16) or else the family (name 1), in English, as a font-family names it.</summary>
    public string? FamilyName => Name(16) ?? Name(1);

    /// <summary>The bold bit of OS/2 fsSelection, or of head macStyle when there is no OS/2.</summary>
    public bool IsBold => tables.TryGetValue("OS/2", out var os2)
        ? (U16(os2.Offset + 62) & 0x20) != 0
        : (U16(Table("head").Offset + 44) & 1) != 0;

    /// <summary>hhea ascender minus descender over head unitsPerEm: what a size in pixels of line height gives per em.</summary>
    public float LineHeightPerEm
    {
        get
        {
            int hhea = Table("hhea").Offset;
            int ascender = (short)U16(hhea + 4), descender = (short)U16(hhea + 6);
            return (ascender - descender) / (float)U16(Table("head").Offset + 18);
        }
    }

    private (int Offset, int Length) Table(string tag) =>
        tables.TryGetValue(tag, out var table) ? table : throw new InvalidDataException($"no '{tag}' table");

    private HashSet<int> ReadCharacters()
    {
        var result = new HashSet<int>();
        int cmap = Table("cmap").Offset;
        int count = U16(cmap + 2);
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + 8 * i;
            int platform = U16(record), encoding = U16(record + 2);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            int subtable = cmap + (int)U32(record + 4);
            switch (U16(subtable))
            {
                case 4: ReadFormat4(subtable, result); break;
                case 12: ReadFormat12(subtable, result); break;
            }
        }
        return result;
    }

    private void ReadFormat4(int at, HashSet<int> into)
    {
        int segments = U16(at + 6) / 2;
        int ends = at + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, rangeOffsets = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(ends + 2 * s), start = U16(starts + 2 * s), delta = U16(deltas + 2 * s);
            int rangeOffsetAt = rangeOffsets + 2 * s, rangeOffset = U16(rangeOffsetAt);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    glyph = U16(rangeOffsetAt + rangeOffset + 2 * (c - start));
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) into.Add(c);
            }
        }
    }

    private void ReadFormat12(int at, HashSet<int> into)
    {
        long groups = U32(at + 12);
        for (long g = 0; g < groups; g++)
        {
            int group = at + 16 + (int)(12 * g);
            long start = U32(group), end = U32(group + 4), firstGlyph = U32(group + 8);
            for (long c = start; c <= end; c++)
                if (firstGlyph + (c - start) != 0) into.Add((int)c);
        }
    }

    private string? Name(int id)
    {
        if (!tables.TryGetValue("name", out var name)) return null;
        int count = U16(name.Offset + 2), strings = name.Offset + U16(name.Offset + 4);
        string? mac = null;
        for (int i = 0; i < count; i++)
        {
            int record = name.Offset + 6 + 12 * i;
            int platform = U16(record), encoding = U16(record + 2), language = U16(record + 4), nameId = U16(record + 6);
            if (nameId != id) continue;
            int length = U16(record + 8), offset = strings + U16(record + 10);
            if (platform == 3 && (encoding == 1 || encoding == 10) && language == 0x409)
                return Encoding.BigEndianUnicode.GetString(data, offset, length);
            if (platform == 1 && encoding == 0 && language == 0)
                mac = Encoding.Latin1.GetString(data, offset, length);
        }
        return mac;
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));
}

/// <summary>Finds the repository's folders from a test, whatever folder the test binaries were built to.</summary>
internal static class RepoPaths
{
    public static string Assets => Path.Combine(Root(), "assets");

    public static string Root([CallerFilePath] string sourceFile = "")
    {
        foreach (var start in new[] { Path.GetDirectoryName(sourceFile), AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = start is null ? null : new DirectoryInfo(start); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Whiskerwise.slnx")))
                    return dir.FullName;
        }
        throw new DirectoryNotFoundException("repository root (the folder of Whiskerwise.slnx) not found");
    }
}
