using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>The boards nailed across the drop-off room's door: pulled off with bare hands, after which the door opens for anyone.</summary>
public sealed class G2WoodDver : Behaviour, ITapHandler
{
    public const float Reach = 4f;

    public SceneObject? Player;
    public SceneObject? Door;
    public double clickTime = TapRule.NoPress;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        Owner.Add(new ObjectDesk { Index = ObjectDesk.NoDescription });
    }

    public void OnTapPress() => TapRule.Press(this, Reach, ref clickTime);

    public void OnTapRelease()
    {
        if (!TapRule.Release(this, Reach, clickTime)) return;
        if (Door?.Get<Door>() is { } door)
        {
            door.Lock = false;
            door.LockNameKey = "";
        }
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
