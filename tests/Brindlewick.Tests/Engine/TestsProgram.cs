namespace Brindlewick.Tests.Engine;

/// <summary>
/// The test assembly run as a program (dotnet Brindlewick.Tests.dll CHECK …): checks that need a real
/// window of their own run in a process of their own, so a graphics driver that fails while the window
/// opens ends that process and not the whole test run.
/// </summary>
public static class TestsProgram
{
    public static int Main(string[] args) => args switch
    {
        ["savings-check", var dir, var part] => SavingsCheck.Run(dir, part, Console.Out),
        ["texture-check"] => TextureCacheCheck.Run(Console.Out),
        ["mipmap-check"] => MipmapCheck.Run(Console.Out),
        ["shader-check"] => TintShaderCheck.Run(Console.Out),
        _ => Usage(),
    };

    private static int Usage()
    {
        Console.Error.WriteLine("usage: Brindlewick.Tests savings-check FOLDER PART | texture-check | mipmap-check | shader-check");
        return 2;
    }
}
