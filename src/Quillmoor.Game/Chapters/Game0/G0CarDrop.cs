using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The car in the drive, chapter 0's drop-off: tapping it with a boy in the hands puts him in the
/// boot. Three boys in does the main mission; with 15 mushrooms collected too, the chapter is won.
/// </summary>
public sealed class G0CarDrop : Behaviour, ITapHandler
{
    public const float Reach = 5f;

    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;
    public int State;
    public int StateMoneyMushroom;

    protected override void Create() => Player = Find(TapRule.PlayerRig);

    public void OnTapPress() => TapRule.Press(this, Reach, ref clickTime);

    public void OnTapRelease()
    {
        if (TapRule.Release(this, Reach, clickTime, TapRule.ShortWindow)) TakeObject();
    }

    public void TakeObject()
    {
        InfoBox.Show(this, VariblesGlobalText.Text91);
        MainMissionDropOff.TakeBoy(this);
        MainMissionDropOff.PayMushroomReward(this, ref StateMoneyMushroom);
        MainMissionDropOff.CheckMission(this, ref State);
    }
}
