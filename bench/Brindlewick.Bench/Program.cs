using BenchmarkDotNet.Running;
using Brindlewick.Bench;

// dotnet run -c Release --project bench/Brindlewick.Bench -- --filter '*'
// dotnet run --project bench/Brindlewick.Bench -- --write-save PATH [CREATURES_PER_KIND]
// dotnet run --project bench/Brindlewick.Bench -- --as-bought SAVE PATH
// dotnet run --project bench/Brindlewick.Bench -- --sound RECORDING.wav    (what bench/sound/record.sh prints)
// dotnet run --project bench/Brindlewick.Bench -- --sound-levels [--save SAVE] SCENE...   (every sound's level at the default settings)
if (args.Length >= 2 && args[0] == "--sound") return SoundRecording.Run(args[1], Console.Out);
if (args.Length >= 2 && args[0] == "--sound-levels")
{
    var save = args.Length >= 3 && args[1] == "--save" ? args[2] : null;
    return SoundLevels.Run(args.Skip(save != null ? 3 : 1).ToArray(), save, Console.Out);
}
if (args.Length >= 3 && args[0] == "--as-bought")
{
    File.WriteAllText(args[2], RichGreenhouse.AsBought(File.ReadAllText(args[1])));
    Console.WriteLine($"wrote {args[2]} ({args[1]} with every creature at the depth the shop gives it)");
    return 0;
}
if (args.Length >= 2 && args[0] == "--write-save")
{
    int perKind = args.Length >= 3 && int.TryParse(args[2], out var n) ? n : 3;
    File.WriteAllText(args[1], RichGreenhouse.Build(perKind));
    Console.WriteLine($"wrote {args[1]} ({perKind} creatures of every kind)");
    return 0;
}
BenchmarkSwitcher.FromAssembly(typeof(FrameStepBench).Assembly).Run(args);
return 0;
