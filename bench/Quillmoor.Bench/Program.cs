/*
 * Picks one run from the first argument: a frame, gallery, soak or save-server load mode, each
 * given the remaining arguments, or else BenchmarkDotNet with the full list.
 */
using Quillmoor.Bench.SaveServerLoad;

// Environment.Exit ends the process here with the run's result as exit code, so the
// BenchmarkDotNet call below is not reached.
if (args.Length > 0 && args[0] == Quillmoor.Bench.Frames.FrameBench.Mode) Environment.Exit(Quillmoor.Bench.Frames.FrameBench.Run(args[1..]));
if (args.Length > 0 && args[0] == Quillmoor.Bench.Gallery.GalleryBench.Mode) Environment.Exit(Quillmoor.Bench.Gallery.GalleryBench.Run(args[1..]));
if (args.Length > 0 && args[0] == Quillmoor.Bench.Soak.SoakRun.Mode) Environment.Exit(Quillmoor.Bench.Soak.SoakRun.Run(args[1..]));
if (args.Length > 0 && args[0] == SaveServerLoadRun.Mode)
    return await SaveServerLoadRun.RunAsync(args[1..]);
// Help doesn't return: the arguments go on to BenchmarkDotNet, which prints its own options after
// these.
if (args.Length > 0 && args[0] is "--help" or "-h")
{
    Console.WriteLine($"Runs of our own, then the options of BenchmarkDotNet, which runs the rest:\n" +
        $"{Quillmoor.Bench.Frames.FrameBench.Mode} [--scene TestScena] [--frames 600] [--size 1280x720] [--props 700] [--turn 0] [--skip-opening]\n" +
        $"{Quillmoor.Bench.Gallery.GalleryBench.Mode} [--out gallery] [--only NAME-PART] [--size 1280x720]\n" +
        $"{SaveServerLoadRun.Mode} (see SaveServerLoad/LoadSettings)\n" +
        Quillmoor.Bench.Soak.SoakSettings.Usage + "\n");
}

BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(SaveServerLoadRun).Assembly).Run(args);
return 0;
