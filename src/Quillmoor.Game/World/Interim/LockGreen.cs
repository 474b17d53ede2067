using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Player;

// Interim copy of the green padlock item until the pickup items are merged: just the part the
// doors rely on — a tap on a padlock hanging on a door takes it off into the hand.
public sealed class LockGreen : Behaviour, ITapHandler
{
    public SceneObject? FPSimpulse;
    public SceneObject? Door;
    public bool InDoor;

    public void OnTapPress() { }

    public void OnTapRelease()
    {
        if (!InDoor) return;
        InfoBox.Show(this, VariblesGlobalText.Text105);
        VariblesGlobal.SelectObject = "LockGreen";
        if (Door?.Get<NavObstacle>() is { } obstacle) obstacle.Enabled = false;
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
