/*
 * Checks captions by playing clips from points placed around the listener and reading the lines
 * the captions object then holds. Level builds the scene with the preference set, Play starts a
 * source, and one step lets the captions take notice of it. Expected words are looked up by key in
 * the same text table the game uses, so no wording is fixed here.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Tests.Frontend.Options;

public sealed class CaptionTests
{
    /// <summary>
    /// The preference goes into the store after the level has been built, so it has to take effect
    /// on a running scene.
    /// </summary>
    private static FrontendHost Level(bool captions = true)
    {
        var game = FrontendHost.InLevel();
        PlayerPreferences.SetCaptions(game.Store, game.Log, captions);
        return game;
    }

    /// <summary>Plays a clip from a point this far to the listener's right and ahead (metres).</summary>
    private static void Play(FrontendHost game, string clip, float right, float ahead, bool spatial = true)
    {
        // The offset follows the camera's own axes, so right and ahead hold whichever way the
        // player faces.
        var ear = Camera.Active(game.Scene)!.Owner;
        var at = ear.Position + ear.Right * right + ear.Forward * ahead;
        var sounding = game.Scene.CreateObject("Sounding " + clip);
        sounding.Position = at;
        var source = sounding.Add(new AudioSource { Clip = SoundSynth.Clip(clip), Spatial = spatial });
        source.Play();
    }

    private static IReadOnlyList<string> Lines(FrontendHost game) => game.Scene.Find(Captions.ObjectName)!.Get<Captions>()!.Lines;

    private static string Side(int key) => VariblesGlobalText.Get(key);

    /// <summary>
    /// The cases come from the caption table itself, so a clip added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string, int> Cues
    {
        get
        {
            var cues = new TheoryData<string, int>();
            foreach (var (clip, key) in CaptionTable.ByClip) cues.Add(clip, key);
            return cues;
        }
    }

    [Theory]
    [MemberData(nameof(Cues))]
    public void Each_cue_that_matters_is_captioned_with_the_side_it_came_from(string clip, int key)
    {
        var game = Level();
        // Six metres to the right against half a metre ahead makes the side plain.
        Play(game, clip, right: 6f, ahead: 0.5f);
        game.Step();
        Assert.Equal([$"[{VariblesGlobalText.Get(key)}] → {Side(TextKeys.Options.SideRight)}"], Lines(game));
        Assert.Equal(Lines(game)[0], game.TextOf("CaptionLine0"));
    }

    /// <summary>
    /// In each case one offset clearly outweighs the other: 5 m left against 1 m ahead reads as
    /// left. Key 0 marks the case ahead, where the words stand alone without arrow or side.
    /// </summary>
    [Theory]
    [InlineData(-5f, 1f, TextKeys.Options.SideLeft, "←")]
    [InlineData(0.5f, -6f, TextKeys.Options.SideBehind, "↓")]
    [InlineData(0.5f, 6f, 0, "")]
    public void The_side_is_left_behind_or_none_ahead(float right, float ahead, int side, string arrow)
    {
        var game = Level();
        Play(game, "SoundKashel", right, ahead);
        game.Step();
        string cough = $"[{VariblesGlobalText.Get(TextKeys.Options.Coughing)}]";
        Assert.Equal([side == 0 ? cough : $"{cough} {arrow} {Side(side)}"], Lines(game));
    }

    [Fact]
    public void A_sound_heard_flat_has_no_side_and_an_unlisted_one_no_caption()
    {
        var game = Level();
        // The siren is 8 m to the left, yet it isn't spatial, so that position must not show.
        Play(game, "Siren", right: -8f, ahead: 0f, spatial: false);
        Play(game, "SoundTake", right: 3f, ahead: 0f);
        game.Step();
        Assert.Equal([$"[{VariblesGlobalText.Get(TextKeys.Options.Siren)}]"], Lines(game));
    }

    [Fact]
    public void At_most_two_lines_show_the_newest_ones_a_repeat_renews_its_line_and_each_goes_after_three_seconds()
    {
        var game = Level();
        Play(game, "SoundDogVoice", 6f, 0f);
        Play(game, "SoundTrapKill", 6f, 0f);
        Play(game, "SoundKnock", 6f, 0f);
        // Three cues land in one step but two lines fit, so the dog, played first, is the one
        // dropped.
        game.Step();
        Assert.Equal(2, Lines(game).Count);
        Assert.DoesNotContain(Lines(game), l => l.Contains(VariblesGlobalText.Get(TextKeys.Options.DogBarks)));

        game.StepSeconds(2f);
        Play(game, "SoundTrapKill", 6f, 0f);
        // By now the knock is about 3.5 s old and gone, while the trap's line, renewed at 2 s, is
        // only 1.5 s old.
        game.StepSeconds(1.5f);
        Assert.Equal([$"[{VariblesGlobalText.Get(TextKeys.Options.TrapSnaps)}] → {Side(TextKeys.Options.SideRight)}"], Lines(game));
        game.StepSeconds(2f);
        Assert.Empty(Lines(game));
        Assert.Equal("", game.TextOf("CaptionLine0"));
    }

    [Fact]
    public void With_captions_off_nothing_shows_and_turning_them_on_in_the_panel_shows_the_next_cue()
    {
        var game = Level(captions: false);
        Play(game, "SoundBoyStrah", 6f, 0f);
        game.Step();
        Assert.Empty(Lines(game));

        game.Spawn("UI/PanelSetup");
        game.Step();
        game.Click("CaptionsToggle");
        game.Click("sBack");
        // The first cue was played with captions off, so a new one is started once the panel has
        // closed.
        Play(game, "SoundBoyStrah", 6f, 0f);
        game.Step();
        Assert.Single(Lines(game));
    }
}
