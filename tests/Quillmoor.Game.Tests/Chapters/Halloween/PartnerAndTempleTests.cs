/*
 * Plays the Halloween chapter headlessly through HalloweenPlay, whose Stand puts the player at a
 * spot and whose Pilot walks and taps. The first test follows the chain from the captive freed at
 * the cage, through the partner's walk to the temple, to the red key opening the lock. The second
 * raises the knock-down state in the cellar and watches the partner for four seconds. The third
 * walks through the gate and compares the scene before and after. Steps within a test build on one
 * another, so their order matters.
 */
using System.Numerics;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.Chapters.Halloween;

/// <summary>The captive partner freed, the temple lock that wants the partner near, and the partner brought back to the cellar after a knock-down.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class PartnerAndTempleTests
{
    /// <summary>
    /// Each row gives the character, the partner who must appear, the captive who must vanish and a
    /// name the scene must not hold at the start: character 2 frees GrandMAhalloween, character 1
    /// GrandPAhalloween.
    /// </summary>
    [Theory]
    [InlineData(2, "GrandMAhalloween", "GrandMA", "GrandPA")]
    [InlineData(1, "GrandPAhalloween", "GrandPA", "GrandMA")]
    public void Freeing_spawns_the_other_elder_removes_the_captive_and_the_temple_then_opens_with_the_red_key_once_the_partner_is_within_10(
        int character, string freed, string captive, string played)
    {
        using var play = new HalloweenPlay(character: character);
        Assert.False(play.Host.Has(played));
        var redLock = play.Obj(HalloweenTempleNames.Lock).Get<RedLockH>()!;

        // Before the freeing the lock names whom to save.
        play.Stand(HalloweenPlay.BeforeTemple);
        // Emptied first, so that the text checked below can only have been written after this
        // point and not left by an earlier message.
        VariblesGlobal.infoboxText = "";
        play.Pilot.Tap(HalloweenTempleNames.Lock);
        Assert.Equal(character == 1 ? VariblesGlobalText.Text139 : VariblesGlobalText.Text140, VariblesGlobal.infoboxText);

        // The player is put 2.5 units short of the cage and walks the rest, so the freeing comes
        // from arriving on foot.
        play.Stand(HalloweenPlay.BeforeCage + new Vector3(0f, 0f, 2.5f));
        play.Pilot.WalkTo(HalloweenPlay.BeforeCage, 0.4f);
        play.Host.Step(2);
        var partner = play.Obj(freed);
        Assert.False(play.Host.Has(captive));
        // Compares references, not names: the lock must hold the very object that was spawned,
        // since the wait below measures that partner's distance to the lock.
        Assert.Same(partner, redLock._Grand);
        Assert.True(play.Host.Has("Promo2"));
        Assert.True(play.Host.Has(SoundPromo.Template));

        // The partner walks up to the temple, where his stroll points now are.
        play.Host.RunUntil(() => Vector3.Distance(partner.Position, redLock.Owner.Position) < RedLockH.PartnerNear - 1f, 60f, "the partner at the temple");
        var key = play.Obj("gm_RedKey");
        // The key is brought to the player, slightly above the floor and 1.2 units from the feet,
        // so the test does not depend on where the scene keeps it.
        key.Position = play.Pilot.Feet + new Vector3(0f, 0.1f, 1.2f);
        play.Host.Step(2);
        play.Take("gm_RedKey", "RedKey");
        play.Pilot.WalkTo(HalloweenPlay.BeforeTemple, 0.5f);
        play.Pilot.Tap(HalloweenTempleNames.Lock);
        play.Host.RunUntil(() => play.Scene.Name == FinalHalloweenScene.Name, 3f, "the closing scene");
    }

    [Fact]
    public void A_knock_down_in_the_active_cellar_brings_the_partner_back_there_once_and_leaves_him_free_to_walk_on()
    {
        using var play = new HalloweenPlay(character: 2);
        play.Stand(HalloweenPlay.BeforeCage + new Vector3(0f, 0f, 2.5f));
        play.Pilot.WalkTo(HalloweenPlay.BeforeCage, 0.4f);
        var partner = play.Obj("GrandMAhalloween");
        play.Stand(HalloweenPlay.BeforeCellar);
        play.Pilot.WalkTo(HalloweenPlay.InCellar, 0.6f);
        // Vector3 is a value type, so this keeps the place as it is now, and both distance checks
        // measure against the same point.
        var cellarPlace = play.Obj("PositionMaPaPodval").Position;

        // Set directly, so no enemy has to reach the player; two steps then let the scene react.
        VariblesGlobal.PlayerHide = 1;
        play.Host.Step(2);
        Assert.True(Vector3.Distance(partner.Position, cellarPlace) < 0.3f, $"the partner at {partner.Position}, not in the cellar");
        play.Host.StepSeconds(4f);
        // The test does not set PlayerHide back itself. Were the partner put back on each frame,
        // he would still be within 0.3 here, so a distance over 2 shows that he was moved and then
        // let go.
        Assert.True(Vector3.Distance(partner.Position, cellarPlace) > 2f, "the partner is held in the cellar");
    }

    [Fact]
    public void Walking_in_shuts_the_gate_once_shows_the_red_lock_and_calls_up_four_skeletons_at_the_first_spawn_places()
    {
        using var play = new HalloweenPlay();
        var leaf1 = play.Obj("Zabor1");
        var gate = play.Obj("TriggerCloseVorota").Get<TriggerCloseVorota>()!;
        // Read before the walk, because the trigger object is gone afterwards. The leaf must start
        // more than 1 unit from this place, or the later equality would hold without the gate
        // having moved.
        var closed = gate.DefPos1;
        Assert.False(play.Host.Has("lockRed"));
        Assert.True(Vector3.Distance(leaf1.Position, closed) > 1f);
        // ToArray fixes the four positions now; a lazy query would be evaluated only at the checks
        // after the walk.
        var firstFour = play.Scene.FindAllWithTag("SpawnBot").Take(4).Select(o => o.Position).ToArray();
        Assert.Equal(4, firstFour.Length);
        // The king's respawn place is named so but not tagged so: the skeleton boys take every point tagged "SpawnPoint" as their own.
        Assert.Equal(Engine.Scenes.SceneObject.Untagged, play.Obj("SpawnPoint").Tag);

        play.Pilot.WalkTo(HalloweenPlay.InsideGate, 0.5f, until: () => !play.Host.Has("TriggerCloseVorota"));
        play.Host.Step();

        Assert.Equal(closed, leaf1.Position);
        Assert.True(play.Host.Has("lockRed"));
        Assert.False(play.Host.Has("TriggerCloseVorota"));
        Assert.Equal(1, play.Host.Platform.Audio.Count("SoundDevilLaugh"));
        var skeletons = play.Scene.FindIncludingInactive("Skeleton").Where(s => !s.IsRemoved && s.ActiveInHierarchy).Select(s => s.Position).ToArray();
        Assert.Equal(4, skeletons.Length);
        // Each place needs a skeleton within 0.6, which leaves room for a little movement since
        // the spawn; the count of four above rules out extra ones.
        Assert.All(firstFour, p => Assert.True(skeletons.Any(s => Vector3.Distance(s, p) < 0.6f), $"no skeleton at {p}: {string.Join(", ", skeletons)}"));

        // Out and in again: nothing more.
        play.Pilot.WalkStraight(new Vector3(0f, 0f, -27f), 0.5f);
        play.Host.StepSeconds(1f);
        Assert.Equal(1, play.Host.Platform.Audio.Count("SoundDevilLaugh"));
    }
}

internal static class HalloweenTempleNames
{
    public const string Lock = "RedLock";
}
