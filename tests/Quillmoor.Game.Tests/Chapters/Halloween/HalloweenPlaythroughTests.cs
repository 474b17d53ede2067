using System.Numerics;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;
using Quillmoor.Game.Tests.Kit;
using Xunit.Abstractions;

namespace Quillmoor.Game.Tests.Chapters.Halloween;

/// <summary>The Halloween chapter played from the main menu to the main menu again with player inputs only.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class HalloweenPlaythroughTests(ITestOutputHelper output)
{
    // The main path first, then round by the cross path and the cellar, so the golden pumpkins come half-way and at the end.
    private static readonly int[] FirstRound = [1, 2, 15, 3, 4, 12, 13, 14, 5, 18, 19, 6, 7, 20, 21];
    private static readonly int[] SecondRound = [22, 17, 8, 9, 16, 10, 11];

    [Theory]
    [InlineData("SelectGranny")]
    [InlineData("SelectGrandPa")]
    public void The_chapter_is_won_from_the_main_menu_and_the_money_it_brought_is_kept(string character)
    {
        var store = new MemoryKeyValueStore();
        var play = HalloweenScript.FromMainMenu(character, "SelectEasy", store);
        var host = play.Host;
        var pilot = play.Pilot;
        Assert.Equal(HalloweenChapter.Scene, play.Scene.Name);
        Assert.Equal("0/3", play.Text("ColsBoysText"));
        int moneyAtStart = VariblesGlobal.Money;

        play.Arm();
        play.Go(HalloweenScript.InsideGate);
        host.Step(2);
        Assert.False(host.Has("TriggerCloseVorota"));
        Assert.True(host.Has("lockRed"));

        play.FreeThePartner();
        string partnerName = play.Granny ? "GrandPAhalloween" : "GrandMAhalloween";
        var partner = pilot.Obj(partnerName);

        // Pumpkins first: their drinks make the player quick enough for the skeleton boys; the first golden one is laid.
        play.SmashPumpkins(FirstRound);
        Assert.Equal((15, 1), (HalloweenGlobal.PumkinBreakCol, HalloweenGlobal.PumkinBee));
        Assert.True(play.Scene.Find("Podnoshenie1") is { } first && first.FindChild("GoldPumpkinShown")!.ActiveSelf);
        Assert.Equal(0, SkeletonKing._GlobalState);

        // The bones from the two skeleton boys about the graves, and the grave levers.
        VariblesGlobal.infoboxText = "";
        play.Go(pilot.Obj("HG_lever1").Position, 1.6f);
        pilot.Tap("HG_lever1");
        host.Step(3);
        Assert.Equal(VariblesGlobalText.Text141, VariblesGlobal.infoboxText);
        play.Catch("SkeletonBoy1");
        play.FitAndPull("HG_lever1");
        play.Catch("SkeletonBoy2");
        var slab = pilot.Obj(HG_lever.Slab);
        float slabX = slab.Position.X;
        play.FitAndPull("HG_lever2");
        Assert.Equal(2, HG_lever._ColsRichag);
        Assert.Equal(1, host.Platform.Audio.Count("SoundSklepStone"));
        host.StepSeconds(2.2f);
        Assert.InRange(slab.Position.X - slabX, 5.5f, 6.5f);
        Assert.Equal("2/3", play.Text("ColsBoysText"));

        // A cellar lever down and up, then all of them down and a skeleton let through.
        play.Go(HalloweenPlay.BeforeCellar, 0.8f);
        play.Go(HalloweenPlay.InCellar, 0.8f);
        Assert.Equal(1, HG_TriggerSpawnPodval._State);
        var lever = pilot.Obj("HG_LeverPodval1").Get<HG_LeverPodval>()!;
        play.Go(lever.Owner.Position, 1.5f);
        pilot.Tap(lever.Owner);
        host.Step(3);
        Assert.True(lever._Doors[0].Open);
        host.StepSeconds(0.4f);
        pilot.Tap(lever.Owner);
        host.Step(3);
        Assert.False(lever._Doors[0].Open);
        if (HG_TriggerSpawnPodval._State == 0)
        {
            play.Go(HalloweenPlay.BeforeCellar, 0.8f);
            play.Go(HalloweenPlay.InCellar, 0.8f);
        }
        play.Go(lever.Owner.Position, 1.5f);
        pilot.Tap(lever.Owner);
        host.Step(3);
        Assert.Equal(0, lever._State);
        play.Fights = false;
        host.RunUntil(() => VariblesGlobal.PlayerHide == 1, 30f, "a skeleton's knock-down in the cellar");
        host.StepSeconds(3f);
        Assert.Equal(1, lever._State);
        Assert.Equal(0, HG_TriggerSpawnPodval._State);
        play.WaitOutKnockDown();
        // Up again: at the revive point, or where he fell when the partner smashed the skeleton that did it.
        Assert.Equal(0, VariblesGlobal.PlayerHide);
        play.Fights = true;

        // The rest of the pumpkins: the second golden one opens the vault.
        play.SmashPumpkins(SecondRound);
        Assert.Equal((22, 2), (HalloweenGlobal.PumkinBreakCol, HalloweenGlobal.PumkinBee));
        host.StepSeconds(0.7f);
        Assert.Equal(1, SkeletonKing._GlobalState);
        Assert.True(pilot.Obj("SkeletonBoyKey").ActiveInHierarchy, "the skeleton boy with the red key is not out");

        // The king wakes and, at this difficulty, kills: the player comes round at the king's respawn place and the skull count shows it.
        play.Fights = false;
        var king = pilot.Obj("SkeletonKing");
        play.Go(pilot.Obj("Podnoshenie2").Position + new Vector3(2f, 0f, -2f), 1f);
        host.RunUntil(() => VariblesGlobal.Death == 1, 40f, "the king's kill");
        host.RunUntil(() => VariblesGlobal.PlayerHide == 0, 8f, "the revival after the king's kill");
        Assert.Equal("1", play.Text("IcoSkullText"));
        Assert.True(king.IsRemoved);
        play.Fights = true;
        // Into the cellar again: the king lies down once more.
        play.Go(HalloweenPlay.InCellar, 0.8f);
        Assert.Equal(0, SkeletonKing._GlobalState);

        play.Catch("SkeletonBoyKey", 150f);
        Assert.Equal("3/3", play.Text("ColsBoysText"));
        play.Take("gm_RedKey", "RedKey");
        play.Go(HalloweenPlay.BeforeTemple, 0.6f);
        host.RunUntil(() => Vector3.Distance(partner.Position, pilot.Obj("RedLock").Position) < RedLockH.PartnerNear, 60f, "the partner by the temple");
        int moneyEarned = VariblesGlobal.Money;
        Assert.True(moneyEarned > moneyAtStart, "no money from the pumpkins");
        pilot.Tap("RedLock");
        host.RunUntil(() => play.Scene.Name == FinalHalloweenScene.Name, 3f, "the closing scene");

        host.StepSeconds(12.2f);
        Assert.NotNull(play.Scene.Find(HF_load.PanelName));
        host.Click("ButtonMainMenu");
        host.RunUntil(() => play.Scene.Name == "MainMenu", 5f, "the main menu");
        host.StepSeconds(1f);
        Assert.Equal(moneyEarned, VariblesGlobal.Money);
        Assert.Equal(moneyEarned, store.GetInt("Money"));
        foreach (var line in play.Log) output.WriteLine(line);
        output.WriteLine($"{play.Smashed} skeletons smashed, money {moneyAtStart} → {moneyEarned}, {host.Time:0} s");
    }
}
