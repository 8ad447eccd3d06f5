using System.Runtime.CompilerServices;

namespace Brindlewick.Engine;

/// <summary>
/// Something worked out from a picture's pixels (which parts hold anything, where it is opaque), kept
/// with the picture until its pixels change. Safe to ask from several threads.
/// </summary>
public sealed class PerPicture<T>
{
    private sealed class Known
    {
        public int Version = int.MinValue;
        public T Value = default!;
    }

    private readonly ConditionalWeakTable<Picture, Known> _known = new();
    private readonly Func<Picture, T> _find;

    public PerPicture(Func<Picture, T> find) => _find = find;

    public T Of(Picture p)
    {
        var known = _known.GetOrCreateValue(p);
        lock (known)
        {
            if (known.Version != p.Version)
            {
                known.Value = _find(p);
                known.Version = p.Version;
            }
            return known.Value;
        }
    }
}
