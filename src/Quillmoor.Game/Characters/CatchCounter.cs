using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// How every chapter's drop-off counts a delivered boy: one more in <c>ColsDropBoys</c>, the
/// completion sound, the carried boy taken out of the hands without a body, and the count over
/// the chapter's goal in "ColsBoysText".
/// </summary>
public static class CatchCounter
{
    /// <summary>Counts the carried boy, if the player carries one; returns whether one was delivered.</summary>
    public static bool Deliver(Behaviour dropOff, int goal)
    {
        if (VariblesGlobal.SelectObject != "Boy") return false;
        VariblesGlobal.ColsDropBoys += 1;
        dropOff.Spawn("Sound/SoundComplete");
        VariblesGlobal.ActionDropDown = 3;
        ShowCount(dropOff, goal);
        return true;
    }

    /// <summary>Writes the count followed by "/" and the goal into "ColsBoysText".</summary>
    public static void ShowCount(Behaviour caller, int goal)
    {
        if (caller.Find("ColsBoysText")?.Get<UiText>() is { } text)
            text.Text = VariblesGlobal.ColsDropBoys + "/" + goal;
    }
}
