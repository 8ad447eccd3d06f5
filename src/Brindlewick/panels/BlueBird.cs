using System.Collections;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The blue bird: shown once enough birds are kept; tapping it takes a screenshot, and "Clicked" shares it.</summary>
public class BlueBird : Component
{
    public AudioClip? mouseOn_SE;
    public AudioClip? tweet_SE;
    protected bool isAppear;
    protected AudioSource? audio;
    protected Collider? collider;
    protected bool isDisplayWait;

    /// <summary>The screenshot's file name inside the data folder.</summary>
    public const string screenshotName = "/Twitter.png";

    /// <summary>The full path of the screenshot file, always inside the persistent data folder.</summary>
    public static string screenshotPath =>
        GameHost.CurrentOrNull is { } host ? host.Data.PathOf(screenshotName) : Path.Combine(DataFolder.DefaultRoot(), "Twitter.png");

    public bool IsDisplayWait => isDisplayWait;
    public bool IsAppear => isAppear;

    public override void onSceneStart()
    {
        audio = GetComponent<AudioSource>();
        collider ??= GetComponent<Collider>();
        if (collider != null) collider.Enabled = isAppear;
    }

    public void Appear()
    {
        if (isAppear) return;
        isAppear = true;
        collider ??= GetComponent<Collider>();
        if (collider != null) collider.Enabled = true;
    }

    public void On()
    {
        if (isAppear && collider != null) collider.Enabled = true;
    }

    public void Off()
    {
        if (isAppear && collider != null) collider.Enabled = false;
    }

    public void MouseOn() => PanelSound.Play(audio, mouseOn_SE);

    public void MouseOff()
    {
    }

    public void Clicked(int harvested)
    {
        PanelSound.Play(audio, tweet_SE);
        StartRoutine(Share(harvested));
    }

    public void SetSEVolume(float v) => (audio ??= GetComponent<AudioSource>())?.ScaleVolume(v);

    /// <summary>Hands the text, the link and the screenshot to the share sheet, then ends a frame later.</summary>
    protected IEnumerator Share(int num)
    {
        string path = screenshotPath;
        string url = ShareSettings.Link;
        isDisplayWait = true;
        Host.Share(new ShareRequest(ShareSettings.Text(num), url, path));
        isDisplayWait = false;
        yield return null;
    }
}
