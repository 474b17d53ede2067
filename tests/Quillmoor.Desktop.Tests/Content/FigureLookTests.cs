/*
 * Builds figures with FigureModels.Boy in an empty headless scene and checks which named parts
 * show and which materials they wear. The tests follow one path: make a figure, change its look or
 * its owner's state, step the host, then search the figure's tree. The first two tests compare the
 * figures and styles in CharacterLooks.Boys, the third changes the outfit of a finished body, and
 * the last lets a BotValue on the parent object drive the pose.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Desktop.Tests.Content;

/// <summary>The boys are told apart by the cut of their clothes, and a figure dressed in another boy's look takes his cut as well as his colours.</summary>
public sealed class FigureLookTests
{
    private readonly Platform platform = new(ServiceSet.ForTests());
    private readonly HeadlessHost host;

    public FigureLookTests()
    {
        platform.Scenes.Add("Figures", _ => { });
        platform.LoadSceneNow("Figures");
        host = HeadlessHost.Around(platform);
    }

    /// <summary>
    /// Returns null if the part is missing, removed, or hidden by itself or by a parent. The search
    /// stays inside the given figure, so others in the same scene do not matter.
    /// </summary>
    private static SceneObject? Shown(SceneObject figure, string part) =>
        figure.SelfAndDescendants().FirstOrDefault(p => p.Name == part && p.ActiveInHierarchy && !p.IsRemoved);

    /// <summary>
    /// Limb parts share names between left and right, so the part is looked up under its side.
    /// </summary>
    private static Material Wearing(SceneObject figure, string side, string part) =>
        figure.RequireChild(side).RequireChild(part).Get<MeshRenderer>()!.Material;

    private static readonly string[] Face = { "WhiteL", "WhiteR", "PupilL", "PupilR", "BrowL", "BrowR", "Nose", "Mouth" };

    [Fact]
    public void Every_boy_has_a_face_and_the_parts_of_his_cut()
    {
        // The figures pile up in one scene as the loop runs.
        for (int i = 0; i < CharacterLooks.Boys.Length; i++)
        {
            var look = CharacterLooks.Boys[i];
            var style = look.Style;
            var boy = FigureModels.Boy(platform.CurrentScene, "Boy" + i, look);
            host.Step();
            foreach (var part in Face) Assert.True(Shown(boy, part) is not null, $"boy {i} has no {part}");
            // Comparing two booleans checks both directions: a hooded boy must show a hood, and
            // any other boy must not. A boy in a cap, for example, needs Hair and Peak but no
            // Hood.
            Assert.Equal(style.Head == Headwear.Hood, Shown(boy, "Hood") is not null);
            Assert.Equal(style.Head != Headwear.Hood, Shown(boy, "Hair") is not null);
            Assert.Equal(style.Head is Headwear.Cap or Headwear.CapBackwards, Shown(boy, "Peak") is not null);
            Assert.Equal(style.Head == Headwear.Beanie, Shown(boy, "Beanie") is not null);
            Assert.Equal(style.Backpack, Shown(boy, "Backpack") is not null);
            // Bare legs are shown by the calf wearing the skin material, and long sleeves by the
            // forearm wearing the body material; no part is added or left out for them.
            Assert.Equal(style.Shorts, Wearing(boy, "ShinL", "Calf") == look.Skin);
            Assert.Equal(style.LongSleeves, Wearing(boy, "ForearmR", "Lower") == look.Body);
            // About ten figures share the screen: each stays a modest number of primitives.
            int drawn = boy.SelfAndDescendants().Count(p => p.ActiveInHierarchy && p.Get<MeshRenderer>() is not null);
            Assert.InRange(drawn, 20, 34);
        }
    }

    [Fact]
    public void No_two_boys_wear_the_same_cut()
    {
        var cuts = CharacterLooks.Boys.Select(b => b.Style).ToList();
        // Distinct drops equal styles, so two boys with the same cut would make the second count
        // smaller.
        Assert.Equal(cuts.Count, cuts.Distinct().Count());
        Assert.Contains(cuts, c => c.Head == Headwear.Cap);
        Assert.Contains(cuts, c => c.Head == Headwear.Hood);
        Assert.Contains(cuts, c => c.Backpack);
        Assert.Contains(cuts, c => c.Shorts);
    }

    [Fact]
    public void Dressed_as_another_boy_a_body_takes_his_cut_and_keeps_its_eyes_shut()
    {
        var hooded = CharacterLooks.Boys.First(b => b.Style.Head == Headwear.Hood);
        // First throws if no boy has both a cap and a backpack, so the looks must keep at least
        // one such boy.
        var capped = CharacterLooks.Boys.First(b => b.Style.Head == Headwear.Cap && b.Style.Backpack);
        var body = FigureModels.Boy(platform.CurrentScene, "Body", CharacterLooks.Unworn);
        var animator = body.Get<Animator>()!;
        animator.Play("drop");
        // With the animator off, later frames cannot pose the eyes again. If they are still shut
        // at the end, the outfit changes left them alone.
        animator.Enabled = false;
        var outfit = body.Get<FigureOutfit>()!;

        // Wear gets only a body material, so the hood that appears must have been found from that
        // material.
        outfit.Wear(hooded.Body);
        host.Step();
        Assert.NotNull(Shown(body, "Hood"));
        Assert.Null(Shown(body, "Hair"));
        Assert.Same(hooded.Body, body.RequireChild("Torso").Get<MeshRenderer>()!.Material);

        // The second change shows that parts of the earlier cut go away and do not stay under the
        // new one.
        outfit.Wear(capped.Body);
        host.Step();
        Assert.Null(Shown(body, "Hood"));
        Assert.NotNull(Shown(body, "Cap"));
        Assert.NotNull(Shown(body, "Backpack"));
        Assert.Same(capped.Hair, body.RequireChild("BrowL").Get<MeshRenderer>()!.Material);
        // This count has no filter for visibility, so a spare hidden cap would fail it too.
        Assert.Single(body.SelfAndDescendants(), p => p.Name == "Cap");
        Assert.NotNull(Shown(body, "EyesShut"));
        Assert.Null(Shown(body, "EyesOpen"));
    }

    [Fact]
    public void A_boy_at_the_telephone_takes_it_up_and_puts_it_down_when_he_leaves_it()
    {
        var root = platform.CurrentScene.CreateObject("Caller");
        // The state sits on the parent while the animator sits on the figure below it, so the
        // telephone pose has to find its way down from there.
        var bot = root.Add(new BotValue { Mat = CharacterLooks.Boys[0].Body });
        var figure = FigureModels.Boy(platform.CurrentScene, "Model", CharacterLooks.Boys[0], root);
        var animator = figure.Get<Animator>()!;
        animator.SetBool("idle", true);
        host.StepSeconds(0.2f);
        Assert.Equal("idle", animator.StateName);

        bot.State = BotState.AtThePhone;
        // The test never sets the telephone flag itself; the change of State has to do it within
        // these 0.3 s.
        host.StepSeconds(0.3f);
        Assert.Equal(PhoneCall.Flag, animator.StateName);
        Assert.NotNull(Shown(figure, "Phone"));

        bot.State = BotState.Free;
        host.StepSeconds(0.3f);
        // The idle flag set at the start was never cleared by the test, so the figure has a pose
        // to fall back to when the call ends.
        Assert.Equal("idle", animator.StateName);
        Assert.Null(Shown(figure, "Phone"));
    }
}
