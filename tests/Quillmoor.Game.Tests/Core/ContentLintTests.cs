using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.TestScenes.Level;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Core;

public sealed class ContentLintTests
{
    [Fact]
    public void Every_registered_scene_and_template_builds_and_runs_without_a_fault()
    {
        var faults = ContentLint.Run(GameBoot.Instance, TestLevelScene.Name);

        Assert.True(faults.Count == 0, "content faults:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void The_lint_reports_broken_scenes_and_templates_with_what_was_logged()
    {
        var faults = ContentLint.Run(new BrokenContent(), TestLevelScene.Name);

        string report = string.Join("\n", faults);
        Assert.Contains("scene \"Broken\": 1 fault(s)", report);
        Assert.Contains("needs an active object \"Nowhere\"", report);
        Assert.Contains("scene \"Unbuildable\": ContentException: no template \"UI/Missing\"", report);
        Assert.Contains("template \"Broken/Template\": 1 fault(s) in its first frames", report);
        Assert.DoesNotContain("scene \"TestLevel\"", report);
    }

    private sealed class BrokenContent : IGameSetup
    {
        public void Configure(Platform platform)
        {
            GameBoot.Instance.Configure(platform);
            platform.Scenes.Add("Broken", scene => scene.CreateObject("Needy").Add(new NeedsNowhere()));
            platform.Scenes.Add("Unbuildable", scene => scene.Spawn("UI/Missing"));
            platform.Templates.Add("Broken/Template", root => root.Add(new NeedsNowhere()));
        }

        public void ResetStatics() => GameBoot.Instance.ResetStatics();
    }

    private sealed class NeedsNowhere : Behaviour
    {
        protected override void Create() => Require("Nowhere");
    }
}
