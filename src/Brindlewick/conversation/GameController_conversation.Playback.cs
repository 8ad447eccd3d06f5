using System.Globalization;
using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick;

// Playback: the reveal of the current line, its events, the line's end, taps and the two settings.
public partial class GameController_conversation
{
    private static readonly Rgba FigureShown = new(1, 1, 1, 1);
    private static readonly Rgba FigureHidden = new(1, 1, 1, 0);
    private static readonly Rgba TextHidden = new(0, 0, 0, 0);
    private static readonly Rgba TextShown = new(0, 0, 0, 1);

    /// <summary>The text-speed step, kept inside the speed table even when the settings file held another value.</summary>
    protected int TextSpeedStep => Math.Clamp(config.TextSpeed, 0, textSpeed.Length - 1);

    private int CurrentLength => text[currentLine].Length;

    public override void _update()
    {
        if (!isInit)
        {
            Send(menuAuto, config.IsAuto ? "AutoOn" : "AutoOff");
            Send(menuSpeed, "ChangeSpeed", TextSpeedStep);
            lineSpeed = textSpeed[TextSpeedStep];
            isInit = true;
        }
        if (Lines.Count == 0)
        {
            // A conversation without lines (its script could not be read) goes straight on.
            if (!isStartFadeout) GameObject.SendMessage("end", nextSceneName);
            return;
        }

        float dt = Time.DeltaTime;
        lineTime += dt;
        if (isLineEnd)
        {
            lineEndTime += dt;
            // Auto mode waits while the player is asked whether to quit: the lines would go by unread behind the
            // dark overlay.
            if (config.IsAuto && lineEndTime >= autoWaitDur && !isExitBarAppeared) endLine();
            return;
        }

        int L = CurrentLength;
        if (currentLinePos <= L) Reveal();
        bool textDone = currentLinePos > L;
        if (textDone)
        {
            textStyle_trans1.Colour = TextShown;
            textStyle_trans2.Colour = TextShown;
        }

        bool allDone = true;
        allDone &= Step(Lines.GlassWire, ref currentGlassWire, k => Send(BG_glassWire, "SetColor", glassWireCol[currentLine][k]));
        allDone &= Step(Lines.GlassWater, ref currentGlassWater, k => Send(BG_glassWater, "SetColor", glassWaterCol[currentLine][k]));
        allDone &= Step(Lines.BalloonWire, ref currentBalloonWire, k =>
        {
            foreach (var wire in balloonWire) Send(wire, "SetColor", balloonWireCol[currentLine][k]);
        });
        allDone &= Step(Lines.Figure, ref currentFigure, FireFigure);
        allDone &= Step(Lines.Music, ref currentBGM, FireMusic);
        bool soundDone = Step(Lines.Sound, ref currentSE, FireSound);
        if (!soundDone) return;
        if (textDone && allDone)
        {
            isLineEnd = true;
            Send(cursor, "Appear", endX);
        }
    }

    private void Reveal()
    {
        var (alpha1, alpha2) = LineReveal.Step(ref lineTime, ref currentLinePos, lineSpeed);
        textStyle_trans1.Colour = new Rgba(0, 0, 0, alpha1);
        textStyle_trans2.Colour = new Rgba(0, 0, 0, alpha2);
    }

    /// <summary>Fires the kind's next entry when it is due; true when the kind had nothing left this frame.</summary>
    private bool Step(LineEventKind kind, ref int cursorIndex, Action<int> fire)
    {
        if (cursorIndex + 1 >= kind.Count(currentLine)) return true;
        if (kind.Time(currentLine, cursorIndex + 1) <= currentLinePos)
        {
            cursorIndex++;
            fire(cursorIndex);
        }
        return false;
    }

    private void FireFigure(int k)
    {
        int slot = figureIndex[currentLine][k];
        string action = figureAction[currentLine][k];
        if (slot < 0 || slot >= figure.Length)
        {
            Log.Warn($"conversation line {currentLine}: there is no figure {slot}; the event is skipped");
            return;
        }
        if (action == "fadeout") Send(figure[slot], "SetColor", FigureHidden);
        else if (action == "fadein") Send(figure[slot], "SetColor", FigureShown);
    }

    private void FireMusic(int k)
    {
        var player = audioBGM?.GetComponent<audioPlayBGM>();
        if (player == null) return;
        string cue = BGMStr[currentLine][k];
        if (cue == "stop") player.Stop();
        else if (cue == "start") player.Restart();
        else if (int.TryParse(cue, NumberStyles.Integer, CultureInfo.InvariantCulture, out int clip) && clip >= 0 && clip < player.clips.Count)
            player.SetClip(clip);
        else Log.Warn($"conversation line {currentLine}: music cue '{cue}' names no clip; it is skipped");
    }

    private void FireSound(int k)
    {
        int index = SEIndex[currentLine][k];
        if (index < 0 || index >= SE.Length)
        {
            Log.Warn($"conversation line {currentLine}: there is no sound {index}; it is skipped");
            return;
        }
        debug($"PlaySE {SE[index].Name} volume:{audioComp?.Volume}");
        audioComp?.PlayOneShot(SE[index]);
    }

    /// <summary>Leaves the current line: the next one starts, or after the last the scene ends.</summary>
    public virtual void endLine()
    {
        Send(cursor, "Disappear");
        currentLine++;
        if (currentLine >= text.Count)
        {
            currentLine--;
            GameObject.SendMessage("end", nextSceneName);
            return;
        }
        lineTime = 0;
        lineEndTime = 0;
        isLineEnd = false;
        currentLinePos = 0;
        textStyle_trans1.Colour = TextHidden;
        textStyle_trans2.Colour = TextHidden;
        currentGlassWire = currentGlassWater = currentBalloonWire = currentFigure = currentBGM = currentSE = -1;
    }

    /// <summary>A tap made by Space or Enter rather than the pointer (see <see cref="AdvanceKey"/>).</summary>
    private bool isKeyTap;

    /// <summary>
    /// Space or Enter on the desktop: a tap on the balloon, so one press shows the whole line or moves to the
    /// next. It never presses the menu button under the pointer, and in auto mode it moves the line on
    /// without switching auto mode off. With the exit dialogue open it does nothing, as a tap on the balloon.
    /// </summary>
    public void AdvanceKey()
    {
        if (currentExitMode != exitMode.EM_NOTON) return;
        isKeyTap = true;
        try { _enterDown(Vector3.Zero); }
        finally { isKeyTap = false; }
    }

    public override void _enterDown(Vector3 pos)
    {
        if (!isEndFadein || isStartFadeout) return;
        if (selectedMenuButton != -1 && !isKeyTap)
        {
            Send(menuButton[selectedMenuButton], "Selected");
            return;
        }
        if (config.IsAuto && !isKeyTap)
        {
            SwitchAuto();
            return;
        }
        if (Lines.Count == 0) return;
        if (isLineEnd)
        {
            endLine();
            return;
        }
        currentLinePos = CurrentLength + 1;
        textStyle_trans1.Colour = TextShown;
        textStyle_trans2.Colour = TextShown;
        // The colour kinds jump to their last pending entry; the entries between are never sent.
        SkipToLast(Lines.GlassWire, ref currentGlassWire);
        SkipToLast(Lines.GlassWater, ref currentGlassWater);
        SkipToLast(Lines.BalloonWire, ref currentBalloonWire);
    }

    private void SkipToLast(LineEventKind kind, ref int cursorIndex)
    {
        int n = kind.Count(currentLine);
        if (cursorIndex + 1 < n) cursorIndex = Math.Max(cursorIndex, n - 2);
    }

    public void SwitchAuto()
    {
        config.switchAuto();
        Send(menuAuto, config.IsAuto ? "AutoOn" : "AutoOff");
    }

    public void TextSpeedUp()
    {
        config.textSpeedUp();
        ApplyTextSpeed();
    }

    public void TextSpeedDown()
    {
        config.textSpeedDown();
        ApplyTextSpeed();
    }

    private void ApplyTextSpeed()
    {
        Send(menuSpeed, "ChangeSpeed", TextSpeedStep);
        lineSpeed = textSpeed[TextSpeedStep];
    }

    private new void debug(string message) => Log.Write(message, "GameController_conversation");
}
