namespace Brindlewick.Engine;

/// <summary>A named message's payload; <see cref="None"/> when the message carries no argument.</summary>
internal readonly struct MessageArg
{
    public static readonly MessageArg None = default;

    public MessageArg(object? value)
    {
        Value = value;
        HasValue = true;
    }

    public object? Value { get; }
    public bool HasValue { get; }
}
