/*
 * Turns canvases into PNG files and back. Encode writes the signature and then the header, data
 * and end chunks, in that order; Decode leaves the parsing to StbImageSharp. Both copy pixels as
 * raw bytes, so they depend on Canvas.Pixels holding row after row with one byte each for red,
 * green, blue and alpha.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Quorvale.Baker.Core;

/// <summary>PNG files. Flat pixel art needs no row filters, and leaving them out makes writing many times faster.</summary>
public static class Png
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public static byte[] Encode(Canvas canvas)
    {
        var stride = canvas.Width * 4;
        var rows = new byte[(stride + 1) * canvas.Height];
        var pixels = MemoryMarshal.AsBytes(canvas.Pixels.AsSpan());
        // Each row is led by a filter byte, which stays 0 for no filter. At width 2 a row takes 9
        // bytes, so the pixels of row 1 start at 10.
        for (var y = 0; y < canvas.Height; y++) pixels.Slice(y * stride, stride).CopyTo(rows.AsSpan(y * (stride + 1) + 1));
        using var packed = new MemoryStream();
        // Must be closed before packed is read, since closing writes the end of the compressed
        // stream.
        using (var zip = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 })) zip.Write(rows);

        const byte bitDepth = 8, trueColourWithAlpha = 6;
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. Big(canvas.Width), .. Big(canvas.Height), bitDepth, trueColourWithAlpha, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. packed.ToArray()]);
        WriteChunk(file, [.. "IEND"u8]);
        return file.ToArray();
    }

    public static Canvas Decode(byte[] file)
    {
        var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        var canvas = new Canvas(image.Width, image.Height);
        image.Data.CopyTo(MemoryMarshal.AsBytes(canvas.Pixels.AsSpan()));
        return canvas;
    }

    private static void WriteChunk(Stream file, byte[] typeAndData)
    {
        var crc = uint.MaxValue;
        foreach (var value in typeAndData) crc = CrcTable[(crc ^ value) & 0xff] ^ (crc >> 8);
        // The length leaves out the 4 bytes of the type, though the checksum covers them; IEND
        // writes 0.
        file.Write(Big(typeAndData.Length - 4));
        file.Write(typeAndData);
        file.Write(Big((int)~crc));
    }

    private static byte[] Big(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++) crc = (crc & 1) != 0 ? 0xedb88320 ^ (crc >> 1) : crc >> 1;
        return crc;
    }
}
