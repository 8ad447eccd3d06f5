/*
 * Pins down how LineReveal.Step turns elapsed time into revealed characters, first for single
 * calls and then over many fixed frames. The caller adds frame time to the clock; Step takes out
 * the time of each whole character, raises the count and returns two fade alphas.
 */
using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

public class LineRevealTests
{
    // speed, starting clock, starting count → count, clock left, alpha of the second-newest and the newest
    [Theory]
    [InlineData(10f, 0.05f, 0, 0, 0.05f, 0.75f, 0.25f)]
    [InlineData(10f, 0.125f, 0, 1, 0.025f, 0.625f, 0.125f)]
    [InlineData(5f, 0.5f, 3, 5, 0.1f, 0.75f, 0.25f)]
    [InlineData(30f, 0.25f, 0, 7, 0.01666667f, 0.75f, 0.25f)]
    [InlineData(10f, 0.3f, 0, 3, 0f, 0.5f, 0f)]
    public void One_frame_reveals_the_whole_characters_due(float s, float clock, int count, int newCount, float left, float alpha1, float alpha2)
    {
        // At speed 10 a clock of 0.125 pays for one character and leaves 0.025, a quarter of the
        // next; half of that quarter gives 0.125, and the other alpha is 0.5 higher.
        var (a1, a2) = LineReveal.Step(ref clock, ref count, s);
        Assert.Equal(newCount, count);
        Assert.Equal(left, clock, 4);
        Assert.Equal(alpha1, a1, 4);
        Assert.Equal(alpha2, a2, 4);
    }

    [Theory]
    [InlineData(10f, 1f / 60f, 60, 9, 10)]
    [InlineData(30f, 0.1f, 10, 29, 30)]
    [InlineData(5f, 0.25f, 8, 10, 10)]
    public void Fixed_frames_add_up_to_the_speed(float s, float dt, int frames, int least, int most)
    {
        float clock = 0;
        int count = 0;
        for (int i = 0; i < frames; i++)
        {
            clock += dt;
            LineReveal.Step(ref clock, ref count, s);
            Assert.InRange(clock, 0f, 1f / s + 1e-4f);
        }
        Assert.InRange(count, least, most);
    }
}
