/*
 * Plays the chapter's opening on a headless host and checks, at chosen moments, which objects
 * exist, whether the game is paused and which audio listener is on. The waits within a test add
 * up, so changing one shifts every later check in that test. Results are read from the scene and
 * from the static VariblesGlobal, which the opening writes to. One test lets the sequence run out,
 * another cuts it with the skip button, and the last checks that named pieces are present.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game0;

public sealed class OpeningTests
{
    [Fact]
    public void The_boys_tell_their_story_at_one_and_six_seconds_while_the_level_waits()
    {
        var host = LevelRun.Start(Game0Scene.Name);

        host.StepSeconds(1.05f);
        Assert.Equal("Want a horror story? They say people disappear here...", VariblesGlobal.infoboxText);
        // The waits add up to 6.05 s, just past the second line at six seconds, as 1.05 s was just
        // past the first.
        host.StepSeconds(5f);
        Assert.Equal("Stop frightening us! Ha-ha-ha-ha!", VariblesGlobal.infoboxText);
        Assert.True(VariblesGlobal.PauseGame);
        Assert.False(host.Scene.Find("FirstPersonCharacter")!.Get<AudioListener>()!.Enabled);
    }

    [Fact]
    public void The_full_opening_hands_over_to_the_porch_and_then_to_the_player()
    {
        var host = LevelRun.Start(Game0Scene.Name, character: 2);

        host.StepSeconds(10.1f);
        Assert.False(host.Has("PromoStart"));
        Assert.False(host.Has("BtnPropusk"));
        Assert.True(host.Has("PromoCamera"));
        Assert.False(host.CanvasShown());
        Assert.True(VariblesGlobal.PauseGame);
        Assert.True(host.Scene.Find("FirstPersonCharacter")!.Get<AudioListener>()!.Enabled);

        // Now 17.1 s in: control passes to the player, and the grandparent being played leaves the
        // scene while the other stays. Character 2 therefore removes GrandPA.
        host.StepSeconds(7f);
        Assert.False(VariblesGlobal.PauseGame);
        Assert.True(host.CanvasShown());
        Assert.False(host.Has("GrandPA"));
        Assert.True(host.Has("GrandMA"));
        Assert.False(host.Has("PanelBlock"));
        Assert.True(host.Has("Chapter0"));
        Assert.False(host.Has("PromoLens"));
        var music = host.Scene.Find("PromoCamera")!.Get<AudioSource>()!;
        host.StepSeconds(1f);
        // A second after the handover the music is partly faded, neither at full volume nor
        // silent.
        Assert.InRange(music.Volume, 0.35f, 0.6f);

        // At 21.2 s the camera is gone but the chapter title remains; it must be gone by 22.2 s.
        host.StepSeconds(3.1f);
        Assert.False(host.Has("PromoCamera"));
        Assert.True(host.Has("Chapter0"));
        host.StepSeconds(1f);
        Assert.False(host.Has("Chapter0"));
    }

    [Theory]
    [InlineData(1, "GrandMA", "GrandPA")]
    [InlineData(2, "GrandPA", "GrandMA")]
    public void The_skip_button_cuts_the_opening_without_the_porch_scene(int character, string played, string partner)
    {
        var host = LevelRun.Start(Game0Scene.Name, character: character);
        // Three seconds falls between the two spoken lines, so the first is on screen and the
        // second is still to come.
        host.StepSeconds(3f);

        host.Click("BtnPropusk");
        // The wait reaches 23 s, past the 22.2 s by which the uncut opening is over, so a stage
        // that survived the skip would have had time to show itself.
        host.StepSeconds(20f);

        Assert.False(VariblesGlobal.PauseGame);
        Assert.True(host.CanvasShown());
        Assert.False(host.Has("PromoStart"));
        Assert.False(host.Has("BtnPropusk"));
        Assert.False(host.Has("PanelBlock"));
        Assert.False(host.Has("PromoCamera"));
        Assert.False(host.Has("Chapter0"));
        Assert.False(host.Has(played));
        Assert.True(host.Has(partner));
        Assert.True(host.Scene.Find("FirstPersonCharacter")!.Get<AudioListener>()!.Enabled);
        // The second line never comes: the first stage went with the skip.
        Assert.Equal("Want a horror story? They say people disappear here...", VariblesGlobal.infoboxText);
    }

    [Fact]
    public void The_level_carries_every_piece_its_parts_look_up()
    {
        var host = LevelRun.Start(Game0Scene.Name);
        host.Step();

        Assert.Equal(0, host.Platform.FaultCount);
        // An inactive piece counts as present, but one already removed does not; the name is
        // passed as the failure message.
        foreach (var name in new[] { "SoundAttack", "boxShop", "textcode", "PhoneCall", "PhoneCallPoint", "Car", "ZoneSklad",
                                     "ZoneAlarm", "ZoneCallPolice", "RedCabel", "BoyHide", "BoyHide2", "Boy", "BoyHideRun",
                                     "HidePoint1", "Hide2Point1", "Point1", "HideRunPoint1", "BoyHideGhost", "BoyGhost", "BoyHideRunGhost",
                                     "Land", "Wood", "Stone", LoadSave.ObjectName })
            Assert.True(host.Scene.FindIncludingInactive(name).Any(o => !o.IsRemoved), name);
    }
}
