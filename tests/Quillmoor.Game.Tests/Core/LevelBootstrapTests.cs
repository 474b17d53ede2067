/*
 * Checks what a level does to the shared game state and to its scene as it starts, using the level
 * fixture under the chapters' scene names. The usual path is FixtureBoot.Start, which runs no
 * frame, then writes to the static globals, then a first Step in which the bootstrap runs, then
 * assertions on globals and scene objects. Values meant to be seen by the bootstrap must therefore
 * be written between Start and the first Step. Random outcomes are driven by the seed given to
 * Start.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.TestScenes.Level;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Core;

public sealed class LevelBootstrapTests
{
    [Fact]
    public void Entering_a_level_clears_the_per_level_values_and_keeps_trap_halves_water_and_the_carried_look()
    {
        // All values below are set to something other than their blank, so a value the bootstrap
        // forgets to clear shows up in the comparison.
        var host = FixtureBoot.Start("Game0", mode: 1);
        var look = new Material("boy", Color32.White);
        (VariblesGlobal.ColsDropBoys, VariblesGlobal.IndexObtacle, VariblesGlobal.ColsMushrooms, VariblesGlobal.IcoPunch) = (3, 4, 15, 1);
        (VariblesGlobal.Wrench, VariblesGlobal.RedCabel, VariblesGlobal.StateZonePolice, VariblesGlobal.GameOver) = (4, 1, 2, 1);
        (VariblesGlobal.BankaEnergy, VariblesGlobal.BankaEnergyTime, VariblesGlobal.EnergySpeed) = (3, 40f, 2f);
        (VariblesGlobal.SelectObject, VariblesGlobal.SelectObjectOld) = ("Hammer", "Bat");
        (VariblesGlobal.ddIngredient, VariblesGlobal.ddBotle, VariblesGlobal.Nails) = (2, 2, 1);
        (VariblesGlobal.CODEnumber, VariblesGlobal.CODEnumberEnter) = ("1234", "12");
        (VariblesGlobal.ddHalfTrap, VariblesGlobal.game2_vodavedro, VariblesGlobal.ActionDropDown, VariblesGlobal.ClickBackPack) = (1, 1, 2, 1f);
        (VariblesGlobal.ShieldUp, VariblesGlobal.PlayerHide, VariblesGlobal.MatGlobal) = (1, 1, look);

        host.Step();

        // The two arrays are matched by position and compared as boxed values, so the zeros of
        // float fields must be written 0f; a plain 0 would not equal them. CODEnumber was filled
        // too but is left out, because the level draws a new one instead of blanking it.
        Assert.Equal(new object[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0f, 0f, "", "", 0, 0, 0, "" },
            new object[]
            {
                VariblesGlobal.ColsDropBoys, VariblesGlobal.IndexObtacle, VariblesGlobal.ColsMushrooms, VariblesGlobal.IcoPunch,
                VariblesGlobal.Wrench, VariblesGlobal.RedCabel, VariblesGlobal.StateZonePolice, VariblesGlobal.GameOver,
                VariblesGlobal.BankaEnergy, VariblesGlobal.BankaEnergyTime, VariblesGlobal.EnergySpeed,
                VariblesGlobal.SelectObject, VariblesGlobal.SelectObjectOld,
                VariblesGlobal.ddIngredient, VariblesGlobal.ddBotle, VariblesGlobal.Nails, VariblesGlobal.CODEnumberEnter,
            });
        // ClickBackPack is left alone by the bootstrap, but the level's backpack icon clears it at its own creation.
        Assert.Equal((1, 1, 2, 1, 1), (VariblesGlobal.ddHalfTrap, VariblesGlobal.game2_vodavedro, VariblesGlobal.ActionDropDown,
            VariblesGlobal.ShieldUp, VariblesGlobal.PlayerHide));
        // The material must be the very same instance, not one that looks alike.
        Assert.Same(look, VariblesGlobal.MatGlobal);
    }

    [Fact]
    public void The_level_records_its_canvas_and_scene_pauses_for_its_opening_and_fades_in()
    {
        var host = FixtureBoot.Start("GameBonus");
        host.Step();

        // The same canvas object must be held in both statics, since code that spawns panels can
        // take it from either.
        var canvas = host.Scene.FindCanvasObject();
        Assert.NotNull(canvas);
        Assert.Same(canvas, VariblesGlobal._Canvas);
        Assert.Same(canvas, LoadGame._CanvasStatic);
        Assert.True(VariblesGlobal.PauseGame);
        Assert.Equal("GameBonus", VariblesGlobal.sceneName);
        Assert.Equal(canvas, host.Scene.Find("PanelBlackWhite")?.Parent);
    }

    /// <summary>
    /// State 0 lets the ad through and 1 stops it. The flag and the loading panel must agree in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_level_asks_for_an_interstitial_unless_there_is_no_network(int stateInternet, bool asked)
    {
        var host = FixtureBoot.Start("Game2");
        VariblesGlobal._StateInternet = stateInternet;
        host.Step();

        Assert.Equal(asked, VariblesGlobal.ShowADinter);
        // Without a panel the left side is null, which differs from the level's canvas, so the
        // comparison gives the expected false.
        Assert.Equal(asked, host.Scene.Find("PanelLoadAd")?.Parent == host.Scene.FindCanvasObject());
    }

    [Fact]
    public void The_full_goods_appear_above_the_shop_box_fall_for_5_s_and_then_keep_still()
    {
        var host = FixtureBoot.Start("Game0");
        // Stock of 9 traps is above the limit and must come down to 2, while an unbought backpack
        // (0) must become 1.
        VariblesGlobal.buyTrap = 9;
        VariblesGlobal.buyBackPack = 0;
        host.Step();

        // The tuple reads backpack 1, energy 5, traps 2, ingredients 5, bottles 5; the goods
        // counted below must match the last four, 17 objects in all.
        Assert.Equal((1, 5, 2, 5, 5), (VariblesGlobal.buyBackPack, VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyIngredient, VariblesGlobal.buyBottle));
        Assert.Equal(host.Scene.FindCanvasObject(), host.Scene.Find("IcoBackPack")?.Parent);
        var goods = Goods(host);
        // Grouping gives one pair per name, sorted ordinally so that the order in which the goods
        // were spawned does not matter.
        Assert.Equal(new[] { ("BankaEnergy", 5), ("Bottle", 5), ("Ingredient", 5), ("TrapD", 2) },
            goods.GroupBy(g => g.Name).Select(g => (g.Key, g.Count())).OrderBy(p => p.Key, StringComparer.Ordinal));
        // The goods are expected 2 units above the shop box. The tolerance of 0.3 below leaves
        // room for their pushing each other apart.
        var above = TestLevelScene.ShopBoxPosition + new Vector3(0f, 2f, 0f);
        // One physics step has run since they appeared, and seventeen goods in one spot push apart.
        Assert.All(goods, g =>
        {
            Assert.InRange(Vector2.Distance(new(g.Position.X, g.Position.Z), new(above.X, above.Z)), 0f, 0.3f);
            Assert.InRange(g.Position.Y, above.Y - 0.3f, above.Y + 0.3f);
            Assert.Equal(5f, g.Get<mRigidBody>()!.TimerLeft, 1);
        });
        // The trap's collider has to be solid while it falls, or it would pass through the ground;
        // it turns into a trigger once the fall is over, as checked further down.
        var trap = goods.First(g => g.Name == "TrapD");
        Assert.False(trap.Get<Engine.Physics.BoxCollider>()!.IsTrigger);

        // With the first frame already run, these 5 s carry the goods just past the end of their
        // timer. The positions are then taken, and a further second must not change them.
        host.StepSeconds(5f);
        var settled = goods.Select(g => g.Position).ToArray();
        host.StepSeconds(1f);

        Assert.All(goods, g => Assert.Null(g.Get<mRigidBody>()));
        Assert.All(goods, g => Assert.Null(g.Get<FallUntilLanded>()));
        Assert.True(trap.Get<Engine.Physics.BoxCollider>()!.IsTrigger);
        Assert.Equal(settled, goods.Select(g => g.Position));
        // The upper bound is 1 unit above the box position, so each item must have dropped at
        // least 1 unit from its start, and none may have sunk below the floor at 0.
        Assert.All(goods, g => Assert.InRange(g.Position.Y, 0f, above.Y - 1f));
        // At least one item must come to rest on the box or on the pile; if all lay lower, the box
        // would not be holding them up.
        Assert.Contains(goods, g => g.Position.Y > TestLevelScene.ShopBoxPosition.Y + 0.5f);
    }

    [Fact]
    public void The_door_code_is_always_four_digits_from_1001_to_9998_and_both_labels_show_it()
    {
        // Collects the codes of 60 seeds. A set drops repeats, so its size tells how far the codes
        // vary.
        var codes = new HashSet<string>();
        for (int seed = 1; seed <= 60; seed++)
        {
            var host = FixtureBoot.Start("Game1", seed: seed);
            host.Step();
            string code = VariblesGlobal.CODEnumber;

            // The pattern checks the text and the range checks the number, because parsing alone
            // would also accept a code with fewer or more digits.
            Assert.Matches("^[0-9]{4}$", code);
            Assert.InRange(int.Parse(code), 1001, 9998);
            Assert.Equal(code, Label(host, "textcode"));
            Assert.Equal(code, Label(host, "FPS_textcode"));
            codes.Add(code);
        }
        // At least 51 of the 60 must differ: a few chance repeats are tolerated, a code that
        // ignores the seed is not.
        Assert.True(codes.Count > 50, $"only {codes.Count} different codes in 60 levels");
    }

    [Fact]
    public void Entering_the_level_again_draws_a_new_code()
    {
        var host = FixtureBoot.Start("Game1");
        host.Step();
        string first = VariblesGlobal.CODEnumber;
        // Leaves half-typed digits behind, so the reload has something to clear.
        VariblesGlobal.CODEnumberEnter = "99";

        host.Platform.LoadScene("Game1");
        host.Step(2);

        // Both codes come from one host, so this shows that a reload within a running game draws
        // afresh. The label must follow the new code too.
        Assert.NotEqual(first, VariblesGlobal.CODEnumber);
        Assert.Equal(VariblesGlobal.CODEnumber, Label(host, "textcode"));
        Assert.Equal("", VariblesGlobal.CODEnumberEnter);
    }

    /// <summary>
    /// One row per scene. A placement such as "gm_RedKey@RedKey" means the item gm_RedKey must
    /// stand on a point tagged RedKey; the fixture's items that a row does not name must stay where
    /// they were parked.
    /// </summary>
    public static TheoryData<string, string[], string?> PlacementCases => new()
    {
        // scene, "item@tag" placements (telephone also turned), text of "ColsBoysText": every drop-off counts from the start
        { "Game0", [], "0/3" },
        { "Game1", ["PhoneCall@SpawnPhone", "gm_RedKey@RedKey", "gm_kusachki@Kusachki", "gm_screwdriver@SpawnScrewdriver", "gm_hammer_fake@SpawnHammer", "gm_wrench01@SpawnWrench", "gm_Saw@SpawnSaw", "gm_tabcode@SpawnTabCode"], "0/4" },
        { "Game2", ["gm_screwdriver@SpawnScrewdriver", "gm_vedro@SpawnVedro", "gm_dinamit@SpawnDinamit", "gm_ulika@SpawnUlika", "gm_molotok@SpawnHammer"], "0/4" },
        { "GameBonus", ["PhoneCall@SpawnPhone", "gm_hammer_fake@SpawnHammer", "gm_RedKey@RedKey"], "0/4" },
        { "GameSquid", ["gm_RedKey@RedKey", "gm_hammer_fake@SpawnHammer"], "0/4" },
        { "GameSquidRedLine", [], "0/8" },
        { "halloween", [], "0/3" },
        { "TestLevel", [], "" },
    };

    [Theory]
    [MemberData(nameof(PlacementCases))]
    public void Each_chapter_places_its_own_items_at_its_spawn_points_and_leaves_the_rest(string scene, string[] placements, string? counter)
    {
        var host = FixtureBoot.Start(scene, mode: 0);
        // Parked positions have to be read before the first frame, because that frame moves the
        // items. An item name listed under two tags would make ToDictionary throw, so names must
        // be unique across the fixture.
        var parked = TestLevelScene.ItemsBySpawnTag.Values.SelectMany(items => items)
            .ToDictionary(item => item, item => host.Scene.Find(item)!.Position);
        host.Step();

        // Splits "PhoneCall@SpawnPhone" into the key PhoneCall and the value SpawnPhone. An item
        // can appear only once per row.
        var placed = placements.Select(p => p.Split('@')).ToDictionary(p => p[0], p => p[1]);
        foreach (var (item, parkedAt) in parked)
        {
            var obj = host.Scene.Find(item)!;
            if (!placed.TryGetValue(item, out var tag))
            {
                Assert.True(parkedAt == obj.Position, $"{item} moved in {scene}");
                continue;
            }
            // Positions are compared exactly, so the item must be put on the point and not near
            // it. SingleOrDefault also throws if two points with the tag share that position.
            var point = host.Scene.FindAllWithTag(tag).SingleOrDefault(p => p.Position == obj.Position);
            Assert.True(point is not null, $"{item} is not on a point tagged {tag} in {scene}");
            // The dot product of two unit quaternions is 1 when they are equal, so this allows
            // only rounding error in the rotation.
            if (item == "PhoneCall") Assert.True(Quaternion.Dot(point.Rotation, obj.Rotation) > 0.9999f, "the telephone takes its point's rotation");
        }
        // The counter is checked in the same frame as the placements, so it must be written at
        // start and not only after the first drop-off.
        Assert.Equal(counter, host.Scene.Find("ColsBoysText")!.Get<UiText>()!.Text);
    }

    [Fact]
    public void The_red_light_game_puts_the_shot_button_and_its_countdown_on_the_canvas()
    {
        var host = FixtureBoot.Start("GameSquidRedLine");
        host.Step();

        var canvas = host.Scene.FindCanvasObject();
        Assert.Equal(canvas, host.Scene.Find("ButtonShot")?.Parent);
        Assert.Equal(canvas, host.Scene.Find("TextShet")?.Parent);
    }

    /// <summary>
    /// With 30 seeds the key has to land on each point at least once. The exact count also fails if
    /// the key is ever left parked or put somewhere off the points, as that would add a further
    /// position.
    /// </summary>
    [Fact]
    public void The_placements_spread_over_every_spawn_point()
    {
        var seen = new HashSet<Vector3>();
        for (int seed = 1; seed <= 30; seed++)
        {
            var host = FixtureBoot.Start("Game1", seed: seed);
            host.Step();
            seen.Add(host.Scene.Find("gm_RedKey")!.Position);
        }
        Assert.Equal(TestLevelScene.PointsPerTag, seen.Count);
    }

    [Fact]
    public void The_deferred_message_becomes_a_box_on_the_next_frame_and_the_mailbox_is_emptied()
    {
        // The first frame gets the level's start out of the way, so the message below is handled
        // by ordinary frame work and not by the bootstrap, which clears level values.
        var host = FixtureBoot.Start("Game0");
        host.Step();
        VariblesGlobal.infoboxText2 = "Behind you!";
        host.Step();

        var box = host.Scene.Find("infobox");
        Assert.NotNull(box);
        Assert.Equal(host.Scene.FindCanvasObject(), box.Parent);
        // The text moves from infoboxText2 to infoboxText, the field a box takes its words from,
        // and the source is emptied so that the message is shown once.
        Assert.Equal("", VariblesGlobal.infoboxText2);
        Assert.Equal("Behind you!", VariblesGlobal.infoboxText);
        // The box appeared during the previous frame, so its text object is looked up under its
        // new name only after one more.
        host.Step();
        Assert.Equal("Behind you!", box.FindChild(InfoBox.ReadTextObjectName)?.Get<UiText>()?.Text);

        host.Step(10);
        Assert.Single(host.Scene.FindAllWithTag(InfoBox.OnScreenTag));
    }

    [Fact]
    public void The_bootstrap_and_the_text_table_run_before_the_components_that_depend_on_them()
    {
        // This scene creates a text reader and a hider of the hand label ahead of the table and
        // the bootstrap. Running components in plain creation order would give the reader an empty
        // text and hide the label before the code is written to it.
        var host = FixtureBoot.Start(FixtureBoot.OrderHazards);
        host.Step();

        Assert.Equal("Have a good hunt!", host.Scene.Find("EarlyReader")!.Get<EarlyReader>()!.ReadAtCreation);
        // The hider has switched the label off by now, so an ordinary Find would miss it; the
        // search has to include inactive objects.
        Assert.Equal(VariblesGlobal.CODEnumber, host.Scene.FindIncludingInactive("FPS_textcode").Single().Get<Label3D>()!.Text);
        Assert.NotEqual("", VariblesGlobal.CODEnumber);
    }

    /// <summary>
    /// The second argument is the value all six fields should hold after the first frame: 0 when
    /// the chapter clears them, 3 when they keep what the test wrote.
    /// </summary>
    [Theory]
    [InlineData("halloween", 0)]
    [InlineData("Game0", 3)]
    public void Only_the_Halloween_chapter_starts_its_counters_and_the_kings_state_from_zero(string scene, int left)
    {
        var host = FixtureBoot.Start(scene);
        (HalloweenGlobal.ZombiesCol, HalloweenGlobal.PumkinBreakCol, HalloweenGlobal.PumkinBee) = (3, 3, 3);
        (HalloweenGlobal.StateAxe, HalloweenGlobal.StateMolotok, Game.Characters.SkeletonKing._GlobalState) = (3, 3, 3);
        host.Step();

        Assert.Equal(Enumerable.Repeat(left, 6), new[]
        {
            HalloweenGlobal.ZombiesCol, HalloweenGlobal.PumkinBreakCol, HalloweenGlobal.PumkinBee,
            HalloweenGlobal.StateAxe, HalloweenGlobal.StateMolotok, Game.Characters.SkeletonKing._GlobalState,
        });
    }

    /// <summary>
    /// The alternatives after "is" form a single pattern, so the IsRemoved check applies to all
    /// four names and not just to the first.
    /// </summary>
    private static List<SceneObject> Goods(HeadlessHost host) =>
        host.Scene.Objects.Where(o => !o.IsRemoved && o.Name is "TrapD" or "BankaEnergy" or "Ingredient" or "Bottle").ToList();

    private static string Label(HeadlessHost host, string name) => host.Scene.Find(name)!.Get<Label3D>()!.Text;
}
