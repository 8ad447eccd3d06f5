/*
 * Turns a Picture into PNG bytes and back, working wholly in memory. Encoding builds a header, one
 * compressed image chunk and an end chunk, each framed by WriteChunk, which takes its checksum
 * from Crc and CrcTable. Decoding walks the chunks, gathers the compressed data, inflates it, then
 * undoes each row's filter and widens the pixels to four bytes. A row can be restored only after
 * the one above it, so rows are handled top to bottom.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Brindlewick.Engine;

/// <summary>Reads and writes 8-bit PNG images (grey, grey+alpha, RGB, RGBA; not interlaced).</summary>
public static class PngCodec
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static byte[] Encode(Picture pic)
    {
        using var ms = new MemoryStream();
        ms.Write(Signature);
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(0), pic.Width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), pic.Height);
        // Eight bits per channel, colour type 6 (RGBA), which matches the four bytes per pixel
        // below; the bytes left at zero include the interlace flag that Decode requires to be 0.
        ihdr[8] = 8; ihdr[9] = 6;
        WriteChunk(ms, "IHDR", ihdr);
        using (var raw = new MemoryStream())
        {
            // This stream must be disposed before raw is copied: closing it writes out the last
            // compressed data.
            using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
            {
                var stride = pic.Width * 4;
                for (var y = 0; y < pic.Height; y++)
                {
                    // Each row starts with its filter number; 0 means the bytes are stored as they
                    // are.
                    z.WriteByte(0);
                    z.Write(pic.Pixels, y * stride, stride);
                }
            }
            WriteChunk(ms, "IDAT", raw.ToArray());
        }
        WriteChunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    /// <summary>The decoded picture, or null when the data is not a complete PNG of a supported kind.</summary>
    public static Picture? TryDecode(byte[] data, string name = "")
    {
        // Decode reports bad input by throwing, and a header too short for its fields surfaces as
        // an argument or index exception; exceptions not listed here still reach the caller.
        try { return Decode(data, name); }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IndexOutOfRangeException or EndOfStreamException or OverflowException)
        {
            return null;
        }
    }

    private static Picture Decode(byte[] data, string name)
    {
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("not a PNG");
        int pos = 8, width = 0, height = 0, colourType = -1;
        var idat = new MemoryStream();
        var ended = false;
        while (pos + 8 <= data.Length)
        {
            var len = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            var type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            // The 12 bytes around a body are its length, type and checksum, four each.
            if (len < 0 || pos + 12 + len > data.Length) throw new InvalidDataException("truncated chunk");
            var body = data.AsSpan(pos + 8, len);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    if (body[8] != 8 || body[12] != 0) throw new InvalidDataException("unsupported depth or interlace");
                    colourType = body[9];
                    break;
                // Image data may be split over several chunks; joined in file order they form one
                // compressed stream.
                case "IDAT": idat.Write(body); break;
                case "IEND": ended = true; break;
            }
            pos += 12 + len;
            if (ended) break;
        }
        // The size limit keeps the int arithmetic below in range: at 16384 by 16384 with four
        // channels, raw needs 65537 * 16384 = 1,073,758,208 bytes.
        if (!ended || width <= 0 || height <= 0 || width > 16384 || height > 16384) throw new InvalidDataException("incomplete PNG");
        var channels = colourType switch { 0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => throw new InvalidDataException("unsupported colour type") };
        var stride = width * channels;
        var raw = new byte[(stride + 1) * height];
        idat.Position = 0;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            var read = 0;
            while (read < raw.Length)
            {
                // A read may return fewer bytes than asked for, hence the loop; 0 means the stream
                // has ended.
                var n = z.Read(raw, read, raw.Length - read);
                if (n == 0) throw new InvalidDataException("image data ends early");
                read += n;
            }
        }
        var pic = new Picture(width, height, name);
        // The first row has none above it, so its filters see zeros. After each row the two
        // buffers swap, and the restored row becomes prev.
        var prev = new byte[stride];
        var cur = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var f = raw[y * (stride + 1)];
            Buffer.BlockCopy(raw, y * (stride + 1) + 1, cur, 0, stride);
            Unfilter(f, cur, prev, channels);
            for (var x = 0; x < width; x++)
            {
                var o = (y * width + x) * 4;
                var s = x * channels;
                switch (channels)
                {
                    case 1: pic.Pixels[o] = pic.Pixels[o + 1] = pic.Pixels[o + 2] = cur[s]; pic.Pixels[o + 3] = 255; break;
                    case 2: pic.Pixels[o] = pic.Pixels[o + 1] = pic.Pixels[o + 2] = cur[s]; pic.Pixels[o + 3] = cur[s + 1]; break;
                    case 3: pic.Pixels[o] = cur[s]; pic.Pixels[o + 1] = cur[s + 1]; pic.Pixels[o + 2] = cur[s + 2]; pic.Pixels[o + 3] = 255; break;
                    default: Buffer.BlockCopy(cur, s, pic.Pixels, o, 4); break;
                }
            }
            (prev, cur) = (cur, prev);
        }
        return pic;
    }

    /// <summary>
    /// Restores cur in place, left to right, so the byte one pixel (bpp bytes) back is already
    /// restored when it is used. The casts wrap modulo 256: 200 + 100 gives 44.
    /// </summary>
    private static void Unfilter(byte filter, byte[] cur, byte[] prev, int bpp)
    {
        for (var i = 0; i < cur.Length; i++)
        {
            int a = i >= bpp ? cur[i - bpp] : 0, b = prev[i], c = i >= bpp ? prev[i - bpp] : 0;
            cur[i] = filter switch
            {
                0 => cur[i],
                1 => (byte)(cur[i] + a),
                2 => (byte)(cur[i] + b),
                3 => (byte)(cur[i] + (a + b) / 2),
                4 => (byte)(cur[i] + Paeth(a, b, c)),
                _ => throw new InvalidDataException("bad filter"),
            };
        }
    }

    /// <summary>
    /// Picks whichever neighbour is nearest to a + b - c, ties going to a, then b. For a=10, b=20,
    /// c=12 the estimate is 18, the distances are 8, 2 and 6, and b is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void WriteChunk(Stream s, string type, byte[] body)
    {
        Span<byte> len = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, body.Length);
        s.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(body);
        // The checksum runs over type and body but not the length, so the first result is fed into
        // the second call and inverted only at the end.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), body) ^ 0xFFFFFFFFu;
        Span<byte> c = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(c, crc);
        s.Write(c);
    }

    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    /// <summary>
    /// Carries a running value without inverting it, which lets calls be chained; empty data
    /// returns crc unchanged.
    /// </summary>
    private static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
