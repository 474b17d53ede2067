/*
 * Compares the records in ChapterBook with tables written out here, one row per scene, so a
 * changed number in a record shows up as a failing row. Further tests cover a scene that is not a
 * chapter and the placing of items at level start. The last one reads the source tree itself, to
 * keep the names of chapter scenes inside the Chapters folder.
 */
using System.Text.RegularExpressions;
using Quillmoor.Game.Chapters;

namespace Quillmoor.Game.Tests.Chapters;

/// <summary>
/// The chapters' records hold the numbers the shared behaviours once switched on; chapters whose
/// scenes are not built yet are checked here against the chapter tables before their scenes exist.
/// </summary>
public sealed class ChapterRulesTests
{
    /// <summary>
    /// A null means that the chapter has no such thing: GameSquidRedLine has no number, win scene
    /// or police ending, and Game0 is the one row with a mushroom goal.
    /// </summary>
    [Theory]
    //          scene               number  win scene         police ending        goal   mushrooms, stops clock
    [InlineData("Game0", 0, "Game0Win", "GameOver/G0Cop", "/3", 15, false)]
    [InlineData("Game1", 1, "Game1Win", "GameOver/G1Cop", "/4", null, false)]
    [InlineData("Game2", 2, "Game2Win", "GameOver/G2Cop", "/4", null, false)]
    [InlineData("GameBonus", 3, "GameBonusWin", "GameOver/GBCop", "/4", null, false)]
    [InlineData("GameSquid", 4, null, "GameOver/GS_Cop", "/4", null, false)]
    [InlineData("GameSquidRedLine", null, null, null, "/8", null, true)]
    [InlineData("halloween", 666, "finalhalloween", null, "/3", null, true)]
    public void Each_chapter_names_its_number_win_scene_police_ending_and_goals(string scene, int? number, string? win, string? police, string goal, int? mushrooms, bool noClock)
    {
        var rules = ChapterBook.Of(scene);

        Assert.Equal(scene, rules.Scene);
        Assert.Equal(number, rules.Number);
        Assert.Equal(win, rules.WinScene);
        Assert.Equal(police, rules.PoliceEnding);
        Assert.Equal(goal, rules.DropOffGoal);
        Assert.Equal(mushrooms, rules.MushroomGoal);
        Assert.Equal(noClock, rules.LevelStart.StopsClock);
        // Looking up by number must give the very same record as looking up by scene, not an equal
        // copy. Rows without a number skip this.
        if (number is { } n) Assert.Same(rules, ChapterBook.Numbered(n));
    }

    /// <summary>
    /// Each pair of numbers makes one HideDistances, run first and point second. Game2 shows why
    /// the two kinds need their own pair: both run at 10, but their points are 5.3 and 9.
    /// </summary>
    [Theory]
    //          scene        BoyHide hidden run, point   BoyHide2 hidden run, point   flee on the way
    [InlineData("Game0", null, 4f, null, 4f, false)]
    [InlineData("Game1", null, 4f, null, 4f, false)]
    [InlineData("Game2", 10f, 5.3f, 10f, 9f, true)]
    [InlineData("GameBonus", 7f, 7f, 17f, 17f, true)]
    [InlineData("GameSquid", 6f, 6f, 40f, 40f, true)]
    public void Hidden_boys_take_the_distances_of_their_chapter(string scene, float? run, float point, float? run2, float point2, bool flee)
    {
        var boys = ChapterBook.Of(scene).HidingBoys;

        Assert.Equal(new HideDistances(run, point), boys.BoyHideHidden);
        Assert.Equal(new HideDistances(run2, point2), boys.BoyHide2Hidden);
        Assert.Equal(flee, boys.FleeOnTheWay);
    }

    /// <summary>
    /// Each placement is written as item@tag, with a + when it takes the rotation too, so
    /// "PhoneCall@SpawnPhone+" is the phone call placed with rotation. The joined text also fixes
    /// the order, and an empty text means no placements.
    /// </summary>
    [Theory]
    [InlineData("Game1", "PhoneCall@SpawnPhone+ gm_RedKey@RedKey gm_kusachki@Kusachki gm_screwdriver@SpawnScrewdriver gm_hammer_fake@SpawnHammer gm_wrench01@SpawnWrench gm_Saw@SpawnSaw gm_tabcode@SpawnTabCode")]
    [InlineData("Game2", "gm_screwdriver@SpawnScrewdriver gm_vedro@SpawnVedro gm_dinamit@SpawnDinamit gm_ulika@SpawnUlika gm_molotok@SpawnHammer")]
    [InlineData("GameBonus", "PhoneCall@SpawnPhone+ gm_hammer_fake@SpawnHammer gm_RedKey@RedKey")]
    [InlineData("GameSquid", "gm_RedKey@RedKey gm_hammer_fake@SpawnHammer")]
    [InlineData("Game0", "")]
    [InlineData("halloween", "")]
    public void The_bootstrap_places_each_chapters_key_items_in_order(string scene, string expected)
    {
        var placed = ChapterBook.Of(scene).LevelStart.Placements
            .Select(p => $"{p.Item}@{p.SpawnTag}{(p.WithRotation ? "+" : "")}");

        Assert.Equal(expected, string.Join(" ", placed));
    }

    [Fact]
    public void A_scene_that_is_not_a_chapter_asks_for_nothing()
    {
        // An unknown scene gives a record with nothing switched on, not null, so callers can read
        // its rules without checking first.
        var rules = ChapterBook.Of("MainMenu");

        Assert.False(ChapterBook.IsChapter("MainMenu"));
        Assert.Null(rules.PoliceEnding);
        Assert.Null(rules.BoyRun);
        Assert.Null(rules.BoyHideRun);
        Assert.Null(rules.PartnerArrival);
        Assert.Empty(rules.LevelStart.Placements);
        // A number that belongs to no chapter gives null, unlike an unknown scene name.
        Assert.Null(ChapterBook.Numbered(5));
    }

    [Fact]
    public void Outside_the_chapter_folders_no_source_file_names_a_chapter_scene()
    {
        // OfType drops the null of a chapter without a win scene, and Distinct removes names that
        // occur twice.
        var scenes = ChapterBook.All.SelectMany(c => new[] { c.Scene, c.WinScene }).OfType<string>().Distinct().ToList();
        // The quotes are part of the pattern, so the whole literal has to match: "Game1" is found,
        // but "Game10" or an unquoted Game1 in a comment is not.
        var quoted = new Regex("\"(" + string.Join("|", scenes.Select(Regex.Escape)) + ")\"");
        var src = Path.Combine(RepositoryRoot(), "src");
        // The closing separator keeps the exemption to this folder, so a neighbour whose name
        // merely begins with Chapters is still searched.
        var chapters = Path.Combine(src, "Quillmoor.Game", "Chapters") + Path.DirectorySeparatorChar;

        // Each hit is reported as path, line number and text. The index from Select starts at 0,
        // hence the 1 added to it.
        var offenders = Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.StartsWith(chapters, StringComparison.Ordinal) && !IsBuildOutput(f))
            .SelectMany(f => File.ReadLines(f).Select((line, i) => (f, i, line)))
            .Where(x => quoted.IsMatch(x.line))
            .Select(x => $"{Path.GetRelativePath(src, x.f)}:{x.i + 1}: {x.line.Trim()}")
            .ToList();

        // Assert.True is used for its message, which lists every offending line at once.
        Assert.True(offenders.Count == 0, "chapter scenes named outside Chapters/:\n" + string.Join("\n", offenders));
    }

    /// <summary>
    /// Separators on both sides match a whole folder name, so a folder called objects is not
    /// skipped.
    /// </summary>
    private static bool IsBuildOutput(string file) =>
        file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") || file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}");

    /// <summary>
    /// Tests run from a build output folder, so this climbs parent by parent until it finds the
    /// folder with the solution file. Past the drive root Parent is null, the loop ends and the
    /// exception names the starting point.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillmoor.sln"))) return dir.FullName;
        throw new InvalidOperationException("no Quillmoor.sln above " + AppContext.BaseDirectory);
    }
}
