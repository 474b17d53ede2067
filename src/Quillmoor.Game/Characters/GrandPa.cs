using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The grandfather of the endings of chapters 0 and 1: he walks to his goal and searches there.
/// In chapter 1 he sets off at once; in chapter 0 he waits until the ending sets <see cref="State"/> to 1.
/// </summary>
public sealed class GrandPa : CharacterBehaviour, IFrameStep
{
    public const float ArrivalReach = 1f;

    public const int Waiting = 0;
    public const int SetOff = 1;
    public const int Walking = 2;
    public const int Searching = 3;

    /// <summary>His goal: "toolboxVyu1dSSS" in chapter 0, "PointPa" in chapter 1.</summary>
    public SceneObject? toolboxVyu1dSSS;
    public int State;

    protected override IReadOnlyList<string> AnimationFlags => ElderFlags.Staged;

    protected override void Create()
    {
        switch (VariblesGlobal.SelectChapter)
        {
            case 1:
                State = SetOff;
                toolboxVyu1dSSS = Find("PointPa");
                break;
            case 0:
                toolboxVyu1dSSS = Find("toolboxVyu1dSSS");
                break;
            default:
                return;
        }
        FindAgentAndAnimator();
        SetAnimate("walk");
    }

    protected override void OnActivated()
    {
        FindAgentAndAnimator();
        AnimT2 = null;
        SetAnimate("walk");
    }

    public void Step()
    {
        switch (State)
        {
            case SetOff:
                SetAnimate("walk");
                SetDestination(toolboxVyu1dSSS);
                State = Walking;
                break;
            case Walking:
                if (DistanceTo(toolboxVyu1dSSS) > ArrivalReach) break;
                State = Searching;
                SetAnimate("search");
                break;
        }
    }
}
