using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>The garden tap: the bucket held under it comes away full and is put down in front of the player.</summary>
public sealed class NabratVody : Behaviour, ITapHandler
{
    public const float Reach = 4f;

    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        Owner.Add(new ObjectDesk { Index = ObjectDesk.NoDescription });
    }

    public void OnTapPress() => TapRule.Press(this, Reach, ref clickTime);

    public void OnTapRelease()
    {
        if (!TapRule.Release(this, Reach, clickTime) || VariblesGlobal.SelectObject != "Vedro") return;
        VariblesGlobal.game2_vodavedro = 1;
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
    }
}
