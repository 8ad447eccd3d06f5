using System.Runtime.CompilerServices;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The component of type <typeparamref name="T"/> on a scene's first object with a tag, remembered per
/// scene. Finding by tag walks every object of the scene and leaves garbage behind, and creatures,
/// pop-ups and signs ask for the camera or controller as they move and appear. The remembered answer
/// stands while its object lives, keeps the tag and still carries it; otherwise the scene is asked again.
/// </summary>
internal static class TaggedComponent<T> where T : Component
{
    private static readonly ConditionalWeakTable<Scene, T> Known = new();

    public static T? Find(Scene scene, string tag)
    {
        if (Known.TryGetValue(scene, out var known)
            && known.GameObject is { IsDestroyed: false } go && go.Tag == tag && go.GetComponent<T>() == known)
            return known;
        var found = scene.FindWithTag(tag)?.GetComponent<T>();
        if (found != null) Known.AddOrUpdate(scene, found);
        return found;
    }
}
