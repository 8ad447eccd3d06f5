/*
 * Builds the small scene the object tests run in and offers shortcuts for placing trees, cans and
 * other templates there. The constructor creates the camera and host and runs one frame, so both
 * exist before a test adds anything. Time then moves only when a test asks the driver for frames
 * or seconds, and disposing the world disposes the driver.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Objects;

/// <summary>A headless scene with a camera and a stand-alone host, into which tests put real objects.</summary>
internal sealed class ObjectWorld : IDisposable
{
    public HeadlessDriver D { get; }
    public StandaloneObjectHost Host { get; private set; } = null!;

    public ObjectWorld(int seed = 1)
    {
        D = new HeadlessDriver(scene =>
        {
            var cam = scene.CreateObject("Main Camera", "MainCamera");
            cam.Transform.LocalPosition = new Vector3(0, 0, -100);
            cam.AddComponent<Camera>();
            Host = scene.CreateObject("Host").AddComponent<StandaloneObjectHost>();
        }, seed);
        D.Frames(1);
    }

    public Scene Scene => D.Scene;

    public GameObject Add(Template t) => Scene.Instantiate(t);

    public T Add<T>(Template t) where T : class => Add(t).GetComponent<T>()!;

    /// <summary>
    /// The tree is registered with the host and given its setup before its first frame; pass start
    /// as false to load a block before that frame.
    /// </summary>
    public OrganTree Tree(int organ = 0, Action<OrganTree>? setup = null, bool start = true)
    {
        var go = Add(TreeTemplates.Tree(organ, ObjectPopups.None));
        var tree = go.GetComponent<OrganTree>()!;
        Host.tree[organ] = go;
        Host.haveTree[organ] = true;
        setup?.Invoke(tree);
        if (start) D.Frames(1);
        return tree;
    }

    public Zyouro Can(int water = 0)
    {
        var can = Add<Zyouro>(ToolTemplates.Zyouro(ObjectPopups.None));
        D.Frames(1);
        // Set after the first frame, so start-up cannot overwrite the amount asked for.
        can.currentWater = water;
        return can;
    }

    public float Step => D.Platform.FrameTime;

    public void Dispose() => D.Dispose();
}
