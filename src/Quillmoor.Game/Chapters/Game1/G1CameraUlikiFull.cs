using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The end of the evidence search: the view goes to the front door, someone knocks, and the
/// chapter's closing scene loads. Its animation calls <see cref="KnockKnock"/> and <see cref="LoadFinal"/>.
/// </summary>
public sealed class G1CameraUlikiFull : Behaviour
{
    public const string WinScene = Game1WinScene.Name;

    public void KnockKnock() => Spawn("Sound/SoundKnock");

    public void LoadFinal()
    {
        var panel = Spawn(ScreenActions.LoadingPanel, Find("Canvas"));
        panel.Name = "PanelLoad";
        this.TryLoadScene(WinScene);
    }
}
