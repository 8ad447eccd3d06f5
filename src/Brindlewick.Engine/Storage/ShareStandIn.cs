namespace Brindlewick.Engine;

/// <summary>What the game hands to a share sheet.</summary>
public sealed record ShareRequest(string Text, string Link, string? ImagePath);

/// <summary>
/// The desktop's share sheet: keeps each share in the data folder's "shares" folder (the image copied,
/// the text and link beside it) and logs where, since a desktop has no phone share sheet.
/// </summary>
public sealed class ShareStandIn
{
    private readonly DataFolder _folder;
    private readonly DebugLog _log;

    public ShareStandIn(DataFolder folder, DebugLog log)
    {
        _folder = folder;
        _log = log;
    }

    public string? Deliver(ShareRequest r, DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture);
        var baseName = $"shares/share-{stamp}";
        var ok = _folder.WriteLines(baseName + ".txt", new[] { r.Text, r.Link });
        if (r.ImagePath != null && File.Exists(r.ImagePath))
        {
            try { ok &= _folder.WriteBytes(baseName + ".png", File.ReadAllBytes(r.ImagePath)); }
            catch (IOException) { ok = false; }
        }
        if (!ok)
        {
            _log.Warn("share: could not write to " + _folder.PathOf("shares"));
            return null;
        }
        var where = _folder.PathOf(baseName + ".txt");
        _log.Info("share: kept at " + where);
        return where;
    }
}
