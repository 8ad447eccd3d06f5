using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlewick.Engine;

/// <summary>
/// Which of the per-frame callbacks a component type really implements: most components never step or
/// draw GUI, and calling the empty base methods on thousands of them each frame is wasted work.
/// </summary>
internal static class ComponentOverrides
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Gui)> Known = new();

    public static (bool Frame, bool Gui) Of(Type type) =>
        Known.GetOrAdd(type, static t => (Implements(t, nameof(Component.onFrame)), Implements(t, nameof(Component.onDrawGui))));

    private static bool Implements(Type type, string method)
    {
        try
        {
            return type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is not { } m
                || m.DeclaringType != typeof(Component);
        }
        catch (AmbiguousMatchException)
        {
            return true; // when in doubt, call it
        }
    }
}
