namespace Brindlewick;

/// <summary>The outline of the meat sweeper.</summary>
public class AutoMinceWire : ToolWire { }
