using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The closing scene "finalhalloween": the king asleep, four skeletons for the partners to hunt,
/// the scene coming in from black, and after 12 s the end panel with its story text and the way
/// back to the main menu. The game is saved with its cloud copy as it opens, so the money earned
/// in the chapter is kept.
/// </summary>
public sealed class HF_load : Behaviour, IFrameStep
{
    public const string PanelName = "PanelHelloween";

    public float _TimerLeft = 12f;
    public UiText? _Text, _TextMain, _TextRate;
    public SceneObject? _PanelHelloween;

    protected override void Create()
    {
        SkeletonKing._GlobalState = 0;
        LoadGame._CanvasStatic = Find("Canvas");
        VariblesGlobal.sceneName = Scene.Name;
        ClosingScene.Open(this);
        var places = FindAllWithTag(HG_TriggerSpawnPodval.SpawnTag);
        for (int i = 0; i < 4 && i < places.Count; i++) Spawn(HG_TriggerSpawnPodval.Skeleton, places[i].Position, Quaternion.Identity);
        if (_Text is not null) _Text.Text = VariblesGlobalText.Text143;
        if (_TextMain is not null) _TextMain.Text = VariblesGlobalText.Text48;
        if (_TextRate is not null) _TextRate.Text = VariblesGlobalText.Text49;
        _PanelHelloween?.SetActive(false);
        ClosingScene.FadeIn(this);
    }

    public void Step()
    {
        _TimerLeft -= Time.DeltaTime;
        if (_TimerLeft <= 0f && _PanelHelloween is { ActiveSelf: false } panel) panel.SetActive(true);
    }

    public void _ButtonMainMenu()
    {
        Spawn(Interstitial.LoadingPanel, Find("Canvas"));
        LoadScene("MainMenu");
    }

    public void _RateGame() => Platform.Services.Device.OpenUrl(FrontendSettings.Current.StorePage);
}
