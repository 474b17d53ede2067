using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Core;

// Interim copy of the global fields the characters read and write, with the names, types and
// starting values of the game-wide holder. It goes away when the game core's holder is merged.
public static class VariblesGlobal
{
    public static SceneObject? _Canvas;
    public static string sceneName = "";
    public static int SelectChapter;
    public static int GameMode;
    public static int SelectCharacter = 2;
    public static bool PauseGame;
    public static int GameOver;
    public static float TimerBack;
    public static string SelectObject = "";
    public static int ActionDropDown;
    public static int IcoPunch;
    public static bool MeRun = true;
    public static int ShieldUp;
    public static Material? MatGlobal;
    public static int ColsDropBoys;
    public static string infoboxText = "Test";
    public static int _StateInternet;
    public static bool ShowADinter;

    public static void Reset()
    {
        _Canvas = null; sceneName = ""; SelectChapter = 0; GameMode = 0; SelectCharacter = 2;
        PauseGame = false; GameOver = 0; TimerBack = 0; SelectObject = ""; ActionDropDown = 0;
        IcoPunch = 0; MeRun = true; ShieldUp = 0; MatGlobal = null; ColsDropBoys = 0;
        infoboxText = "Test"; _StateInternet = 0; ShowADinter = false;
    }
}

// Interim holder of the level canvas copy that the level bootstrap keeps.
public static class LoadGame
{
    public static SceneObject? _CanvasStatic;
}
