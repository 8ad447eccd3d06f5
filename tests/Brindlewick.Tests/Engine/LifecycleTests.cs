/*
 * Runs small scenes in a HeadlessDriver to pin down when components get their calls, and how
 * destruction, templates, scene loading and lookups behave. The lambda handed to the driver builds
 * the scene, and Frames then steps it a given number of frames. Three of the tests log through
 * Probe, whose one static list collects the calls of all its instances, so order can be compared
 * across objects. That list outlives a test, so each of them clears it before building its scene.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// The Id put before each entry is set in the AddComponent callback. An expected "a:create"
    /// therefore also shows that the callback runs before onCreate.
    /// </summary>
    private sealed class Probe : Component
    {
        public static readonly List<string> Calls = new();
        public string Id = "";
        public override void onCreate() => Calls.Add(Id + ":create");
        public override void onSceneStart() => Calls.Add(Id + ":start");
        public override void onFrame() => Calls.Add(Id + ":frame");
        public override void onRemove() => Calls.Add(Id + ":remove");
    }

    [Fact]
    public void Start_runs_before_the_first_frame_also_for_objects_made_mid_scene()
    {
        Probe.Calls.Clear();
        using var d = new HeadlessDriver(s => s.CreateObject("a").AddComponent<Probe>(p => p.Id = "a"));
        d.Frames(1);
        d.Scene.CreateObject("b").AddComponent<Probe>(p => p.Id = "b");
        d.Frames(1);
        // In the second step b:start comes ahead of a:frame, though a is the older object: a late
        // object is started before the others get that frame, not just before its own.
        Assert.Equal(new[] { "a:create", "a:start", "a:frame", "b:create", "b:start", "a:frame", "b:frame" }, Probe.Calls);
    }

    [Fact]
    public void Disabled_components_and_inactive_objects_get_no_frame()
    {
        Probe.Calls.Clear();
        Probe? p1 = null;
        GameObject? inactive = null;
        using var d = new HeadlessDriver(s =>
        {
            p1 = s.CreateObject("a").AddComponent<Probe>(p => p.Id = "a");
            inactive = s.CreateObject("b");
            inactive.AddComponent<Probe>(p => p.Id = "b");
            inactive.SetActive(false);
        });
        p1!.Enabled = false;
        d.Frames(2);
        Assert.DoesNotContain("a:frame", Probe.Calls);
        // An object deactivated while the scene is built is not even started; its start waits for
        // the first frame after it becomes active.
        Assert.DoesNotContain("b:start", Probe.Calls);
        inactive!.SetActive(true);
        d.Frames(1);
        Assert.Contains("b:start", Probe.Calls);
        Assert.Contains("b:frame", Probe.Calls);
    }

    [Fact]
    public void Destroy_removes_the_object_and_its_children_at_frame_end()
    {
        Probe.Calls.Clear();
        GameObject? parent = null;
        using var d = new HeadlessDriver(s =>
        {
            parent = s.CreateObject("p", "Pot");
            s.CreateObject("c", "Leaf", parent).AddComponent<Probe>(p => p.Id = "c");
        });
        d.Frames(1);
        d.Scene.Destroy(parent!);
        // Checked before another frame is run: Destroy on the parent has by then called onRemove
        // on the child's component.
        Assert.Contains("c:remove", Probe.Calls);
        d.Frames(1);
        Assert.Null(d.Scene.FindWithTag("Pot"));
        Assert.Empty(d.Scene.FindAllWithTag("Leaf"));
        // One frame ran before Destroy and one after, so a count of 1 means the child got none
        // afterwards.
        Assert.Equal(1, Probe.Calls.Count(l => l == "c:frame"));
    }

    [Fact]
    public void Template_instantiates_components_children_and_nested_templates()
    {
        var leaf = new Template("Leaf", "Leaf_t", go => go.AddComponent<SpriteRenderer>()) { Position = new(5, 0, 0) };
        // The same leaf template is passed twice and must give two separate children.
        var tree = new Template("Tree", "Tree_t", go => go.AddComponent<BoxCollider>(), leaf, leaf);
        using var d = new HeadlessDriver(s => { });
        var t = d.Scene.Instantiate(tree, position: new System.Numerics.Vector3(100, 0, 0));
        Assert.Equal(2, t.Children.Count);
        Assert.NotNull(t.GetComponent<BoxCollider>());
        // A template's position is relative to its parent: 100 of the tree plus 5 of the leaf
        // gives 105.
        Assert.Equal(105f, t.Children[0].Transform.Position.X);
        Assert.Equal(2, d.Scene.FindAllWithTag("Leaf_t").Length);
    }

    [Fact]
    public void Unknown_scene_name_is_logged_and_the_scene_stays()
    {
        var reg = new SceneRegistry();
        // The two spellings must stay different: only this one is registered, so the name loaded
        // below is unknown.
        reg.Add("Conversatoin_ending1", s => s.CreateObject("x", "X"));
        using var d = new HeadlessDriver(reg).Load("Conversatoin_ending1");
        d.Host.LoadScene("Conversation_ending1");
        d.Frames(1);
        Assert.Equal("Conversatoin_ending1", d.Scene.Name);
        Assert.Contains(d.Host.Log.Recent, l => l.Contains("Conversation_ending1"));
    }

    [Fact]
    public void Component_lookup_on_children_and_parents()
    {
        GameObject? child = null;
        using var d = new HeadlessDriver(s =>
        {
            var root = s.CreateObject("root");
            root.AddComponent<Camera>();
            child = s.CreateObject("child", parent: root);
            child.AddComponent<BoxCollider>();
        });
        var root = d.Scene.FindByName("root")!;
        Assert.NotNull(root.GetComponentInChildren<BoxCollider>());
        Assert.NotNull(child!.GetComponentInParent<Camera>());
        // Plain GetComponent looks at the object itself only; the collider sits on the child.
        Assert.Null(root.GetComponent<BoxCollider>());
    }
}
