namespace Brindlewick.Engine;

/// <summary>Synchronous delivery of named messages to the components of an object (and its descendants).</summary>
internal static class MessageDispatcher
{
    public static void Send(GameObject target, string message, in MessageArg arg)
    {
        if (!Deliver(target, message, arg)) Unanswered(target, message);
    }

    public static void Broadcast(GameObject target, string message, in MessageArg arg)
    {
        if (!DeliverDown(target, message, arg)) Unanswered(target, message);
    }

    /// <summary>Delivers to the object's components; true when one of them answered.</summary>
    private static bool Deliver(GameObject target, string message, in MessageArg arg)
    {
        if (target.IsDestroyed) return true;
        var answered = false;
        var comps = target.Components;
        // Handlers may add components; deliver only to those present when the message was sent.
        for (int i = 0, n = comps.Count; i < n && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.Removed) continue;
            var handler = MessageTable.For(c.GetType()).Find(message);
            if (handler == null) continue;
            handler.Invoke(c, arg);
            answered = true;
        }
        return answered;
    }

    private static bool DeliverDown(GameObject target, string message, in MessageArg arg)
    {
        var answered = Deliver(target, message, arg);
        var children = target.Children;
        var n = children.Count;
        if (n == 0) return answered;
        // Handlers may add or remove children: deliver to those present when the message came, from a
        // borrowed copy so that a broadcast every frame allocates nothing.
        var present = System.Buffers.ArrayPool<GameObject>.Shared.Rent(n);
        try
        {
            for (var i = 0; i < n; i++) present[i] = children[i];
            for (var i = 0; i < n; i++) answered |= DeliverDown(present[i], message, arg);
        }
        finally
        {
            Array.Clear(present, 0, n);
            System.Buffers.ArrayPool<GameObject>.Shared.Return(present);
        }
        return answered;
    }

    private static void Unanswered(GameObject target, string message)
    {
        var host = target.Scene.Host;
        if (host.ReportUnansweredMessages) host.NoteUnanswered($"{message} -> {target.Name} ({target.Tag})");
    }

    /// <summary>Calls the component's method taking no argument by name; false when it has none.</summary>
    public static bool CallByName(Component c, string method) =>
        !c.Removed && (MessageTable.For(c.GetType()).Find(method)?.Invoke(c, MessageArg.None) ?? false);
}
