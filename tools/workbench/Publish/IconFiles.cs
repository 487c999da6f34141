using System.Buffers.Binary;
using System.Text;
using Sevenfold.Desktop.Windowing;
using SkiaSharp;

namespace Sevenfold.Workbench.Publish;

/// <summary>The game's icon in the files that each system takes, drawn afresh at every size.</summary>
public static class IconFiles
{
    // A Windows icon holds the sizes that Explorer and the task bar ask for; 256 is the largest it may hold.
    private static readonly int[] windowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // macOS names each picture by a code: ic11 is 16 points at twice the density, and so on.
    private static readonly (string Code, int Size)[] macOSSizes =
    [
        ("icp4", 16),
        ("ic11", 32),
        ("icp5", 32),
        ("ic12", 64),
        ("ic07", 128),
        ("ic13", 256),
        ("ic08", 256),
        ("ic14", 512),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    public static byte[] Png(int size)
    {
        using var bitmap = WindowIcon.Draw(size);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    /// <summary>An .ico file of PNG pictures.</summary>
    public static byte[] Ico()
    {
        const int HeaderSize = 6;
        const int EntrySize = 16;
        var pictures = windowsSizes.Select(size => (Size: size, Data: Png(size))).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        int offset = HeaderSize + EntrySize * pictures.Count;
        foreach (var (size, data) in pictures)
        {
            // A size of 256 does not fit its byte, and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(data.Length);
            writer.Write(offset);
            offset += data.Length;
        }
        foreach (var (_, data) in pictures)
            writer.Write(data);
        return file.ToArray();
    }

    /// <summary>An .icns file of PNG pictures. Its numbers are big-endian, and each length counts its own header.</summary>
    public static byte[] Icns()
    {
        const int HeaderSize = 8;
        var pictures = macOSSizes.Select(entry => (entry.Code, Data: Png(entry.Size))).ToList();
        int length = HeaderSize + pictures.Sum(picture => HeaderSize + picture.Data.Length);
        var file = new byte[length];
        int at = Header(file, 0, "icns", length);
        foreach (var (code, data) in pictures)
        {
            at = Header(file, at, code, HeaderSize + data.Length);
            data.CopyTo(file, at);
            at += data.Length;
        }
        return file;
    }

    private static int Header(byte[] file, int at, string code, int length)
    {
        Encoding.ASCII.GetBytes(code, file.AsSpan(at, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
        return at + 8;
    }
}
