using System.Collections;

namespace Brindlewick.Conversation;

/// <summary>
/// One kind of line event: a group of parallel per-line lists (one or more value lists, then the
/// trigger-position list). Entry k of every list of the kind describes the same event.
/// </summary>
public sealed class LineEventKind
{
    private readonly IList[] _lists;
    private readonly List<List<int>> _times;

    internal LineEventKind(string name, List<List<int>> times, params IList[] valueLists)
    {
        Name = name;
        _times = times;
        _lists = [.. valueLists, times];
    }

    public string Name { get; }

    /// <summary>Pending-or-fired entry count of a line, taken from the kind's first value list.</summary>
    public int Count(int line) => ((IList)_lists[0][line]!).Count;

    public int Time(int line, int entry) => _times[line][entry];

    internal void InsertEmptyLine(int at)
    {
        foreach (var outer in _lists)
        {
            var inner = (IList)Activator.CreateInstance(outer.GetType().GetGenericArguments()[0])!;
            outer.Insert(at, inner);
        }
    }

    internal void AppendEmptyLine() => InsertEmptyLine(_lists[0].Count);

    /// <summary>Moves entries <paramref name="from"/>.. of <paramref name="line"/> to the end of
    /// <paramref name="toLine"/>, giving each moved trigger position <paramref name="shift"/>(old).</summary>
    internal void MoveTail(int line, int from, int toLine, Func<int, int> shift)
    {
        foreach (var outer in _lists)
        {
            var src = (IList)outer[line]!;
            var dst = (IList)outer[toLine]!;
            bool isTime = ReferenceEquals(outer, _times);
            while (src.Count > from)
            {
                var v = src[from];
                src.RemoveAt(from);
                dst.Add(isTime ? shift((int)v!) : v);
            }
        }
    }
}
