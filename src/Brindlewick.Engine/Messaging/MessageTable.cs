using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;

namespace Brindlewick.Engine;

/// <summary>
/// The named-message handlers of one component type, resolved once by reflection and compiled to
/// delegates, so a message costs a dictionary look-up and a delegate call. A handler is compiled the
/// first time a message reaches it: most methods of a type are never sent a message, and compiling
/// them all when the type is first seen made building a scene slow.
/// </summary>
internal sealed class MessageTable
{
    // One table per type, built once even when asked for from two threads at the same time.
    private static readonly ConcurrentDictionary<Type, Lazy<MessageTable>> Tables = new();
    private static readonly Func<Type, Lazy<MessageTable>> Entry = type => new Lazy<MessageTable>(() => Build(type));

    private readonly Dictionary<string, Handler> _handlers;

    private MessageTable(Dictionary<string, Handler> handlers) => _handlers = handlers;

    public static MessageTable For(Type type) => Tables.GetOrAdd(type, Entry).Value;

    /// <summary>
    /// Builds the tables of the components' types not built yet on a thread of the pool. Reflecting over a
    /// large controller takes a hundred kilobytes or so: done in the frame of the first message to it, that
    /// frame would stutter in the middle of a scene. A message arriving while its table is being built
    /// waits for it.
    /// </summary>
    public static Task Prepare(IReadOnlyList<Component> components)
    {
        HashSet<Lazy<MessageTable>>? waiting = null;
        for (var i = 0; i < components.Count; i++)
        {
            var entry = Tables.GetOrAdd(components[i].GetType(), Entry);
            if (!entry.IsValueCreated) (waiting ??= new HashSet<Lazy<MessageTable>>()).Add(entry);
        }
        if (waiting == null) return Task.CompletedTask;
        return Task.Run(() =>
        {
            // A type whose table cannot be built fails where its first message is sent, as it always did.
            foreach (var entry in waiting)
                try { _ = entry.Value; }
                catch (Exception) { }
        });
    }

    public Handler? Find(string name) => _handlers.TryGetValue(name, out var h) ? h : null;

    internal sealed class Handler
    {
        public MethodInfo? NoArgMethod;
        public readonly List<OneArg> WithArg = new();
        private Action<object>? _noArg;

        internal sealed class OneArg(Type param, MethodInfo method)
        {
            public Type Param { get; } = param;
            private Action<object, object?>? _call;
            public void Call(object target, object? arg) => (_call ??= CompileOneArg(method, Param))(target, arg);
        }

        private void CallNoArg(object target) => (_noArg ??= CompileNoArg(NoArgMethod!))(target);

        /// <summary>Calls the best handler for the argument; false when none fits.</summary>
        public bool Invoke(object target, in MessageArg arg)
        {
            if (!arg.HasValue)
            {
                if (NoArgMethod == null) return false;
                CallNoArg(target);
                return true;
            }
            foreach (var one in WithArg)
            {
                if (TryConvert(arg.Value, one.Param, out var converted))
                {
                    one.Call(target, converted);
                    return true;
                }
            }
            if (NoArgMethod == null) return false;
            CallNoArg(target);
            return true;
        }
    }

    internal static bool TryConvert(object? value, Type param, out object? converted)
    {
        converted = value;
        if (value == null) return !param.IsValueType || Nullable.GetUnderlyingType(param) != null;
        if (param.IsInstanceOfType(value)) return true;
        switch (value)
        {
            case int i when param == typeof(float): converted = (float)i; return true;
            case int i when param == typeof(double): converted = (double)i; return true;
            case float f when param == typeof(double): converted = (double)f; return true;
            case double d when param == typeof(float): converted = (float)d; return true;
            case Vector2 v when param == typeof(Vector3): converted = new Vector3(v, 0); return true;
            case Vector3 v when param == typeof(Vector2): converted = new Vector2(v.X, v.Y); return true;
        }
        return false;
    }

    private static MessageTable Build(Type type)
    {
        var handlers = new Dictionary<string, Handler>(StringComparer.Ordinal);
        var seen = new HashSet<MethodInfo>();
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags))
            {
                if (m.IsSpecialName || m.IsGenericMethodDefinition || m.ContainsGenericParameters) continue;
                var ps = m.GetParameters();
                if (ps.Length > 1 || ps.Any(p => p.ParameterType.IsByRef)) continue;
                // An override is reached through the virtual call of its most-derived version, added first.
                if (!seen.Add(m.GetBaseDefinition())) continue;
                if (!handlers.TryGetValue(m.Name, out var h)) handlers[m.Name] = h = new Handler();
                if (ps.Length == 0) h.NoArgMethod ??= m;
                else h.WithArg.Add(new Handler.OneArg(ps[0].ParameterType, m));
            }
        }
        return new MessageTable(handlers);
    }

    private static Action<object> CompileNoArg(MethodInfo m)
    {
        var target = Expression.Parameter(typeof(object), "target");
        var call = Expression.Call(Expression.Convert(target, m.DeclaringType!), m);
        return Expression.Lambda<Action<object>>(call, target).Compile();
    }

    private static Action<object, object?> CompileOneArg(MethodInfo m, Type param)
    {
        var target = Expression.Parameter(typeof(object), "target");
        var arg = Expression.Parameter(typeof(object), "arg");
        var call = Expression.Call(Expression.Convert(target, m.DeclaringType!), m, Expression.Convert(arg, param));
        return Expression.Lambda<Action<object, object?>>(call, target, arg).Compile();
    }
}
