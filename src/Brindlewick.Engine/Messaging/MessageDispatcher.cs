namespace Brindlewick.Engine;

/// <summary>Synchronous delivery of named messages to the components of an object (and its descendants).</summary>
internal static class MessageDispatcher
{
    public static void Send(GameObject target, string message, in MessageArg arg)
    {
        if (target.IsDestroyed) return;
        var comps = target.Components;
        // Handlers may add components; deliver only to those present when the message was sent.
        for (int i = 0, n = comps.Count; i < n && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.Removed) continue;
            MessageTable.For(c.GetType()).Find(message)?.Invoke(c, arg);
        }
    }

    public static void Broadcast(GameObject target, string message, in MessageArg arg)
    {
        Send(target, message, arg);
        var children = target.Children;
        if (children.Count == 0) return;
        foreach (var child in children.ToArray()) Broadcast(child, message, arg);
    }

    /// <summary>Calls the component's method taking no argument by name; false when it has none.</summary>
    public static bool CallByName(Component c, string method) =>
        !c.Removed && (MessageTable.For(c.GetType()).Find(method)?.Invoke(c, MessageArg.None) ?? false);
}
