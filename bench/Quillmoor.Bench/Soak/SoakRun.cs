using System.Diagnostics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;

namespace Quillmoor.Bench.Soak;

/// <summary>
/// Plays the game headless for a long time with random input (<see cref="RandomPlayer"/>) and
/// counts what goes wrong: behaviour faults are logged and counted, not rethrown, and a fault
/// that escapes a frame is counted and the scene started again. It reports the faults (each
/// distinct message once, with its count), the worst frame, and the managed memory at the
/// start, after warm-up (one round of every scene) and at the end, each taken two frames after
/// the first scene was loaded afresh, so that the three are alike.
/// <code>dotnet run -c Release --project bench/Quillmoor.Bench -- soak --scene Game0 --minutes 60</code>
/// </summary>
public static class SoakRun
{
    public const string Mode = "soak";
    private const int DetourFrames = 60 * Clock.FrameRate;

    public static int Run(string[] args)
    {
        if (args.Contains("--help"))
        {
            Console.WriteLine(SoakSettings.Usage);
            return 0;
        }
        var settings = SoakSettings.Parse(args, out var error);
        if (settings is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(SoakSettings.Usage);
            return 2;
        }
        return new Soak(settings).Play();
    }

    private sealed class Soak(SoakSettings settings)
    {
        private readonly Stopwatch wall = new();
        private readonly FrameRecord frames = new();
        private readonly Dictionary<string, double> secondsIn = new();
        private readonly List<long> memory = new();
        private readonly SortedSet<string> held = new(StringComparer.Ordinal);
        private int mostDelivered;
        private List<string> scenes = null!;
        private Platform platform = null!;
        private SoakLog log = null!;
        private RandomPlayer player = null!;
        private Random visits = null!;
        private int escaped;

        public int Play()
        {
            var boot = GameBoot.Instance;
            log = new SoakLog(settings.ShowFaults, () => platform is null ? "start" : $"\"{platform.CurrentScene.Name}\" at {platform.Clock.Now:0.0} s");
            scenes = settings.Scenes.ToList();
            var services = new ServiceSet(log, new MemoryKeyValueStore(), new OfflineHttp(), new FakeDevice(), new StandInAdvertising());
            var host = HeadlessHost.Start(boot, scenes.Count > 0 ? scenes[0] : "MainMenu", settings.Seed, services,
                beforeLoad: p => p.RethrowFaults = false);
            platform = host.Platform;
            if (scenes.Count == 0) scenes = platform.Scenes.Names.Order(StringComparer.Ordinal).ToList();
            if (scenes.FirstOrDefault(s => !platform.Scenes.Contains(s)) is { } unknown)
            {
                Console.Error.WriteLine($"no scene \"{unknown}\"; registered: {string.Join(", ", platform.Scenes.Names)}");
                return 2;
            }
            player = new RandomPlayer(platform, settings.Seed);
            visits = new Random(settings.Seed + 1);
            Console.WriteLine($"soak: seed {settings.Seed}, {settings.MinutesPerScene:0.#} game minutes in each of {scenes.Count} scenes " +
                $"({string.Join(", ", scenes)}) in rounds of {settings.RoundMinutes:0.#}");

            wall.Start();
            int rounds = (int)Math.Ceiling(settings.MinutesPerScene / settings.RoundMinutes);
            for (int round = 0; round < rounds; round++)
            {
                double minutes = Math.Min(settings.RoundMinutes, settings.MinutesPerScene - round * settings.RoundMinutes);
                for (int i = 0; i < scenes.Count; i++)
                {
                    if (!Visit(scenes[i])) continue;
                    if (i == 0) SampleMemory();
                    frames.Warm = round > 0;
                    PlayFor(minutes, scenes[i]);
                }
            }
            if (Visit(scenes[0])) SampleMemory();
            wall.Stop();
            return Report();
        }

        // The menus would have chosen a difficulty and a character on the way into a chapter.
        private bool Visit(string scene)
        {
            VariblesGlobal.GameMode = visits.Next(4);
            VariblesGlobal.SelectCharacter = 1 + visits.Next(2);
            var watch = Stopwatch.StartNew();
            try { platform.LoadSceneNow(scene); }
            catch (Exception e)
            {
                Escape(e);
                return false;
            }
            frames.Load(watch.Elapsed.TotalMilliseconds, scene);
            player.SceneChanged();
            return true;
        }

        // The round lasts until the visited scene has had its minutes. Scenes the input leads to are
        // played as they come (a chosen chapter that is not built keeps the briefing up for good, so
        // a detour longer than a game minute ends with the visited scene loaded again).
        private void PlayFor(double minutes, string visited)
        {
            long want = (long)Math.Round(minutes * 60 * Clock.FrameRate), inScene = 0, away = 0;
            while (inScene < want)
            {
                var scene = platform.CurrentScene;
                if (scene.Name == visited) away = 0;
                else if (++away > DetourFrames)
                {
                    if (!Visit(visited)) return;
                    away = 0;
                    continue;
                }
                player.BeforeFrame();
                long t0 = Stopwatch.GetTimestamp();
                try { platform.Frame(Clock.NominalFrameTime); }
                catch (Exception e)
                {
                    Escape(e);
                    if (!Visit(visited)) return;
                    continue;
                }
                double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                if (scene.Name == visited) inScene++;
                if (VariblesGlobal.SelectObject != "") held.Add(VariblesGlobal.SelectObject);
                mostDelivered = Math.Max(mostDelivered, VariblesGlobal.ColsDropBoys);
                secondsIn[scene.Name] = secondsIn.GetValueOrDefault(scene.Name) + 1.0 / Clock.FrameRate;
                bool loaded = platform.CurrentScene != scene;
                if (loaded) player.SceneChanged();
                frames.Frame(ms, loaded, scene.Name, platform.Clock.Now);
            }
        }

        // Taken once the fresh scene has run its creation, which points the game's statics (the
        // canvas, the held look) at the new scene and lets the previous one go.
        private void SampleMemory()
        {
            try
            {
                for (int i = 0; i < 2; i++) platform.Frame(Clock.NominalFrameTime);
            }
            catch (Exception e)
            {
                Escape(e);
            }
            memory.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        private void Escape(Exception e)
        {
            escaped++;
            log.Escaped(e);
        }

        private int Report()
        {
            int faults = platform.FaultCount + escaped;
            Console.WriteLine($"faults: {faults} ({platform.FaultCount} in behaviours, {escaped} escaping a frame); {log.Lines} log lines");
            foreach (var line in log.Faults) Console.WriteLine("  " + line);
            Console.WriteLine(frames.Summary());
            static string Mb(long bytes) => $"{bytes / (1024.0 * 1024.0):0.0} MB";
            if (memory.Count >= 2)
            {
                long start = memory[0], warm = memory[Math.Min(1, memory.Count - 1)], end = memory[^1];
                Console.WriteLine($"managed memory two frames into a fresh \"{scenes[0]}\": " +
                    $"start {Mb(start)}, after warm-up {Mb(warm)}, end {Mb(end)} ({(end - warm) * 100.0 / warm:+0.0;-0.0} % after warm-up); " +
                    $"highest of {memory.Count} such samples {Mb(memory.Max())}");
                Console.WriteLine("  each round, MB: " + string.Join(" ", memory.Select(b => (b / (1024.0 * 1024.0)).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture))));
            }
            Console.WriteLine("game time by scene: " + string.Join(", ",
                secondsIn.OrderByDescending(kv => kv.Value).Select(kv => $"{kv.Key} {kv.Value:0} s")));
            Console.WriteLine($"held in hand: {(held.Count == 0 ? "nothing" : string.Join(", ", held))}; most boys delivered in a level: {mostDelivered}");
            double game = frames.Count / (double)Clock.FrameRate;
            Console.WriteLine($"{frames.Count} frames, {game / 60:0.0} game minutes in {wall.Elapsed.TotalMinutes:0.0} minutes ({game / wall.Elapsed.TotalSeconds:0.0}× real time)");
            return faults == 0 ? 0 : 1;
        }
    }
}
