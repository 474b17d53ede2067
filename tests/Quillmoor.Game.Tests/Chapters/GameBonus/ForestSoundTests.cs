/*
 * Walks the player through the forest's sound zones and reads the volume of the one ambience
 * source they all change. Entering a zone sets its Fading flag, and the volume then moves towards
 * that zone's level until the flag drops. The tests cover a whole fade, one overtaken by another
 * zone's, and one that ends at full volume.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameBonus;

/// <summary>The forest's ambience fading as the player walks between the clearing, the tracks and the glades.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class ForestSoundTests
{
    private static AudioSource Ambience(BonusPlay play) => play.Obj("ForestAmbience").Get<AudioSource>()!;
    private static GB_SoundForest Zone(BonusPlay play, string area) => play.Obj("SoundForest" + area).Get<GB_SoundForest>()!;

    [Fact]
    public void The_clearing_starts_hushed_and_a_track_fades_the_night_up_at_a_twentieth_a_second()
    {
        using var play = new BonusPlay();
        Assert.Equal(GameBonusSounds.ClearingVolume, Ambience(play).Volume, 2);

        play.Pilot.WalkTo(new Vector3(0f, 0f, -18f), 0.4f, 20f, until: () => Zone(play, "TrackSouth").Fading);
        // The walk stops on the frame the track's fade begins, so this is the moment the fade's
        // length is measured from.
        double entered = play.Host.Time;
        play.Host.StepSeconds(2f);
        // Two seconds at 0.05 a second raise the volume by 0.10, give or take 0.01.
        Assert.InRange(Ambience(play).Volume, GameBonusSounds.ClearingVolume + 0.09f, GameBonusSounds.ClearingVolume + 0.11f);
        play.Host.RunUntil(() => !Zone(play, "TrackSouth").Fading, 12f, "the fade up to end");
        Assert.InRange(play.Host.Time - entered, 8.5, 9.6);
        Assert.InRange(Ambience(play).Volume, GameBonusSounds.TrackVolume, GameBonusSounds.TrackVolume + 0.01f);
    }

    [Fact]
    public void Walking_back_before_a_fade_ends_turns_it_round_instead_of_cancelling_it()
    {
        using var play = new BonusPlay();
        play.Pilot.WalkTo(new Vector3(0f, 0f, -18f), 0.4f, 20f);
        play.Host.StepSeconds(1f);
        // Back into the clearing while the track's fade is still rising.
        play.Pilot.WalkTo(new Vector3(0f, 0f, -14f), 0.4f, 10f);
        play.Host.StepSeconds(4f);
        // The track's fade must have given way although it never reached its level; had it gone on
        // rising against the clearing's, the volume would hang between the two.
        Assert.False(Zone(play, "TrackSouth").Fading);
        Assert.True(Ambience(play).Volume < GameBonusSounds.ClearingVolume + 0.04f, $"volume {Ambience(play).Volume}: two fades held it");
        play.Host.StepSeconds(1f);
        Assert.False(Zone(play, "Clearing").Fading);
    }

    [Fact]
    public void A_fade_to_full_volume_ends_there()
    {
        using var play = new BonusPlay();
        var glade = Zone(play, "GladeNorthEast");
        Assert.Equal(1f, glade._Volume);
        // From 0.95 the last 0.05 takes one second, so 1.5 s would reach 1.025 if the fade did not
        // stop at exactly 1.
        Ambience(play).Volume = 0.95f;
        play.Stand(new Vector3(12f, 0f, 33f));
        play.Host.StepSeconds(1.5f);
        Assert.Equal(1f, Ambience(play).Volume);
        Assert.False(glade.Fading);
    }
}
