using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>Stands in for a chapter's drop-off: tapping it from within 5 while carrying a boy delivers him, towards a goal of 3.</summary>
public sealed class DropOffStandIn : Behaviour, ITapHandler
{
    public const float Reach = 5f;
    public const int Goal = 3;

    public SceneObject? Player;
    public double clickTime;

    protected override void Create() => Player = Find("FPSController");

    public void OnTapPress()
    {
        if (InReach()) clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) <= Boy.TapWindow && InReach()) CatchCounter.Deliver(this, Goal);
    }

    private bool InReach() => Player is not null && Vector3.Distance(Player.Position, Owner.Position) <= Reach;
}
