using System.Globalization;
using System.Numerics;

namespace Brindlewick.Bench;

/// <summary>
/// Reads a recording of the game's sound (a WAV file, 16-bit, 44.1 kHz, made by bench/sound/record.sh)
/// and prints what a listener would notice: its peak and loudness, where each of the game's tunes starts,
/// how far every loop seam is off the tune's length, and the holes of silence inside the music.
/// </summary>
public static class SoundRecording
{
    private const int Rate = 44100;
    private const int Coarse = 4;                 // the search runs at a quarter of the rate
    private const double Match = 0.9;             // correlation that counts as the tune
    private const double SilentLevel = 0.001;     // -60 dBFS
    private const int HoleMinimum = Rate / 50;    // 20 ms

    public static int Run(string path, TextWriter o)
    {
        var x = ReadMono(path);
        var first = Array.FindIndex(x, v => MathF.Abs(v) > SilentLevel);
        var last = Array.FindLastIndex(x, v => MathF.Abs(v) > SilentLevel);
        o.WriteLine($"recording   {x.Length / (double)Rate:0.0} s");
        if (first < 0)
        {
            o.WriteLine("silent      nothing above -60 dBFS");
            return 0;
        }
        var (peak, rms) = Levels(x, first, last + 1);
        o.WriteLine($"sound       {first / (double)Rate:0.00} s to {last / (double)Rate:0.00} s: peak {Db(peak):0.0} dBFS, RMS {Db(rms):0.0} dBFS");

        var starts = new List<(double At, string Tune)>();
        var spans = new List<(int From, int To, float[] Tune)>();
        var errors = new List<double>();
        foreach (var cue in SoundBank.MusicCues)
        {
            var tune = SoundBank.Music(cue)!.Samples;
            var (begins, seams) = Follow(x, tune);
            if (begins.Count == 0) continue;
            starts.AddRange(begins.Select(b => (b.At / (double)Rate, b.BrokenAfter is { } n ? $"{cue} (broken off after {n / (double)Rate:0.0} s)" : cue)));
            var ms = seams.Select(e => e * 1000.0 / Rate).ToList();
            errors.AddRange(ms);
            // The music sounds from each start for as long as the recording follows it.
            foreach (var b in begins) spans.Add((Math.Max(0, b.At), Math.Min(x.Length, b.At + (b.BrokenAfter ?? tune.Length * (1 + seams.Count))), tune));
            var (mp, mr) = Levels(x, Math.Max(0, begins[0].At), x.Length);
            o.WriteLine($"music       {cue}: started {begins.Count} time(s), {seams.Count} seam(s); from its first start peak {Db(mp):0.0} dBFS, RMS {Db(mr):0.0} dBFS");
            if (ms.Count > 0)
                o.WriteLine("  seams ms  " + string.Join(" ", ms.Select(e => e.ToString("+0.00;-0.00;0.00", CultureInfo.InvariantCulture))));
        }
        if (starts.Count == 0) o.WriteLine("music       none of the game's tunes");
        else
        {
            o.WriteLine($"starts      {starts.Count}: " + string.Join(", ", starts.OrderBy(s => s.At).Select(s => $"{s.Tune} at {s.At:0.00} s")));
            o.WriteLine(errors.Count == 0
                ? "seam error  no seam heard"
                : $"seam error  largest {errors.Max(Math.Abs):0.00} ms over {errors.Count} seam(s) ({errors.Count(e => e < -0.5)} cut short, {errors.Count(e => e > 0.5)} late)");
        }

        var dropped = Holes(x, spans, Rate / 1000, 0);
        if (dropped.Count > 0)
            o.WriteLine($"dropouts    {dropped.Count} run(s) of bare zeros of 1 ms or more inside the music, {dropped.Sum(h => h.Length) * 1000.0 / Rate:0} ms in all: " +
                        "the sound was cut, or the sound server was not fed in time (a starved machine); a seam after them is late by as much");
        var holes = Holes(x, spans, HoleMinimum, SilentLevel);
        o.WriteLine(holes.Count == 0
            ? "holes       no silence over 20 ms inside the music"
            : $"holes       {holes.Count} silence(s) over 20 ms inside the music: " +
              string.Join(", ", holes.Take(12).Select(h => $"{h.At / (double)Rate:0.00} s ({h.Length * 1000.0 / Rate:0} ms)")) + (holes.Count > 12 ? ", ..." : ""));
        return 0;
    }

    private static double Db(double v) => 20 * Math.Log10(Math.Max(v, 1e-9));

    private static (double Peak, double Rms) Levels(float[] x, int from, int to)
    {
        double peak = 0, sum = 0;
        for (var i = from; i < to; i++)
        {
            peak = Math.Max(peak, Math.Abs(x[i]));
            sum += x[i] * (double)x[i];
        }
        return (peak, Math.Sqrt(sum / Math.Max(1, to - from)));
    }

    /// <summary>
    /// Silent runs (no louder than <paramref name="silent"/>) of <paramref name="shortest"/> samples or more
    /// inside the music, with music as loud as -50 dBFS RMS in the 30 ms before them (so the silence after a
    /// fade-out is none), sound again within a second, and the tune itself sounding there (so a rest the
    /// tune holds is none).
    /// </summary>
    private static List<(int At, int Length)> Holes(float[] x, List<(int From, int To, float[] Tune)> spans, int shortest, double silent)
    {
        var holes = new List<(int, int)>();
        foreach (var (from, to, tune) in spans)
        {
            var (_, whole) = Levels(tune, 0, tune.Length);
            var run = 0;
            for (var i = from; i < to; i++)
            {
                if (MathF.Abs(x[i]) <= silent) { run++; continue; }
                var at = i - run;
                if (run >= shortest && run < Rate && Levels(x, Math.Max(0, at - Rate * 3 / 100), at).Rms > 0.003 &&
                    Levels(tune, (at - from) % tune.Length, Math.Min(tune.Length, (at - from) % tune.Length + run)).Rms > 0.01 * whole &&
                    holes.All(h => h.Item1 != at))
                    holes.Add((at, run));
                run = 0;
            }
        }
        return holes.OrderBy(h => h.Item1).ToList();
    }

    /// <summary>
    /// Where the tune is started from its beginning in the recording, and the error of every loop seam
    /// (samples by which the next round began after the end of the last: negative cut the end short,
    /// positive left a gap). The tune's first two seconds are looked for at a quarter of the rate and placed
    /// to the sample at the full rate, compared allowing a gain that changes linearly along them, so a fade
    /// does not hide them; two seconds take in several notes, so a held note does not pass for them. A start
    /// broken off sooner is found by the tune's first third of a second heard exactly. A place where the
    /// recording was already following the tune (a passage that sounds like its opening) is neither a start
    /// nor a seam.
    /// </summary>
    internal static (List<(int At, int? BrokenAfter)> Starts, List<int> Seams) Follow(float[] x, float[] tune)
    {
        var heard = Find(x, tune, Math.Min(Enough, tune.Length / 2), Match).Select(at => (At: at, BrokenAfter: (int?)null)).ToList();
        var shortly = Rate * 3 / 10;
        foreach (var at in Find(x, tune, shortly, 0.99))
        {
            var followed = Followed(x, at, tune);
            if (followed >= Rate / 10 && followed < Enough && heard.All(h => Math.Abs(h.At - at) > Rate / 20)) heard.Add((at, followed));
        }
        heard.Sort((a, b) => a.At.CompareTo(b.At));
        // A round found whole a tune's length after the recording began may follow one whose opening a
        // sound over it hid: where the recording goes on as the tune from there, that is the first round.
        while (heard.Count > 0 && heard[0].BrokenAfter == null && heard[0].At - tune.Length >= 0 &&
               Followed(x, heard[0].At - tune.Length, tune) >= Enough)
            heard.Insert(0, (heard[0].At - tune.Length, null));
        var starts = new List<(int, int?)>();
        var seams = new List<int>();
        int? round = null;
        foreach (var (at, broken) in heard)
        {
            if (round is { } r)
            {
                var rounds = (int)Math.Round((at - r) / (double)tune.Length);
                var error = at - r - rounds * tune.Length;
                if (broken == null && rounds >= 1 && Math.Abs(error) < Rate * 3 / 2)
                {
                    seams.Add(error);
                    round = at;
                    continue;
                }
                if (Continues(x, at, tune, at - r, shortly)) continue;
            }
            starts.Add((at, broken));
            round = at;
        }
        return (starts, seams);
    }

    /// <summary>Where the tune's first <paramref name="m"/> samples are heard, one place a second at most.</summary>
    private static List<int> Find(float[] x, float[] tune, int m, double match)
    {
        var passage = tune.AsSpan(0, m).ToArray();
        var score = Fit(Decimate(x), Decimate(passage));
        var found = new List<int>();
        var skip = Rate / Coarse / 2;
        for (var k = 0; k < score.Length; k++)
        {
            if (score[k] < match) continue;
            var best = k;
            for (var j = k; j < Math.Min(score.Length, k + skip); j++) if (score[j] > score[best]) best = j;
            found.Add(Refine(x, passage, best * Coarse));
            k = best + skip;
        }
        return found;
    }

    private const int Enough = 2 * Rate;

    /// <summary>
    /// For how many samples from <paramref name="at"/> the recording goes on as the tune from its beginning
    /// (up to <see cref="Enough"/>): tenths of a second compared each on its own, so a fade does not count
    /// against it, until three in a row differ; a sound over its first half second may hide it.
    /// </summary>
    private static int Followed(float[] x, int at, float[] tune)
    {
        var block = Rate / 10;
        var last = 0;
        for (var b = 0; b * block < Enough && at + (b + 1) * block <= x.Length; b++)
        {
            if (Similar(x, at + b * block, tune, b * block, block) >= 0.9) last = b + 1;
            else if (last > 0 ? b - last >= 2 : b >= 5) break;
        }
        return last * block;
    }

    /// <summary>
    /// Whether the recording at <paramref name="at"/> is the tune at <paramref name="offset"/>, give or
    /// take the few milliseconds a starved sound server may have lost since.
    /// </summary>
    private static bool Continues(float[] x, int at, float[] tune, int offset, int m)
    {
        for (var d = -Rate / 200; d <= Rate / 200; d++)
            if (offset + d >= 0 && Similar(x, at, tune, offset + d, m) >= 0.9) return true;
        return false;
    }

    /// <summary>Normalised correlation of the recording at <paramref name="at"/> with the tune from <paramref name="offset"/>.</summary>
    private static double Similar(float[] x, int at, float[] tune, int offset, int m)
    {
        double dot = 0, ex = 0, et = 0;
        for (var i = 0; i < m && at + i < x.Length; i++)
        {
            var t = tune[(offset + i) % tune.Length];
            dot += x[at + i] * (double)t;
            ex += x[at + i] * (double)x[at + i];
            et += t * (double)t;
        }
        return dot / Math.Sqrt(ex * et + 1e-18);
    }

    /// <summary>
    /// The offset near <paramref name="around"/> where the passage lines up best, at the full rate, by plain
    /// normalised correlation: a fade changes how well it matches, not where.
    /// </summary>
    private static int Refine(float[] x, float[] t, int around)
    {
        var best = around;
        var bestScore = double.MinValue;
        for (var k = Math.Max(0, around - 4 * Coarse); k <= Math.Min(x.Length - t.Length, around + 4 * Coarse); k++)
        {
            var score = Similar(x, k, t, 0, t.Length);
            if (score > bestScore) { bestScore = score; best = k; }
        }
        return best;
    }

    /// <summary>The template's own products for the fit with a gain a + b·s along it (s from 0 to 1).</summary>
    private static (double A, double B, double C) Gram(float[] t)
    {
        double a = 0, b = 0, c = 0;
        for (var i = 0; i < t.Length; i++)
        {
            var s = i / (double)t.Length;
            a += t[i] * (double)t[i];
            b += s * t[i] * t[i];
            c += s * s * t[i] * t[i];
        }
        return (a, b, c);
    }

    /// <summary>How much of the window's energy the faded template explains, as a correlation (0 to 1).</summary>
    private static double Score(double c1, double c2, double e, double a, double b, double c, int m)
    {
        // A window quieter than -60 dBFS is not compared.
        if (e / m < SilentLevel * SilentLevel) return 0;
        var explained = (c * c1 * c1 - 2 * b * c1 * c2 + a * c2 * c2) / (a * c - b * b);
        return Math.Sqrt(Math.Max(0, explained) / e);
    }

    private static float[] Decimate(float[] x)
    {
        var y = new float[x.Length / Coarse];
        for (var i = 0; i < y.Length; i++)
        {
            float s = 0;
            for (var j = 0; j < Coarse; j++) s += x[i * Coarse + j];
            y[i] = s / Coarse;
        }
        return y;
    }

    /// <summary>
    /// <see cref="Score"/> of the template at every offset of <paramref name="x"/>, by blocks of FFTs: the
    /// template and the template times its own ramp are correlated at once, as the real and imaginary
    /// parts of one complex template.
    /// </summary>
    private static double[] Fit(float[] x, float[] t)
    {
        var m = t.Length;
        if (x.Length < m) return Array.Empty<double>();
        var n = 1;
        while (n < 4 * m) n <<= 1;
        var tf = new Complex[n];
        for (var i = 0; i < m; i++) tf[i] = new Complex(t[i], t[i] * (double)i / m);
        var (a, b, c) = Gram(t);
        Fft(tf, false);
        var energy = new double[x.Length + 1];
        for (var i = 0; i < x.Length; i++) energy[i + 1] = energy[i] + x[i] * (double)x[i];
        var result = new double[x.Length - m + 1];
        var step = n - m + 1;
        var block = new Complex[n];
        for (var o = 0; o < result.Length; o += step)
        {
            for (var i = 0; i < n; i++) block[i] = o + i < x.Length ? x[o + i] : 0;
            Fft(block, false);
            for (var i = 0; i < n; i++) block[i] *= Complex.Conjugate(tf[i]);
            Fft(block, true);
            for (var k = 0; k < step && o + k < result.Length; k++)
                result[o + k] = Score(block[k].Real / n, -block[k].Imaginary / n, energy[o + k + m] - energy[o + k], a, b, c, m);
        }
        return result;
    }

    private static void Fft(Complex[] a, bool inverse)
    {
        var n = a.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var angle = 2 * Math.PI / len * (inverse ? 1 : -1);
            var w = new Complex(Math.Cos(angle), Math.Sin(angle));
            for (var i = 0; i < n; i += len)
            {
                var u = Complex.One;
                for (var j = 0; j < len / 2; j++)
                {
                    var p = a[i + j];
                    var q = a[i + j + len / 2] * u;
                    a[i + j] = p + q;
                    a[i + j + len / 2] = p - q;
                    u *= w;
                }
            }
        }
    }

    /// <summary>A 16-bit PCM WAV file as one channel (the channels averaged).</summary>
    private static float[] ReadMono(string path)
    {
        using var r = new BinaryReader(File.OpenRead(path));
        if (new string(r.ReadChars(4)) != "RIFF") throw new InvalidDataException($"{path}: not a WAV file");
        r.ReadInt32();
        r.ReadChars(4);
        int channels = 2, bits = 16;
        while (r.BaseStream.Position < r.BaseStream.Length)
        {
            var id = new string(r.ReadChars(4));
            var size = r.ReadInt32();
            if (id == "fmt ")
            {
                r.ReadInt16();
                channels = r.ReadInt16();
                var rate = r.ReadInt32();
                r.ReadInt32();
                r.ReadInt16();
                bits = r.ReadInt16();
                r.ReadBytes(size - 16);
                if (rate != Rate || bits != 16) throw new InvalidDataException($"{path}: {rate} Hz, {bits} bits; 44100 Hz, 16 bits expected");
            }
            else if (id == "data")
            {
                var bytes = r.ReadBytes((int)Math.Min(size < 0 ? int.MaxValue : size, r.BaseStream.Length - r.BaseStream.Position));
                var frames = bytes.Length / (2 * channels);
                var mono = new float[frames];
                for (var i = 0; i < frames; i++)
                {
                    float s = 0;
                    for (var c = 0; c < channels; c++) s += BitConverter.ToInt16(bytes, (i * channels + c) * 2);
                    mono[i] = s / channels / 32768f;
                }
                return mono;
            }
            else r.ReadBytes(size);
        }
        throw new InvalidDataException($"{path}: no samples");
    }
}
