using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Items;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Pickups;

namespace Quillmoor.Game.World;

// The green padlock on the hasp: the player still opens and closes the door freely, bots no
// longer open it and path around it.
public sealed partial class Door
{
    public const string PadlockKeyName = "KeyGreen";

    private SceneObject? hungPadlock;
    private string keyNameBeforePadlock = "";

    /// <summary>The padlock hanging on the hasp now, or null.</summary>
    public SceneObject? HungPadlock => hungPadlock;

    private void HangPadlock()
    {
        VariblesGlobal.ActionDropDown = 3;
        var padlock = Spawn("Objects/gm_lockgreen");
        var scale = padlock.LocalScale * 2f;
        padlock.SetParent(ZamokS, keepWorldPose: false);
        padlock.LocalPosition = Vector3.Zero;
        padlock.LocalRotation = Quaternion.Identity;
        padlock.LocalScale = scale;
        // It hangs on the hasp: it must not drop to the floor like an item put down.
        if (padlock.Get<ItemRest>() is { } rest) padlock.Remove(rest);
        if (padlock.Get<LockGreen>() is { } item)
        {
            item.InDoor = true;
            item.Door = Owner;
        }
        ActionBreak = false;
        if (hungPadlock is null) keyNameBeforePadlock = LockNameKey;
        hungPadlock = padlock;
        LockNameKey = PadlockKeyName;
        if (obstacle is not null) obstacle.Enabled = true;
        InfoBox.Show(this, VariblesGlobalText.Text36);
        Spawn("Sound/SoundTake");
    }

    // Taking the padlock off is the item's business; the door only gets its own key name back,
    // or bots would keep walking into a door that no longer opens for them.
    private void NoticePadlockTakenOff()
    {
        if (hungPadlock is null) return;
        if (hungPadlock.Exists && hungPadlock.Parent == ZamokS) return;
        hungPadlock = null;
        if (LockNameKey == PadlockKeyName) LockNameKey = keyNameBeforePadlock;
    }
}
