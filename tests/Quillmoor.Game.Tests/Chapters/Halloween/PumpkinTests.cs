/*
 * Checks the Halloween pumpkins in the built scene: a tap without a striking item, the order of
 * prizes over 21 smashes, a strike made through the pilot, and the set-up of each pumpkin. The
 * prize test uses play.Smash for speed of play, while the strike test aims and hits as a player
 * would. Counters in HalloweenGlobal and VariblesGlobal are static, so each test starts its own
 * HalloweenPlay before reading them. The last class spawns two item templates at ground height and
 * checks where they come to rest.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Halloween;

/// <summary>The pumpkins in the real scene: what smashes them, the prizes in turn and the two golden pumpkins.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class PumpkinTests
{
    [Fact]
    public void A_pumpkin_tapped_without_a_striking_item_names_the_bat_or_the_hammer_and_stays()
    {
        using var play = new HalloweenPlay();
        var pumpkin = play.Obj("Pumpkin1");
        play.Pilot.WalkTo(pumpkin.Position, 2.5f);
        VariblesGlobal.infoboxText = "";
        play.Pilot.Tap(pumpkin);
        play.Host.Step(3);

        Assert.Equal(VariblesGlobalText.Text4, VariblesGlobal.infoboxText);
        // Once the line above holds, this can fail only if Text4 and Text78 are the same text, so
        // it guards against a text table that would make the first check meaningless.
        Assert.NotEqual(VariblesGlobalText.Text78, VariblesGlobal.infoboxText);
        Assert.False(pumpkin.IsRemoved);
        Assert.Equal(0, HalloweenGlobal.PumkinBreakCol);
    }

    [Fact]
    public void Smashed_in_turn_they_give_a_drink_money_a_drink_and_golden_pumpkins_at_exactly_the_11th_and_20th()
    {
        using var play = new HalloweenPlay(character: 1);
        play.Arm();
        // ToList looks up all 21 now, while they still stand; the loop counts from 1, hence
        // order[n - 1] for the nth smash.
        var order = Enumerable.Range(1, 21).Select(i => play.Obj($"Pumpkin{i}")).ToList();
        var drinks = new List<int>();
        var money = new List<int>();
        var golden = new List<int>();
        for (int n = 1; n <= order.Count; n++)
        {
            // A prize shows as a rise over the count taken just before the smash, so one still
            // lying there from an earlier turn is not recorded again.
            int drinksBefore = play.Scene.FindIncludingInactive("BankaEnergy").Count(o => !o.IsRemoved);
            int moneyBefore = play.Scene.FindIncludingInactive("Dollars").Count(o => !o.IsRemoved);
            int goldBefore = play.Scene.FindIncludingInactive("gm_pumpkin").Count;
            play.Stand(order[n - 1].Position + new Vector3(0f, 0f, -1.6f));
            play.Smash(order[n - 1]);
            if (play.Scene.FindIncludingInactive("BankaEnergy").Count(o => !o.IsRemoved) > drinksBefore) drinks.Add(n);
            if (play.Scene.FindIncludingInactive("Dollars").Count(o => !o.IsRemoved) > moneyBefore) money.Add(n);
            if (play.Scene.FindIncludingInactive("gm_pumpkin").Count > goldBefore)
            {
                golden.Add(n);
                var marker = play.Obj("LineLine");
                // Brackets the marker's lifetime: with 7 s the checks fall at about 6.7 s and 7.2
                // s. The marker is held in a variable because it can no longer be looked up by
                // name once it has gone.
                play.Host.StepSeconds(PumkinBreak.MarkerSeconds - 0.3f);
                Assert.True(play.Host.Has("LineLine"), $"the marker of the golden pumpkin of the {n}th went early");
                play.Host.StepSeconds(0.5f);
                Assert.True(marker.IsRemoved, $"the marker of the golden pumpkin of the {n}th stayed past 7 s");
            }
            // Taken up at once, the prize does not confuse the next count.
            if (VariblesGlobal.SelectObject != "Bat") play.Arm();
        }

        Assert.Equal([11, 20], golden);
        // Prizes follow the smash number in threes: remainder 1 gives a drink, remainder 0 money,
        // remainder 2 neither. Both golden pumpkins fall on remainder 2 (11 = 3 × 3 + 2, 20 = 6 ×
        // 3 + 2), so they never share a turn with another prize.
        Assert.Equal([1, 4, 7, 10, 13, 16, 19], drinks);
        Assert.Equal([3, 6, 9, 12, 15, 18, 21], money);
        Assert.Equal((21, 2), (HalloweenGlobal.PumkinBreakCol, HalloweenGlobal.PumkinBee));
        Assert.Equal(21, play.Host.Platform.Audio.Count("SoundBreakPump"));
    }

    [Fact]
    public void A_strike_routed_by_the_relay_smashes_a_pumpkin_and_its_pieces_sink_and_go_after_5_s()
    {
        using var play = new HalloweenPlay(character: 2);
        play.Arm();
        var pumpkin = play.Obj("Pumpkin2");
        play.Pilot.WalkTo(pumpkin.Position, 1.3f);
        play.Pilot.LookAt(pumpkin.Position);
        // Strikes until the pumpkin is gone, at most 60 times, so a miss ends in the assertion
        // below instead of an endless loop. Stopping at once also keeps the 5 s of the pieces
        // measurable.
        for (int i = 0; i < 60 && !pumpkin.IsRemoved; i++) play.Pilot.Strike();

        Assert.True(pumpkin.IsRemoved);
        var pieces = play.Obj("PumpBoom");
        Assert.Equal(1, HalloweenGlobal.PumkinBreakCol);
        // 4.9 s and then 5.2 s after the loop, one check on each side of the 5 s limit.
        play.Host.StepSeconds(4.9f);
        Assert.False(pieces.IsRemoved);
        play.Host.StepSeconds(0.3f);
        Assert.True(pieces.IsRemoved);
    }

    [Fact]
    public void The_grounds_hold_at_least_20_pumpkins_each_labelled_and_struck_through_the_relay()
    {
        using var play = new HalloweenPlay();
        // Range(2, 30) runs from 2 to 31, so the names Pumpkin1 to Pumpkin31 are searched. A
        // missing number only lowers the count, which must still reach 20.
        var pumpkins = play.Scene.FindIncludingInactive("Pumpkin1").Concat(Enumerable.Range(2, 30).SelectMany(i => play.Scene.FindIncludingInactive($"Pumpkin{i}"))).ToList();
        Assert.True(pumpkins.Count >= 20, $"{pumpkins.Count} pumpkins");
        Assert.All(pumpkins, p =>
        {
            Assert.Equal("Pumpkin", p.Get<Game.World.Crashed>()!.Type);
            Assert.Equal(12, p.Get<Game.Player.ObjectDesk>()!.Index);
        });
    }
}

/// <summary>What the skeleton boys drop at their feet stays on the ground.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class DroppedAtTheFeetTests
{
    [Theory]
    [InlineData("Objects/Bone", 90f)]
    [InlineData("Objects/gm_pumpkin", 0f)]
    public void An_item_put_down_with_its_middle_at_the_ground_lies_on_it(string template, float pitch)
    {
        using var play = new HalloweenPlay();
        // Height 0 puts the item's middle level with the ground, so it starts partly sunk in it.
        var at = new Vector3(-4f, 0f, -10f);
        var item = play.Scene.Spawn(template, at, Quillmoor.Engine.Maths.Rotations.Euler(pitch, 0f, 0f));
        play.Host.StepSeconds(2f);
        // The lower bound catches an item that fell through the ground, the upper one an item
        // thrown up out of it.
        Assert.InRange(item.Position.Y, -0.05f, 0.5f);
    }
}
