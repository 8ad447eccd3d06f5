using System.Reflection;
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Registers one scene per conversation data file. Each scene is played by the plain data script, or
/// by the script class that claims it with <see cref="ConversationSceneAttribute"/>.
/// </summary>
public sealed class ConversationScenes : ISceneSource
{
    public void Register(SceneRegistry registry)
    {
        var special = SpecialControllers();
        foreach (var (scene, path) in ScriptFiles.All())
        {
            var make = special.TryGetValue(scene, out var type)
                ? () => (GameController_conversation_script)Activator.CreateInstance(type)!
                : (Func<GameController_conversation_script>)(() => new GameController_conversation_script());
            registry.Add(scene, s => ConversationSceneBuilder.Build(s, path, make()));
        }
    }

    private static Dictionary<string, Type> SpecialControllers()
    {
        var map = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var t in typeof(ConversationScenes).Assembly.GetTypes())
        {
            if (t.IsAbstract || !typeof(GameController_conversation_script).IsAssignableFrom(t)) continue;
            foreach (var a in t.GetCustomAttributes<ConversationSceneAttribute>()) map[a.Scene] = t;
        }
        return map;
    }
}
