/*
 * Compares pictures that Picture.Deferred paints on demand with the same drawing done at once on a
 * Canvas. Paint is the shared drawing, so pixel arrays can be compared whole, and the paint
 * callbacks count their own runs or throw. Two tests also start PaintWaitingInBackground and poll
 * IsPainted under a time limit, since the painting may then happen on another thread.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>Pictures painted when first wanted: the same pixels, painted once, failures not swallowed.</summary>
public class DeferredPictureTests
{
    private static void Paint(Canvas c)
    {
        c.VerticalGradient(Rgba.Hex("#203048"), Rgba.Hex("#A0C0E0"));
        c.FillCircle(60, 40, 35, Rgba.Hex("#C9484F").WithAlpha(0.8f));
        c.StrokeRoundedRect(10, 10, 100, 60, 12, 4, Rgba.White.WithAlpha(0.6f));
    }

    [Fact]
    public void A_deferred_picture_is_painted_when_its_pixels_are_wanted_with_the_same_pixels_and_no_new_version()
    {
        var eager = new Canvas(120, 80, "eager");
        Paint(eager);
        var painted = 0;
        var deferred = Picture.Deferred(120, 80, "deferred", c => { painted++; Paint(c); });
        Assert.False(deferred.IsPainted);
        Assert.Equal(0, painted);

        Assert.Equal(eager.Target.Pixels, deferred.Pixels);
        Assert.True(deferred.IsPainted);
        _ = deferred.Pixels;
        _ = deferred.GetPixel(3, 3);
        Assert.Equal(1, painted);
        // Painted as it always was: a texture made from it need not be made again.
        Assert.Equal(0, deferred.Version);
        // Drawing on the picture once it is painted is a real change, so this moves the version
        // from 0 to 1.
        new Canvas(deferred).FillCircle(5, 5, 3, Rgba.Black);
        Assert.Equal(1, deferred.Version);
    }

    [Fact]
    public void Many_threads_asking_at_once_get_one_painting()
    {
        var painted = 0;
        var p = Picture.Deferred(300, 200, "shared", c => { Interlocked.Increment(ref painted); Paint(c); });
        var seen = new byte[16][];
        Parallel.For(0, seen.Length, i => seen[i] = p.Pixels);
        Assert.Equal(1, painted);
        // Same, not Equal: the threads must share one pixel array, and an equal copy would not
        // pass.
        Assert.All(seen, s => Assert.Same(p.Pixels, s));
    }

    [Fact]
    public void A_painting_that_fails_fails_for_every_caller_even_after_the_background_tried_it()
    {
        var p = Picture.Deferred(10, 10, "broken", _ => throw new InvalidOperationException("no such shape"));
        Picture.PaintWaitingInBackground();
        // Whoever paints it, the background or this thread, the failure is not lost.
        SpinWait.SpinUntil(() => p.IsPainted, TimeSpan.FromSeconds(10));
        Assert.Equal("no such shape", Assert.Throws<InvalidOperationException>(() => p.Pixels).Message);
        // The second read must throw too: a failed painting may not leave a blank picture that
        // later callers take as good.
        Assert.Throws<InvalidOperationException>(() => p.Pixels);
    }

    [Fact]
    public void Pictures_no_frame_asked_for_are_painted_in_the_background()
    {
        // ToList fixes the six pictures. Left lazy, the query would make new ones on each pass,
        // and the poll and the last check would look at different pictures.
        var pictures = Enumerable.Range(0, 6).Select(i => Picture.Deferred(40, 30, "waiting" + i, Paint)).ToList();
        Picture.PaintWaitingInBackground();
        Assert.True(SpinWait.SpinUntil(() => pictures.All(p => p.IsPainted), TimeSpan.FromSeconds(20)));
        var eager = new Canvas(40, 30);
        Paint(eager);
        Assert.All(pictures, p => Assert.Equal(eager.Target.Pixels, p.Pixels));
    }
}
