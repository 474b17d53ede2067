using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>A tappable part of a body (head, arm, leg): a tap on it picks up the whole body, measured from the part.</summary>
public sealed class BoyDropChildren : Behaviour, ITapHandler
{
    public BoyDrop? ObjectMain;
    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;

    protected override void Create()
    {
        Player = Find("FPSController");
        ObjectMain ??= Owner.Parent?.Get<BoyDrop>();
    }

    public void OnTapPress() => BoyDrop.PressFrom(Owner, ref clickTime, Player, Time);

    public void OnTapRelease()
    {
        if (ObjectMain is { IsRemoved: false } main && BoyDrop.ReleaseFrom(Owner, clickTime, Player, Time))
            main.TakeObject();
    }
}
