/*
 * Drives the player rig through simulated input and checks walking, looking, footsteps, landing,
 * pushing and being knocked down. Each test begins with PlayerRoom.Start, then writes its settings
 * into the static VariblesGlobal or the walker's fields, so a value set before the start is not
 * part of any case here. Input goes in as stick holds or actions on room.Host, which also advances
 * the frames. Results are read back from the rig's pose, the eyes' local rotation, the walker's
 * fields and the host's list of played sounds.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Maths;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Movement;

namespace Quillmoor.Game.Tests.Player;

/// <summary>Walking and looking: speeds, input length, look rate and pitch limit, footsteps by ground, landing, pushing and being knocked down.</summary>
public sealed class MovementTests
{
    /// <summary>
    /// The rows add up from a base of 4 for character 2 and 3.8 for character 1. Crouching takes
    /// off 1. A drink adds 2 upright but 1 crouched: character 1 crouched with a drink gives 3.8 -
    /// 1 + 1 = 3.8.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0f, 4f)]
    [InlineData(2, false, 0f, 3f)]
    [InlineData(1, true, 0f, 3.8f)]
    [InlineData(1, false, 0f, 2.8f)]
    [InlineData(2, true, 2f, 6f)]
    [InlineData(2, false, 2f, 4f)]
    [InlineData(1, true, 2f, 5.8f)]
    [InlineData(1, false, 2f, 3.8f)]
    public void The_walking_speed_follows_character_posture_and_drink(int character, bool upright, float energy, float speed)
    {
        var room = PlayerRoom.Start(character);
        if (!upright) room.Host.PressAction("Crouch");
        // Just the remaining time is set; the game itself must turn it into EnergySpeed during the
        // two steps that follow.
        if (energy > 0f) VariblesGlobal.BankaEnergyTime = 30f;
        room.Host.Step(2);

        Assert.Equal(energy, VariblesGlobal.EnergySpeed);
        Assert.Equal(speed, room.Walker.m_RunSpeed, 4);
    }

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 6f)]
    public void Holding_the_stick_forward_walks_the_rig_at_its_speed(bool drink, float expected)
    {
        var room = PlayerRoom.Start(character: 2);
        if (drink) VariblesGlobal.BankaEnergyTime = 30f;
        room.Teleport(new Vector3(-1.5f, PlayerRoom.StandingHeight, -5.5f));
        room.Host.Step(2);
        // Read after the two steps, so neither the teleport nor any settling counts as walked
        // distance.
        var start = room.Rig.Position;

        room.Host.Hold(Stick.Move, forward: 1f, seconds: 1f);

        // Height is zeroed on both points, so rising or sinking does not lengthen the walk.
        float walked = Vector3.Distance(start with { Y = 0f }, room.Rig.Position with { Y = 0f });
        // The hold lasts one second, so distance equals speed. The lower margin leaves 10% for
        // lost ground, the upper 2%: at speed 4 the walk must measure 3.6 to 4.08.
        Assert.InRange(walked, expected * 0.9f, expected * 1.02f);
    }

    [Fact]
    public void A_full_diagonal_counts_as_length_1_and_walks_no_faster_than_straight()
    {
        var room = PlayerRoom.Start();
        // The axis is written straight to the walker with length about 1.41, so the walker has to
        // shorten it to 1 itself.
        room.Walker.RunAxis = new Vector2(1f, 1f);
        var before = room.Rig.Position;
        room.Host.Step();

        Assert.Equal(1f, room.Walker.m_Input.Length(), 4);
        float stepped = Vector3.Distance(before with { Y = 0f }, room.Rig.Position with { Y = 0f });
        // One frame at speed 4 covers 4/60, about 0.067. Without the shortening it would be about
        // 0.094, which three decimals tell apart.
        Assert.Equal(4f / 60f, stepped, 3);
    }

    /// <summary>
    /// Expected degrees are 40 times the sensitivity for a single frame: 0.05 gives 2, 0.4 gives 16
    /// and 3 gives 120.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 2f)]
    [InlineData(0.4f, 16f)]
    [InlineData(3f, 120f)]
    public void Full_look_deflection_turns_forty_times_the_sensitivity_in_degrees_per_frame(float sensitivity, float degrees)
    {
        var room = PlayerRoom.Start();
        VariblesGlobal.Sensitivity = sensitivity;
        float before = room.Rig.EulerAngles.Y;

        room.Host.Hold(Stick.Look, x: 1f, seconds: Clock.NominalFrameTime);

        // The difference is normalised because yaw can wrap: from 300 to 60 it reads -240, which
        // becomes the real turn of 120. This works as long as the expected turn stays below 180.
        Assert.Equal(degrees, Rotations.Normalize180(room.Rig.EulerAngles.Y - before), 2);
    }

    /// <summary>
    /// Pitch is read from the eyes' local rotation, whereas the yaw tests read the rig.
    /// </summary>
    private static float CameraPitch(PlayerRoom room) => MouseLook.PitchOf(room.Eyes.LocalRotation);

    /// <summary>
    /// Stick forward lowers the pitch value. At sensitivity 3 one frame is worth 120 degrees, so
    /// the limit is hit at once; at 0.4 it takes six frames of 16. The last row stays inside the
    /// limit: 0.3 * 0.05 * 40 = 0.6 degrees a frame, 18 after 30 frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f, -90f)]
    [InlineData(-1f, 3f, 90f)]
    [InlineData(1f, 0.4f, -90f)]
    [InlineData(-0.3f, 0.05f, 18f)]
    public void The_view_never_tilts_past_straight_up_or_down(float stick, float sensitivity, float pitch)
    {
        var room = PlayerRoom.Start();
        VariblesGlobal.Sensitivity = sensitivity;

        for (int frame = 0; frame < 30; frame++)
        {
            room.Host.Hold(Stick.Look, forward: stick, seconds: Clock.NominalFrameTime);
            // Checked every frame, since an overshoot that is corrected later would not show in
            // the final value.
            Assert.InRange(CameraPitch(room), -90.001f, 90.001f);
        }

        Assert.Equal(pitch, CameraPitch(room), 2);
    }

    [Fact]
    public void The_look_only_turns_while_the_look_stick_is_dragged_and_not_while_looking_is_switched_off()
    {
        var room = PlayerRoom.Start();
        var before = room.Rig.Rotation;
        room.Host.Step(10);
        Assert.Equal(before, room.Rig.Rotation);

        // With the switch off, even a full deflection for 0.2 s must leave the rotation exactly as
        // it was.
        VariblesGlobal.MouseLookControll = false;
        room.Host.Hold(Stick.Look, x: 1f, seconds: 0.2f);
        Assert.Equal(before, room.Rig.Rotation);
    }

    /// <summary>
    /// Remembers how many sounds had been played and skips that many afterwards, so earlier ones
    /// are left out. The prefix filter also drops other clips, such as "Landing".
    /// </summary>
    private static List<string> FootstepsWhileWalking(PlayerRoom room, float seconds)
    {
        int from = room.Host.Platform.Audio.Played.Count;
        room.Host.Hold(Stick.Move, forward: 1f, seconds: seconds);
        return room.Host.Platform.Audio.Played.Skip(from).Select(p => p.Clip).Where(c => c.StartsWith("Footstep")).ToList();
    }

    /// <summary>
    /// The three upright rows stand on different ground. The crouched rows reuse the wood and land
    /// spots, showing that posture overrides the ground.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, -5.5f, true, "FootstepWood")]
    [InlineData(3f, -5f, true, "FootstepStone")]
    [InlineData(3f, 0.5f, true, "FootstepLand")]
    [InlineData(-1.5f, -5.5f, false, "FootstepCrouch")]
    [InlineData(3f, 0.5f, false, "FootstepCrouch")]
    public void Footsteps_come_from_the_ground_underfoot_and_crouched_always_from_the_soft_group(float x, float z, bool upright, string group)
    {
        var room = PlayerRoom.Start();
        room.Teleport(new Vector3(x, PlayerRoom.StandingHeight, z));
        // Looking along +Z makes the forward stick walk in that direction from the chosen spot.
        room.Face(new Vector3(x, 1.6f, z + 10f));
        if (!upright) room.Host.PressAction("Crouch");
        room.Host.Step(5);

        var steps = FootstepsWhileWalking(room, 1.4f);

        // The count comes first so that the group check has clips to judge; the list is the
        // failure message.
        Assert.True(steps.Count >= 2, string.Join(", ", steps));
        Assert.All(steps, s => Assert.StartsWith(group, s));
    }

    [Fact]
    public void No_footstep_clip_plays_twice_in_a_row_and_the_first_slot_holds_the_last_one_played()
    {
        var room = PlayerRoom.Start();
        room.Teleport(new Vector3(-6f, PlayerRoom.StandingHeight, -5f));
        room.Face(new Vector3(-6f, 1.6f, 10f));
        room.Host.Step(5);

        var steps = FootstepsWhileWalking(room, 2.5f);

        Assert.True(steps.Count >= 4);
        for (int i = 1; i < steps.Count; i++) Assert.NotEqual(steps[i - 1], steps[i]);
        // The wood group's first slot must name the clip heard last. A choice that leaves out that
        // slot then cannot repeat it.
        Assert.Equal(steps[^1], room.Walker.m_FootstepSounds[FirstPersonController.WoodGroup].Name);
    }

    /// <summary>
    /// The two postures are opposites: upright is silent in the air and sounds once on landing,
    /// crouched steps in the air and lands without a sound.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 1, 0)]
    public void Upright_in_the_air_there_are_no_footsteps_and_crouched_landings_are_silent(bool upright, int stepsInAir, int landings)
    {
        var room = PlayerRoom.Start();
        if (!upright) room.Host.PressAction("Crouch");
        room.Teleport(new Vector3(-3f, 12f, -4f));
        room.Face(new Vector3(-3f, 12f, 10f));
        room.Host.Step();
        // Makes a footstep due straight away, so half a second in the air is enough to show
        // whether one is played.
        room.Walker.m_NextStep = room.Walker.m_StepCycle;
        int from = room.Host.Platform.Audio.Played.Count;

        room.Host.Hold(Stick.Move, forward: 0.2f, seconds: 0.5f);
        var inAir = room.Host.Platform.Audio.Played.Skip(from).Select(p => p.Clip).ToList();
        // Guards the case: had the rig already landed, the steps heard would say nothing about the
        // air.
        Assert.False(room.Walker.m_CharacterController!.IsGrounded);
        // Min turns the count into "none" or "some", as the number of airborne steps does not
        // matter.
        Assert.Equal(stepsInAir, Math.Min(1, inAir.Count(c => c.StartsWith("Footstep"))));

        from = room.Host.Platform.Audio.Played.Count;
        room.Host.RunUntil(() => room.Walker.m_CharacterController.IsGrounded, 3f, "landing");
        // One more frame lets a landing sound that follows the contact be counted as well.
        room.Host.Step();
        Assert.Equal(landings, room.Host.Platform.Audio.Played.Skip(from).Count(p => p.Clip == "Landing"));
    }

    [Fact]
    public void A_knocked_down_player_neither_walks_nor_looks_but_still_falls()
    {
        var room = PlayerRoom.Start();
        VariblesGlobal.PlayerHide = 1;
        room.Teleport(new Vector3(-3f, 2f, -4f));
        var rotation = room.Rig.Rotation;

        room.Host.Hold(Stick.Move, forward: 1f, seconds: 0.5f);
        room.Host.Hold(Stick.Look, x: 1f, seconds: 0.2f);

        // Compared without tolerance: not even a slight sideways drift is accepted.
        Assert.Equal(new Vector2(-3f, -4f), new Vector2(room.Rig.Position.X, room.Rig.Position.Z));
        Assert.True(room.Rig.Position.Y < 1.5f);
        Assert.Equal(rotation, room.Rig.Rotation);
    }

    [Fact]
    public void Walking_into_a_loose_ball_pushes_it_away()
    {
        var room = PlayerRoom.Start();
        var ball = room.Object("Ball");
        var at = ball.Position;
        room.Teleport(new Vector3(at.X, PlayerRoom.StandingHeight, at.Z - 1.5f));
        room.Face(new Vector3(at.X, 1.6f, at.Z + 5f));
        room.Host.Step(2);

        // At speed 4 this covers up to 3.2, more than the 1.5 to the ball, so contact is made well
        // before the stick is released.
        room.Host.Hold(Stick.Move, forward: 1f, seconds: 0.8f);
        room.Host.Step(30);

        Assert.True(ball.Position.Z > at.Z + 0.3f, $"ball at {ball.Position}, was {at}");
    }
}
