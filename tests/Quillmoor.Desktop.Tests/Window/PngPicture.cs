/*
 * Decodes a PNG file into a flat RGBA array that tests can query by pixel or by counting matches
 * in a box. Load walks the chunks, joins and inflates the image data, and passes it to Unfilter,
 * which undoes the row filters and widens RGB to RGBA. The constructor is private, so instances
 * come only from Load.
 */
using System.IO.Compression;

namespace Quillmoor.Desktop.Tests.Window;

/// <summary>Reads the 8-bit RGB or RGBA PNGs the game writes (raylib's writer), enough to check sizes and pixels.</summary>
internal sealed class PngPicture
{
    /// <summary>
    /// Four bytes per pixel, rows from the top without padding; at width 1280, pixel (2, 1) starts
    /// at 5128.
    /// </summary>
    private readonly byte[] rgba;

    private PngPicture(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }

    /// <summary>How many pixels of the box from (x0, y0) up to but not including (x1, y1) match.</summary>
    public int Count(int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
        for (int x = x0; x < x1; x++)
            if (match(Pixel(x, y))) n++;
        return n;
    }

    public static PngPicture Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The chunks start after the 8-byte signature.
        int pos = 8, width = 0, height = 0, colorType = 0;
        using var idat = new MemoryStream();
        while (pos < bytes.Length)
        {
            int len = BigEndian(bytes, pos);
            string type = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            if (type == "IHDR")
            {
                width = BigEndian(bytes, pos + 8);
                height = BigEndian(bytes, pos + 12);
                if (bytes[pos + 16] != 8) throw new InvalidDataException("only 8-bit PNGs are read here");
                colorType = bytes[pos + 17];
            }
            else if (type == "IDAT") idat.Write(bytes, pos + 8, len);
            else if (type == "IEND") break;
            // Length, type and checksum take 12 bytes around the data, so a 13-byte IHDR moves pos
            // from 8 to 33.
            pos += 12 + len;
        }
        // A file without an IHDR leaves the type at 0 and throws here too.
        int channels = colorType switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"PNG colour type {colorType} is not read here") };
        // Writing left the position at the end; without the rewind nothing would be inflated.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        return new PngPicture(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] data, int w, int h, int ch)
    {
        int stride = w * ch;
        var cur = new byte[stride];
        // Stays all zero for the first row, which has no row above it.
        var prev = new byte[stride];
        var outp = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            // Each row is preceded by one filter byte, hence stride + 1.
            int filter = data[y * (stride + 1)];
            Array.Copy(data, y * (stride + 1) + 1, cur, 0, stride);
            for (int i = 0; i < stride; i++)
            {
                // Left, above and upper left, one whole pixel back; cur already holds decoded
                // bytes there.
                int a = i >= ch ? cur[i - ch] : 0, b = prev[i], c = i >= ch ? prev[i - ch] : 0;
                // The cast keeps the low eight bits, so 200 + 100 becomes 44.
                cur[i] = (byte)(cur[i] + filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                });
            }
            for (int x = 0; x < w; x++)
            {
                int o = (y * w + x) * 4;
                outp[o] = cur[x * ch]; outp[o + 1] = cur[x * ch + 1]; outp[o + 2] = cur[x * ch + 2];
                outp[o + 3] = ch == 4 ? cur[x * ch + 3] : (byte)255;
            }
            (prev, cur) = (cur, prev);
        }
        return outp;
    }

    private static int Paeth(int a, int b, int c)
    {
        // With a=10, b=20, c=12, p is 18 and b is nearest; ties prefer a, then b.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static int BigEndian(byte[] b, int i) => (b[i] << 24) | (b[i + 1] << 16) | (b[i + 2] << 8) | b[i + 3];
}
