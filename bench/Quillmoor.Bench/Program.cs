if (args.Length > 0 && args[0] == Quillmoor.Bench.Frames.FrameBench.Mode) Environment.Exit(Quillmoor.Bench.Frames.FrameBench.Run(args[1..]));
BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
