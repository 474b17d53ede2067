using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The steps every boy kind takes the same way: the strike by tap or punch, the trap and its stun,
/// the body he leaves when struck, the flight from smoke, footprints, recovery from a trap's slow
/// time and the scared cry. Each kind adds its own free, hidden and waiting steps.
/// </summary>
public abstract class Boy : CharacterBehaviour, IFrameStep, ITapHandler
{
    private static readonly string[] BoyFlags = { "run", "trap", "idle", "hide", "drop", "drop2", "gosit" };

    public const float StrikeReach = 2f;
    public const float TapWindow = 0.3f;
    public const float StrikeForce = 6000f;
    public const float StrikeBonusSeconds = 400f;
    public const float BodyPhysicsSeconds = 15f;

    public List<SceneObject> respawns = new();
    public int IndexMax;
    public int Index;
    public SceneObject? ToGo;
    public SceneObject? Player;
    public BotValue bValue = null!;
    public float TimerStep = 5f;
    public float TimerState3;
    public float TimerRecover;
    public double clickTime = TapRule.NoPress;
    public Vector3 PositionOld;
    public double TimeSoundBoyStrah;
    public int FisrState;
    public int StateDeadMan;

    /// <summary>The reusable path of the reachability tests.</summary>
    protected NavPath path = new();

    protected override IReadOnlyList<string> AnimationFlags => BoyFlags;

    /// <summary>The agent speed the boy goes back to once a trap's slow time is over.</summary>
    protected abstract float NormalSpeed { get; }

    /// <summary>Stun time of a trap that catches the boy while he is still slow from the last one.</summary>
    protected virtual float SecondTrapStun => 1f;

    /// <summary>The kind's step for the current state code; a code without a step does nothing.</summary>
    protected abstract void StateStep(int state);

    /// <summary>The kind's rule for playing a seat's (or anyone's) animation request.</summary>
    protected abstract void AnimationRequest();

    /// <summary>The creation steps every kind starts with: a fresh path, not struck, cry clock from now.</summary>
    protected void BeginCreation()
    {
        path = new NavPath();
        StateDeadMan = 0;
        TimeSoundBoyStrah = Time.Now;
    }

    /// <summary>Finds the boy's own record, agent and model, and the player rig.</summary>
    protected void FindOwnParts()
    {
        bValue = Require<BotValue>(Owner);
        FindAgentAndAnimator();
        Player = Find("FPSController");
    }

    /// <summary>Takes every point with the tag, in the order the tag query gives them, and renames them prefix1, prefix2 …</summary>
    protected void CollectPoints(string tag, string prefix)
    {
        respawns = new List<SceneObject>(FindAllWithTag(tag));
        foreach (var point in respawns)
        {
            IndexMax += 1;
            if (point.Get<Engine.Visuals.MeshRenderer>() is { } mesh) mesh.Enabled = false;
            point.Name = prefix + IndexMax;
        }
    }

    public void Step()
    {
        if (VariblesGlobal.IcoPunch == 1)
        {
            OnTapPress();
            OnTapRelease();
        }
        StateStep(bValue.State);
        if (Owner.IsRemoved) return;
        Footprints();
        Recovery();
        AnimationRequest();
    }

    protected void AdvanceTarget()
    {
        AdvanceIndex();
        if (Index < respawns.Count) ToGo = respawns[Index];
    }

    protected void AdvanceIndex() => Index = Index + 1 < IndexMax ? Index + 1 : 0;

    /// <summary>"idle" when the boy has not moved since the last free step, else the moving flag.</summary>
    protected void MovementAnimation(string standing = "idle")
    {
        var now = Owner.Position;
        SetAnimate(Vector3.Distance(now, PositionOld) < 0.01f ? standing : "run");
        PositionOld = now;
    }

    protected bool PlayerWithin(float reach) => DistanceTo(Player) <= reach;

    protected bool PlayerWithin(float reach, SceneObject? of) => Distance(Player, of) <= reach;

    // State 1: the trap holds him where he stands and slows him; a trap while still slow only stuns briefly.
    protected void StateTrapped()
    {
        TeleporteT(Owner.Position);
        AgentSpeed = 2f;
        if (TimerRecover > 0f) TimerState3 = SecondTrapStun;
        else
        {
            switch (VariblesGlobal.GameMode)
            {
                case 0: TimerRecover = 30f; TimerState3 = 5f; break;
                case 1: TimerRecover = 7f; TimerState3 = 3f; break;
                case 2: TimerRecover = 5f; TimerState3 = 2f; break;
                case 3: TimerRecover = 20f; TimerState3 = 4f; break;
            }
        }
        AgentEnabled = false;
        bValue.State = BotState.Stunned;
    }

    // State 2 (StateTrap).
    protected void StateTrap()
    {
        TimerState3 -= Time.DeltaTime;
        SetAnimate("trap");
        if (TimerState3 > 0f) return;
        AgentEnabled = true;
        bValue.State = BotState.Free;
        SetDestination(ToGo);
    }

    // State 3: the boy becomes a body pushed along his facing, the clock gains time, and he is gone.
    protected void StateStruck()
    {
        var body = Spawn("Objects/BoyDropNew", Owner.Position, Owner.Rotation);
        if (body.Get<BoyDrop>() is { } drop) drop.Mat = bValue.Mat;
        if (body.Get<RigidBody>() is { } rigid)
        {
            rigid.AddForce(Owner.Forward * StrikeForce);
            body.Remove(rigid, BodyPhysicsSeconds);
        }
        VariblesGlobal.TimerBack += StrikeBonusSeconds;
        SoundPoimali();
        RemoveSelf();
    }

    // State 510.
    protected void StateSmokedOut()
    {
        AdvanceTarget();
        SoundBoyStrah();
        bValue.State = BotState.Free;
        SetDestination(ToGo);
        Spawn("Sound/SoundKashel", Owner.Position);
    }

    public void SoundPoimali()
    {
        Spawn("Sound/SoundKick");
        Spawn(VariblesGlobal.SelectCharacter == 1 ? "Sound/SoundMa" : "Sound/SoundPa");
    }

    /// <summary>The scared cry: only Granny hears it, at most every 10 s, on half of the chances.</summary>
    public virtual void SoundBoyStrah()
    {
        if (Time.Since(TimeSoundBoyStrah) <= 10f) return;
        if (Rng.Range(0, 2) != 0) return;
        if (VariblesGlobal.SelectCharacter != 1) return;
        TimeSoundBoyStrah = Time.Now;
        Spawn("Sound/SoundBoyStrah", Owner.Position);
    }

    /// <summary>A request holds for its time, in the free state only, and is then cleared.</summary>
    protected void PlayRequestHeldWhileFree()
    {
        if (bValue.Anim == "" || bValue.State != BotState.Free) return;
        SetAnimate(bValue.Anim);
        bValue.TimerAnim -= Time.DeltaTime;
        if (bValue.TimerAnim > 0f) return;
        bValue.TimerAnim = 0f;
        bValue.Anim = "";
    }

    // Only Granny can track boys by their footprints.
    private void Footprints()
    {
        TimerStep -= Time.DeltaTime;
        if (TimerStep > 0f || bValue.State != BotState.Free || VariblesGlobal.SelectCharacter != 1) return;
        TimerStep = 2f;
        var backwards = Rotations.LookRotation(-Owner.Forward, Vector3.UnitY);
        var step = Spawn("Objects/Step", Owner.Position - new Vector3(0f, 0.4f, 0f), backwards);
        Destroy(step, Rng.RangeInclusive(16, 20));
    }

    /// <summary>After a trap's slow time the boy goes back to his normal speed.</summary>
    protected virtual void Recovery()
    {
        if (TimerRecover <= 0f) AgentSpeed = NormalSpeed;
        else TimerRecover -= Time.DeltaTime;
    }

    /// <summary>Whether the item in hand strikes this kind of boy.</summary>
    protected virtual bool Strikes(string item) => item is "Bat" or "Hammer";

    public void OnTapPress()
    {
        if (PlayerWithin(StrikeReach)) clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) > TapWindow || !PlayerWithin(StrikeReach) || StateDeadMan != 0) return;
        if (Strikes(VariblesGlobal.SelectObject))
        {
            bValue.State = BotState.Struck;
            StateDeadMan = 1;
        }
        else InfoBox.Show(this, VariblesGlobalText.Text4);
    }
}
