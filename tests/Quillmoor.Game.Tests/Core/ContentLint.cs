using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Core;

/// <summary>What the lint found: the faults, each a line, and the stand-ins still serving, which are no fault but never pass for the real thing.</summary>
internal sealed record LintReport(IReadOnlyList<string> Faults, IReadOnlyList<string> StandIns)
{
    public string StandInLine => $"stand-ins still serving ({StandIns.Count}): {string.Join(", ", StandIns)}";
}

/// <summary>
/// Builds every registered scene and spawns every registered template (each into a fresh level),
/// runs a few frames, and lists every fault: a registration that fails, a template path with more
/// than one builder, a scene or template that cannot be built, a failing creation or frame step,
/// with what the platform logged meanwhile.
/// </summary>
internal static class ContentLint
{
    private const int FramesToRun = 3;

    public static LintReport Run(IGameSetup setup, string levelForTemplates)
    {
        var faults = new List<string>();
        var probe = new Platform(ServiceSet.ForTests());
        try
        {
            setup.Configure(probe);
        }
        catch (Exception e)
        {
            // Nothing after the failed registration is there to be checked.
            faults.Add($"registration: {e.GetType().Name}: {e.Message}");
            return new LintReport(faults, []);
        }
        faults.AddRange(probe.Templates.Doubled.Select(d => $"template {d}"));

        foreach (var scene in probe.Scenes.Names.Order(StringComparer.Ordinal))
            Check(setup, $"scene \"{scene}\"", scene, _ => { }, faults, checkLevel: true);

        foreach (var path in probe.Templates.Paths.Order(StringComparer.Ordinal))
            Check(setup, $"template \"{path}\"", levelForTemplates, host => SpawnAsItsSpawnerWould(host, path), faults);

        return new LintReport(faults, StandIns(probe));
    }

    /// <summary>The template paths a stand-in serves because nothing real is registered for them.</summary>
    public static IReadOnlyList<string> StandIns(IGameSetup setup)
    {
        var probe = new Platform(ServiceSet.ForTests());
        setup.Configure(probe);
        return StandIns(probe);
    }

    private static List<string> StandIns(Platform probe) => probe.Templates.StandInPaths.Order(StringComparer.Ordinal).ToList();

    private static void SpawnAsItsSpawnerWould(HeadlessHost host, string path)
    {
        var spawned = host.Scene.Spawn(path);
        if (spawned.IsUi) spawned.SetParent(VariblesGlobal._Canvas ?? host.Scene.FindCanvasObject());
    }

    private static void Check(IGameSetup setup, string what, string scene, Action<HeadlessHost> act, List<string> faults, bool checkLevel = false)
    {
        var log = new MemoryLog();
        int found = faults.Count;
        try
        {
            var host = HeadlessHost.Start(setup, scene, services: ServiceSet.ForTests(log: log), beforeLoad: p => p.RethrowFaults = false);
            if (checkLevel) faults.AddRange(LevelLint.Faults(host.Scene).Select(f => $"{what}: {f}"));
            host.Step();
            int before = host.Platform.FaultCount;
            if (before > 0) faults.Add($"{what}: {before} fault(s) while its scene \"{scene}\" started");
            act(host);
            host.Step(FramesToRun);
            int after = host.Platform.FaultCount - before;
            if (after > 0) faults.Add($"{what}: {after} fault(s) in its first frames");
        }
        catch (Exception e)
        {
            faults.Add($"{what}: {e.GetType().Name}: {e.Message}");
        }
        if (faults.Count == found) return;
        foreach (var line in log.Lines) faults.Add($"    logged: {line}");
    }
}
