/*
 * Checks how a caught boy's body is picked up and handed in. LevelWithBody spawns a body with a
 * known look, and the tests tap it, call its pick-up directly or press one of its limbs. The
 * result is read from the shared VariblesGlobal fields: SelectObject becomes "Boy" when the body
 * is in hand and empty again after delivery.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>The caught boy's body: picking it up (also by a limb), the message per chapter, and delivering it.</summary>
[Collection(CharactersCollection.Name)]
public sealed class BodyTests
{
    private static readonly Vector3 BodyAt = new(-7f, 0f, -10f);

    /// <summary>
    /// The caller owns the returned level and has to dispose of it, which each test does with a
    /// using on the tuple's first part.
    /// </summary>
    private static (CharacterLevel Level, SceneObject Body) LevelWithBody(string rules = "Game0")
    {
        var level = new CharacterLevel(rules);
        var body = level.Scene.Spawn("Objects/BoyDropNew", BodyAt);
        // A particular look is given so that the pick-up test can recognise the same material
        // instance in MatGlobal afterwards.
        body.Get<BoyDrop>()!.Mat = Content.Boys.CharacterLooks.Boys[3].Body;
        // Past the first tap window of the run, so that no earlier press can count.
        level.StepSeconds(1f);
        return (level, body);
    }

    /// <summary>
    /// The rows stand on both sides of each limit: 2.9 is in reach and 3.3 is not, a hold of 0.25 s
    /// is still a tap and 0.4 s is not. The last row meets both limits and fails only because of
    /// the boy in hand.
    /// </summary>
    public static TheoryData<string, float, float, bool> PickUps => new()
    {
        // in hand, distance, seconds held, picked up
        { "", 2.5f, 0.1f, true },
        { "Bat", 2.9f, 0.25f, true },
        { "", 2.5f, 0.4f, false },
        { "", 3.3f, 0.1f, false },
        { "Boy", 2f, 0.1f, false },
    };

    [Theory, MemberData(nameof(PickUps))]
    public void A_body_is_picked_up_by_a_quick_tap_from_within_3_unless_a_boy_is_already_carried(string inHand, float distance, float hold, bool picked)
    {
        var (level, body) = LevelWithBody();
        using var _ = level;
        VariblesGlobal.SelectObject = inHand;
        level.PlacePlayerNear("BoyDropNew", distance);
        // The view ray may meet a limb before the torso, so a hit on any descendant will do.
        // Without this check a refused row could pass just because the tap missed the body.
        Assert.Contains(level.PickedAt(body), body.SelfAndDescendants());
        level.Host.Tap("BoyDropNew", hold);
        level.Step();

        Assert.Equal(picked, body.IsRemoved);
        if (!picked) return;
        Assert.Equal("Boy", VariblesGlobal.SelectObject);
        Assert.Same(Content.Boys.CharacterLooks.Boys[3].Body, VariblesGlobal.MatGlobal);
    }

    /// <summary>
    /// A text number of 0 marks a chapter without a message: the info text must still read "Test"
    /// and no infobox may appear.
    /// </summary>
    [Theory]
    [InlineData("Game0", 3)]
    [InlineData("Game2", 3)]
    [InlineData("Game1", 109)]
    [InlineData("GameSquid", 152)]
    [InlineData("GameBonus", 0)]
    [InlineData("halloween", 0)]
    public void Picking_up_a_body_tells_where_to_take_it_in_the_chapters_that_say(string rules, int text)
    {
        var (level, body) = LevelWithBody(rules);
        using var _ = level;
        body.Get<BoyDrop>()!.TakeObject();

        Assert.Equal(text == 0 ? "Test" : VariblesGlobalText.Get(text), VariblesGlobal.infoboxText);
        Assert.Equal(text != 0, level.Exists("infobox"));
        Assert.Equal("Boy", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void A_limb_picks_up_the_whole_body_measuring_the_reach_from_the_limb()
    {
        var (level, body) = LevelWithBody();
        using var _ = level;
        var arm = body.FindChild("ArmR")!;
        var relay = arm.Get<BoyDropChildren>()!;
        var away = Vector3.Normalize(arm.Position - body.Position with { Y = arm.Position.Y });
        // Within 3 of the arm but farther than 3 from the body's origin.
        float rise = CharacterLevel.RigLift - arm.Position.Y;
        // The height difference is taken out of the floor distance so that the straight line from
        // rig to arm is 2.9. With a rise of 0.5, for example, the floor distance is the root of
        // 8.41 - 0.25, about 2.86.
        level.PlacePlayer(arm.Position with { Y = 0f } + away * MathF.Sqrt(2.9f * 2.9f - rise * rise));
        Assert.True(Vector3.Distance(level.Rig.Position, body.Position) > 3f);

        // Press and release go straight to the limb's relay with one frame between them, which
        // keeps the tap short.
        relay.OnTapPress();
        level.Step();
        relay.OnTapRelease();
        level.Step();

        Assert.True(body.IsRemoved);
        Assert.Equal("Boy", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void Delivering_a_carried_boy_counts_him_and_empties_the_hands()
    {
        using var level = new CharacterLevel("Game0");
        level.Step();
        level.PlacePlayerNear("DropOff", 3f, new Vector3(0f, 0f, 1f));
        // The first tap is made with empty hands and must count nobody, so the later count of 1
        // comes from the carried boy.
        level.Host.Tap("DropOff");
        Assert.Equal(0, VariblesGlobal.ColsDropBoys);

        VariblesGlobal.SelectObject = "Boy";
        Assert.Same(level.Obj("DropOff"), level.PickedAt(level.Obj("DropOff")));
        level.Host.Tap("DropOff");

        Assert.Equal(1, VariblesGlobal.ColsDropBoys);
        // The count is checked right after the tap, but the emptied hands and the counter text
        // only after one more frame.
        level.Step();
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal("1/3", level.Obj("ColsBoysText").Get<UiText>()!.Text);
        Assert.Equal(1, level.Played("SoundComplete"));
    }
}
