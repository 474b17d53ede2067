using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// What chapter 0's drop-offs (the car and the walk-in zone) do with a delivery: count the boy,
/// pay the mushroom reward once, and once the main mission is done stop the clock and either win
/// or send the player out for more mushrooms.
/// </summary>
public static class MainMissionDropOff
{
    public const int BoysToCatch = 3;
    public const int MushroomsToCollect = 15;
    public const int MushroomReward = 20;
    public const string WinScene = "Game0Win";
    public const string EndPanelTemplate = "UI/PanelEndDop";
    public const string EndPanelName = "PanelEndDop";

    /// <summary>Counts the carried boy, if the player carries one; the body leaves the hands.</summary>
    public static void TakeBoy(Behaviour at)
    {
        if (VariblesGlobal.SelectObject != "Boy") return;
        at.Spawn("Sound/SoundComplete");
        VariblesGlobal.ColsDropBoys += 1;
        VariblesGlobal.ActionDropDown = 3;
        if (at.Find("ColsBoysText")?.Get<UiText>() is { } label)
            label.Text = Numbers.Text(VariblesGlobal.ColsDropBoys) + "/" + Numbers.Text(BoysToCatch);
    }

    /// <summary>The mushroom money, paid once per drop-off when 15 or more were collected.</summary>
    public static void PayMushroomReward(Behaviour at, ref int stateMoneyMushroom)
    {
        if (stateMoneyMushroom != 0 || VariblesGlobal.ColsMushrooms < MushroomsToCollect) return;
        stateMoneyMushroom = 1;
        VariblesGlobal.Money += MushroomReward;
        InfoBox.Show(at, "Money +20");
    }

    /// <summary>
    /// Three or more boys in: the main mission is done. A fourth boy delivered before the
    /// mushrooms are in must not take the win away, so the test is "at least", not "exactly".
    /// </summary>
    public static void CheckMission(Behaviour at, ref int state)
    {
        if (VariblesGlobal.ColsDropBoys < BoysToCatch) return;
        if (state == 0)
        {
            state = 1;
            MainMission.StopClock(at);
        }
        if (at.Find(EndPanelName) is null && VariblesGlobal.ColsMushrooms < MushroomsToCollect)
        {
            var panel = at.Spawn(EndPanelTemplate, HudCanvas.Of(at));
            panel.Name = EndPanelName;
        }
        if (VariblesGlobal.ColsMushrooms >= MushroomsToCollect)
        {
            at.LoadScene(WinScene);
            return;
        }
        InfoBox.Show(at, VariblesGlobal.ColsMushrooms == 0 ? VariblesGlobalText.Text8 : VariblesGlobalText.Text9);
    }
}
