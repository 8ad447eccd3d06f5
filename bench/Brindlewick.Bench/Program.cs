using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/Brindlewick.Bench -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Brindlewick.Bench.FrameStepBench).Assembly).Run(args);
