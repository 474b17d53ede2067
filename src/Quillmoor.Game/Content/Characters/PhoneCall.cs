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
        if (now)
        {
            // Standing at the phone is all he asks for there, and he may ask for it after he got there.
            animator.SetBool(Flag, true);
            animator.SetBool(PoseLibrary.States[0], false);
            calling = true;
            return;
        }
        if (!calling) return;
        calling = false;
        // Off the phone, what he asked for last plays again.
        animator.SetBool(Flag, false);
        animator.SetBool(Owner.Parent?.Get<CharacterBehaviour>()?.AnimT2 ?? PoseLibrary.States[0], true);
    }
}
