using Quillmoor.Bench.SaveServerLoad;

if (args.Length > 0 && args[0] == Quillmoor.Bench.Frames.FrameBench.Mode) Environment.Exit(Quillmoor.Bench.Frames.FrameBench.Run(args[1..]));
if (args.Length > 0 && args[0] == SaveServerLoadRun.Mode)
    return await SaveServerLoadRun.RunAsync(args[1..]);

BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(SaveServerLoadRun).Assembly).Run(args);
return 0;
