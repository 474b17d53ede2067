using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// A boy who has reached the telephone stands in the calling pose, the receiver at his ear, for
/// as long as he is on the line: his behaviour only asks for "idle" there, which would read as a
/// boy waiting. The pose is the figure's own state "call".
/// </summary>
public sealed class PhoneCall : Behaviour, IFrameStep
{
    public const string Flag = "call";

    private BotValue? bot;
    private Animator? animator;
    private bool calling;

    protected override void Create()
    {
        bot = Owner.Parent?.Get<BotValue>();
        animator = Owner.Get<Animator>();
    }

    public void Step()
    {
        if (bot is null || animator is null) return;
        bool now = bot.State is BotState.AtThePhone or BotState.WaitingForPolice or BotState.PoliceCalled;
        if (now == calling) return;
        calling = now;
        animator.SetBool(Flag, now);
        // Standing at the phone is the only thing he asks for there; off it, what he asked for last plays again.
        if (now) animator.SetBool(PoseLibrary.States[0], false);
        else animator.SetBool(Owner.Parent?.Get<CharacterBehaviour>()?.AnimT2 ?? PoseLibrary.States[0], true);
    }
}
