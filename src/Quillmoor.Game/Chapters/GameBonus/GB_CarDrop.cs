using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>The car on the forest road: tapped with a boy in the hands, it takes him; the fourth boy wins the chapter.</summary>
public sealed class GB_CarDrop : Behaviour, ITapHandler
{
    public const float Reach = 5f;

    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;

    protected override void Create() => Player = Find(TapRule.PlayerRig);

    public void OnTapPress() => TapRule.Press(this, Reach, ref clickTime);

    public void OnTapRelease()
    {
        if (TapRule.Release(this, Reach, clickTime, TapRule.ShortWindow)) TakeObject();
    }

    public void TakeObject()
    {
        BonusHandOver.TakeBoy(this);
        BonusHandOver.CheckWin(this);
    }
}
