/*
 * Follows BoyShoot in "Game1" from lying in wait, through aiming, to either a shock for the player
 * or his own flight. The helper Shooter builds the level, and tests order the shot by writing
 * BoyShoot.Aiming into his record. The outcome depends on VariblesGlobal: a raised shield makes
 * him run off, otherwise the player loses what he held and is moved back, with or without an
 * advertisement.
 */
using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>The stun-gun boy: lying in wait, the shot blocked by the shield, the shock, and running off.</summary>
[Collection(CharactersCollection.Name)]
public sealed class ShooterTests
{
    private static CharacterLevel Shooter()
    {
        var level = new CharacterLevel("Game1", keep: "BoyShoot");
        // From this place the player does not disturb him, so he is still lying in wait after the
        // two steps. The caller disposes of the level.
        level.PlacePlayer(new Vector3(-4f, 0f, 3.75f));
        level.Step(2);
        return level;
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the dot product is taken without its
    /// sign. A limit of 0.9999 allows about 1.6 degrees of difference, and comparing rotations
    /// avoids failing on equal poses written with other Euler angles.
    /// </summary>
    private static void AssertPose(Vector3 euler, Engine.Scenes.SceneObject pistol) =>
        Assert.True(MathF.Abs(Quaternion.Dot(Rotations.Euler(euler), pistol.LocalRotation)) > 0.9999f,
            $"pistol at {pistol.LocalEulerAngles}, expected {euler}");

    [Fact]
    public void He_lies_in_wait_with_the_gun_lowered_and_aims_it_when_ordered()
    {
        using var level = Shooter();
        var shooter = level.Get<BoyShoot>("BoyShoot");
        Assert.Equal("shootsit", shooter.AnimT2);
        AssertPose(BoyShoot.PistolLyingInWait, shooter.Pistol!);

        level.Record("BoyShoot").State = BoyShoot.Aiming;
        level.Step();
        Assert.Equal("shoot", shooter.AnimT2);
        AssertPose(BoyShoot.PistolAiming, shooter.Pistol!);
    }

    public static TheoryData<string, int, bool, string> Shocks => new()
    {
        // in hand, no network (1), ad requested, in hand afterwards (the hands drop what is used
        // up; a tool goes back into the world and into the hand again)
        { "Hammer", 0, true, "Hammer" },
        { "shield", 0, true, "" },
        { "", 1, false, "" },
    };

    [Theory, MemberData(nameof(Shocks))]
    public void A_hit_shocks_the_player_takes_what_he_held_and_puts_him_back_at_the_start(string inHand, int offline, bool ad, string afterwards)
    {
        using var level = Shooter();
        VariblesGlobal.SelectObject = inHand;
        VariblesGlobal._StateInternet = offline;
        level.Step(2);
        level.Record("BoyShoot").State = BoyShoot.Aiming;
        // The two waits straddle the shot: nothing may sound at AimTime - 0.05, and by AimTime +
        // 0.05 it must have been fired.
        level.StepSeconds(BoyShoot.AimTime - 0.05f);
        Assert.Equal(0, level.Played("SoundElectricalShoot"));
        level.StepSeconds(0.1f);
        // The hands need these frames to settle, as the hammer goes into the world and is taken up
        // again.
        level.Step(2);

        Assert.Equal(1, level.Played("SoundElectricalShoot"));
        Assert.Equal(1, level.Spawned("Objects/G1CameraElectroshok"));
        Assert.True(level.Exists("G1CameraElectroshok"));
        Assert.Equal(afterwards, VariblesGlobal.SelectObject);
        Assert.True(Vector3.Distance(level.Obj("FPSspawnshoot").Position, level.Rig.Position) < 0.05f);
        // Guards against a move to the start that leaves one of the player's colliders switched
        // off.
        Assert.All(level.Rig.GetAll<Engine.Physics.Collider>(), c => Assert.True(c.Enabled));
        Assert.Equal(VariblesGlobalText.Text106, VariblesGlobal.infoboxText);
        // This level has no shield lying about to move, so no shield's move lingers (chapter 1's own tests follow the shield).
        Assert.Equal(0, level.Spawned("Process/G1MoveShield"));
        Assert.Equal(ad, VariblesGlobal.ShowADinter);
        Assert.Equal(ad ? 1 : 0, level.Spawned("PanelLoadAd"));
        Assert.Equal(BoyShoot.LyingInWait, level.Record("BoyShoot").State);
        // The full time is back on the clock, so the next order to aim does not lead to an
        // immediate shot.
        Assert.Equal(BoyShoot.AimTime, level.Get<BoyShoot>("BoyShoot").TimeLeft);
    }

    [Fact]
    public void A_raised_shield_blocks_the_shot_and_he_runs_off_for_good()
    {
        using var level = Shooter();
        VariblesGlobal.ShieldUp = 1;
        level.Record("BoyShoot").State = BoyShoot.Aiming;
        level.StepSeconds(BoyShoot.AimTime + 0.05f);

        Assert.Equal(1, level.Get<BoyShoot>("BoyShoot").ShootStateStatic);
        Assert.False(level.Exists("ShootTrigger"));
        Assert.Equal(0, level.Spawned("Objects/G1CameraElectroshok"));
        Assert.Equal(BoyShoot.RunningOff, level.Record("BoyShoot").State);

        // A second order to aim while he is running off must change nothing: he keeps running
        // until he is gone, and the sound count at the end stays at the one blocked shot.
        level.Record("BoyShoot").State = BoyShoot.Aiming;
        level.Step();
        Assert.Equal("run", level.Get<BoyShoot>("BoyShoot").AnimT2);
        level.RunUntil(() => !level.Exists("BoyShoot"), 10f, "the shooter gone at \"PosShootBoy\"");
        Assert.Equal(1, level.Played("SoundElectricalShoot"));
    }

    [Fact]
    public void He_runs_off_when_the_player_comes_within_4()
    {
        using var level = Shooter();
        // Both places lie in the same direction from him, so only the distance differs: 4.2 leaves
        // him lying, 3.8 drives him off.
        level.PlacePlayerNear("BoyShoot", 4.2f, new Vector3(-1f, 0f, 0.5f));
        level.Step(2);
        Assert.Equal(BoyShoot.LyingInWait, level.Record("BoyShoot").State);

        level.PlacePlayerNear("BoyShoot", 3.8f, new Vector3(-1f, 0f, 0.5f));
        level.Step();
        Assert.Equal(BoyShoot.RunningOff, level.Record("BoyShoot").State);
        Assert.Equal(1, level.Get<BoyShoot>("BoyShoot").StateBlizko);
    }
}
