/*
 * Asks the fontconfig command-line tools for font paths, trying a preferred family first and then
 * a language-wide list, and yields null when neither gives a usable file.
 */
using System.Diagnostics;

namespace Brindlewick.Engine;

/// <summary>Finds font files through fontconfig: a Latin face and a Japanese-capable one (.ttf/.otf only).</summary>
public static class FontLocator
{
    /// <summary>
    /// fc-match answers with its nearest substitute when the family is missing, so this may be
    /// another font; the English list is run only if that answer is unusable.
    /// </summary>
    public static string? FindLatin() =>
        FirstUsable(FcMatch("DejaVu Sans")) ?? FirstUsable(FcList(":lang=en"));

    /// <summary>A single-face Japanese font; collections (.ttc) are skipped because the renderer cannot open them.</summary>
    public static string? FindJapanese() =>
        FirstUsable(FcMatch("IPAGothic")) is { } ipa && ipa.Contains("ipa", StringComparison.OrdinalIgnoreCase) ? ipa
        : FirstUsable(FcList(":lang=ja"));

    private static string? FirstUsable(IEnumerable<string> files) =>
        files.FirstOrDefault(f => (f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) && File.Exists(f));

    private static IEnumerable<string> FcMatch(string pattern) => Run("fc-match", "-f", "%{file}\n", pattern);

    /// <summary>
    /// Lines come as "/fonts/a.ttf: ", so the trailing colon and space must go before the extension
    /// test; ordinal sorting keeps the pick independent of listing order.
    /// </summary>
    private static IEnumerable<string> FcList(string pattern) =>
        Run("fc-list", pattern, "file").Select(l => l.TrimEnd(':', ' ')).OrderBy(l => l, StringComparer.Ordinal);

    private static IEnumerable<string> Run(string exe, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            // Passed singly, "DejaVu Sans" stays one argument despite its space.
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p == null) return Array.Empty<string>();
            var text = p.StandardOutput.ReadToEnd();
            p.WaitForExit(5000);
            return text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // A missing tool lands here and counts as no fonts found.
            return Array.Empty<string>();
        }
    }
}
