using Quillmoor.Game.Characters;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Core;

/// <summary>Puts every static value of the game back to how a fresh start of the app has it.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        // Each static holder of the game resets itself here, in one place; a test fails for any
        // static field left out.
        VariblesGlobal.Reset();
        LoadGame._CanvasStatic = null;
        HalloweenGlobal.Reset();
        SkeletonKing._GlobalState = 0;
        SkeletonKing.PositionGo = default;
        Chapters.Halloween.HG_TriggerSpawnPodval._State = 0;
        Chapters.Halloween.HG_TriggerSpawnPodval._SpawnSkeletNumberSklep = 0;
        Chapters.GameSquidRedLine.GSR_Doll._ColsBoysFinish = 0;
        Chapters.Halloween.HG_lever._ColsRichag = 0;
        VariblesGlobalText.ClearTable();
        LoadSave.ResetStatics();
        UI_admob.ResetStatics();
        Frontend.PlayerPreferences.ResetStatics();
    }
}
