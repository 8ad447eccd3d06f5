namespace Brindlewick.Tests.Engine;

/// <summary>A test that needs a display: a real one, or xvfb-run to make one. Skipped when neither is there.</summary>
public sealed class WindowedFactAttribute : FactAttribute
{
    public WindowedFactAttribute()
    {
        if (!WindowedRun.CanRun) Skip = "no display and no Xvfb";
    }
}

/// <summary>A table of cases that needs a display, as <see cref="WindowedFactAttribute"/>.</summary>
public sealed class WindowedTheoryAttribute : TheoryAttribute
{
    public WindowedTheoryAttribute()
    {
        if (!WindowedRun.CanRun) Skip = "no display and no Xvfb";
    }
}

/// <summary>A test that starts a virtual display of its own (<see cref="WindowedRun.StartXvfb"/>): skipped without Xvfb.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!WindowedRun.HasXvfb) Skip = "no Xvfb";
    }
}
