/*
 * Rebuilds the board's cells at each opening, slides the board and plays the completion displays.
 * Appear makes the cells and starts the timers; onFrame waits out appWaitTime, then aims the board
 * at appY. The cells and outlines are separate objects, so slideStep has to carry them along after
 * each move. Each cell list has a list of height offsets paired with it by index, and the two must
 * be filled and cleared together.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

// Building the cells at each opening, the slide, and the completion displays.
public partial class AchievementBG
{
    public void Appear()
    {
        isApp = true;
        appWaitTime = appWaitDur;
        if (collider != null) collider.Enabled = true;
        isDispComp = true;
        achieveWaitTime = achieveWaitDur;
        compWaitTime = compWaitDur;
        zingleWaitTime = zingleWaitDur;
        // Built anew each time because quests may have been cleared since the last opening.
        foreach (var go in notCleared.Concat(cleared)) Scene.Destroy(go);
        notCleared.Clear();
        cleared.Clear();
        notClearedY.Clear();
        clearedY.Clear();
        // Without a controller the array is empty, and every cell then counts as open.
        var q = greenhouse?.IsQuestCleared ?? Array.Empty<bool>();
        var (x, sx, sy, cw, ch) = Geometry();
        float left = x - sx / 2 + xPad;
        if (greenhouse?.isAchieveCompleteDisp() == true)
        {
            SetLayerColour(complete, Rgba.White);
            SetLayerColour(wire, new Rgba(1, 1, 1, 0));
        }
        else
        {
            buildGrid(q, left, cw, ch, sy);
            slideStep(0f);
        }
        foreach (var go in notCleared2) Scene.Destroy(go);
        notCleared2.Clear();
        notClearedY2.Clear();
        if (greenhouse?.isAchieveCompleteDisp2() == true) SetLayerColour(wire2, new Rgba(1, 1, 1, 0));
        else buildSecondRow(q, left, cw, ch, sy);
        // The cells were placed as if the board stood at disappY. This step with no elapsed time
        // brings them to its real height, which differs when it is reopened in mid-slide.
        slideStep(0f);
    }

    private void buildGrid(bool[] q, float left, float cw, float ch, float sy)
    {
        isCleared = new bool[width, height];
        // Filled completely before any cell is made, because getAlpha also reads the neighbours to
        // the right and below. With a width of 10, column 3 of row 2 is quest 23; cells past the
        // end of q stay open.
        for (int r = 0; r < height && r * width < q.Length; r++)
        for (int c = 0; c < width && c + r * width < q.Length; c++)
            isCleared[c, r] = q[c + r * width];
        // getSelectedQuest uses the same 240 with appY, so change both or taps will miss the drawn
        // cells.
        float top = disappY + sy / 2 - 240f;
        for (int r = 0; r < height; r++)
        for (int c = 0; c < width; c++)
        {
            var centre = new Vector2(left + cw / 2 + c * cw, top - ch / 2 - r * ch);
            if (!isCleared[c, r])
            {
                var cell = makeCell(notCleared_prehab, centre, new Vector3(cw, ch, 0));
                if (cell == null) continue;
                notCleared.Add(cell);
                notClearedY.Add(cell.Transform.LocalPosition.Y - disappY);
            }
            else if (getAlpha(c, r) is var a && a != 0f)
            {
                // A cleared cell with only cleared neighbours has alpha 0 and gets no mark. With 3
                // of its block of 9 cleared, the mark's alpha is 1 - 3/9, about 0.67.
                var mark = makeCell(cleared_prehab, centre, new Vector3(24, 40, 0));
                if (mark == null) continue;
                if (mark.GetComponent<SpriteRenderer>() is { } sr) sr.Colour = sr.Colour with { A = a };
                cleared.Add(mark);
                clearedY.Add(mark.Transform.LocalPosition.Y - disappY);
            }
        }
    }

    private void buildSecondRow(bool[] q, float left, float cw, float ch, float sy)
    {
        isCleared2 = new bool[Math.Max(0, v2QuestNum)];
        // Skips v2QuestStartAddNum quests after the grid: a 10 by 10 grid with the default values
        // starts at 107 and ends at 130.
        int start = width * height + v2QuestStartAddNum;
        for (int i = 0; i < v2QuestNum && start + i < q.Length; i++) isCleared2[i] = q[start + i];
        for (int i = 0; i < v2QuestNum; i++)
        {
            if (isCleared2[i]) continue;
            // 2.5 cells is the centre of the first one, whose left edge lies at 2 cells, as
            // getSelectedQuest expects along with the same 5930.
            var cell = makeCell(notCleared_prehab, new Vector2(left + 2.5f * cw + i * cw, disappY + sy / 2 - 5930f), new Vector3(cw, ch, 0));
            if (cell == null) continue;
            notCleared2.Add(cell);
            notClearedY2.Add(cell.Transform.LocalPosition.Y - disappY);
        }
    }

    private GameObject? makeCell(Template? template, Vector2 centre, Vector3 scale)
    {
        if (template == null) return null;
        var go = Scene.Instantiate(template, null, new Vector3(centre, template.Position.Z));
        go.Transform.LocalScale = scale;
        return go;
    }

    public override void onFrame()
    {
        base.onFrame();
        float dt = Time.DeltaTime;
        if (isApp)
        {
            appWaitTime -= dt;
            if (appWaitTime <= 0)
            {
                isApp = false;
                destY = appY;
            }
        }
        slideStep(dt);
        if (greenhouse == null) return;
        // When both sets are due the grid's display goes first. Disappear clears isDispComp, which
        // halts either one.
        if (!greenhouse.isAchieveCompleteDisp() && greenhouse.isAchieveComplete() && isDispComp) gridDisplay(dt);
        else if (!greenhouse.isAchieveCompleteDisp2() && greenhouse.isAchieveComplete2() && isDispComp) rowDisplay(dt);
    }

    /// <summary>Moves the board one easing step and carries the outlines and cells with it.</summary>
    private void slideStep(float dt)
    {
        PanelLayout.SlideY(Transform, destY, dt, posChangeSpeed);
        var b = Transform.LocalPosition;
        // Only x and y are copied; each layer keeps its own z and so its depth order.
        foreach (var go in new[] { wire, complete, wire2 })
            if (go != null) go.Transform.LocalPosition = go.Transform.LocalPosition with { X = b.X, Y = b.Y };
        bool disp = greenhouse?.isAchieveCompleteDisp() == true;
        if (!disp)
        {
            follow(notCleared, notClearedY, b.Y);
            follow(cleared, clearedY, b.Y);
        }
        if (greenhouse?.isAchieveCompleteDisp2() != true) follow(notCleared2, notClearedY2, b.Y);
    }

    private static void follow(List<GameObject> objects, List<float> offsets, float boardY)
    {
        // Heights are set from the board's, not added up, so no error builds up: offset 300 with
        // the board at -200 gives 100.
        for (int i = 0; i < objects.Count && i < offsets.Count; i++) PanelLayout.SetY(objects[i].Transform, boardY + offsets[i]);
    }

    private void gridDisplay(float dt)
    {
        if (!isStopBGM)
        {
            greenhouse!.muteBGM();
            isStopBGM = true;
        }
        // By the default waits the jingle comes after 0.7 s, the outline starts to fade after 1 s
        // and the completed picture appears from 2 s on.
        if (zingleWaitTime > 0) zingleWaitTime -= dt;
        else if (!isPlayedZingle)
        {
            PanelSound.Play(audio, comp_Zingle);
            isPlayedZingle = true;
        }
        if (achieveWaitTime > 0) achieveWaitTime -= dt;
        else SetLayerColour(wire, new Rgba(1, 1, 1, (1 - MathF.Min(dt * compColorChangeSpeed1, 1)) * LayerAlpha(wire)));
        if (compWaitTime > 0)
        {
            compWaitTime -= dt;
            return;
        }
        if (!isPlayedSE)
        {
            PanelSound.Play(audio, cat_SE);
            isPlayedSE = true;
        }
        // Covers a share of the remaining gap each frame: with k = 0.14, alpha goes 0, 0.14, 0.26.
        // The cap at 1 stops a long frame from overshooting.
        float k = MathF.Min(dt * compColorChangeSpeed2, 1);
        float a = k + (1 - k) * LayerAlpha(complete);
        SetLayerColour(complete, new Rgba(1, 1, 1, a));
        // The easing only creeps toward 1, so 0.99 counts as done. With no picture to fade in, the
        // display ends at once.
        if (a > 0.99f || complete == null)
        {
            SetLayerColour(wire, new Rgba(1, 1, 1, 0));
            SetLayerColour(complete, Rgba.White);
            greenhouse!.achieveComplete();
        }
    }

    private void rowDisplay(float dt)
    {
        if (!isStopBGM2)
        {
            greenhouse!.muteBGM();
            isStopBGM2 = true;
        }
        SetLayerColour(wire2, new Rgba(1, 1, 1, (1 - MathF.Min(dt * compColorChangeSpeed1, 1)) * LayerAlpha(wire2)));
        // Holds the time before this frame's step. The counter then runs on below zero, so the
        // display ends about 7 s after the sound.
        float w = compWaitTime2;
        compWaitTime2 = w - dt;
        if (w > 0) return;
        if (!isPlayedSE2)
        {
            PanelSound.Play(audio, complete2_SE);
            isPlayedSE2 = true;
        }
        if (compWaitTime2 < -7f)
        {
            SetLayerColour(wire2, new Rgba(1, 1, 1, 0));
            greenhouse!.achieveComplete2();
        }
    }
}
