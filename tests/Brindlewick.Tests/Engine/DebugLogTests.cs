using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>The log is written from the game's thread, the music's and the tunes' at once.</summary>
public class DebugLogTests
{
    [Fact]
    public void Lines_written_from_several_threads_at_once_all_arrive_whole_and_in_each_threads_order()
    {
        const int threads = 8, lines = 2000;
        var log = new DebugLog();
        // A plain list: the log hands its subscribers one line at a time.
        var heard = new List<string>();
        log.LineWritten += heard.Add;
        var start = new Barrier(threads);
        var failures = new List<Exception>();
        var writers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            try
            {
                start.SignalAndWait();
                for (var i = 0; i < lines; i++)
                {
                    log.Write($"thread {t} line {i}", "DebugLogTests");
                    if (i % 100 == 0) _ = log.Recent.Count;
                }
            }
            catch (Exception e)
            {
                lock (failures) failures.Add(e);
            }
        })).ToList();
        writers.ForEach(w => w.Start());
        writers.ForEach(w => w.Join());

        Assert.Empty(failures);
        Assert.Equal(threads * lines, heard.Count);
        for (var t = 0; t < threads; t++)
        {
            var own = heard.Where(l => l.StartsWith($"thread {t} ", StringComparison.Ordinal)).ToList();
            Assert.Equal(Enumerable.Range(0, lines).Select(i => $"thread {t} line {i} / DebugLogTests"), own);
        }
        var recent = log.Recent;
        Assert.Equal(200, recent.Count);
        Assert.Equal(heard.TakeLast(200), recent);
    }

    [Fact]
    public void A_slow_subscriber_does_not_hold_up_another_threads_writing_and_the_lines_keep_their_order()
    {
        var guard = TimeSpan.FromSeconds(30);
        var log = new DebugLog();
        var heard = new List<string>();
        using var inSubscriber = new ManualResetEventSlim();
        using var letGo = new ManualResetEventSlim();
        log.LineWritten += line =>
        {
            heard.Add(line);
            if (!line.StartsWith("slow", StringComparison.Ordinal)) return;
            inSubscriber.Set();
            letGo.Wait(guard);
        };
        // The game's thread writes a line its subscriber takes its time over.
        var game = new Thread(() => log.Write("slow", "Game"));
        game.Start();
        try
        {
            Assert.True(inSubscriber.Wait(guard));
            // Meanwhile the music's thread writes and goes on, the subscriber still busy.
            var music = new Thread(() =>
            {
                log.Warn("music 'tending' stopped: no notes");
                log.Write("after", "Music");
            });
            music.Start();
            Assert.True(music.Join(guard), "the music's thread waited for another thread's subscriber");
            Assert.Equal(["slow / Game", "warning: music 'tending' stopped: no notes", "after / Music"], log.Recent);
        }
        finally
        {
            letGo.Set();
            game.Join();
        }
        // Its lines are handed on after the slow one, in order, one at a time.
        Assert.Equal(log.Recent, heard);
    }
}
