using System.Buffers.Binary;
using System.Text;

namespace Strivo.Desktop.Native;

/// <summary>Reads the full symbol table (not only the exported one) of a 64-bit little-endian ELF file, so a
/// function that the window library links in but does not export can still be found by name.</summary>
internal static class ElfSymbols
{
    const int SymbolTable = 2, SymbolSize = 24, SectionHeaderSize = 64;

    /// <summary>The values (addresses relative to the file's own base) of the named symbols that the file
    /// defines; names it lacks are left out. An unreadable or foreign file gives an empty map.</summary>
    public static Dictionary<string, ulong> Find(byte[] file, params string[] names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        if (file.Length < 64 || file[0] != 0x7F || file[1] != 'E' || file[2] != 'L' || file[3] != 'F' || file[4] != 2 || file[5] != 1)
            return found;
        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        var span = file.AsSpan();
        long sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (int s = 0; s < count; s++)
        {
            var header = Slice(span, sections + (long)s * SectionHeaderSize, SectionHeaderSize);
            if (header.IsEmpty || BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable) continue;
            long offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]);
            long size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[32..]);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]);
            var strings = Slice(span, sections + (long)link * SectionHeaderSize, SectionHeaderSize);
            if (strings.IsEmpty) continue;
            var names64 = Slice(span, (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[32..]));
            var symbols = Slice(span, offset, size);
            for (long at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var symbol = symbols.Slice((int)at, SymbolSize);
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                ushort sectionIndex = BinaryPrimitives.ReadUInt16LittleEndian(symbol[6..]);
                if (value == 0 || sectionIndex == 0) continue;
                string name = NameAt(names64, (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                if (wanted.Contains(name)) found[name] = value;
            }
        }
        return found;
    }

    static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> span, long offset, long length) =>
        offset < 0 || length < 0 || offset + length > span.Length ? default : span.Slice((int)offset, (int)length);

    static string NameAt(ReadOnlySpan<byte> table, int offset)
    {
        if (offset < 0 || offset >= table.Length) return "";
        var rest = table[offset..];
        int end = rest.IndexOf((byte)0);
        return Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
    }
}
