namespace Brindlewick;

/// <summary>A letter that rolls in from the left, turning as it goes, and fades in on its way.</summary>
public class AnimationContent_O : AnimationContent
{
    public float fadeDur = 0.5f;
    protected float fadeTime;
    public float moveDur = 2f;
    protected float moveTime;
    public float startX = -500f;
    public float endX = 1243.857f;
    public float rotNum = 1.5f;
    public float startRot = 180f;
    protected float originalRot;

    public override void onSceneStart()
    {
        base.onSceneStart();
        originalRot = Transform.LocalRotation;
        show(0f, startX, 0f);
    }

    public override void onFrame()
    {
        if (isEndAnimation && isStartAnimation)
        {
            show(1f, endX, rotNum * 360f);
            return;
        }
        if (!isStartAnimation)
        {
            show(0f, startX, 0f);
            return;
        }
        fadeTime += Time.DeltaTime;
        var alpha = fadeTime <= fadeDur ? fadeTime / fadeDur : 1f;
        moveTime += Time.DeltaTime;
        if (moveTime <= moveDur)
        {
            var r = moveTime / moveDur;
            show(alpha, lerp(startX, endX, r), r * rotNum * 360f);
        }
        else show(alpha, endX, rotNum * 360f);
        if (fadeTime > fadeDur && moveTime > moveDur) reportEnd();
    }

    /// <summary>Paints the alpha, places the letter and turns it clockwise on screen by startRot + rolled.</summary>
    private void show(float alpha, float x, float rolled)
    {
        setColor(getColor(alpha));
        Transform.LocalPosition = getPositionX(x);
        Transform.LocalRotation = originalRot - (startRot + rolled);
    }
}
