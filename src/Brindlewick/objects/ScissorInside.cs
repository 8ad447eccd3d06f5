namespace Brindlewick;

/// <summary>The fill of the scissors.</summary>
public class ScissorInside : ToolInside { }
