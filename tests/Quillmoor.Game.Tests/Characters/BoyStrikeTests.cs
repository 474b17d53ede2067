/*
 * Checks when a boy is struck and what the strike sets off. StillBoy builds a level with one
 * motionless boy at a fixed place, so a case can set the player's distance exactly. A strike comes
 * either from a tap, pressed and released through the host, or from the IcoPunch flag; tests about
 * the aftermath skip both and write BotState.Struck into the boy's record. A strike replaces the
 * boy with a BoyDropNew body and adds 400 to VariblesGlobal.TimerBack, and most tests read one or
 * both of these.
 */
using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Content.World;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>Catching a boy: the tap's window and reach, the striking items, the punch flag, and what a struck boy leaves.</summary>
[Collection(CharactersCollection.Name)]
public sealed class BoyStrikeTests
{
    private static readonly Vector3 OpenFloor = new(-3f, 0f, 0f);

    // A boy who cannot move, in the open, keeps the distances of each case exact; the run is past
    // its first tap window so that no press before the case counts.
    private static CharacterLevel StillBoy(string boy = "BoyHide", string rules = "Game2", int mode = 1)
    {
        var level = new CharacterLevel(rules, mode, keep: boy);
        level.Obj(boy).Position = OpenFloor;
        level.Step();
        // The two families of boys keep their speed in different fields, so each needs its own
        // case. It is set to zero after the first step, and the boy then stays where the distances
        // are measured from.
        switch (level.Obj(boy).Get<Boy>())
        {
            case HidingBoy hiding: hiding.SpeedBot = 0; break;
            case RunningBoy running: running.SpeedBoy = 0; break;
        }
        level.StepSeconds(1f);
        return level;
    }

    /// <summary>
    /// The first two rows lie inside the limits, the second only just, with 1.95 of 2 and 0.28 s of
    /// 0.3 s. Each other row breaks one rule: the hold, the distance at the press, or the distance
    /// at the release.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Taps => new()
    {
        // item in hand, distance at the press, at the release, seconds held, struck
        { "Bat", 1.5f, 1.5f, 0.1f, true },
        { "Hammer", 1.95f, 1.95f, 0.28f, true },
        { "Bat", 1.5f, 1.5f, 0.4f, false },
        { "Bat", 2.3f, 1.5f, 0.1f, false },
        { "Hammer", 1.5f, 2.3f, 0.1f, false },
    };

    [Theory, MemberData(nameof(Taps))]
    public void A_tap_strikes_only_within_2_and_0_3_s_with_a_bat_or_hammer(string item, float pressAt, float releaseAt, float hold, bool struck)
    {
        using var level = StillBoy();
        VariblesGlobal.SelectObject = item;
        level.PlacePlayerNear("BoyHide", pressAt);
        Assert.Same(level.Obj("BoyHide"), level.PickedAt(level.Obj("BoyHide")));
        // The screen point is worked out once, before the player is moved, and used again for the
        // release, so both halves of the tap use the same pixel.
        var pixel = level.Host.ScreenPointOf(level.Obj("BoyHide"));
        level.Host.PointerDown(pixel);
        level.StepSeconds(hold);
        level.PlacePlayerNear("BoyHide", releaseAt);
        level.Host.PointerUp(pixel);
        level.Step(3);

        Assert.Equal(struck, !level.Exists("BoyHide"));
        Assert.Equal(struck, level.Exists("BoyDropNew"));
        // The clock stands at 0 in this level, so one strike leaves exactly 400 and a refused tap
        // leaves 0.
        Assert.Equal(struck ? 400f : 0f, VariblesGlobal.TimerBack);
    }

    [Theory]
    [InlineData("Axe")]
    [InlineData("KeyGreen")]
    [InlineData("")]
    public void Tapping_without_a_bat_or_hammer_says_so_and_leaves_the_boy_free(string item)
    {
        using var level = StillBoy("BoyHide2");
        VariblesGlobal.SelectObject = item;
        level.PlacePlayerNear("BoyHide2", 1.5f);
        // Confirms that the tap really lands on the boy; otherwise he would stay free simply
        // because nothing was touched.
        Assert.Same(level.Obj("BoyHide2"), level.PickedAt(level.Obj("BoyHide2")));
        level.Host.Tap("BoyHide2");
        level.Step(2);

        Assert.True(level.Exists("BoyHide2"));
        Assert.Equal(0, level.Get<BoyHide2>("BoyHide2").StateDeadMan);
        Assert.Equal(VariblesGlobalText.Text4, VariblesGlobal.infoboxText);
        Assert.Equal("Canvas", level.Obj("infobox").Parent?.Name);
    }

    /// <summary>
    /// The last row is the counter-case: the same flag and bat, but at 2.4, beyond the reach of 2.
    /// </summary>
    [Theory]
    [InlineData("BoyHide", "Bat", 1.8f, true)]
    [InlineData("BoyHide2", "Hammer", 1.8f, true)]
    [InlineData("Boy", "Bat", 1.8f, true)]
    [InlineData("BoyHideRun", "Hammer", 1.8f, true)]
    [InlineData("BoyHide", "Bat", 2.4f, false)]
    public void While_the_punch_flag_is_up_every_boy_within_2_is_struck_without_a_tap(string boy, string item, float distance, bool struck)
    {
        using var level = StillBoy(boy, rules: "Game0");
        VariblesGlobal.SelectObject = item;
        level.PlacePlayerNear(boy, distance);
        VariblesGlobal.IcoPunch = 1;
        level.Step(3);

        Assert.Equal(struck, !level.Exists(boy));
    }

    [Fact]
    public void The_punch_flag_with_another_item_shows_the_message_every_frame_it_is_up()
    {
        using var level = StillBoy();
        VariblesGlobal.SelectObject = "Axe";
        level.PlacePlayerNear("BoyHide", 1.5f);
        VariblesGlobal.IcoPunch = 1;
        for (int frame = 0; frame < 4; frame++)
        {
            // Clearing the text before each step means that finding it again proves it was written
            // in that very frame, not left over from an earlier one.
            VariblesGlobal.infoboxText = "";
            level.Step();
            Assert.Equal(VariblesGlobalText.Text4, VariblesGlobal.infoboxText);
        }
        VariblesGlobal.IcoPunch = 0;
        VariblesGlobal.infoboxText = "";
        // With the flag down the cleared text has to stay empty, so the message depends on the
        // flag and not just on the axe in hand.
        level.Step();
        Assert.Equal("", VariblesGlobal.infoboxText);
        Assert.True(level.Exists("BoyHide"));
    }

    [Fact]
    public void A_struck_boy_is_struck_once()
    {
        using var level = StillBoy();
        VariblesGlobal.SelectObject = "Bat";
        level.PlacePlayerNear("BoyHide", 1.5f);
        VariblesGlobal.IcoPunch = 1;
        // The flag stays up for all five frames, which gives a second strike every chance to
        // happen. It would show as a second body or as 800 on the clock.
        level.Step(5);

        Assert.Single(level.Scene.FindIncludingInactive("BoyDropNew"), o => !o.IsRemoved);
        Assert.Equal(400f, VariblesGlobal.TimerBack);
    }

    // The strike is taken in the frame's input; a trap or smoke rising under the boy in that same
    // frame touches him before his own step reads the strike.
    [Theory]
    [InlineData(TrapTemplate.Path)]
    [InlineData(SmokeTemplates.SmokeVolume)]
    public void A_boy_struck_as_a_trap_or_smoke_closes_on_him_stays_struck(string volume)
    {
        using var level = StillBoy("BoyHide2");
        VariblesGlobal.SelectObject = "Bat";
        level.PlacePlayerNear("BoyHide2", 1.5f);
        var pixel = level.Host.ScreenPointOf(level.Obj("BoyHide2"));
        level.Host.PointerDown(pixel);
        level.StepSeconds(0.1f);
        // The volume is spawned after the hold and before the release, with no step between, so
        // its touch and the strike fall into the same frame. Stepping here would let the trap or
        // smoke take him first.
        var under = level.Scene.Spawn(volume, level.Obj("BoyHide2").Position + new Vector3(0f, 0.1f, 0f), Quaternion.Identity);
        level.Host.PointerUp(pixel);
        level.Step(3);

        Assert.False(level.Exists("BoyHide2"));
        Assert.True(level.Exists("BoyDropNew"));
        // He was caught already: the trap is left set for the next boy.
        if (under.Get<Quillmoor.Game.World.TrapD>() is { } trap) Assert.True(trap.Open);
    }

    /// <summary>
    /// The rows cover four modes and both characters. Starting from 12.5, the clock must read 412.5
    /// whatever the mode, and character 1 is heard as SoundMa, character 2 as SoundPa.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void A_struck_boy_adds_exactly_400_s_in_every_mode_and_the_kick_with_the_player_s_voice(int mode, int character)
    {
        using var level = new CharacterLevel("Game1", mode, character, "BoyHide2");
        level.Step();
        VariblesGlobal.TimerBack = 12.5f;
        // Writing the state directly leaves out the tap, the item and the reach, so only the
        // handling of a struck boy is tested.
        level.Record("BoyHide2").State = BotState.Struck;
        level.Step();

        Assert.Equal(412.5f, VariblesGlobal.TimerBack);
        Assert.Equal(1, level.Played("SoundKick"));
        Assert.Equal(character == 1 ? 1 : 0, level.Played("SoundMa"));
        Assert.Equal(character == 2 ? 1 : 0, level.Played("SoundPa"));
    }

    [Fact]
    public void The_body_takes_the_boy_s_look_and_is_pushed_once_along_his_facing()
    {
        using var level = new CharacterLevel("Game0", keep: "BoyHide2");
        // Out in the yard, unnoticed and turned towards open ground.
        level.PlacePlayer(new Vector3(20f, 0f, 20f));
        var boy = level.Obj("BoyHide2");
        boy.Position = new Vector3(-8f, 0f, -15f);
        boy.Rotation = Rotations.Euler(0f, 120f, 0f);
        level.Step(2);
        // Look, facing and place are read just before the strike, because the boy is removed by it
        // and may have moved during the two steps.
        var look = level.Record("BoyHide2").Mat;
        var facing = boy.Forward;
        var at = boy.Position;
        level.Record("BoyHide2").State = BotState.Struck;
        level.Step();

        var body = level.Obj("BoyDropNew");
        var drop = body.Get<BoyDrop>()!;
        Assert.Same(look, drop.Mat);
        Assert.Equal(at, body.Position);
        Assert.Same(look, body.FindChild("Torso")!.Get<Engine.Visuals.MeshRenderer>()!.Material);
        // The sleeves are of the shirt too.
        Assert.Same(look, body.FindChild("ArmL")!.FindChild("Upper")!.Get<Engine.Visuals.MeshRenderer>()!.Material);
        // The rigid body is there only while the push plays out. Once BodyPhysicsSeconds have
        // passed it must be gone, while the body itself stays to be picked up.
        Assert.NotNull(body.Get<Engine.Physics.RigidBody>());
        level.StepSeconds(0.5f);
        var slid = body.Position - at;
        slid.Y = 0f;
        Assert.True(slid.Length() > 0.3f, $"the body slid only {slid.Length():0.00}");
        // Both vectors have length 1, so a dot product above 0.9 means the slide is within about
        // 26 degrees of his facing. The length is checked first, as a slide of zero has no
        // direction to normalise.
        Assert.True(Vector3.Dot(Vector3.Normalize(slid), facing) > 0.9f);
        level.StepSeconds(Boy.BodyPhysicsSeconds + 0.1f);
        Assert.Null(body.Get<Engine.Physics.RigidBody>());
        Assert.True(body.Exists);
    }
}
