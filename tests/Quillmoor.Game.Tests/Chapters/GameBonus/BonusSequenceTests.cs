/*
 * Plays the bonus chapter's scripted moments: its opening, the police ending and the win scene.
 * Each test starts a headless host, steps it by hand and checks which named objects stand in the
 * scene and what VariblesGlobal holds. That state is static and outlives a host, so a test that
 * needs a certain value sets it after its scene has started; sharing one xUnit collection keeps
 * these classes from running in parallel over it. Times are simulated at 60 steps a second, so a
 * wait of some seconds costs only its steps.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameBonus;

/// <summary>The bonus chapter's opening, its police ending in the forest and its closing scene.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class BonusSequenceTests
{
    /// <summary>
    /// Inactive panels count too, and those already removed do not, so this is the number of fades
    /// present at this moment, not of those there have been.
    /// </summary>
    private static int Fades(Engine.Hosting.HeadlessHost host) => host.Scene.FindIncludingInactive("PanelBlackWhite").Count(o => !o.IsRemoved);

    /// <summary>Steps frame by frame for a while, gathering every fade from black that shows on the way.</summary>
    private static void Watch(Engine.Hosting.HeadlessHost host, float seconds, HashSet<Engine.Scenes.SceneObject> fades)
    {
        // Sixty steps make a second: 1 s gives 60 rounds, 2 s gives 120.
        for (int i = 0; i < seconds * 60; i++)
        {
            // Looking after every single step catches a fade that comes and goes between two
            // checks. The set keeps a panel once however many frames show it, and still holds it
            // after the scene has removed it.
            host.Step();
            fades.UnionWith(host.Scene.FindIncludingInactive("PanelBlackWhite").Where(o => !o.IsRemoved));
        }
    }

    /// <summary>What the opening leaves behind, whichever way it ended.</summary>
    private static (bool Paused, bool Camera, bool Button, bool Block, bool Player, bool Partner) After(Engine.Hosting.HeadlessHost host) =>
        (VariblesGlobal.PauseGame, host.Has("CameraPromo"), host.Has("BtnPropusk"), host.Has("PanelBlock"), host.Has("GrandPA"), host.Has("GrandMA"));

    [Fact]
    public void Skipping_the_opening_and_watching_it_to_its_end_leave_the_same_level_with_one_fade_from_black()
    {
        // One row for each run, the watched one first and the skipped one second; the last number
        // is the count of new fades.
        var results = new List<(bool, bool, bool, bool, bool, bool, int)>();
        foreach (bool skip in new[] { false, true })
        {
            using var host = LevelRun.Start(GameBonusChapter.Scene, chapter: 3);
            host.Step();
            Assert.True(VariblesGlobal.PauseGame);
            // The level's own fade from black as it opens is not the opening's.
            var fades = host.Scene.FindIncludingInactive("PanelBlackWhite").ToHashSet();
            // Taken before anything is watched, so that subtracting it later leaves only the fades
            // that came during the opening.
            int atStart = fades.Count;
            if (skip)
            {
                Watch(host, 1f, fades);
                host.Click("BtnPropusk");
                Watch(host, 2f, fades);
            }
            else
            {
                // Stops at 9.7 s, when the opening's camera must still be there, then the next
                // watch runs on to 11.7 s, well past the end at 10 s.
                Watch(host, OpeningLength - 0.3f, fades);
                Assert.True(host.Has("CameraPromo"));
                Watch(host, 2f, fades);
            }
            var after = After(host);
            results.Add((after.Paused, after.Camera, after.Button, after.Block, after.Player, after.Partner, fades.Count - atStart));
        }
        // Checked against fixed values first, since two runs that went wrong in the same way would
        // still equal each other. In order: not paused, no opening camera, skip button or blocking
        // panel, no GrandPA, GrandMA present, one new fade.
        Assert.Equal((false, false, false, false, false, true, 1), results[0]);
        Assert.Equal(results[0], results[1]);
    }

    /// <summary>
    /// Seconds from the level's start to the opening's own end; the watched run is timed around it,
    /// so it has to follow any change in that length.
    /// </summary>
    private const float OpeningLength = 10f;

    [Fact]
    public void A_boy_on_the_telephone_brings_the_police_car_with_its_lamps_taking_turns_and_the_panel_at_9_s()
    {
        var play = BonusScript.FromMainMenu("SelectGrandPa", watchOpening: false);
        using var _ = play.Host;
        var boy = play.Pilot.Obj("BoyHide");
        // He is seen from his glade: he runs for the telephone in the hall.
        play.Pilot.WalkTo(boy.Position, 5f, 60f, until: () => VariblesGlobal.GameOver == 1 || boy.Get<Characters.BotValue>()!.State is Characters.BotState.RunToPhone or Characters.BotState.OnTheWayToPhone);
        // The walk may stop as soon as the boy starts running, before the call is made, so the
        // rest of his way is waited out here.
        play.Host.RunUntil(() => VariblesGlobal.GameOver == 1, 90f, "the call");
        Assert.True(play.Host.Has("CameraShow"));
        Assert.Equal("Hello, police? Come immediately!", VariblesGlobal.infoboxText);

        play.Host.RunUntil(() => play.Host.Has("GBCop"), 10f, "the police");
        var ending = play.Pilot.Obj("GBCop");
        Assert.NotNull(ending.Get<GB_GameOver>());
        Assert.True(ending.Get<AudioSource>()!.IsPlaying);
        Assert.True(play.Host.Has("PoliceCar"));
        var lit = new List<string>();
        // Samples one lamp period apart, at 0, 1, 2 and 3 periods, must alternate. Red is asked
        // first, so a blue lamp is noted only while the red one is off.
        for (int i = 0; i < 4; i++)
        {
            lit.Add(play.Host.Has("LampRed") ? "red" : play.Host.Has("LampBlue") ? "blue" : "none");
            play.Host.StepSeconds(PoliceLampRhythm.Period);
        }
        Assert.Equal(new[] { "red", "blue", "red", "blue" }, lit);
        play.Host.RunUntil(() => play.Host.Has("bbbMainMenu"), 9f, "the game-over panel");
        // TimerLeft is expected at 9 as the panel appears, so it reads as time gone by since the
        // police came, not as time remaining.
        Assert.InRange(ending.Get<GB_GameOver>()!.TimerLeft, 9f, 9.1f);
        Assert.True(play.Host.Has("bbbRestart"));
    }

    [Fact]
    public void In_hard_mode_the_clock_running_out_brings_the_police()
    {
        var play = BonusScript.FromMainMenu("SelectGranny", watchOpening: false, mode: "SelectHard");
        using var _ = play.Host;
        Assert.InRange(VariblesGlobal.TimerBack, 290f, 300f);
        // Cuts a clock of nearly 300 s down to its last second; the 1.2 s stepped next run it out
        // with 0.2 s to spare.
        VariblesGlobal.TimerBack = 1f;
        play.Host.StepSeconds(1.2f);
        Assert.Equal(1, VariblesGlobal.GameOver);
        play.Host.RunUntil(() => play.Host.Has("GBCop"), 1f, "the police");
        play.Host.RunUntil(() => play.Host.Has("bbbMainMenu"), 10f, "the game-over panel");
    }

    [Fact]
    public void The_win_scene_saves_the_goods_before_using_them_up_fades_in_once_and_shows_the_panel_at_9_s()
    {
        // The goods, the money and the pause are set after the start but before the first step,
        // because that one step is expected to save, use up and unpause.
        using var host = LevelRun.Start(GameBonusWinScene.Name);
        (VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient) = (5, 2, 3, 4);
        VariblesGlobal.Money = 41;
        VariblesGlobal.PauseGame = true;
        host.Step();
        Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient });
        var store = host.Platform.Services.Store;
        // The store must hold the amounts from before the step while the globals already read
        // zero. Were the goods used up first, 0 would have been saved in place of 5, 2, 3 and 4.
        Assert.Equal(new[] { 41, 5, 2, 3, 4 }, new[] { "Money", "buyEnergy", "buyTrap", "buyBottle", "buyIngredient" }.Select(store.GetInt));
        Assert.False(VariblesGlobal.PauseGame);
        Assert.Equal(1, Fades(host));

        // With the first step this comes to about 8.92 s, just short of the panel; the next 0.15 s
        // carry it to about 9.07 s, just past it.
        host.StepSeconds(8.9f);
        Assert.False(host.Has("PanelWin"));
        host.StepSeconds(0.15f);
        Assert.True(host.Has("PanelWin"));
        // A further second shows that the panel is made once and not again on each later frame.
        host.StepSeconds(1f);
        Assert.Single(host.Scene.FindIncludingInactive("PanelWin"));
        host.Click("ButtonMainMenu");
        host.RunUntil(() => host.Scene.Name == "MainMenu", 3f, "the main menu");
    }
}
