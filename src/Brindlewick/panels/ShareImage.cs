using System.Collections;
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The share view's preview of the screenshot: loads the file, sizes itself to the picture and slides in.</summary>
public class ShareImage : Component
{
    public float appY = 4800f;
    public float disappY = 4800f;
    public float posChangeSpeed = 3f;
    protected float destY;
    protected bool isApp;

    /// <summary>Reads allowed before the preview gives up on the file.</summary>
    public const int MaxReads = 5;

    public bool IsApp => isApp;
    public Picture? Shown => GetComponent<SpriteRenderer>()?.Picture;

    public override void onSceneStart()
    {
        PanelLayout.SetY(Transform, disappY);
        destY = disappY;
    }

    public override void onFrame() => PanelLayout.SlideY(Transform, destY, Time.DeltaTime, posChangeSpeed);

    public void Appear()
    {
        isApp = true;
        StartRoutine(SetImage());
    }

    public void Disappear()
    {
        isApp = false;
        destY = disappY;
    }

    /// <summary>
    /// Reads the screenshot until it decodes as a whole picture (a file still being written does not),
    /// at most five times, a quarter second apart; then slides in unless the view was closed meanwhile.
    /// </summary>
    protected IEnumerator SetImage()
    {
        string path = BlueBird.screenshotPath;
        Picture? tex = null;
        Log.Write("image appear", "ShareImage");
        for (int time = 0; time < MaxReads; time++)
        {
            byte[]? image = readAll(path);
            if (image is { Length: > 0 }) tex = PngCodec.TryDecode(image, "share preview");
            if (tex != null) break;
            Log.Write("reimport screenshot... time: " + time, "ShareImage");
            yield return new WaitSeconds(0.25f);
        }
        if (tex != null && GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Picture = tex;
            sprite.Size = new Vector2((float)tex.Width / tex.Height * 4000f, 4000f);
            Log.Write("import screenshot. width: " + tex.Width, "ShareImage");
        }
        yield return new WaitSeconds(0.1f);
        if (isApp) destY = appY;
    }

    private byte[]? readAll(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write(e.Message, "ShareImage");
            return null;
        }
    }
}
