namespace Brindlewick;

/// <summary>The fill of the meat sweeper.</summary>
public class AutoMinceInside : ToolInside { }
