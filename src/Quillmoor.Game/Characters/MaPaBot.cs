using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The player's partner: strolls between the points tagged "MaPa", never the same point twice in a
/// row, stands idle while his goal cannot be reached and walks on once it can. In chapter 1 he
/// stops at "PointMaPaN1" to point out the boy in the ventilation. He steps out of the player's
/// way when the player walks up to him.
/// </summary>
public sealed class MaPaBot : CharacterBehaviour, IFrameStep
{
    private static readonly string[] PartnerFlags = { "idle", "walk" };

    public const float ArrivalReach = 1f;
    public const float HintPause = 3f;

    public const int Walking = 0;
    public const int Pausing = 1;
    public const int Choosing = 2;
    public const int Blocked = 3;

    public List<SceneObject> respawns = new();
    public SceneObject? PositionGo;
    public string TitlePoint = "";
    public float TimerPause;
    public int OldIndex;
    public int State;

    private NavPath path = new();
    private MakingWay? makingWay;

    protected override IReadOnlyList<string> AnimationFlags => PartnerFlags;

    protected override void Create()
    {
        FindAgentAndAnimator();
        path = new NavPath();
        State = Walking;
        respawns = new List<SceneObject>(FindAllWithTag("MaPa"));
        if (respawns.Count > 0)
        {
            // Remembered as the last choice, so that his first choice is never the point he starts for.
            OldIndex = Rng.Range(0, respawns.Count);
            PositionGo = respawns[OldIndex];
            TitlePoint = PositionGo.Name;
            SetDestination(PositionGo);
        }
        SetAnimate("idle");
    }

    public void Step()
    {
        if (VariblesGlobal.PauseGame)
        {
            TeleporteT(Owner.Position);
            SetAnimate("idle");
            return;
        }
        // The rig may come into the scene after him.
        if (makingWay is null && Find("FPSController") is { } player) makingWay = new MakingWay(Owner, agent, player);
        if (makingWay?.Step(Time.DeltaTime) == true)
        {
            SetAnimate("walk");
            return;
        }
        switch (State)
        {
            case Walking: Walk(); break;
            case Pausing: Pause(); break;
            case Choosing: Choose(); break;
            case Blocked:
                if (!PathComplete(PositionGo, path))
                {
                    SetAnimate("idle");
                    return;
                }
                State = Pausing;
                break;
        }
        if (State == Blocked || PathComplete(PositionGo, path)) return;
        SetAnimate("idle");
        State = Blocked;
        // A partial path would still carry him towards the closed way; he waits where he is.
        agent?.ResetPath();
    }

    private void Walk()
    {
        SetAnimate("walk");
        SetDestination(PositionGo);
        if (DistanceTo(PositionGo) >= ArrivalReach) return;
        if (ChapterBook.Current.PartnerArrival is not { } arrival) return;
        if (arrival.HintPoint is { } hintPoint) ArriveWithHint(hintPoint);
        else State = Choosing;
    }

    private void ArriveWithHint(string hintPoint)
    {
        if (TitlePoint != hintPoint)
        {
            State = Choosing;
            return;
        }
        var label = Spawn("Objects/3dText", Owner);
        if (label.Get<Text3Dbot>() is { } text) text.Text = VariblesGlobalText.Text117 + "\n" + VariblesGlobalText.Text118;
        TimerPause = HintPause;
        State = Pausing;
    }

    private void Pause()
    {
        SetAnimate("idle");
        if (TimerPause > 0f)
        {
            TimerPause -= Time.DeltaTime;
            TeleporteT(Owner.Position);
            return;
        }
        State = Choosing;
    }

    // A draw equal to the last choice is dropped; he draws again on the next frame.
    private void Choose()
    {
        if (respawns.Count == 0) return;
        int i = Rng.Range(0, respawns.Count);
        if (i == OldIndex) return;
        PositionGo = respawns[i];
        TitlePoint = PositionGo.Name;
        SetDestination(PositionGo);
        OldIndex = i;
        State = Walking;
    }
}
