/*
 * Packs a save as a signature, then each file's name, length and bytes, then a checksum of all
 * before it. Reading verifies both ends before it parses anything between them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Platform.Storage;

/// <summary>All the files of one save in a single file, with a checksum: what a single rename can commit.</summary>
internal static class SaveArchive
{
    private const uint Signature = 0x31564153;

    public static void Write(IEnumerable<SaveFile> files, MemoryStream archive)
    {
        // The caller reuses the stream: without this, a shorter archive would keep the tail of a
        // longer one.
        archive.SetLength(0);
        using var writer = new BinaryWriter(archive, Encoding.UTF8, leaveOpen: true);
        writer.Write(Signature);
        foreach (var (name, bytes) in files)
        {
            writer.Write(name);
            writer.Write(bytes.Length);
            writer.Write(bytes.Span);
        }
        // The sum is taken before its own four bytes are appended, so it covers exactly what Read
        // checks.
        writer.Write(Checksum(archive.Written().Span));
    }

    /// <summary>The files by name, or null when the archive is damaged.</summary>
    public static Dictionary<string, byte[]>? Read(byte[] archive)
    {
        int end = archive.Length - sizeof(uint);
        // An archive of 7 bytes gives an end of 3 and is refused here, before ReadNumber could run
        // out of bytes.
        if (end < sizeof(uint) || ReadNumber(archive, 0) != Signature)
            return null;
        if (ReadNumber(archive, end) != Checksum(archive.AsSpan(0, end)))
            return null;

        Dictionary<string, byte[]> files = [];
        using var reader = new BinaryReader(new MemoryStream(archive, sizeof(uint), end - sizeof(uint)));
        while (reader.BaseStream.Position < reader.BaseStream.Length)
            files[reader.ReadString()] = reader.ReadBytes(reader.ReadInt32());
        return files;
    }

    /// <summary>
    /// A view of the stream's own buffer, not a copy: the next write to the stream may change it.
    /// </summary>
    public static ReadOnlyMemory<byte> Written(this MemoryStream stream) =>
        stream.GetBuffer().AsMemory(0, (int)stream.Length);

    private static uint ReadNumber(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at));

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte value in bytes)
            sum = BitOperations.Crc32C(sum, value);
        return sum;
    }
}
