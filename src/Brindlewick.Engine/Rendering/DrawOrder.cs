using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// The order renderers draw in: far first (larger z lies further back), ties by sort order, then by
/// creation order. The order of one frame is kept for the next, where few things have changed depth,
/// so sorting it again is mostly a pass that finds everything already in place.
/// </summary>
internal sealed class DrawOrder
{
    private readonly List<Renderer> _order = new();
    private readonly List<Renderer> _joined = new();
    private int _frame;

    /// <summary>
    /// The drawn renderers of the list (visible, enabled, of an active object) in draw order. The list
    /// returned is this object's own, valid until the next call.
    /// </summary>
    public List<Renderer> Sort(List<Renderer> renderers, long drawnVersion)
    {
        var frame = ++_frame;
        if (ReferenceEquals(renderers, _sorted) && drawnVersion == _drawnVersion)
        {
            // The same renderers are drawn as last frame, in the same places among them: only where
            // they stand may have changed.
            foreach (var r in _order)
            {
                r.DrawnFrame = frame;
                var at = r.Transform.Position;
                r.DrawPosition = at;
                r.DrawZ = at.Z;
            }
            return SortKept();
        }
        (_sorted, _drawnVersion) = (renderers, drawnVersion);
        var index = 0;
        foreach (var r in renderers)
        {
            if (r.Removed || !r.Enabled || !r.Visible || !r.GameObject.ActiveInHierarchy) continue;
            r.DrawnFrame = frame;
            var at = r.Transform.Position;
            r.DrawPosition = at;
            r.DrawZ = at.Z;
            r.DrawLayerBit = 1 << r.GameObject.Layer;
            r.DrawIndex = index++;
            if (!r.InDrawOrder)
            {
                r.InDrawOrder = true;
                _joined.Add(r);
            }
        }
        // Those not drawn this frame leave; those newly drawn join at the end.
        var kept = 0;
        for (var i = 0; i < _order.Count; i++)
        {
            var r = _order[i];
            if (r.DrawnFrame == frame) _order[kept++] = r;
            else r.InDrawOrder = false;
        }
        _order.RemoveRange(kept, _order.Count - kept);
        _order.AddRange(_joined);
        _joined.Clear();
        return SortKept();
    }

    // The renderers list and its drawn version the kept order was made from.
    private List<Renderer>? _sorted;
    private long _drawnVersion;

    private List<Renderer> SortKept()
    {
        if (!InsertionSort(CollectionsMarshal.AsSpan(_order)))
            CollectionsMarshal.AsSpan(_order).Sort(new FarFirst());
        return _order;
    }

    /// <summary>
    /// Sorts a nearly sorted span in place; gives up (false, the span then only partly sorted) once the
    /// moves needed show it is far from sorted.
    /// </summary>
    private static bool InsertionSort(Span<Renderer> items)
    {
        var budget = 4 * items.Length + 64;
        var order = new FarFirst();
        for (var i = 1; i < items.Length; i++)
        {
            var item = items[i];
            var j = i - 1;
            if (order.Compare(items[j], item) <= 0) continue;
            do
            {
                items[j + 1] = items[j];
                j--;
                if (--budget < 0)
                {
                    items[j + 1] = item;
                    return false;
                }
            } while (j >= 0 && order.Compare(items[j], item) > 0);
            items[j + 1] = item;
        }
        return true;
    }

    /// <summary>A total order: no two renderers drawn in one frame share a creation place.</summary>
    private readonly struct FarFirst : IComparer<Renderer>
    {
        public int Compare(Renderer? a, Renderer? b)
        {
            var byDepth = b!.DrawZ.CompareTo(a!.DrawZ);
            if (byDepth != 0) return byDepth;
            return a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.DrawIndex.CompareTo(b.DrawIndex);
        }
    }
}
