using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Desktop.Tests.Content;

/// <summary>The figures' poses are told apart by where the head, hips and hands end up: what a player sees across a room.</summary>
public sealed class FigurePoseTests
{
    private readonly HeadlessHost host;
    private readonly SceneObject boy;

    public FigurePoseTests()
    {
        var platform = new Platform(ServiceSet.ForTests());
        SceneObject? made = null;
        platform.Scenes.Add("Figures", s => made = FigureModels.Boy(s, "Boy", FigureLook.Boy(new(200, 30, 30), new(40, 30, 20))));
        platform.LoadSceneNow("Figures");
        host = HeadlessHost.Around(platform);
        boy = made!;
    }

    private (float Head, float Hips, float HandL, float HandR, float FootSpread) Pose(string flag, float seconds = 0.4f)
    {
        var animator = boy.Get<Animator>()!;
        foreach (var f in animator.FlagNames.ToArray()) animator.SetBool(f, false);
        animator.SetBool(flag, true);
        host.StepSeconds(seconds);
        float Y(string n) => boy.FindChild(n)!.Position.Y;
        var feet = boy.FindChild("ShinL")!.FindChild("Shoe")!.Position - boy.FindChild("ShinR")!.FindChild("Shoe")!.Position;
        return (Y("Skull"), Y("Hips"), boy.FindChild("ForearmL")!.FindChild("Hand")!.Position.Y, boy.FindChild("ForearmR")!.FindChild("Hand")!.Position.Y, MathF.Abs(feet.Z));
    }

    [Fact]
    public void Every_pose_has_its_flag_and_standing_is_the_default()
    {
        var animator = boy.Get<Animator>()!;
        foreach (var state in PoseLibrary.States) Assert.True(animator.HasFlag(state), state);
        Assert.Equal("idle", animator.StateName);
        var idle = Pose("idle");
        Assert.InRange(idle.Head, 1.2f, 1.5f);
    }

    [Fact]
    public void Lying_sitting_hiding_and_standing_put_the_head_at_clearly_different_heights()
    {
        var stand = Pose("idle");
        var sit = Pose("sit");
        var hide = Pose("hide");
        var lie = Pose("lie");
        Assert.True(lie.Head < 0.4f, $"lying head at {lie.Head}");
        Assert.True(hide.Head < stand.Head - 0.4f, $"hiding head at {hide.Head}");
        Assert.True(sit.Hips < stand.Hips - 0.2f && sit.Head > lie.Head + 0.4f, "sitting sits, upright");
    }

    [Fact]
    public void Trapped_and_yelling_boys_throw_their_hands_above_the_head()
    {
        var trap = Pose("trap", 0.1f);
        Assert.True(MathF.Max(trap.HandL, trap.HandR) > trap.Head, "a trapped boy waves an arm above his head");
        var yell = Pose("yelling");
        Assert.True(yell.HandL > yell.Head && yell.HandR > yell.Head);
    }

    [Fact]
    public void Walking_and_running_swing_the_legs_running_the_more()
    {
        float Stride(string flag)
        {
            float widest = 0;
            Pose(flag, 0.05f);
            for (int i = 0; i < 40; i++) { host.Step(); widest = MathF.Max(widest, Pose(flag, 0f).FootSpread); }
            return widest;
        }
        float idle = Stride("idle"), walk = Stride("walk"), run = Stride("run");
        Assert.True(walk > idle + 0.2f, $"walk stride {walk}");
        Assert.True(run > walk, $"run stride {run} against walk {walk}");
    }
}
