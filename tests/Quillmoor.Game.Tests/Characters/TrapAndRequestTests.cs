/*
 * Checks how boys answer traps and seat requests by writing to a boy's record, stepping frames,
 * and reading back his timers, agent and animation. A trap is set by putting BotState.Trapped in
 * the record, which the boy turns into Stunned on the next frame. A seat request is an animation
 * name with a timer in the same record, written directly or through BotSteering.SeatEnter. The
 * kinds of boy differ in how long they are stunned, in which states they play a request, and in
 * who clears it.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>What traps, seats and the boy record do to each kind of boy.</summary>
[Collection(CharactersCollection.Name)]
public sealed class TrapAndRequestTests
{
    /// <summary>
    /// The slow time includes the stun, as both start with the trap: 30 and 5 mean 5 s stunned,
    /// then about 25 s at speed 2.
    /// </summary>
    public static TheoryData<string, int, float, float> FirstTraps => new()
    {
        // boy, mode, slow time, stun time
        { "BoyHide2", 0, 30f, 5f },
        { "BoyHide2", 1, 7f, 3f },
        { "BoyHide2", 2, 5f, 2f },
        { "BoyHide2", 3, 20f, 4f },
        { "Boy", 1, 7f, 3f },
        { "BoyHideRun", 3, 20f, 4f },
    };

    [Theory, MemberData(nameof(FirstTraps))]
    public void A_trap_stuns_and_slows_by_difficulty_then_the_boy_goes_on_at_2_until_the_slow_time_is_over(string name, int mode, float slow, float stun)
    {
        using var level = new CharacterLevel("Game1", mode, keep: name);
        level.Step(2);
        var boy = level.Obj(name).Get<Boy>()!;
        var agent = boy.Agent!;
        var at = level.Obj(name).Position;
        level.Record(name).State = BotState.Trapped;
        level.Step();

        Assert.Equal(BotState.Stunned, level.Record(name).State);
        Assert.False(agent.Enabled);
        Assert.Equal(2f, agent.Speed);
        Assert.Equal(at, level.Obj(name).Position);
        Assert.Equal(stun, boy.TimerState3);
        // After one frame the slow timer has already lost that frame, while the stun timer still
        // holds its full value.
        Assert.Equal(slow - Engine.Hosting.Clock.NominalFrameTime, boy.TimerRecover, 3);

        level.StepSeconds(stun - 0.1f);
        Assert.Equal(BotState.Stunned, level.Record(name).State);
        Assert.Equal("trap", boy.AnimT2);
        level.StepSeconds(0.2f);
        Assert.NotEqual(BotState.Stunned, level.Record(name).State);
        Assert.True(agent.Enabled);
        Assert.Equal(2f, agent.Speed);

        // The steps add up to the slow time plus 0.1 s. For 30 and 5 that is 4.9 + 0.2 + 25 = 30.1
        // s, just past the end, so the speed must have left 2.
        level.StepSeconds(slow - stun);
        Assert.NotEqual(2f, agent.Speed);
    }

    [Theory]
    [InlineData("BoyHide", 1f)]
    [InlineData("BoyHide2", 1f)]
    [InlineData("Boy", 0.5f)]
    [InlineData("BoyHideRun", 1f)]
    public void A_second_trap_while_still_slow_stuns_briefly_and_does_not_lengthen_the_slow_time(string name, float stun)
    {
        using var level = new CharacterLevel("Game1", 0, keep: name);
        level.Step(2);
        var boy = level.Obj(name).Get<Boy>()!;
        level.Record(name).State = BotState.Trapped;
        // Six seconds outlast the 5 s first stun listed for mode 0 above but fall well inside its
        // 30 s of slow time, so the second trap meets a boy who walks again and is still slow.
        level.StepSeconds(6f);
        float slowLeft = boy.TimerRecover;
        level.Record(name).State = BotState.Trapped;
        level.Step();

        Assert.Equal(stun, boy.TimerState3);
        // Only one frame has gone from the slow timer; a restart would have put it back near its
        // full length.
        Assert.Equal(slowLeft - Engine.Hosting.Clock.NominalFrameTime, boy.TimerRecover, 3);
        level.StepSeconds(stun + 0.05f);
        Assert.NotEqual(BotState.Stunned, level.Record(name).State);
    }

    [Fact]
    public void BoyHide_plays_a_request_for_one_frame_only()
    {
        using var level = new CharacterLevel("Game0", keep: "BoyHide");
        level.PlacePlayer(new(30f, 0f, 30f));
        level.Step(2);
        level.Get<BoyHide>("BoyHide").FisrState = 1;
        var record = level.Record("BoyHide");
        record.Anim = "gosit";
        // The timer asks for a whole second, yet BoyHide empties the request in the frame he takes
        // it up, so the next frame already shows something else.
        record.TimerAnim = 1f;
        level.Step();

        Assert.Equal("gosit", level.Get<BoyHide>("BoyHide").AnimT2);
        Assert.Equal("", record.Anim);
        level.Step();
        Assert.NotEqual("gosit", level.Get<BoyHide>("BoyHide").AnimT2);
    }

    /// <summary>
    /// The same state can give different answers: BoyHideRun ignores a request while Waiting, but
    /// Boy plays it then and even while Stunned.
    /// </summary>
    public static TheoryData<string, int, bool> HeldRequests => new()
    {
        // boy, state he is in, plays the request over it
        { "BoyHide2", BotState.Free, true },
        { "BoyHide2", BotState.Hidden, false },
        { "BoyHideRun", BotState.Free, true },
        { "BoyHideRun", BotState.Waiting, false },
        { "Boy", BotState.Waiting, true },
        { "Boy", BotState.Stunned, true },
    };

    [Theory, MemberData(nameof(HeldRequests))]
    public void A_seat_request_holds_for_its_second_in_the_states_each_kind_allows(string name, int state, bool plays)
    {
        using var level = new CharacterLevel("Game2", keep: name);
        level.PlacePlayer(new(30f, 0f, 30f));
        level.Step(2);
        var boy = level.Obj(name).Get<Boy>()!;
        boy.FisrState = 1;
        // Ten seconds keep the stun from running out during the 1.2 s this case lasts.
        if (state == BotState.Stunned) boy.TimerState3 = 10f;
        level.Record(name).State = state;
        Assert.True(BotSteering.SeatEnter(level.Obj(name)));
        // The checks lie on either side of the request's one second: at 0.9 s it must still hold,
        // at 1.2 s it must be over.
        level.StepSeconds(0.9f);

        Assert.Equal(plays, boy.AnimT2 == "gosit");
        level.StepSeconds(0.3f);
        // BoyRun never clears a request himself: the seat does when he leaves it.
        bool runner = name == "Boy";
        // A boy who played the request has cleared it, and one whose state forbade it leaves it
        // standing. Boy keeps the name in both cases, so for him the spent timer is what shows the
        // end.
        Assert.Equal(runner ? "gosit" : (plays ? "" : "gosit"), level.Record(name).Anim);
        if (runner) Assert.True(level.Record(name).TimerAnim <= 0f);
    }

    [Fact]
    public void Traps_smoke_and_seats_leave_a_Bot_body_without_a_boy_record_alone()
    {
        // Each body has only half of what makes a boy: the skeleton has the tag but no record, the
        // crate has a record but no tag. Both must be refused, and the crate's state must stay 0.
        using var level = new CharacterLevel("Game0");
        var skeleton = level.Scene.CreateObject("Skeleton").Tagged("Bot");
        var prop = level.Scene.CreateObject("Crate");
        prop.Add(new BotValue());

        Assert.False(BotSteering.Trap(skeleton));
        Assert.False(BotSteering.Smoke(skeleton));
        Assert.False(BotSteering.SeatEnter(skeleton));
        Assert.False(BotSteering.SeatLeave(skeleton));
        // Only bodies tagged "Bot" are boys, whatever they carry.
        Assert.False(BotSteering.Trap(prop));
        Assert.Equal(0, prop.Get<BotValue>()!.State);
    }
}
