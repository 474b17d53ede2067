/*
 * Compares figures part by part, as a dictionary from each drawn part's path to its material. The
 * boy tests record that look while he runs, strike him, and compare it with the body on the floor
 * and the figure in the arms. The partner test builds the menu's figure beside the one in play and
 * compares the two, then watches the animator and a leg over a number of frames. Looks, PathUnder
 * and AssertSameLook do the comparing; StandBeside and LyingBody bring the player to the right
 * body.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>
/// What the player sees of the people of chapter 0: a struck boy keeps his own clothes, hair and
/// skin on the floor, in the arms and when put down again; the partner is the menu's Granny or Grandpa.
/// </summary>
public sealed class LooksInPlayTests
{
    public static TheoryData<string> Boys => new() { "BoyHide", "BoyHide2", "BoyHide2b", "Boy", "BoyHideRun" };

    /// <summary>
    /// The look is recorded before the blow, because the running figure is the standard that the
    /// three later figures are measured by.
    /// </summary>
    [Theory, MemberData(nameof(Boys))]
    public void A_struck_boy_looks_the_same_running_lying_carried_and_put_down(string name)
    {
        using var host = LevelRun.Start("Game0", character: 2);
        var play = new Chapter0Script(host);
        play.SkipOpening();
        var boy = play.Pilot.Obj(name);
        var running = Looks(boy.RequireChild("Model"));
        // Ties the recorded look to this boy's own Mat. Without it the later comparisons could
        // agree on a figure that never wore his material.
        Assert.Contains(running.Values, m => m == boy.Get<BotValue>()!.Mat);

        // The hammer is put in the hands by setting the global directly, so the test needs no walk
        // to a weapon; the steps let the game act on it before the blow.
        VariblesGlobal.SelectObject = "Hammer";
        host.Step(2);
        StandBeside(play.Pilot, boy);
        play.Pilot.Strike();
        Assert.False(play.Alive(name));
        var body = LyingBody(host);
        AssertSameLook(running, Looks(body.RequireChild("Model")), "on the floor");

        // Once it has slid to rest.
        host.StepSeconds(1f);
        StandBeside(play.Pilot, body);
        play.Pilot.Tap(body);
        host.RunUntil(() => VariblesGlobal.SelectObject == "Boy", 1f, "the body in the hands");
        host.Step(2);
        var carried = host.Scene.Find("FPS_BoyDrop") ?? throw new InvalidOperationException("no carried boy in view");
        AssertSameLook(running, Looks(carried.RequireChild("Model")), "in the arms");

        // Putting him down must both take the carried figure out of the scene and leave a lying
        // body with the same look.
        host.Click("IcoDropDown");
        host.Step(2);
        Assert.Null(host.Scene.Find("FPS_BoyDrop"));
        AssertSameLook(running, Looks(LyingBody(host).RequireChild("Model")), "put down again");
    }

    /// <summary>
    /// Catches a carried figure that keeps the look of the boy before: the second pass has to show
    /// the second boy's materials although the arms have already held another.
    /// </summary>
    [Fact]
    public void Two_boys_picked_up_one_after_the_other_each_show_their_own_look_in_the_arms()
    {
        using var host = LevelRun.Start("Game0", character: 2);
        var play = new Chapter0Script(host);
        play.SkipOpening();
        var looks = new List<Dictionary<string, Material>>();
        foreach (var name in new[] { "BoyHide2", "BoyHideRun" })
        {
            var boy = play.Pilot.Obj(name);
            var running = Looks(boy.RequireChild("Model"));
            VariblesGlobal.SelectObject = "Hammer";
            host.Step(2);
            StandBeside(play.Pilot, boy);
            play.Pilot.Strike();
            var body = LyingBody(host);
            host.StepSeconds(1f);
            StandBeside(play.Pilot, body);
            play.Pilot.Tap(body);
            host.RunUntil(() => VariblesGlobal.SelectObject == "Boy", 1f, $"{name} in the hands");
            host.Step(2);
            AssertSameLook(running, Looks(host.Scene.Find("FPS_BoyDrop")!.RequireChild("Model")), $"{name} in the arms");
            looks.Add(running);
            // Delivered, as the car would take him: the hands are empty for the next one.
            VariblesGlobal.ActionDropDown = 3;
            host.Step(3);
        }
        // The test proves something only if the two boys differ to begin with, so their torsos
        // must not share a material. The key is the path that PathUnder builds, and renaming a
        // bone or the torso breaks this line.
        Assert.NotEqual(looks[0]["Rig/Hips/Spine/Torso"], looks[1]["Rig/Hips/Spine/Torso"]);
    }

    public static TheoryData<int, string, string[]> Partners => new()
    {
        // character played, partner left in the level, parts only the menu's figure of the partner has
        { 2, "GrandMA", new[] { "Skirt", "Apron", "Shawl", "Bun" } },
        { 1, "GrandPA", new[] { "Beard", "Cap", "Peak", "Braces", "Belly" } },
    };

    [Theory, MemberData(nameof(Partners))]
    public void The_partner_in_play_is_the_menu_figure_and_walks_and_stands_with_it(int character, string partner, string[] parts)
    {
        using var host = LevelRun.Start("Game0", character: character);
        new Chapter0Script(host).SkipOpening();
        var inPlay = host.Scene.Find(partner) ?? throw new InvalidOperationException($"no \"{partner}\" in play");
        var model = inPlay.RequireChild("Model");
        // The partner is the character not played, so playing 2 is compared with the menu's Granny
        // and playing 1 with Grandpa. The menu figure is built in the same scene under a name of
        // its own.
        var menu = character == 2
            ? MenuFigures.Granny(host.Scene, "MenuGranny", Vector3.Zero, 0f)
            : MenuFigures.Grandpa(host.Scene, "MenuGrandpa", Vector3.Zero, 0f);
        foreach (var part in parts) Assert.NotNull(model.FindChild(part));
        // Piece for piece the menu's figure, less what the menu puts in the hands.
        var props = new[] { "Pan", "Hammer", "HammerHead" };
        // Parts are dropped when their path ends in a prop's name. HammerHead needs its own entry,
        // since a path ending in it does not end in Hammer. Both sides become sorted
        // "path=material name" lines, so the order of the parts does not matter and materials are
        // compared by name.
        Assert.Equal(Listed(Looks(menu).Where(p => !props.Any(p.Key.EndsWith))), Listed(Looks(model)));

        var animator = model.Get<Animator>()!;
        var leg = model.RequireChild("LegL");
        var swing = new List<float>();
        // The state must be "walk" on every one of the 60 frames, while the leg's angle is
        // collected to show that the animation really moves the model.
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            Assert.Equal("walk", animator.StateName);
            swing.Add(leg.LocalEulerAngles.X);
        }
        Assert.True(swing.Max() - swing.Min() > 20f, $"the legs swing only {swing.Max() - swing.Min():0} degrees walking");

        // Held still (as while a sequence plays), he stands idle in the same figure.
        VariblesGlobal.PauseGame = true;
        host.StepSeconds(0.5f);
        Assert.Equal("idle", animator.StateName);
        Assert.Equal("idle", inPlay.Get<MaPaBot>()!.AnimT2);
        Assert.InRange(MathF.Abs(leg.LocalEulerAngles.X), 0f, 3f);
    }

    /// <summary>
    /// Moves the player next to the target without walking, on the side he already stands on. With
    /// the target at (3, 0, 0) and the player at (0, 0.9, 0), side is (-1, 0, 0) and he ends at
    /// (2.1, 0.9, 0).
    /// </summary>
    private static void StandBeside(Pilot pilot, SceneObject target)
    {
        var rig = pilot.Rig;
        var colliders = rig.GetAll<Collider>().ToArray();
        foreach (var c in colliders) c.Enabled = false;
        // "with" binds tighter than the minus, so the player's height is replaced before
        // subtracting and the vector lies flat.
        var away = target.Position - rig.Position with { Y = target.Position.Y };
        // Closer than 0.1 there is no usable direction to normalise, so the +Z side is taken
        // instead.
        var side = away.LengthSquared() > 0.01f ? -Vector3.Normalize(away) : Vector3.UnitZ;
        rig.Position = target.Position with { Y = target.Position.Y + 0.9f } + side * 0.9f;
        foreach (var c in colliders) c.Enabled = true;
    }

    /// <summary>
    /// Steps once so that a body made by the last action is in the scene. Several bodies may share
    /// the name, so only existing, active ones count, and Last throws when there is none.
    /// </summary>
    private static SceneObject LyingBody(HeadlessHost host)
    {
        host.Step();
        return host.Scene.FindIncludingInactive("BoyDropNew").Last(b => b.Exists && b.ActiveInHierarchy);
    }

    /// <summary>Every part of a figure by its path under the figure, with the material it is drawn in.</summary>
    private static Dictionary<string, Material> Looks(SceneObject figure) =>
        figure.SelfAndDescendants()
            .Where(p => p.Get<MeshRenderer>() is not null)
            .ToDictionary(p => PathUnder(figure, p), p => p.Get<MeshRenderer>()!.Material);

    private static List<string> Listed(IEnumerable<KeyValuePair<string, Material>> looks) =>
        looks.Select(p => $"{p.Key}={p.Value.Name}").Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// Climbs from the part to the root, so the names come out innermost first and must be
    /// reversed: Torso, Spine, Hips, Rig becomes "Rig/Hips/Spine/Torso". Two drawn parts with the
    /// same path would make ToDictionary in Looks throw.
    /// </summary>
    private static string PathUnder(SceneObject root, SceneObject part)
    {
        var names = new List<string>();
        for (var p = part; p != root && p is not null; p = p.Parent) names.Add(p.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>
    /// Gathers all the differing parts before failing, so one message names them together.
    /// </summary>
    private static void AssertSameLook(Dictionary<string, Material> expected, Dictionary<string, Material> actual, string where)
    {
        var wrong = expected.Where(e => !actual.TryGetValue(e.Key, out var m) || m != e.Value)
            .Select(e => $"{e.Key}: {(actual.TryGetValue(e.Key, out var m) ? m.Name : "missing")} instead of {e.Value.Name}")
            .ToList();
        Assert.True(wrong.Count == 0, $"{where}: {string.Join("; ", wrong)}");
        // The list above looks only at expected parts; the count catches a figure that has them
        // all and extra ones besides.
        Assert.Equal(expected.Count, actual.Count);
    }
}
