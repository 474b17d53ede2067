/*
 * Checks four kinds of fighters: HF_MaPa hunts skeletons across the level, HG_MaPaBot smashes
 * those that come near, HG_GranGo attacks the king, and HG_SkeletonKIngKIller plays the staged
 * killing of a grown-up. Each test keeps a few characters of a SkeletonLevel or adds its own, puts
 * the player out of the way and steps until the fighter's target, state or animation changes.
 * HalloweenGlobal.ZombiesCol is watched because smashes by these helpers must not raise it.
 */
using System.Numerics;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Skeletons;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.Skeletons;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>The Halloween grown-ups: the partner who smashes skeletons near him, the hunters, the grown-up who attacks the king, and the king who kills the partner.</summary>
[Collection(CharactersCollection.Name)]
public sealed class HalloweenGrownUpTests
{
    private static readonly Vector3 Field = new(0f, 0f, -14f);

    [Fact]
    public void Two_hunters_never_pick_the_same_skeleton_and_each_smashes_his_own()
    {
        using var level = new SkeletonLevel(keep: new[] { "Skeleton1", "Skeleton2", SkeletonsTestLevel.HunterName });
        // The second hunter is added before the first step, so both choose from the same two
        // skeletons in the same frames.
        HalloweenCastTemplates.Hunter(level.Scene, "SecondHunter", new Vector3(-3f, 0f, -8f), Elder.Granny);
        level.PlacePlayer(new Vector3(0f, 0f, -19f));
        level.Step(2);
        var a = level.Get<HF_MaPa>(SkeletonsTestLevel.HunterName);
        var b = level.Get<HF_MaPa>("SecondHunter");
        Assert.NotNull(a._Skelet);
        Assert.NotNull(b._Skelet);
        Assert.NotSame(a._Skelet, b._Skelet);
        // Both picked skeletons carry the mark _MeSelect, which goes with being a hunter's target.
        Assert.True(a._Skelet!._MeSelect && b._Skelet!._MeSelect);

        level.RunUntil(() => HeapCount(level) >= 2, 30f, "both skeletons smashed");
        // Two heaps lie in the level, yet the count is still 0: a hunter's smash does not add to
        // it.
        Assert.Equal(0, HalloweenGlobal.ZombiesCol);
    }

    private static int HeapCount(SkeletonLevel level) => level.Heaps();

    [Fact]
    public void A_hunter_whose_skeleton_was_smashed_by_the_player_takes_the_next_one_even_farther_away()
    {
        using var level = new SkeletonLevel(keep: new[] { "Skeleton1", SkeletonsTestLevel.HunterName });
        var hunter = level.Get<HF_MaPa>(SkeletonsTestLevel.HunterName);
        level.PlacePlayer(new Vector3(0f, 0f, -19f));
        // Spawned 4 from the hunter before he first chooses, which makes it his pick over
        // "Skeleton1" farther away.
        var near = level.Scene.Spawn(Skeleton.Template, hunter.Owner.Position + new Vector3(0f, 0f, -4f));
        near.Name = "Near";
        level.Step(2);
        Assert.Equal("Near", hunter._Skelet!.Owner.Name);

        // The skeleton vanishes without the hunter's doing, as after a blow by the player. He has
        // to let go of the destroyed target and choose again within two steps.
        near.SetActive(false);
        level.Scene.Destroy(near);
        level.Step(2);
        Assert.Equal("Skeleton1", hunter._Skelet?.Owner.Name);
    }

    [Fact]
    public void The_partner_turns_on_an_ordinary_skeleton_that_comes_near_and_smashes_it_a_second_later()
    {
        using var level = new SkeletonLevel(keep: SkeletonsTestLevel.PartnerName);
        level.PlacePlayer(new Vector3(0f, 0f, -19f));
        level.Step(2);
        var partner = level.Get<HG_MaPaBot>(SkeletonsTestLevel.PartnerName);
        // The offset puts it about 1.3 from the partner, the root of 1.2² + 0.5², near enough for
        // him to turn on it.
        var skeleton = level.Scene.Spawn(Skeleton.Template, partner.Owner.Position + new Vector3(1.2f, 0f, 0.5f));
        level.RunUntil(() => partner._State == HG_MaPaBot.Fighting, 1f, "the turn to the skeleton");
        level.Step();
        Assert.Equal("attack", partner.AnimT2);
        level.RunUntil(() => !skeleton.Exists, 1.2f, "the smash");
        Assert.Equal(1, level.Heaps());
        Assert.Equal(0, HalloweenGlobal.ZombiesCol);
        level.Step(2);
        // The smashed skeleton no longer exists, so the single one found here is another.
        Assert.Single(level.Skeletons());
        Assert.Equal(HG_MaPaBot.Walking, partner._State);
    }

    [Theory]
    [InlineData(SkeletonsTestLevel.KingName)]
    [InlineData("SkeletonBoy1")]
    public void The_partner_leaves_the_king_and_the_skeleton_boys_alone(string bot)
    {
        using var level = new SkeletonLevel(keep: new[] { SkeletonsTestLevel.PartnerName, bot });
        level.PlacePlayer(new Vector3(0f, 0f, -19f));
        level.Step(2);
        var partner = level.Get<HG_MaPaBot>(SkeletonsTestLevel.PartnerName);
        var other = level.Obj(bot);
        for (int i = 0; i < 60; i++)
        {
            // The bot is put back beside the partner in every frame, as either may walk away. At
            // 0.9 it is closer than the 1.3 at which an ordinary skeleton is attacked, so distance
            // cannot be the reason he leaves it alone.
            other.Position = partner.Owner.Position + new Vector3(0.9f, 0f, 0f);
            level.Step();
        }
        Assert.True(other.Exists);
        Assert.Null(partner._Skeleton);
        Assert.Equal(0, level.Heaps());
    }

    [Fact]
    public void The_grown_up_walks_at_the_king_attacks_him_close_by_and_stands_idle_once_he_is_gone()
    {
        using var level = new SkeletonLevel(keep: SkeletonsTestLevel.KingName);
        var king = level.Obj(SkeletonsTestLevel.KingName);
        var fighter = HalloweenCastTemplates.KingFighter(level.Scene, "GranGo", new Vector3(0f, 0f, 4f), Elder.Granny, king);
        level.PlacePlayer(new Vector3(0f, 0f, -19f));
        level.Step(2);
        var go = fighter.Get<HG_GranGo>()!;
        Assert.Equal("walk", go.AnimT2);
        level.RunUntil(() => go.AnimT2 == "attack", 15f, "the attack on the king");
        Assert.InRange(Vector3.Distance(fighter.Position, king.Position), 0f, HG_GranGo.AttackReach);

        king.SetActive(false);
        level.Scene.Destroy(king);
        level.Step(2);
        // Measured only after two steps without the king, so that the last of his walk is not
        // counted against the 0.05 allowed below.
        var stand = fighter.Position;
        level.StepSeconds(1f);
        Assert.Equal("idle", go.AnimT2);
        Assert.InRange(Vector3.Distance(stand, fighter.Position), 0f, 0.05f);
        // Losing the king must also leave nothing in the log under the fighter's name.
        Assert.DoesNotContain(level.Log.Lines, l => l.Contains("GranGo"));
    }

    [Theory]
    [InlineData(1, "GrandPAdeath", "GrandMAdeath", "GrandPaDie")]
    [InlineData(2, "GrandMAdeath", "GrandPAdeath", "GrandMaDie")]
    public void The_staged_king_always_kills_the_other_grown_up_than_the_one_the_player_plays(int character, string victim, string spared, string body)
    {
        using var level = new SkeletonLevel(character: character);
        var promo = level.Scene.CreateObject("Promo2");
        foreach (var (name, x) in new[] { ("GrandPAdeath", -1f), ("GrandMAdeath", 1f) })
            HalloweenCastTemplates.Hunter(level.Scene, name, new Vector3(x, 0f, -6f), Elder.Granny).Get<HF_MaPa>()!.Enabled = false;
        var killer = HalloweenCastTemplates.KingKiller(level.Scene, "KingKiller", new Vector3(0f, 0f, 2f), promo).Get<HG_SkeletonKIngKIller>()!;
        // Set to 1 beforehand so that the 0 checked after the scene shows a real reset.
        VariblesGlobal.PlayerHide = 1;
        level.PlacePlayer(new Vector3(0f, 0f, -19f));
        level.Step(2);
        // The figure of the grown-up being played is removed at the start: with character 1
        // "GrandMAdeath" goes and "GrandPAdeath" becomes the target.
        Assert.False(level.Exists(spared));
        Assert.Same(level.Obj(victim), killer._MaPa);

        level.RunUntil(() => killer.State >= 2, 15f, "the kill");
        Assert.False(level.Exists(victim));
        Assert.True(level.Exists(body));
        Assert.Equal("yelling", killer.AnimT2);
        // The two waits bracket the end of the scene: the promo object is still there 2.8 seconds
        // after the kill and gone by 3.2. The body outlasts it and is gone by 5.2.
        level.StepSeconds(2.8f);
        Assert.True(promo.Exists);
        level.StepSeconds(0.4f);
        Assert.False(promo.Exists);
        Assert.Equal(0, VariblesGlobal.PlayerHide);
        Assert.True(level.Exists("PanelBlackWhite"));
        level.StepSeconds(2f);
        Assert.False(level.Exists(body));
    }
}
