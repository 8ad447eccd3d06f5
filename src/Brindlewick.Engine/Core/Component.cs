using System.Collections;

namespace Brindlewick.Engine;

/// <summary>
/// A behaviour attached to a scene object. Lifecycle: onCreate when added, onActivate when switched on
/// (also at creation), onSceneStart before its first frame, onFrame every frame while enabled and the
/// object is active, onDrawGui every frame for immediate-mode drawing, onDeactivate, onRemove.
/// Methods can be reached by name through named messages.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public Scene Scene => GameObject.Scene;
    public GameHost Host => GameObject.Scene.Host;
    public GameTime Time => Host.Time;
    public GameRandom Random => Host.Random;
    public InputState Input => Host.Input;
    public DebugLog Log => Host.Log;
    public Gui Gui => Host.Gui;

    internal bool Started { get; set; }
    /// <summary>Whether it has a frame step of its own, so that switching it on or off changes who steps.</summary>
    internal bool StepsEachFrame { get; set; }

    /// <summary>
    /// True while its frame step would change nothing, until something raises the scene's steps version
    /// (see <see cref="Scene.StepsChanged"/>): the frame step passes it by until then.
    /// </summary>
    internal virtual bool AtRest => false;
    internal bool Removed { get; set; }

    /// <summary>A disabled component gets no onFrame and no onDrawGui; named messages still reach it.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (this is Renderer) GameObject?.Scene.DrawnChanged();
            if (GameObject == null) return;
            if (value && StepsEachFrame) GameObject.Scene.StepsChanged();
            if (Removed) return;
            if (value) onActivate(); else onDeactivate();
        }
    }

    public virtual void onCreate() { }
    public virtual void onActivate() { }
    public virtual void onDeactivate() { }
    public virtual void onSceneStart() { }
    public virtual void onFrame() { }
    public virtual void onDrawGui() { }
    public virtual void onRemove() { }
    /// <summary>The application gained (true) or lost (false) focus.</summary>
    public virtual void onAppFocus(bool hasFocus) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Calls this component's method <paramref name="methodName"/> after the given seconds of game time.</summary>
    public void Invoke(string methodName, float seconds) => Host.Scheduler.Delay(this, methodName, seconds);

    public void CancelInvoke(string? methodName = null) => Host.Scheduler.Cancel(this, methodName);

    /// <summary>Starts a frame routine: yield null to wait a frame, a <see cref="WaitSeconds"/> to wait game time.</summary>
    public Routine StartRoutine(IEnumerator routine) => Host.Scheduler.Start(this, routine);

    public void StopRoutine(Routine routine) => routine.Stop();
}
