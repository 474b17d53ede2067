using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>What every chapter does once its boys are all in: the level clock stops and its icon goes.</summary>
public static class MainMission
{
    public const string ClockIcon = "IcoTimer";

    public static void StopClock(Behaviour at)
    {
        VariblesGlobal.TimerBackState = 0;
        at.Destroy(at.Find(ClockIcon));
    }
}
