/*
 * Turns the first channel of interleaved samples into a colour picture and encodes the PNG by
 * hand. Write takes one Hann-windowed slice per column, transforms it in place with Fft and maps
 * each bin's level to a pixel. WritePng then compresses the rows and wraps them in chunks, each
 * closed by a checksum. No state is kept between calls.
 */
using System.IO.Compression;
using System.Numerics;

namespace Sevenfold.Bench;

/// <summary>
/// A spectrogram of a clip as a PNG, to look at a sound on a machine without speakers: time to the right,
/// 0 Hz to the Nyquist frequency upwards, level from black (−100 dB) through red and yellow to white (0 dB).
/// </summary>
public static class Spectrogram
{
    private const int Window = 1024, Height = Window / 2;
    private const double Floor = -100;

    /// <summary>The first channel of interleaved samples, drawn in at most <paramref name="width"/> columns.</summary>
    public static void Write(string path, float[] samples, int channels, int width)
    {
        int frames = samples.Length / channels;
        int columns = Math.Max(1, Math.Min(width, frames / 8));
        // Spreads the columns over the clip: 49024 frames in 1200 columns step by 40. A clip
        // shorter than the window steps by 1, and positions past its end count as zero.
        double hop = Math.Max(1, (frames - Window) / (double)columns);
        var pixels = new byte[Height * columns * 3];
        var bins = new Complex[Window];
        for (int col = 0; col < columns; col++)
        {
            int start = (int)(col * hop);
            for (int i = 0; i < Window; i++)
            {
                int f = start + i;
                double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Window);
                bins[i] = f < frames ? samples[f * channels] * hann * 2 : 0;
            }
            Fft(bins);
            for (int k = 0; k < Height; k++)
            {
                // The doubled window and 2 / Window bring a full-scale sine to about 0 dB; 1e-12
                // keeps silence from taking the log of zero.
                double db = 20 * Math.Log10(bins[k].Magnitude * 2 / Window + 1e-12);
                // At −50 dB v is 0.5, giving full red, green 127 and no blue.
                double v = Math.Clamp((db - Floor) / -Floor, 0, 1);
                // Rows are stored top down, so bin 0 lands on the bottom one.
                int o = ((Height - 1 - k) * columns + col) * 3;
                pixels[o] = (byte)(255 * Math.Clamp(v * 3, 0, 1));
                pixels[o + 1] = (byte)(255 * Math.Clamp(v * 3 - 1, 0, 1));
                pixels[o + 2] = (byte)(255 * Math.Clamp(v * 3 - 2, 0, 1));
            }
        }
        WritePng(path, columns, Height, pixels);
    }

    private static void Fft(Complex[] x)
    {
        int n = x.Length;
        // Bit-reversal order, j being i reversed: of 8 values, 1 swaps with 4 and 3 with 6.
        // Testing i < j swaps each pair once. The length must be a power of two.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (x[i], x[j]) = (x[j], x[i]);
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            var w = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (int i = 0; i < n; i += len)
            {
                Complex wk = 1;
                for (int k = 0; k < len / 2; k++, wk *= w)
                {
                    var a = x[i + k];
                    var b = x[i + k + len / 2] * wk;
                    x[i + k] = a + b;
                    x[i + k + len / 2] = a - b;
                }
            }
        }
    }

    private static void WritePng(string path, int width, int height, byte[] rgb)
    {
        using var file = File.Create(path);
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BigEndian(header, 0, width);
        BigEndian(header, 4, height);
        header[8] = 8;
        header[9] = 2;
        Chunk(file, "IHDR", header);
        using var raw = new MemoryStream();
        // Disposing the compressor writes its last bytes, so this must end before raw is read.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
            for (int y = 0; y < height; y++)
            {
                // Each PNG row starts with its filter type; 0 means unfiltered.
                z.WriteByte(0);
                z.Write(rgb, y * width * 3, width * 3);
            }
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream to, string type, byte[] data)
    {
        var head = new byte[8];
        BigEndian(head, 0, data.Length);
        for (int i = 0; i < 4; i++) head[4 + i] = (byte)type[i];
        to.Write(head);
        to.Write(data);
        // The checksum covers type and data but not the length; the second call carries on from
        // the first, and the inversion comes only at the end.
        uint crc = Crc(Crc(0xFFFFFFFFu, head.AsSpan(4)), data) ^ 0xFFFFFFFFu;
        var tail = new byte[4];
        BigEndian(tail, 0, (int)crc);
        to.Write(tail);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (byte b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc;
    }

    private static void BigEndian(byte[] into, int at, int value)
    {
        into[at] = (byte)(value >> 24);
        into[at + 1] = (byte)(value >> 16);
        into[at + 2] = (byte)(value >> 8);
        into[at + 3] = (byte)value;
    }
}
