using BenchmarkDotNet.Running;
using Brindlewick.Bench;

// dotnet run -c Release --project bench/Brindlewick.Bench -- --filter '*'
// dotnet run --project bench/Brindlewick.Bench -- --write-save PATH [CREATURES_PER_KIND]
// dotnet run --project bench/Brindlewick.Bench -- --as-bought SAVE PATH
if (args.Length >= 3 && args[0] == "--as-bought")
{
    File.WriteAllText(args[2], RichGreenhouse.AsBought(File.ReadAllText(args[1])));
    Console.WriteLine($"wrote {args[2]} ({args[1]} with every creature at the depth the shop gives it)");
    return;
}
if (args.Length >= 2 && args[0] == "--write-save")
{
    int perKind = args.Length >= 3 && int.TryParse(args[2], out var n) ? n : 3;
    File.WriteAllText(args[1], RichGreenhouse.Build(perKind));
    Console.WriteLine($"wrote {args[1]} ({perKind} creatures of every kind)");
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(FrameStepBench).Assembly).Run(args);
