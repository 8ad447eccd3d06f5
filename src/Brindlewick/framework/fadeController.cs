/*
 * Runs each fade as flags plus countdown timers. startFadein and startFadeout arm a fade and paint
 * its first alpha; onFrame then counts the time left down and turns it into the next alpha. The
 * fade-in is stepped before the fade-out, so when both are running the fade-out's alpha is the one
 * that stays. onSceneStart has to come first, since it finds the renderer and message receiver and
 * loads the timers.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The full-screen fade plane: opaque at start, fades in on "startFadein" and reports "endFadein", fades
/// out on "startFadeout" and, after its hold, reports "endFadeout" once. Only its alpha changes.
/// </summary>
public class fadeController : Component
{
    protected GameObject? gameController;
    /// <summary>
    /// Means a fade-in was asked for; isStartFadein turns true only once the start wait has run
    /// out.
    /// </summary>
    protected bool isStartFade;
    public float fadeStartWaitDur = 0f;
    protected float fadeStartRestTime;
    protected bool isStartFadein;
    protected bool isEndFadein;
    public float fadeinTime = 1f;
    protected float fadeinRestTime;
    protected bool isStartFadeout;
    protected bool isEndFadeout;
    public float fadeoutTime = 1f;
    protected float fadeoutRestTime;
    protected bool isEndFade;
    public float fadeEndWaitDur = 0f;
    protected float fadeEndRestTime;
    protected Renderer? renderer;

    /// <summary>The alpha painted last (for tests and for drawing over the plane).</summary>
    public float Alpha => renderer != null ? RendererColour.Get(renderer).A : _alpha;

    /// <summary>
    /// Stands in for the renderer's alpha when the object has no renderer.
    /// </summary>
    private float _alpha = 1f;

    public override void onSceneStart()
    {
        gameController = Scene.FindWithTag("GameController");
        renderer = GetComponent<Renderer>();
        fadeStartRestTime = fadeStartWaitDur;
        fadeinRestTime = fadeinTime;
        fadeoutRestTime = fadeoutTime;
        fadeEndRestTime = fadeEndWaitDur;
        paint(1f);
        Transform.LocalRotation = 0;
        Transform.LocalScale = new Vector3(12800, 7200, 0);
        debug("start");
    }

    /// <summary>
    /// Rewinds the fade time but not the start wait, so a call after that wait has run out fades
    /// from the next frame.
    /// </summary>
    public void startFadein()
    {
        isStartFade = true;
        isEndFadein = false;
        fadeinRestTime = fadeinTime;
        paint(1f);
        debug("start fadein");
    }

    public void startFadeout()
    {
        isStartFadeout = true;
        isEndFadeout = false;
        fadeoutRestTime = fadeoutTime;
        paint(0f);
        debug("start fadeout");
    }

    public Rgba getColor(float newA) =>
        (renderer != null ? RendererColour.Get(renderer) : Rgba.Black) with { A = newA };

    public override void onFrame()
    {
        var dt = Time.DeltaTime;
        if (isStartFade || isStartFadein) StepFadein(dt);
        if (isStartFadeout && !isEndFadeout)
        {
            fadeoutRestTime -= dt;
            if (fadeoutRestTime <= 0)
            {
                isEndFadeout = true;
                paint(1f);
            }
            else
            {
                // With 0.25 s left of 1 s this paints 0.75. A zero fadeoutTime never reaches the
                // division, because the time left is already at or below 0.
                paint(1 - fadeoutRestTime / fadeoutTime);
                return;
            }
        }
        // Reached in the same frame the fade-out completes, so with no hold "endFadeout" goes out
        // in that frame.
        if (isEndFadeout && !isEndFade)
        {
            fadeEndRestTime -= dt;
            paint(1f);
            if (fadeEndRestTime <= 0)
            {
                isEndFade = true;
                gameController?.SendMessage("endFadeout");
            }
        }
    }

    private void StepFadein(float dt)
    {
        if (!isStartFadein)
        {
            fadeStartRestTime -= dt;
            paint(1f);
            // This frame still paints opaque; the alpha starts falling on the next one.
            if (fadeStartRestTime <= 0) isStartFadein = true;
        }
        else if (!isEndFadein)
        {
            fadeinRestTime -= dt;
            if (fadeinRestTime <= 0)
            {
                isEndFadein = true;
                paint(0f);
                gameController?.SendMessage("endFadein");
            }
            else paint(fadeinRestTime / fadeinTime);
        }
    }

    private void paint(float a)
    {
        _alpha = a;
        if (renderer != null) RendererColour.Set(renderer, getColor(a));
    }

    private void debug(string text) => Log.Write(text, "fadeController");
}
