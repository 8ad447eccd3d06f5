namespace Brindlewick.Tests.Greenhouse;

/// <summary>The greenhouse saves kept with the benchmarks, found from the test folder upwards.</summary>
internal static class BenchFixtures
{
    public static string Path(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = System.IO.Path.Combine(dir.FullName, "bench", "Brindlewick.Bench", "fixtures", name);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException("fixture not found above the test folder", name);
    }
}
