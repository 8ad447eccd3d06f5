namespace Brindlewick;

/// <summary>Marks the script class that controls the named conversation scene instead of the plain data script.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ConversationSceneAttribute(string scene) : Attribute
{
    public string Scene { get; } = scene;
}
