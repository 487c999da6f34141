/*
 * Reads back the bytes that IconFiles builds for Windows and macOS, walking each container by hand
 * and handing each picture found to WidthOf, which decodes it with SkiaSharp. The two formats
 * differ in byte order and layout: the Windows file is little-endian with a directory at its head,
 * the macOS one a big-endian chain of blocks.
 */
using System.Buffers.Binary;
using System.Text;
using Sevenfold.Workbench.Publish;
using SkiaSharp;

namespace Sevenfold.Workbench.Tests.Publish;

public sealed class IconFilesTests
{
    [Fact]
    public void The_Windows_icon_lists_each_picture_at_its_own_size_and_place()
    {
        byte[] file = IconFiles.Ico();

        int count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        // Directory entries of 16 bytes follow the 6-byte header, so the third starts at byte 38.
        // A width byte of 0 stands for 256, which a byte cannot hold.
        var entries = Enumerable
            .Range(0, count)
            .Select(index => file[(6 + 16 * index)..])
            .Select(entry =>
                (Size: entry[0] == 0 ? 256 : entry[0], Length: ReadInt(entry[8..]), At: ReadInt(entry[12..]))
            )
            .ToList();

        Assert.Equal(
            (0, 1),
            (BinaryPrimitives.ReadUInt16LittleEndian(file), BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)))
        );
        Assert.Equal(file.Length, entries.Sum(entry => entry.Length) + 6 + 16 * count);
        Assert.All(entries, entry => Assert.Equal(entry.Size, WidthOf(file[entry.At..(entry.At + entry.Length)])));
        Assert.Contains(entries, entry => entry.Size == 256);

        static int ReadInt(byte[] bytes) => BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    [Fact]
    public void The_macOS_icon_holds_a_picture_of_the_right_size_for_each_code()
    {
        var sizes = new Dictionary<string, int>
        {
            ["icp4"] = 16,
            ["ic11"] = 32,
            ["ic12"] = 64,
            ["ic07"] = 128,
            ["ic10"] = 1024,
        };
        byte[] file = IconFiles.Icns();

        var found = new Dictionary<string, int>();
        // A block's length counts its own 8 bytes of code and length, so the picture starts at +8
        // and the next block at +length.
        for (int at = 8; at < file.Length; )
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            found[Encoding.ASCII.GetString(file, at, 4)] = WidthOf(file[(at + 8)..(at + length)]);
            at += length;
        }

        Assert.Equal(
            ("icns", file.Length),
            (Encoding.ASCII.GetString(file, 0, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)))
        );
        // A code that the file lacks fails at the lookup, while one that it holds beyond these
        // passes.
        Assert.All(sizes, size => Assert.Equal(size.Value, found[size.Key]));
    }

    private static int WidthOf(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal(bitmap.Width, bitmap.Height);
        return bitmap.Width;
    }
}
