namespace Brindlewick.Engine;

/// <summary>Writes a screenshot so that the target is either the whole picture or untouched.</summary>
internal static class ScreenshotFile
{
    /// <summary>
    /// Writes through a temporary file beside the target, removed again when anything fails. On failure
    /// one warning names the path and the reason.
    /// </summary>
    public static bool Write(string fullPath, byte[] png, DebugLog? log)
    {
        var tmp = fullPath + ".tmp";
        try
        {
            var dir = Path.GetDirectoryName(fullPath);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllBytes(tmp, png);
            File.Move(tmp, fullPath, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            try { if (File.Exists(tmp)) File.Delete(tmp); }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException) { }
            log?.Warn($"screenshot: could not write {fullPath}: {e.Message.ReplaceLineEndings(" ")}");
            return false;
        }
    }
}
