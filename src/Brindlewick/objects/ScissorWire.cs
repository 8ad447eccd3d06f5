namespace Brindlewick;

/// <summary>The outline of the scissors.</summary>
public class ScissorWire : ToolWire { }
