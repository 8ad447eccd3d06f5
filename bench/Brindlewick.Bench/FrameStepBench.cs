using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brindlewick.Engine;

namespace Brindlewick.Bench;

/// <summary>
/// The engine's frame step with many objects: per-frame messages between components, picking under the
/// pointer and the drawing submission of sprites, on the headless backend.
/// </summary>
[MemoryDiagnoser]
// Run in this process: the game builds ahead of time for this machine in Release, which the separate
// project BenchmarkDotNet would generate cannot restore.
[InProcess]
public class FrameStepBench
{
    private HeadlessDriver _driver = null!;
    private GameObject _hub = null!;

    [Params(300, 1000)]
    public int Objects;

    public sealed class Pinger : Component
    {
        public GameObject? Target;
        public int Received;
        public override void onFrame() => Target?.SendMessage("Receive", 1);
        public void Receive(int v) => Received += v;
    }

    public sealed class Hover : Component
    {
        public override void onFrame()
        {
            var cam = Scene.FindComponent<Camera>()!;
            if (Input.PointerPosition is { } p) Picker.Raycast(cam, p);
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        var pic = new Canvas(64, 64, "bench").FillCircle(32, 32, 30, Rgba.White).Target;
        _driver = new HeadlessDriver(scene =>
        {
            scene.CreateObject("cam", "MainCamera").AddComponent<Camera>();
            _hub = scene.CreateObject("hub");
            _hub.AddComponent<Pinger>();
            _hub.AddComponent<Hover>();
            var rng = new Random(1);
            for (var i = 0; i < Objects; i++)
            {
                var go = scene.CreateObject("o" + i);
                go.Transform.LocalPosition = new Vector3(rng.Next(-6000, 6000), rng.Next(-3500, 3500), rng.Next(0, 100));
                go.AddComponent<SpriteRenderer>(s => { s.Picture = pic; s.Size = new Vector2(300, 300); });
                go.AddComponent<CircleCollider>(c => c.Radius = 150);
                go.AddComponent<Pinger>(p => p.Target = _hub);
            }
        });
        _driver.PointAt(new Vector2(640, 360)).Frames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _driver.Dispose();

    [Benchmark]
    public void Frame() => _driver.Host.Step();

    [Benchmark]
    public void ThousandMessages()
    {
        for (var i = 0; i < 1000; i++) _hub.SendMessage("Receive", 1);
    }
}
