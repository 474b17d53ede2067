/*
 * Turns the soak command's arguments, read as name and value pairs, into one settings record,
 * stopping at the first pair it cannot take with null and a reason rather than an exception.
 */
using System.Globalization;

namespace Quillmoor.Bench.Soak;

/// <summary>What a soak run plays: which scenes, how long each, in rounds of how long, from which seed.</summary>
internal sealed record SoakSettings(IReadOnlyList<string> Scenes, double MinutesPerScene, double RoundMinutes, int Seed, int ShowFaults)
{
    /// <summary>
    /// The defaults shown here are typed by hand and must match the starting values in Parse.
    /// </summary>
    public const string Usage =
        "soak [--scene NAME]... [--minutes 10] [--round 5] [--seed 1] [--show 10]\n" +
        "  Plays random input headless: every registered scene in turn (or those named), a round of\n" +
        "  --round game minutes of play in each, until each has had --minutes. The scene changes the\n" +
        "  input causes are followed; a detour longer than a game minute ends with the scene loaded\n" +
        "  again. Reports the faults (each distinct one with its count), the worst frame and managed\n" +
        "  memory; exits 1 on any fault.";

    /// <summary>The settings, or null with the reason when the arguments do not make sense.</summary>
    public static SoakSettings? Parse(string[] args, out string? error)
    {
        error = null;
        var scenes = new List<string>();
        double minutes = 10, round = 5;
        int seed = 1, show = 10;
        for (int i = 0; i < args.Length; i++)
        {
            string name = args[i];
            if (i + 1 >= args.Length) { error = $"{name} needs a value"; return null; }
            // Steps onto the value, so the loop's own increment lands on the next name.
            string value = args[++i];
            // A repeated option overwrites its earlier value, while each --scene adds to the list
            // in the order given.
            bool ok = name switch
            {
                "--scene" => Add(scenes, value),
                "--minutes" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out minutes) && minutes > 0,
                "--round" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out round) && round > 0,
                "--seed" => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed),
                "--show" => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out show) && show >= 0,
                _ => false,
            };
            if (!ok) { error = $"{name} {value} is not understood"; return null; }
        }
        // Capped after the loop, so option order does not matter: --minutes 3 with the default
        // round of 5 gives one round of 3. An empty scene list means every registered scene.
        return new SoakSettings(scenes, minutes, Math.Min(round, minutes), seed, show);
    }

    /// <summary>
    /// Returns true only to fit the switch; SoakRun checks the name once the platform is up.
    /// </summary>
    private static bool Add(List<string> scenes, string name)
    {
        scenes.Add(name);
        return true;
    }
}
