/*
 * Puts one character at a time on the walkable surface and checks what he does when his goal is
 * cut off or a volume touches him. Each test builds a CharacterLevel that keeps a single boy or
 * the partner, then shapes the level with NavObstacle boxes, moved objects or smoke. It advances
 * frames and reads the outcome from the character's state, the log, the sounds or the spawned
 * objects. Obstacles that must be there from the start are placed before the first step, so the
 * character never plans over an open way.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.TestScenes.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>Characters on the real walkable surface: closed ways, unreachable points, and volumes they walk into.</summary>
[Collection(CharactersCollection.Name)]
public sealed class BlockedWayTests
{
    // The three ways into the bedroom and kitchen: from the living room (two) and the back door.
    private static readonly (Vector3 At, Vector3 Size)[] EastWing =
    {
        (new(0f, 1f, -3.75f), new(0.6f, 2f, 1.8f)),
        (new(0f, 1f, 3.75f), new(0.6f, 2f, 1.8f)),
        (new(4.75f, 1f, 7f), new(1.8f, 2f, 0.6f)),
    };

    /// <summary>
    /// Puts one obstacle in each EastWing opening, named ClosedDoor0 to ClosedDoor2 from the count
    /// before each is added. The objects are returned so that a test can open the ways again by
    /// switching their NavObstacle off.
    /// </summary>
    private static List<SceneObject> CloseEastWing(CharacterLevel level)
    {
        var doors = new List<SceneObject>();
        foreach (var (at, size) in EastWing)
        {
            var door = level.Scene.CreateObject("ClosedDoor" + doors.Count).At(at);
            door.Add(new NavObstacle { Size = size });
            doors.Add(door);
        }
        return doors;
    }

    private static SceneObject Obstacle(CharacterLevel level, Vector3 at, float size)
    {
        var block = level.Scene.CreateObject("Barricade").At(at);
        block.Add(new NavObstacle { Size = new Vector3(size, 2f, size) });
        return block;
    }

    [Fact]
    public void A_BoyHide_within_0_6_of_the_telephone_whose_path_there_is_incomplete_does_not_call()
    {
        using var level = new CharacterLevel("Game0", keep: "BoyHide");
        var phone = level.Obj("PhoneCallPoint").Position;
        Obstacle(level, phone, 0.8f);
        // At 0.5 he is already inside the 0.6 reach, so distance alone would let him call. The
        // obstacle on the call point leaves the incomplete path as the thing that stops him.
        level.Obj("BoyHide").Position = phone + new Vector3(0.5f, 0f, 0f);
        level.PlacePlayer(new Vector3(-3f, 0f, -12f));
        level.Step(3);

        Assert.Equal(BotState.Free, level.Record("BoyHide").State);
        Assert.Equal(0, VariblesGlobal.GameOver);
        // Six more seconds give a late call time to show itself, either as the police ending or as
        // the phone object.
        level.StepSeconds(6f);
        Assert.Equal(0, level.Spawned("GameOver/G0Cop"));
        Assert.Equal(0, level.Spawned("GameOver/G0CallPolicePhone"));
    }

    [Fact]
    public void A_BoyHide_whose_way_to_the_telephone_is_shut_gives_up_the_call_for_his_hide_point()
    {
        using var level = new CharacterLevel("Game2", keep: "BoyHide");
        // He starts in the kitchen; the telephone is in the living room.
        level.Obj("BoyHide").Position = new Vector3(5f, 0f, -5f);
        // Both the boy's place and the doors are set before the test's first step, so he meets the
        // shut way on his first attempt to reach the telephone.
        CloseEastWing(level);
        level.PlacePlayer(new Vector3(3f, 0f, -12f));
        level.StepSeconds(3f);

        Assert.Equal(1, level.Get<BoyHide>("BoyHide").FisrState);
        Assert.NotEqual(BotState.WaitingForPolice, level.Record("BoyHide").State);
        Assert.Equal(0, VariblesGlobal.GameOver);
    }

    [Fact]
    public void An_unreachable_hide_point_is_skipped_and_BoyHide2_says_which_one()
    {
        using var level = new CharacterLevel("Game0", keep: "BoyHide2");
        Obstacle(level, level.Obj("Hide2Point1").Position, 1.2f);
        level.PlacePlayer(new Vector3(3f, 0f, -12f));
        level.Step(2);
        var boy = level.Get<BoyHide2>("BoyHide2");
        level.RunUntil(() => level.Record("BoyHide2").State == BotState.Hidden, 10f, "hiding at a point he can reach");

        // The logged text says that no path can be found and ends with the point's number.
        // Hide2Point1 is reported as 0, so the numbering starts from zero.
        Assert.True(level.Log.Contains("Не могу найти путь. 0"));
        Assert.NotSame(level.Scene.FindIncludingInactive("Hide2Point1")[0], boy.ToGo);
    }

    [Fact]
    public void A_partner_whose_goal_is_shut_away_stands_idle_and_walks_on_once_the_way_opens()
    {
        using var level = new CharacterLevel("Game0", keep: CharactersTestLevel.PartnerName);
        level.Step();
        var partner = level.Get<MaPaBot>("MaPa");
        var doors = CloseEastWing(level);
        // Positive X and Z is the bedroom side, behind all three closed doors. First throws if no
        // respawn point lies there, so the test cannot go on with a goal that is still reachable.
        var bedroom = partner.respawns.First(p => p.Position.X > 0f && p.Position.Z > 0f);
        // Goal, index and state are set together, as if he had chosen this point himself; OldIndex
        // has to name the same entry of respawns as PositionGo.
        partner.PositionGo = bedroom;
        partner.OldIndex = partner.respawns.IndexOf(bedroom);
        partner.State = MaPaBot.Walking;
        level.Step(2);

        Assert.Equal(MaPaBot.Blocked, partner.State);
        Assert.Equal("idle", partner.AnimT2);
        var waiting = level.Obj("MaPa").Position;
        level.StepSeconds(2f);
        // A small drift is allowed here, while the check at the end asks for more than 2 from the
        // same spot, so the two cannot be confused.
        Assert.True(Vector3.Distance(waiting, level.Obj("MaPa").Position) < 0.5f);

        // Only the obstacle components are switched off; the door objects stay in the scene. He
        // has to notice the open way without being given his goal again.
        foreach (var door in doors) door.Get<NavObstacle>()!.Enabled = false;
        level.RunUntil(() => partner.State == MaPaBot.Walking, 1f, "the partner walking again");
        level.RunUntil(() => Vector3.Distance(level.Obj("MaPa").Position, waiting) > 2f, 5f, "the partner on his way");
    }

    [Fact]
    public void A_boy_who_walks_into_the_trap_is_stunned_and_a_Bot_without_a_record_passes_it()
    {
        using var level = new CharacterLevel("Game0", keep: "BoyHide2");
        // A skeleton-like runner: tagged "Bot", walking, without a boy record.
        var stranger = level.Scene.CreateObject("Skeleton").At(-3f, 0f, -3.75f).Tagged("Bot");
        stranger.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0f, 0.8f, 0f) });
        var legs = stranger.Add(new NavAgent { Speed = 4f });
        level.PlacePlayer(new Vector3(3f, 0f, -12f));
        level.Step();
        // The run is 6 long at speed 4, about 1.5 s, so the 2.5 s that follow take him right
        // across the trap. He goes first because catching the boy closes it.
        legs.SetDestination(new Vector3(3f, 0f, -3.75f));
        level.StepSeconds(2.5f);
        Assert.True(level.Get<TrapStandIn>("Trap").Open);

        var boy = level.Obj("BoyHide2");
        boy.Get<NavAgent>()!.Warp(new Vector3(-3f, 0f, -3.75f));
        level.Get<BoyHide2>("BoyHide2").ToGo = level.Obj("KitchenChair");
        boy.Get<NavAgent>()!.SetDestination(new Vector3(3f, 0f, -3.75f));
        level.RunUntil(() => level.Record("BoyHide2").State == BotState.Stunned, 3f, "the boy caught by the trap");
        Assert.False(level.Get<TrapStandIn>("Trap").Open);
    }

    [Fact]
    public void Smoke_over_a_hiding_spot_brings_the_boy_inside_out()
    {
        using var level = new CharacterLevel("GameBonus", keep: "BoyHideRun");
        level.Obj("HideRunPoint4").Name = "HideRunPoint3";
        // For a moment two objects are called HideRunPoint3, and this lookup has to return the one
        // that had the name before, or the names are not swapped.
        level.Obj("HideRunPoint3").Name = "HideRunPoint4";
        level.PlacePlayer(new Vector3(6f, 0f, -8f));
        level.Step(2);
        var boy = level.Get<BoyHideRun>("BoyHideRun");
        // PointEnd was not renamed, so its name, less the last three characters, still tells which
        // point he chose: the one that was number 4 before the swap.
        Assert.Equal("HideRunPoint4", boy.ToGo!.Get<HidePoint>()!.PointEnd!.Name[..^3]);
        level.PlacePlayer(new Vector3(-15f, 0f, 15f));
        boy.FisrState = 1;
        level.Record("BoyHideRun").State = BotState.Free;
        level.Obj("BoyHideRun").Get<NavAgent>()!.Warp(boy.ToGo.Position + new Vector3(-0.6f, 0f, 0f));
        level.RunUntil(() => level.Record("BoyHideRun").State == BotState.Hidden, 3f, "hiding in the chest");

        // Looked up among inactive objects too, because the cloud is switched off until now and
        // Obj finds active ones only.
        level.Scene.FindIncludingInactive("SmokeCloud")[0].SetActive(true);
        level.RunUntil(() => level.Record("BoyHideRun").State == BotState.Free, 1f, "the boy smoked out");
        // Out where he climbed in, and already a step on his way.
        Assert.True(Vector3.Distance(boy.EnterHidePos, level.Obj("BoyHideRun").Position) < 0.3f);
        Assert.True(boy.Agent!.Enabled);
        Assert.Equal(1, level.Played("SoundKashel"));
    }
}
