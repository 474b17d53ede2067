using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The alarm cable beside the storeroom door "DoorTurma2": cut with the nippers, the green lamp
/// "CodeDoorGreen" comes on and the door opens for the player and for bots from then on. The
/// nippers stay in the hands.
/// </summary>
public sealed class G1RedCabel2 : Behaviour, ITapHandler
{
    public const float Reach = 3f;
    public const string Tool = "Kusachki";

    public SceneObject? Player;
    public SceneObject? CodeDoorGreen;
    public SceneObject? DoorTurma2;
    public double clickTime = TapRule.NoPress;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        CodeDoorGreen = Require("CodeDoorGreen");
        CodeDoorGreen.SetActive(false);
        DoorTurma2 = Require("DoorTurma2");
    }

    public void OnTapPress()
    {
        if (!TapRule.Within(Player, Owner, Reach)) return;
        if (VariblesGlobal.SelectObject == Tool) clickTime = Time.Now;
        else InfoBox.Show(this, VariblesGlobalText.Text13);
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) > TapRule.Window || !TapRule.Within(Player, Owner, Reach)) return;
        Spawn("Sound/SoundComplete");
        CodeDoorGreen?.SetActive(true);
        DoorTurma2?.Get<Door>()?.ClearLock();
        Destroy(Owner);
    }
}
