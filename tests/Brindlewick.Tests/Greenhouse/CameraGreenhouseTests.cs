/*
 * Checks the greenhouse camera's zoom, pan and flick by calling its gesture methods directly and
 * running frames for the motion to settle. Setup puts a Camera and a CameraGreenhouse on one
 * object. Zoom runs from 1, the whole 12800 by 7200 picture, down to 0, the closest view, and the
 * tests that pan or glide first pinch in, because the full view leaves no room to move.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Greenhouse;

public class CameraGreenhouseTests
{
    private static (HeadlessDriver d, CameraGreenhouse cam, Camera camera) Setup()
    {
        CameraGreenhouse? gc = null;
        Camera? camera = null;
        var d = new HeadlessDriver(scene =>
        {
            var go = scene.CreateObject("Main Camera", "MainCamera");
            go.Transform.LocalPosition = new Vector3(0, 0, -1000);
            camera = go.AddComponent<Camera>();
            gc = go.AddComponent<CameraGreenhouse>();
        });
        // One frame runs first, so the components are set up before a test uses them.
        d.Frames(1);
        return (d, gc!, camera!);
    }

    [Fact]
    public void At_the_full_view_pans_and_flicks_leave_the_camera_centred()
    {
        var (d, cam, _) = Setup();
        using (d)
        {
            Assert.False(cam.canMove);
            Assert.Equal(1f, cam.scale);
            cam.Move(new Vector3(100, 100, 0));
            // The second call is the one that asks for a pan, as the first only gives the finger's
            // starting point.
            cam.Move(new Vector3(-900, -900, 0));
            cam.MoveEnd();
            cam.Flick(new Vector2(300, 200));
            d.Frames(10);
            Assert.Equal(0f, cam.Transform.Position.X);
            Assert.Equal(0f, cam.Transform.Position.Y);
            Assert.Equal(new RectF(-6400, -3600, 12800, 7200), cam.displayRect);
        }
    }

    /// <summary>
    /// Zoom starts at 1, so +0.5 is held at 1, -0.5 gives 0.5 and -2 is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(-0.5f, 0.5f)]
    [InlineData(-2f, 0f)]
    public void A_pinch_eases_the_zoom_to_its_clamped_target(float pinch, float expected)
    {
        var (d, cam, camera) = Setup();
        using (d)
        {
            cam.PinchStart(Vector2.Zero);
            cam.Pinch(pinch);
            d.Frames(30);
            Assert.Equal(expected, cam.Zoom, 3);
            // Half the visible height goes from 3600 at zoom 1 through 2520 at 0.5 to 1440 at 0.
            Assert.Equal(3600f * (0.4f + 0.6f * expected), camera.OrthographicSize, 1);
        }
    }

    [Fact]
    public void Zoomed_in_the_camera_pans_with_the_finger_but_not_past_the_picture()
    {
        var (d, cam, _) = Setup();
        using (d)
        {
            cam.PinchStart(Vector2.Zero);
            cam.Pinch(-1f);
            d.Frames(30);
            Assert.True(cam.canMove);
            Assert.Equal(0.6f, cam.scale, 3);
            // The view is now 5120 by 2880, so its centre may move (12800 - 5120) / 2 = 3840
            // sideways and (7200 - 2880) / 2 = 2160 up or down.
            Assert.Equal(new RectF(-3840, -2160, 7680, 4320), cam.AllowedRange);
            cam.Move(new Vector3(0, 0, 0));
            // The camera moves against the finger by the same distance, which keeps the picture
            // under it.
            cam.Move(new Vector3(-1000, 500, 0));
            Assert.Equal(1000f, cam.Transform.Position.X, 1);
            Assert.Equal(-500f, cam.Transform.Position.Y, 1);
            cam.Move(new Vector3(-90000, 90000, 0));
            Assert.Equal(3840f, cam.Transform.Position.X, 1);
            Assert.Equal(-2160f, cam.Transform.Position.Y, 1);
            cam.MoveEnd();
            d.Frames(10);
            Assert.Equal(3840f, cam.Transform.Position.X, 1);
            Assert.Equal(5120f, cam.displayRect.W, 1);
        }
    }

    [Fact]
    public void A_flick_glides_the_view_against_the_flick()
    {
        var (d, cam, _) = Setup();
        using (d)
        {
            cam.PinchStart(Vector2.Zero);
            cam.Pinch(-1f);
            d.Frames(30);
            cam.Flick(new Vector2(100, 0));
            d.Frames(60);
            // A flick of 100 carries the view 500 the other way, well inside the 3840 limit, so
            // the clamp plays no part.
            Assert.Equal(-500f, cam.Transform.Position.X, 1);
        }
    }
}
