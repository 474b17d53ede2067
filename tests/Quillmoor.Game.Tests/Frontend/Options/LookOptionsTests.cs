/*
 * Plays the opening level through a scripted pilot and checks that inverted look and the field of
 * view reach the player's eyes. Both options are written to the store while the level runs, so
 * they must take effect without a restart.
 */
using System.Numerics;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.Player.Movement;
using Quillmoor.Game.Tests.Chapters.Game0;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Frontend.Options;

public sealed class LookOptionsTests
{
    [Fact]
    public void Invert_look_turns_an_upward_push_into_a_look_down_and_the_field_of_view_reaches_the_players_eyes()
    {
        using var host = LevelRun.Start("Game0", character: 2);
        var play = new Chapter0Script(host);
        play.SkipOpening();
        var pilot = play.Pilot;
        // Read afresh from the eyes' rotation on each call, so it can be compared with the value
        // kept in before.
        float Pitch() => MouseLook.PitchOf(pilot.Eyes.LocalRotation);
        Assert.Equal(PlayerPreferences.FieldOfViewDefault, pilot.Eyes.Get<Camera>()!.FieldOfView);

        float before = Pitch();
        pilot.Frame(Vector2.Zero, new Vector2(0f, 0.2f));
        // Pushing up looks up: the pitch (positive looking down) falls.
        Assert.True(Pitch() < before, $"pitch {before} → {Pitch()}");

        var store = host.Platform.Services.Store;
        PlayerPreferences.SetInvertLook(store, new MemoryLog(), true);
        PlayerPreferences.SetFieldOfView(store, new MemoryLog(), 90);
        before = Pitch();
        // The same upward push as before must now raise the pitch, and by then the camera must
        // have left its default for 90.
        pilot.Frame(Vector2.Zero, new Vector2(0f, 0.2f));
        pilot.Frame(Vector2.Zero, new Vector2(0f, 0.2f));

        Assert.True(Pitch() > before, $"inverted: pitch {before} → {Pitch()}");
        Assert.Equal(90f, pilot.Eyes.Get<Camera>()!.FieldOfView);
    }
}
