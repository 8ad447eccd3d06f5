using System.Collections;

namespace Brindlewick;

// The screenshot share's two steps: capture and wait for the file, then open the share view.
public partial class GameController_greenhouse
{
    /// <summary>Longest wait for the screenshot file, in summed frame time.</summary>
    protected const float screenshotWaitLimit = 2f;

    /// <summary>Called by name shortly after the blue bird is tapped: asks for the capture and shows the share view once it is there.</summary>
    public void SetScreenShot()
    {
        Host.RequestScreenshot(BlueBird.screenshotPath);
        StartRoutine(waitScreenshot());
    }

    private IEnumerator waitScreenshot()
    {
        float waited = 0f;
        while (!File.Exists(BlueBird.screenshotPath) && waited < screenshotWaitLimit)
        {
            yield return null;
            waited += Time.DeltaTime;
        }
        Broadcast(blueBird, "MouseOff");
        Send(shopBG, "AppearWait", 0.3f);
        Send(tweetButton, "AppearWait", 0.5f);
        Send(shareImage, "Appear");
        Invoke(nameof(SetTweetMode), 0.5f);
    }

    public void SetTweetMode()
    {
        currentMode = gh_mode.GM_TWEET;
        isSetScreenshot = true;
    }
}
