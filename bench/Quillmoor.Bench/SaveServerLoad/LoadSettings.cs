/*
 * Turns the load run's command line into one immutable settings record. Parsing starts from
 * defaults, replaces one value per option pair, and checks the combination at the end, so the
 * options may come in any order. The run reads its client count, id range, pace and pass limits
 * from the result.
 */
using System.Globalization;

namespace Quillmoor.Bench.SaveServerLoad;

/// <summary>The shape of one load run; every loop it drives ends on a count or on the clock.</summary>
public sealed record LoadSettings(
    int Clients, int DeviceIds, int FlatOutRequests, int PacedRequests, double PacedRate, TimeSpan TimeLimit, double SetShare,
    string Store = LoadSettings.Sqlite, int Instances = 1)
{
    /// <summary>
    /// Store names are constants because the default parameter value and the pattern in Parse both
    /// need compile-time values.
    /// </summary>
    public const string Sqlite = "sqlite";
    public const string Postgres = "postgres";
    /// <summary>
    /// Serves twice: as the default paced rate and as the flat-out capacity the run must reach,
    /// which --rate leaves unchanged.
    /// </summary>
    public const double TargetRequestsPerSecond = 10_000;

    private const string Known = "--clients --ids --requests --paced-requests --rate --seconds --set-share --store sqlite|postgres --instances N";

    /// <summary>The embedded file answers from memory; over PostgreSQL every fetch is a round trip.</summary>
    public TimeSpan TargetP99 => TimeSpan.FromMilliseconds(Store == Postgres ? 10 : 5);

    public static LoadSettings Parse(string[] args)
    {
        var settings = new LoadSettings(Clients: 64, DeviceIds: 10_000, FlatOutRequests: 300_000, PacedRequests: 100_000,
            PacedRate: TargetRequestsPerSecond, TimeLimit: TimeSpan.FromSeconds(90), SetShare: 0.5);
        // Options come as name and value pairs, hence the step of two; a repeated option keeps its
        // last value.
        for (var i = 0; i < args.Length; i += 2)
        {
            if (i + 1 >= args.Length)
                throw new ArgumentException($"{args[i]} needs a value (known: {Known})");
            var value = args[i + 1];
            settings = args[i] switch
            {
                "--clients" => settings with { Clients = int.Parse(value, CultureInfo.InvariantCulture) },
                "--ids" => settings with { DeviceIds = int.Parse(value, CultureInfo.InvariantCulture) },
                "--requests" => settings with { FlatOutRequests = int.Parse(value, CultureInfo.InvariantCulture) },
                "--paced-requests" => settings with { PacedRequests = int.Parse(value, CultureInfo.InvariantCulture) },
                "--rate" => settings with { PacedRate = double.Parse(value, CultureInfo.InvariantCulture) },
                "--seconds" => settings with { TimeLimit = TimeSpan.FromSeconds(double.Parse(value, CultureInfo.InvariantCulture)) },
                "--set-share" => settings with { SetShare = double.Parse(value, CultureInfo.InvariantCulture) },
                "--store" => settings with { Store = value },
                "--instances" => settings with { Instances = int.Parse(value, CultureInfo.InvariantCulture) },
                _ => throw new ArgumentException($"unknown option {args[i]} (known: {Known})"),
            };
        }
        // Ids are dealt out by remainder over the clients, so fewer ids than clients would leave
        // some client with none to pick from. The rate is a divisor: 64 clients at 10,000
        // requests/s each send every 6.4 ms.
        if (settings.Clients < 1 || settings.DeviceIds < settings.Clients || settings.PacedRate <= 0)
            throw new ArgumentException("need at least one client, one id per client and a positive rate");
        if (settings.Store is not (Sqlite or Postgres))
            throw new ArgumentException($"--store is {Sqlite} or {Postgres}");
        // Instances share nothing but the database; a SQLite file has one writer.
        if (settings.Instances < 1 || (settings.Instances > 1 && settings.Store != Postgres))
            throw new ArgumentException("--instances above 1 needs --store postgres");
        return settings;
    }
}
