/*
 * Runs one creature as a small state machine fed by frame time. onSceneStart places it and builds
 * its pop-ups, bars and light; onFrame then holds back until both SetIndex and SetSEVolume have
 * been called. From there Timers advances the clocks and rolls for a move, StartMove asks the
 * subclass for a target, and MoveStep carries out the jump and picks the state on arrival. Time at
 * work is the only source of the level, which setParam derives anew and uses to pick the current
 * durations and chances. Pop-ups, bars and child components are driven by message name, so a
 * renamed handler is not caught by the compiler.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// What every creature does alike: stand idle, stand at work or move, driven by per-level timers and
/// chances; level up by time at work; answer a tap; show its level and experience on hover; sparkle
/// and sound while at work; pause, switch off and be released. The kinds choose the places.
/// </summary>
public abstract partial class Animal : Component
{
    public enum animalState { AS_ENABLED = 0, AS_STOPPING = 1, AS_MOVING = 2 }

    public GameObject? gameController;
    public IObjectHost? greenhouse;
    public bool isSetIndex;
    public int index = -1;
    public float stopDur, stopToMoveP, enabledDur, enabledToMoveP;
    public animalState currentState = animalState.AS_STOPPING;
    /// <summary>
    /// Seconds since the state began, which time a move. currentStateTime below restarts after
    /// every failed roll as well, so it times the wait for the next roll.
    /// </summary>
    public float currentStateTotalTime;
    public float currentStateTime;
    /// <summary>
    /// Experience in seconds: grows only in AS_ENABLED and is not reset by a change of state.
    /// </summary>
    public float enabledTotalTime;
    /// <summary>
    /// Target of the current move, filled in by the subclass. It has no Z, because a move keeps the
    /// creature's own depth.
    /// </summary>
    public Vector2 nextPosition;
    public int level = 1;
    /// <summary>
    /// Total times at work, not times per level, and in ascending order: LevelFor stops at the
    /// first one not exceeded. Empty means level 1 for good.
    /// </summary>
    public float[] neededEnabledTime_l = Array.Empty<float>();
    /// <summary>
    /// Tables indexed by level - 1; a level past the end of a table uses its last entry.
    /// </summary>
    public float[] stopDur_l = { 5f }, stopToMoveP_l = { 0.4f }, enabledDur_l = { 10f }, enabledToMoveP_l = { 0.2f };
    public Template? levelUp_prehab;
    public Vector3 levelUpPosD;
    public Template? parameter_prehab_l, parameter_prehab_r, parameter_prehab_bl, parameter_prehab_br;
    public GameObject? parameter_l, parameter_r, parameter_bl, parameter_br;
    public Vector3 parameterPosD_l, parameterPosD_r, parameterPosD_bl, parameterPosD_br;
    public Template? expBar_prehab;
    public GameObject? expBar_l, expBar_r, expBar_bl, expBar_br;
    public Vector3 expBarPosD_l, expBarPosD_r, expBarPosD_bl, expBarPosD_br;
    public bool isSetSEVol, isInitSEVol;
    public float initSEVol = 1f;
    public AudioClip? mouseOn_SE, clicked_SE, enabled_SE, remove_SE, levelUp_SE;
    public bool isPlayEnabledSE;
    public float playEnabledSEDur = 6f;
    public float playEnabledSETime;
    public float moveDur = 1.2f;
    public float turnWaitDur = 0.3f;
    public bool isLeft = true;
    /// <summary>
    /// Raised by Face on a reversal; while it is set, a move takes turnWaitDur longer.
    /// </summary>
    public bool isTurn;
    /// <summary>
    /// Pauses the timers only. isOn below also governs the sparkles and the collider.
    /// </summary>
    public bool isStop;
    public bool isOn = true;
    public Template? light_prehab;
    public GameObject? light;
    public ParticleEmitter? particle;
    /// <summary>
    /// When set before onSceneStart, the creature keeps the position it has instead of being given
    /// a starting place.
    /// </summary>
    public bool isLoaded;
    public bool isRemoved;
    public float removeRestTime = 3f;
    public Vector3 colliderCenter;
    public AudioSource? audio;
    public BoxCollider? collider;
    public float paramPosLeft = -2800f;
    public List<BoxCollider>? cmp;
    public List<AnimalAnimation_fade>? fade;
    /// <summary>
    /// No real level is -1, so the first hover sends the level to the pop-ups.
    /// </summary>
    public int preBroadcastLevel = -1;
    public bool isMouseOn;
    /// <summary>
    /// The state last announced to the children; onFrame broadcasts ChangeState when it differs
    /// from currentState.
    /// </summary>
    public animalState preState = animalState.AS_STOPPING;
    public bool isLeftPre = true;

    public int Index => index;
    public animalState CurrentState => currentState;
    public float CurrentStateTotalTime => currentStateTotalTime;
    public int Level => level;
    public bool IsPlayEnabledSE => isPlayEnabledSE;
    public bool IsLeft => isLeft;
    public bool IsTurn => isTurn;
    /// <summary>
    /// Exact comparison is enough, because MoveStep copies these very numbers into the position; it
    /// turns false right after the jump.
    /// </summary>
    public bool IsBeforeMove => nextPosition.X != Transform.Position.X || nextPosition.Y != Transform.Position.Y;
    public bool IsEnabled => isEnabled();
    public float EnabledTotalTime => enabledTotalTime;
    public bool IsRemoved => isRemoved;

    /// <summary>
    /// Looked up on first use and kept; while none is found, each use searches again.
    /// </summary>
    protected IObjectHost? Host2 => greenhouse ??= ObjectHost.Find(Scene);

    protected abstract void _initPosition();
    protected abstract void setNextPosition();
    protected abstract void setNextPosition_click();
    protected abstract bool isEnabled();
    protected virtual void _update() { }

    private void CollectColliders()
    {
        cmp ??= GameObject.GetComponents<BoxCollider>().ToList();
        collider ??= cmp.FirstOrDefault();
    }

    public override void onSceneStart()
    {
        gameController ??= Scene.FindWithTag("GameController");
        CollectColliders();
        audio = GetComponent<AudioSource>();
        // Whichever of this and SetSEVolume runs first records the volume, so initSEVol holds the
        // value from before any scaling.
        if (!isInitSEVol && audio != null) { initSEVol = audio.Volume; isInitSEVol = true; }
        playEnabledSETime = playEnabledSEDur;
        if (!isLoaded) _initPosition();
        // Passing true sets a loaded creature's level from its stored time without playing the
        // level-up effect.
        setParam(true);
        var p = Transform.Position;
        parameter_l = MakePopup(parameter_prehab_l, parameterPosD_l);
        parameter_r = MakePopup(parameter_prehab_r, parameterPosD_r);
        parameter_bl = MakePopup(parameter_prehab_bl, parameterPosD_bl);
        parameter_br = MakePopup(parameter_prehab_br, parameterPosD_br);
        expBar_l = MakeBar(true, parameterPosD_l, expBarPosD_l);
        expBar_r = MakeBar(true, parameterPosD_r, expBarPosD_r);
        // The bottom bars are made only where their pop-up exists, while the side bars need only
        // the bar template.
        expBar_bl = MakeBar(parameter_prehab_bl != null, parameterPosD_bl, expBarPosD_bl);
        expBar_br = MakeBar(parameter_prehab_br != null, parameterPosD_br, expBarPosD_br);
        // Taken before any move, since CentreCollider mirrors this resting centre and overwrites
        // the collider's own.
        if (collider != null) colliderCenter = new Vector3(collider.Center, 0);
        if (light_prehab != null)
        {
            light = Scene.Instantiate(light_prehab, null, new Vector3(p.X, p.Y, -400));
            particle = light.GetComponentInChildren<ParticleEmitter>();
            if (particle != null) particle.EmissionRate = 0;
        }
    }

    private GameObject? MakePopup(Template? t, Vector3 offset)
    {
        if (t == null) return null;
        var p = Transform.Position;
        var o = Scene.Instantiate(t);
        o.SendMessage("SetPos", new Vector3(p.X + offset.X, p.Y + offset.Y, 0));
        return o;
    }

    private GameObject? MakeBar(bool wanted, Vector3 popupOffset, Vector3 barOffset)
    {
        if (!wanted || expBar_prehab == null) return null;
        var p = Transform.Position;
        var o = Scene.Instantiate(expBar_prehab);
        o.BroadcastMessage("SetPos", new Vector3(p.X + popupOffset.X + barOffset.X, p.Y + popupOffset.Y + barOffset.Y, 0));
        return o;
    }

    private static float At(float[] table, int i, float fallback) =>
        table.Length == 0 ? fallback : table[Math.Clamp(i, 0, table.Length - 1)];

    /// <summary>The level for a time at work: one past every threshold it exceeds strictly.</summary>
    public static int LevelFor(float time, float[] thresholds)
    {
        // With thresholds 10 and 30, a time of 10 gives level 1, 10.5 gives level 2 and 31 gives
        // level 3.
        int i = 0;
        while (i < thresholds.Length && time > thresholds[i]) i++;
        return i + 1;
    }

    public void setParam(bool init)
    {
        int newLevel = LevelFor(enabledTotalTime, neededEnabledTime_l);
        // A jump over several levels shows the effect once.
        if (newLevel != level && !init) displayLevelUp();
        level = newLevel;
        stopDur = At(stopDur_l, level - 1, 5f);
        stopToMoveP = At(stopToMoveP_l, level - 1, 0.4f);
        enabledDur = At(enabledDur_l, level - 1, 10f);
        enabledToMoveP = At(enabledToMoveP_l, level - 1, 0.2f);
    }

    public void displayLevelUp()
    {
        audio?.PlayOneShot(levelUp_SE);
        if (levelUp_prehab == null) return;
        var p = Transform.Position;
        Scene.Instantiate(levelUp_prehab).BroadcastMessage("SetPosition", new Vector3(p.X + levelUpPosD.X, p.Y + levelUpPosD.Y, 0));
    }

    private IEnumerable<GameObject> Popups => new[] { parameter_l, parameter_r, parameter_bl, parameter_br }.OfType<GameObject>();
    private IEnumerable<GameObject> Bars => new[] { expBar_l, expBar_r, expBar_bl, expBar_br }.OfType<GameObject>();

    /// <summary>
    /// The threshold at which the present level began: with thresholds 10 and 30, 0 at level 1 and
    /// 10 at level 2.
    /// </summary>
    private float BarBase => level >= 2 && level - 2 < neededEnabledTime_l.Length ? neededEnabledTime_l[level - 2] : 0f;

    private float[] BarValues(float less) => BarValues(less, new float[2]);

    // The bars' values as refreshed every frame under the pointer, in one array kept for them (the bars copy them).
    private readonly float[] _barNow = new float[2];

    private float[] BarValues(float less, float[] into)
    {
        // Progress within the level, then the level's length. With thresholds 10 and 30, a time of
        // 16 is level 2 and gives 6 of 20. Past the last threshold there is no next level, and
        // both are 0.
        bool inTable = level - 1 < neededEnabledTime_l.Length;
        into[0] = inTable ? enabledTotalTime - BarBase - less : 0f;
        into[1] = inTable ? neededEnabledTime_l[level - 1] - BarBase : 0f;
        return into;
    }

    private void RefreshBar(GameObject? bar) => bar?.BroadcastMessage("UpdateParam", BarValues(0, _barNow));

    public override void onFrame()
    {
        CollectColliders();
        // Runs ahead of every check below, so a subclass's _update is also called before the index
        // is set and during removal.
        _update();
        float dt = Time.DeltaTime;
        if (isRemoved)
        {
            // The object outlives Remove by removeRestTime seconds. Pop-ups, bars and light were
            // instantiated as objects of their own, so they are destroyed one by one.
            removeRestTime -= dt;
            if (removeRestTime > 0) return;
            foreach (var o in Popups.Concat(Bars)) Scene.Destroy(o);
            if (light != null) Scene.Destroy(light);
            Scene.Destroy(GameObject);
            Enabled = false;
            return;
        }
        if (!isSetIndex || !isSetSEVol) return;
        if (isMouseOn && level != preBroadcastLevel)
        {
            foreach (var o in Popups) o.SendMessage("UpdateParam", Boxes.Of(level));
            preBroadcastLevel = level;
        }
        // The same bound as in MouseOn, so bars that were not opened are not refreshed.
        if (isMouseOn && level <= 9)
        {
            RefreshBar(expBar_l);
            RefreshBar(expBar_r);
            RefreshBar(expBar_bl);
            RefreshBar(expBar_br);
        }
        // Only the timers are skipped; Sparkles still runs, which is how switching off brings the
        // emission down to zero.
        if (!isStop && isOn) Timers(dt);
        Sparkles();
        // Comparing once a frame also catches a move begun by a tap between frames.
        if (currentState != preState) { GameObject.BroadcastMessage("ChangeState"); preState = currentState; }
        if (isLeft != isLeftPre) { GameObject.BroadcastMessage("ChangeLeft"); isLeftPre = isLeft; }
    }

    private void Timers(float dt)
    {
        currentStateTotalTime += dt;
        currentStateTime += dt;
        switch (currentState)
        {
            case animalState.AS_ENABLED:
                enabledTotalTime += dt;
                if (currentStateTime >= enabledDur)
                {
                    // With the defaults, each 10 seconds at work bring a 20% chance to move, so
                    // about 50 seconds on average.
                    if (Random.Range(0f, 1f) <= enabledToMoveP) StartMove(false);
                    // Needed for the failed roll, which must wait a full duration again; StartMove
                    // has already cleared it otherwise.
                    currentStateTime = 0;
                }
                if (isPlayEnabledSE)
                {
                    // Counts only while at work, so the remainder carries over a rest or a move.
                    playEnabledSETime -= dt;
                    if (playEnabledSETime <= 0)
                    {
                        audio?.PlayOneShot(enabled_SE, 0.7f);
                        playEnabledSETime = playEnabledSEDur;
                    }
                }
                break;
            case animalState.AS_STOPPING:
                if (currentStateTime >= stopDur)
                {
                    if (Random.Range(0f, 1f) <= stopToMoveP) StartMove(false);
                    currentStateTime = 0;
                }
                break;
            case animalState.AS_MOVING:
                MoveStep();
                break;
        }
        setParam(false);
    }

    private float TurnWait => isTurn ? turnWaitDur : 0f;

    private void MoveStep()
    {
        float w = TurnWait;
        var p = Transform.Position;
        // With the defaults the jump comes after 0.6 s and the move ends after 1.2 s; with a turn,
        // 0.9 s and 1.5 s. IsBeforeMove keeps the jump from repeating.
        if (currentStateTotalTime > w + moveDur * 0.5f && IsBeforeMove)
        {
            Transform.Position = new Vector3(nextPosition, p.Z);
            if (light != null) light.Transform.Position = new Vector3(nextPosition, -400);
            setParamPos();
            fade ??= GameObject.GetComponentsInChildren<AnimalAnimation_fade>().ToList();
            // Runs the fades at once, so they have been updated in the frame of the jump whatever
            // their place in the frame order.
            foreach (var f in fade) f.onFrame();
        }
        if (currentStateTotalTime > w + moveDur)
        {
            currentState = isEnabled() ? animalState.AS_ENABLED : animalState.AS_STOPPING;
            currentStateTotalTime = 0;
            currentStateTime = 0;
            // Reached only while isOn holds, so this cannot switch on the collider of a creature
            // that is off.
            if (collider != null) collider.Enabled = true;
            CentreCollider();
        }
    }

    private void CentreCollider()
    {
        if (collider == null) return;
        // Mirrors from the stored centre, not the current one, so repeated calls do not flip it
        // back.
        collider.Center = new Vector2(isLeft ? colliderCenter.X : -colliderCenter.X, colliderCenter.Y);
    }

    private void Sparkles()
    {
        if (particle == null) return;
        if (currentState == animalState.AS_ENABLED && isOn)
        {
            // isStop is not asked here: a creature paused at work goes on sparkling.
            if (!particle.IsPlaying) particle.Play();
            particle.EmissionRate = 2.5f;
        }
        else particle.EmissionRate = 0;
    }

    public void SetNextPosition()
    {
        // Sent before the target is chosen, because choosing may change the facing through Face.
        GameObject.BroadcastMessage("SetFadeColor");
        setNextPosition();
    }

    public void SetNextPosition_click()
    {
        GameObject.BroadcastMessage("SetFadeColor");
        setNextPosition_click();
    }

    private void StartMove(bool click)
    {
        // The target comes first: it may change isLeft, which CentreCollider reads below.
        if (click) SetNextPosition_click(); else SetNextPosition();
        currentState = animalState.AS_MOVING;
        currentStateTotalTime = 0;
        currentStateTime = 0;
        CentreCollider();
        if (collider != null) collider.Enabled = false;
    }

    /// <summary>Facing rule: face the target; a reversal sets the turn flag.</summary>
    protected void Face(float targetX)
    {
        // A target straight above or below counts as right.
        bool left = targetX < Transform.Position.X;
        if (left != isLeft) isTurn = true;
        isLeft = left;
    }

    private void Clicked()
    {
        audio?.PlayOneShot(clicked_SE);
        // The tap sound has already played; a creature that is paused, off or moving gives no
        // other answer.
        if (isStop || !isOn || isRemoved) return;
        if (currentState == animalState.AS_ENABLED) StartMove(false);
        else if (currentState == animalState.AS_STOPPING) StartMove(true);
    }

    private void MouseOn()
    {
        isMouseOn = true;
        if (isRemoved) return;
        if (!(Host2?.IsMoveStart ?? false))
        {
            setParamPos();
            bool left = isDrawParamLeft(), bottom = isDrawParamBottom();
            // Falls back to the side pop-up when the kind has no bottom one.
            var popup = left ? (bottom && parameter_bl != null ? parameter_bl : parameter_l)
                             : (bottom && parameter_br != null ? parameter_br : parameter_r);
            popup?.SendMessage("MouseOn", level);
            if (level <= 9)
            {
                var bar = left ? (bottom && expBar_bl != null ? expBar_bl : expBar_l)
                               : (bottom && expBar_br != null ? expBar_br : expBar_r);
                // Opens one second short of the true value; the refresh in onFrame then sends the
                // real one.
                bar?.BroadcastMessage("MouseOn", BarValues(1));
            }
        }
        audio?.PlayOneShot(mouseOn_SE);
        Log.Write("animal index: " + index, nameof(Animal));
        Log.Write("animal z: " + Transform.Position.Z, nameof(Animal));
        Log.Write("animal enabled total time: " + enabledTotalTime, nameof(Animal));
    }

    private void MouseOff()
    {
        isMouseOn = false;
        if (isRemoved) return;
        // All are told, not just the one opened, since the creature may have moved to another side
        // meanwhile.
        foreach (var o in Popups) o.SendMessage("MouseOff");
        foreach (var o in Bars) o.BroadcastMessage("MouseOff");
    }

    protected virtual bool isDrawParamLeft()
    {
        float x = Transform.Position.X;
        if (x <= paramPosLeft) return false;
        var host = Host2;
        float s = host?.CameraScale ?? 1f;
        float left = host?.DisplayRect.X ?? -6400f;
        // Left needs 3600 scaled units of room from the view's left edge, with the default
        // paramPosLeft. At scale 1 and edge -6400 the limit is -2800, the same as the fixed test
        // above.
        return x >= left + (paramPosLeft + 6400) * s;
    }

    protected virtual bool isDrawParamBottom()
    {
        float y = Transform.Position.Y;
        if (y > 2000) return true;
        var host = Host2;
        float s = host?.CameraScale ?? 1f;
        float top = host == null ? 3600f : host.DisplayRect.Y + host.DisplayRect.H;
        // Within 1600 scaled units of the view's top the pop-up goes below. At scale 1 and top
        // 3600 the limit is 2000, as in the fixed test.
        return y > top - 1600 * s;
    }

    protected virtual void setParamPos() => PlacePopups(0f);

    /// <summary>Places the four pop-ups and their bars, all raised by lift.</summary>
    protected void PlacePopups(float lift)
    {
        float s = Host2?.CameraScale ?? 1f;
        // Zero at scale 1; at 0.5 it is (320, -320), which shifts left pop-ups right, right ones
        // left, upper ones down and bottom ones up.
        var o = new Vector2(2560, -2560) * (1 - s) * 0.25f;
        var p = Transform.Position;
        Place(parameter_l, expBar_l, expBarPosD_l, new Vector2(p.X + parameterPosD_l.X + o.X, p.Y + parameterPosD_l.Y + o.Y + lift), s);
        Place(parameter_r, expBar_r, expBarPosD_r, new Vector2(p.X + parameterPosD_r.X - o.X, p.Y + parameterPosD_r.Y + o.Y + lift), s);
        Place(parameter_bl, expBar_bl, expBarPosD_bl, new Vector2(p.X + parameterPosD_bl.X + o.X, p.Y + parameterPosD_bl.Y - o.Y + lift), s);
        Place(parameter_br, expBar_br, expBarPosD_br, new Vector2(p.X + parameterPosD_br.X - o.X, p.Y + parameterPosD_br.Y - o.Y + lift), s);
    }

    private static void Place(GameObject? popup, GameObject? bar, Vector3 barOffset, Vector2 at, float s)
    {
        popup?.SendMessage("SetPos", new Vector3(at, 0));
        // Only the bar's offset from its pop-up shrinks with the scale.
        bar?.BroadcastMessage("SetPos", new Vector3(at.X + barOffset.X * s, at.Y + barOffset.Y * s, 0));
    }

    private void Remove()
    {
        // Must come before isRemoved is set, or MouseOff would return early and leave the pop-ups
        // open.
        MouseOff();
        isStop = true;
        isOn = false;
        isRemoved = true;
        if (collider != null) collider.Enabled = false;
        audio?.PlayOneShot(remove_SE);
        if (particle != null) particle.EmissionRate = 0;
    }

    private void SetSEVolume(float v)
    {
        audio ??= GetComponent<AudioSource>();
        if (!isInitSEVol && audio != null) { initSEVol = audio.Volume; isInitSEVol = true; }
        if (audio != null) audio.ScaleVolume(v);
        // Set even without an audio source, as onFrame waits for this flag.
        isSetSEVol = true;
    }

    private void SetPlayEnabledSE(bool b)
    {
        isPlayEnabledSE = b;
        Log.Write("set se: " + (b ? "True" : "False"), nameof(Animal));
    }

    public void SetIndex(int n)
    {
        index = n;
        isSetIndex = true;
        var p = Transform.Position;
        // Gives each index its own depth, 0.06 for index 3. The offset is added to the present Z,
        // so a second call would add to the first.
        Transform.Position = new Vector3(p.X, p.Y, p.Z + 0.02f * n);
    }

    private void Stop() => isStop = true;
    private void Restart() => isStop = false;

    private void On()
    {
        isOn = true;
        // During a move the collider stays off; MoveStep enables it on arrival.
        if (currentState != animalState.AS_MOVING && collider != null) collider.Enabled = true;
    }

    private void Off()
    {
        isOn = false;
        if (collider != null) collider.Enabled = false;
    }
}
