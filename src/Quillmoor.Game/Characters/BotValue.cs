using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The boy record. Traps, smoke, seats and the dog steer a boy only by writing into it; the boy's
/// own frame step reads it. <see cref="State"/> holds one of the codes in <see cref="BotState"/>.
/// </summary>
public sealed class BotValue : Component
{
    public int State;
    /// <summary>Seconds left of an animation request.</summary>
    public float TimerAnim;
    /// <summary>The requested animation flag; "" means no request.</summary>
    public string Anim = "";
    /// <summary>The boy's look, handed on to the body he leaves behind.</summary>
    public Material? Mat;

    /// <summary>
    /// A trap, smoke or the dog takes hold of the boy: his state becomes <paramref name="state"/>.
    /// A boy struck in this frame's input keeps his state 3 until his own step turns him into a
    /// body: his strike has been taken and no later tap would count. False when he kept it.
    /// </summary>
    public bool Hold(int state)
    {
        if (State == BotState.Struck) return false;
        State = state;
        return true;
    }

    /// <summary>The dog holds the boy (state 4), unless he was just struck.</summary>
    public void HoldByDog() => Hold(BotState.HeldByDog);

    /// <summary>The record of a body tagged "Bot", or null: skeletons and red-light runners carry the tag without one.</summary>
    public static BotValue? Of(SceneObject? body) => body is { IsRemoved: false } ? body.Get<BotValue>() : null;
}

/// <summary>The state codes of <see cref="BotValue.State"/>, shared by every boy kind.</summary>
public static class BotState
{
    public const int Free = 0;
    public const int Trapped = 1;
    public const int Stunned = 2;
    public const int Struck = 3;
    public const int HeldByDog = 4;
    public const int Waiting = 50;
    public const int Hidden = 66;
    public const int RunToPhone = 70;
    public const int OnTheWayToPhone = 71;
    public const int AtThePhone = 72;
    public const int WaitingForPolice = 73;
    public const int PoliceCalled = 74;
    public const int SmokedOut = 510;
}
