/*
 * Runs ContentLint over the real game, which must come out without faults, and over small broken
 * setups, which must each yield the expected fault lines. The setups at the end first configure
 * the whole game through GameBoot.Instance and then add one kind of damage, so the lint still
 * walks through all the normal content as well. Expected texts are matched as parts of the joined
 * report, except where registration itself fails and the list must be exact. Changing the wording
 * of a fault in the lint or the platform therefore breaks these tests.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.TestScenes.Level;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.PlayerRoom;
using Xunit.Abstractions;

namespace Quillmoor.Game.Tests.Core;

public sealed class ContentLintTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_registered_scene_and_template_builds_and_runs_without_a_fault()
    {
        var report = ContentLint.Run(GameBoot.Instance, TestLevelScene.Name);

        output.WriteLine(report.StandInLine);
        Assert.True(report.Faults.Count == 0, "content faults:\n" + string.Join("\n", report.Faults) + "\n" + report.StandInLine);
    }

    [Fact]
    public void The_stand_ins_still_serving_are_the_pieces_not_built_yet()
    {
        // A new stand-in, or one that a real builder replaces, is a deliberate change to this list.
        Assert.Equal(["Scenes/GameSquidRedLine/TextShet"], ContentLint.StandIns(GameBoot.Instance));
    }

    [Fact]
    public void The_lint_fails_on_a_template_path_with_two_builders()
    {
        var twice = ContentLint.Run(new RegisteredTwice(), TestLevelScene.Name);
        // The second registration throws inside Configure, so the lint stops there and this one
        // line is the whole result.
        Assert.Equal(["registration: InvalidOperationException: template \"Sound/SoundTake\" is registered twice"], twice.Faults);

        var doubled = ContentLint.Run(new StandInsBesideOthers(), TestLevelScene.Name);
        string report = string.Join("\n", doubled.Faults);
        Assert.Contains("template \"UI/infobox\" has a stand-in as well as its builder", report);
        Assert.Contains("template \"Fixture/Unbuilt\" has two stand-ins", report);
        Assert.Contains("Fixture/Unbuilt", doubled.StandIns);
        Assert.DoesNotContain("UI/infobox", doubled.StandIns);
    }

    [Fact]
    public void The_lint_reports_broken_scenes_and_templates_with_what_was_logged()
    {
        string report = string.Join("\n", ContentLint.Run(new BrokenContent(), TestLevelScene.Name).Faults);
        // Faults surface at three stages: a behaviour failing as its scene starts is counted, a
        // scene that cannot be built is reported by its exception, and a template's failure is
        // counted in the frames after its spawn.
        Assert.Contains("scene \"Broken\": 1 fault(s)", report);
        Assert.Contains("needs an active object \"Nowhere\"", report);
        Assert.Contains("scene \"Unbuildable\": ContentException: no template \"UI/Missing\"", report);
        Assert.Contains("template \"Broken/Template\": 1 fault(s) in its first frames", report);
        // The sound test level was checked in the same run and must not be blamed for the broken
        // ones.
        Assert.DoesNotContain("scene \"TestLevel\"", report);
    }

    [Fact]
    public void The_lint_reports_a_level_without_a_shell_object_and_a_telephone_point_without_its_view()
    {
        string report = string.Join("\n", ContentLint.Run(new ShortLevels(), TestLevelScene.Name).Faults);
        Assert.Contains("scene \"NoShopBox\": level object \"boxShop\" is missing or inactive at load", report);
        Assert.Contains("scene \"NoHandModel\": level object \"FPS_bat\" of the player's canvas or rig is missing or inactive at load", report);
        Assert.Contains($"scene \"{Game1Chapter.Scene}\": \"PhoneCallPoint\" carries no PhonePolice", report);
        Assert.DoesNotContain("scene \"TestLevel\": level object", report);
        Assert.DoesNotContain("scene \"PlayerTestRoom\": level object", report);
    }

    /// <summary>Level scenes that each lack one piece of the level contract.</summary>
    private sealed class ShortLevels : IGameSetup
    {
        public void Configure(Platform platform)
        {
            GameBoot.Instance.Configure(platform);
            platform.Scenes.Add("NoShopBox", scene =>
            {
                TestLevelScene.Build(scene);
                // Here the object is removed, while the next scene only switches its object off;
                // the lint must report both, since either way the object is not active at load.
                scene.Destroy(scene.Find("boxShop"));
            });
            platform.Scenes.Add("NoHandModel", scene =>
            {
                PlayerTestRoom.Build(scene);
                scene.Find("FPS_bat")!.SetActive(false);
            });
            // A chapter whose boys' calls show through the telephone point's view, without that view.
            platform.Scenes.Replace(Game1Chapter.Scene, scene =>
            {
                TestLevelScene.Build(scene);
                scene.CreateObject("PhoneCallPoint");
                // The boy has to be present along with the bare point, as the view is required
                // where boys' calls are shown through it.
                scene.CreateObject("BoyHide").Add(new BoyHide());
            });
        }

        public void ResetStatics() => GameBoot.Instance.ResetStatics();
    }

    private sealed class BrokenContent : IGameSetup
    {
        public void Configure(Platform platform)
        {
            GameBoot.Instance.Configure(platform);
            // The same failing behaviour is used in a scene and in a template, so one cause is
            // seen at two stages. The scene between them fails earlier, while it is being built.
            platform.Scenes.Add("Broken", scene => scene.CreateObject("Needy").Add(new NeedsNowhere()));
            platform.Scenes.Add("Unbuildable", scene => scene.Spawn("UI/Missing"));
            platform.Templates.Add("Broken/Template", root => root.Add(new NeedsNowhere()));
        }

        public void ResetStatics() => GameBoot.Instance.ResetStatics();
    }

    /// <summary>The game with a second sound template of its own for a path the sound catalogue serves.</summary>
    private sealed class RegisteredTwice : IGameSetup
    {
        public void Configure(Platform platform)
        {
            GameBoot.Instance.Configure(platform);
            // The game's registration already serves this path, so this line makes Configure
            // throw.
            platform.Templates.Add("Sound/SoundTake", _ => { });
        }

        public void ResetStatics() => GameBoot.Instance.ResetStatics();
    }

    /// <summary>The game with a stand-in beside a real builder and two stand-ins for one path.</summary>
    private sealed class StandInsBesideOthers : IGameSetup
    {
        public void Configure(Platform platform)
        {
            GameBoot.Instance.Configure(platform);
            platform.Templates.AddStandIn("UI/infobox", _ => { });
            platform.Templates.AddStandIn("Fixture/Unbuilt", _ => { });
            platform.Templates.AddStandIn("Fixture/Unbuilt", _ => { });
        }

        public void ResetStatics() => GameBoot.Instance.ResetStatics();
    }

    private sealed class NeedsNowhere : Behaviour
    {
        /// <summary>
        /// No object named "Nowhere" is created in these setups, so the requirement fails as soon
        /// as the behaviour is created.
        /// </summary>
        protected override void Create() => Require("Nowhere");
    }
}
