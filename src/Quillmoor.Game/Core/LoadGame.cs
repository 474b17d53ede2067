using System.Globalization;
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters;

namespace Quillmoor.Game.Core;

/// <summary>
/// The level bootstrap, one per level scene. At creation it starts the level afresh: per-level
/// values, the clock for the difficulty, the owned goods above the shop box, the door code, the
/// chapter's key items, an interstitial and the fade-in. Every frame it runs the clock, ends the
/// level when time is up and relays deferred messages.
/// </summary>
public sealed partial class LoadGame : Behaviour, IFrameStep
{
    /// <summary>The current level's heads-up canvas, for components that do not hold one.</summary>
    public static SceneObject? _CanvasStatic;

    public SceneObject? _Canvas;
    public SceneObject? IcoTimer;
    public SceneObject? TimerLeftText;
    public SceneObject? ShopSpawn;

    private UiText? clockLabel;

    public override int CreationOrder => CreationOrders.LevelBootstrap;

    protected override void Create()
    {
        if (_Canvas is null) throw new ContentException($"\"{Owner.Path}\" LoadGame has no _Canvas");
        _CanvasStatic = _Canvas;
        VariblesGlobal._Canvas = _Canvas;
        VariblesGlobal.PauseGame = true;

        IcoTimer = Require("IcoTimer");

        ResetLevelValues();

        // Switching the player camera off and on makes it the one that draws.
        var camera = Require<Camera>(Require("CameraFPS"));
        camera.Enabled = false;
        camera.Enabled = true;

        VariblesGlobal.sceneName = Scene.Name;
        ShopSpawn = Require("boxShop");

        StartClockForMode();
        GiveFullGoods();
        if (VariblesGlobal.buyBackPack == 1)
        {
            var icon = Spawn("UI/IcoBackPack");
            icon.Name = "IcoBackPack";
            icon.SetParent(_Canvas);
        }
        SpawnOwnedGoods();
        DrawDoorCode();
        PlaceChapterItems();
        _ShowAD();
        Spawn("UI/PanelBlackWhite", VariblesGlobal._Canvas);
    }

    public void Step()
    {
        VariblesGlobal.AdTimeLeft -= Time.DeltaTime;
        RunClock();
        RelayDeferredMessage();
    }

    /// <summary>A uniform integer n with min ≤ n &lt; max.</summary>
    public int RandomNumber(int min, int max) => Rng.Range(min, max);

    public void _ShowAD() => Interstitial.Request(this);

    private static void ResetLevelValues()
    {
        VariblesGlobal.ColsDropBoys = 0;
        VariblesGlobal.IndexObtacle = 0;
        VariblesGlobal.ColsMushrooms = 0;
        VariblesGlobal.IcoPunch = 0;
        VariblesGlobal.Wrench = 0;
        VariblesGlobal.RedCabel = 0;
        VariblesGlobal.StateZonePolice = 0;
        VariblesGlobal.GameOver = 0;
        VariblesGlobal.GameOverCause = LossCause.None;
        VariblesGlobal.BankaEnergy = 0;
        VariblesGlobal.BankaEnergyTime = 0f;
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.SelectObjectOld = "";
        VariblesGlobal.ddIngredient = 0;
        VariblesGlobal.ddBotle = 0;
        VariblesGlobal.Nails = 0;
        VariblesGlobal.CODEnumber = "";
        VariblesGlobal.CODEnumberEnter = "";
        VariblesGlobal.EnergySpeed = 0f;
    }

    private void StartClockForMode()
    {
        switch (VariblesGlobal.GameMode)
        {
            case 0:
            case 3:
                StopClock();
                break;
            case 1:
                FindClockLabel();
                VariblesGlobal.TimerBack = 600f;
                VariblesGlobal.TimerBackState = 1;
                break;
            case 2:
                FindClockLabel();
                VariblesGlobal.TimerBack = 300f;
                VariblesGlobal.TimerBackState = 1;
                break;
        }
    }

    private void FindClockLabel()
    {
        TimerLeftText = Require("TimerLeftText");
        clockLabel = Require<UiText>(TimerLeftText);
    }

    private void StopClock()
    {
        Destroy(IcoTimer);
        VariblesGlobal.TimerBack = 0f;
        VariblesGlobal.TimerBackState = 0;
    }

    // Every level starts with the full set of goods, whatever the shop sold before.
    private static void GiveFullGoods()
    {
        VariblesGlobal.buyBackPack = 1;
        VariblesGlobal.buyEnergy = 5;
        VariblesGlobal.buyTrap = 2;
        VariblesGlobal.buyIngredient = 5;
        VariblesGlobal.buyBottle = 5;
    }

    private void SpawnOwnedGoods()
    {
        var above = ShopSpawn!.Position + new Vector3(0f, 2f, 0f);
        SpawnGoods("Objects/TrapD", VariblesGlobal.buyTrap, above);
        SpawnGoods("Objects/BankaEnergy", VariblesGlobal.buyEnergy, above);
        SpawnGoods("Objects/Ingredient", VariblesGlobal.buyIngredient, above);
        SpawnGoods("Objects/Bottle", VariblesGlobal.buyBottle, above);
    }

    private void SpawnGoods(string template, int count, Vector3 at)
    {
        for (int i = 0; i < count; i++)
            Spawn(template, at).Add(new mRigidBody { TimerLeft = 5f });
    }

    private void DrawDoorCode()
    {
        VariblesGlobal.CODEnumber = RandomNumber(1001, 9999).ToString(CultureInfo.InvariantCulture);
        Require<Label3D>(Require("FPS_textcode")).Text = VariblesGlobal.CODEnumber;
        Require<Label3D>(Require("textcode")).Text = VariblesGlobal.CODEnumber;
    }

    private void RunClock()
    {
        if (VariblesGlobal.GameMode is not (1 or 2) || VariblesGlobal.GameOver != 0 || VariblesGlobal.TimerBackState != 1) return;

        VariblesGlobal.TimerBack -= Time.DeltaTime;
        // The label is found only in the timed modes; a clock restarted by another Part has none to show.
        if (clockLabel is not null) clockLabel.Text = LevelClock.Format(VariblesGlobal.TimerBack);

        if (VariblesGlobal.TimerBack > 0f) return;
        LevelLoss.Lose(LossCause.TimeRanOut);
        if (ChapterBook.Current.PoliceEnding is { } police) Spawn(police);
    }

    private void RelayDeferredMessage()
    {
        if (string.IsNullOrEmpty(VariblesGlobal.infoboxText2)) return;
        VariblesGlobal.infoboxText = VariblesGlobal.infoboxText2;
        var box = Spawn(InfoBox.Template);
        box.Name = InfoBox.ObjectName;
        box.SetParent(VariblesGlobal._Canvas);
        VariblesGlobal.infoboxText2 = "";
    }
}
