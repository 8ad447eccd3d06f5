using Brindlewick.Engine;
using Xunit.Abstractions;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// A conversation plays without a frame that stutters for the garbage collector: whatever a scene needs
/// once (its pictures, its tunes, the message tables of its objects) is made in its first second, while
/// it fades in, or on another core, never in the middle of the talk. Every conversation is played through
/// in auto mode at the quickest text speed, counting the bytes each frame allocates on this thread.
/// </summary>
public class ConversationAllocationTests(ITestOutputHelper output)
{
    private const long MostBytesInAFrame = 64 * 1024;
    private const int FirstSecond = 60;
    // Far longer than the longest conversation takes in auto mode.
    private const int MostFrames = 60 * 60 * 10;

    private static readonly SceneRegistry Scenes = SceneRegistry.Discover(typeof(SceneFlow).Assembly);

    public static TheoryData<string> Conversations()
    {
        var data = new TheoryData<string>();
        // Two scenes keep an old misspelling of their name.
        foreach (var name in Scenes.Names.Where(n => n.StartsWith("Conversation_") || n.StartsWith("Conversatoin_")).Order(StringComparer.Ordinal))
            data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Conversations))]
    public void No_frame_after_the_first_second_allocates_more_than_64_KB(string scene)
    {
        using var d = new HeadlessDriver(Scenes);
        d.Host.Data.WriteLines(ConfigManager.FileName, ["10", "10", "2", "True"]);
        d.Platform.RecordFrames = false;
        d.Load(scene).Frames(1);
        // In play the tables are built on another core during the fade-in; a headless frame is far quicker.
        Assert.True(SpinWait.SpinUntil(() => d.Host.MessagesPrepared.IsCompleted, TimeSpan.FromSeconds(30)));

        var heavy = new List<string>();
        long most = 0;
        var frame = 1;
        for (; frame < MostFrames && d.Scene.Name == scene; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            d.Host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // The frame that leaves builds the next scene: that is the next scene's start, not this one's.
            if (frame < FirstSecond || d.Scene.Name != scene) continue;
            most = Math.Max(most, bytes);
            if (bytes > MostBytesInAFrame) heavy.Add($"frame {frame}: {bytes / 1024} KB");
        }
        output.WriteLine($"{scene}: {frame} frames, the largest after the first second {most / 1024.0:F1} KB");
        Assert.True(heavy.Count == 0, $"{scene}: " + string.Join(", ", heavy));
    }
}
