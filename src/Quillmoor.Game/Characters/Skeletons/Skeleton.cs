/*
 * Runs one ordinary skeleton as a state machine: Create settles its look, prizes and speeds, then
 * Step calls one state method a frame. The round goes Waiting, Hunting, Attacking,
 * PlayerKnockedOut and back to Waiting, with PlayerHidden as a side branch. Skeletons affect one
 * another through VariblesGlobal.PlayerHide: the one that strikes sets it to 1, other hunters then
 * turn back to their spawn places, and clearing it sets them hunting again.
 * HalloweenGlobal.ZombiesCol decides how long a new skeleton waits and whether it carries a prize.
 * A tap can remove the skeleton during Step, so removal is checked before the state runs.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// An ordinary skeleton: it waits a little (longer the more skeletons were smashed), walks at the
/// player, runs once near, and a second after coming within 3 knocks the player out for 4 s; the
/// player wakes at "SpawnPlayer". The king's waking makes it collapse; a bat, hammer or axe smashes it.
/// </summary>
public sealed partial class Skeleton : CharacterBehaviour, IFrameStep, ITapHandler
{
    public const int Waiting = 667;
    public const int Hunting = 0;
    public const int Attacking = 1;
    public const int PlayerKnockedOut = 2;
    public const int PlayerHidden = 668;

    public const float AttackReach = 3f;
    public const float BlowPush = 363f;
    /// <summary>
    /// Shorter than the 7 s of CameraDead, so a skeleton still standing takes that camera away
    /// before it frees the player by itself.
    /// </summary>
    public const float KnockOutSeconds = 4f;
    public const float WaitPerSmashed = 0.5f;

    public SceneObject? Head1, Head2, Head3;
    public SceneObject? Weapon1, Weapon2;
    public SceneObject? sAxe, sMolotok;
    public Vector3 PositionGo;
    public Vector3 PositionSpawn;
    public Vector3 PositionDead;
    public int State;
    /// <summary>
    /// 1 when this skeleton carries the axe, unlike HalloweenGlobal.StateAxe, which turns 1 when
    /// the axe has dropped.
    /// </summary>
    public int StateAxe;
    public int StateMolotok;
    /// <summary>
    /// 1 once the white-black panel has been spawned in the present knock-out, so it is spawned
    /// once; back to 0 when the player wakes.
    /// </summary>
    public int StateAD;
    public float TimerDeath = 1f;
    public float TimerAttackOfftime = KnockOutSeconds;
    public float TimerWait;
    public float Speed1 = 1f;
    public float Speed2 = 3f;
    public float RadiusAttack = 7f;
    public SceneObject? Player;
    public SceneObject? _FirstPersonCharacter;
    public SceneObject? _CameraDead;
    public SceneObject? _WhiteBlack;
    public double clickTime = TapRule.NoPress;
    public AudioSource? audioSource;
    public List<AudioClip> m_FootstepSounds = new();
    public Vector3 PositionOldStep;

    /// <summary>True while a grown-up has chosen this skeleton as the one it fights.</summary>
    public bool _MeSelect;

    private NavPath path = new();

    protected override IReadOnlyList<string> AnimationFlags => SkeletonFlags.Skeleton;

    protected override void Create()
    {
        path = new NavPath();
        audioSource = Owner.Get<AudioSource>();
        Player = Find(TapRule.PlayerRig);
        _FirstPersonCharacter = Player?.FindChild("FirstPersonCharacter") ?? Find("FirstPersonCharacter");
        FindAgentAndAnimator();
        if (Player is not null) PositionGo = Player.Position;

        RemovePart(Rng.Range(0, 2) == 1 ? Weapon2 : Weapon1);
        // Draws 0 to 3: 1, 2 or 3 keeps the head of that number, and 0 removes all three.
        int head = Rng.Range(0, 4);
        if (head != 1) RemovePart(Head1);
        if (head != 2) RemovePart(Head2);
        if (head != 3) RemovePart(Head3);

        // The axe needs 8 smashed skeletons and the hammer 18, and neither may have dropped yet.
        // From 18 on, with both still undropped, one skeleton carries both.
        if (HalloweenGlobal.ZombiesCol < 8 || HalloweenGlobal.StateAxe != 0) RemovePart(sAxe);
        else StateAxe = 1;
        if (HalloweenGlobal.ZombiesCol < 18 || HalloweenGlobal.StateMolotok != 0) RemovePart(sMolotok);
        else StateMolotok = 1;

        if (SkeletonTables.Skeleton(VariblesGlobal.GameMode) is { } speeds) Take(speeds);
        AgentSpeed = 1f;
        State = Waiting;
        // After 8 smashed skeletons the wait is 8 * 0.5 = 4 s.
        TimerWait = HalloweenGlobal.ZombiesCol * WaitPerSmashed;
        PositionSpawn = Owner.Position;
        if (HG_TriggerSpawnPodval._State == 1) TimerWait = 0f;
        // Taken last, so a closing scene's speeds win over those of the game mode; where neither
        // gives any, the fields keep their values.
        if (ChapterBook.ClosingSceneOf(VariblesGlobal.sceneName)?.Skeletons?.ClosingSceneSpeeds is { } closing) Take(closing);
    }

    private void Take(SkeletonSpeeds speeds) => (Speed1, Speed2, RadiusAttack) = (speeds.Speed1, speeds.Speed2, speeds.RadiusAttack);

    /// <summary>
    /// Passes over null, so callers need not check for parts that were not set or a panel that was
    /// not spawned.
    /// </summary>
    private void RemovePart(SceneObject? part)
    {
        if (part is null) return;
        part.SetActive(false);
        Destroy(part);
    }

    public void Step()
    {
        // The flag 0 asks for no replacement, so the skeletons die out once the king is awake.
        if (SkeletonKing._GlobalState == 1)
        {
            _DestroySkelet(0);
            return;
        }
        if (VariblesGlobal.IcoPunch == 1)
        {
            // Press and release in the same frame make a whole tap, so the punch button obeys the
            // same reach, facing and weapon rules as a tap on the skeleton.
            OnTapPress();
            OnTapRelease();
            // A successful blow has removed this skeleton, and no state may steer it after that.
            if (Owner.IsRemoved) return;
        }
        switch (State)
        {
            case Waiting: Wait(); break;
            case Hunting: Hunt(); break;
            case Attacking: Attack(); break;
            case PlayerKnockedOut: KnockedOut(); break;
            case PlayerHidden: WhilePlayerHidden(); break;
        }
        BoneFootsteps.Step(this, audioSource, m_FootstepSounds, ref PositionOldStep);
    }

    /// <summary>
    /// After a knock-out TimerWait is already at or below zero, so this state then lasts a single
    /// step. PositionGo is where the player stood at creation; Hunt replaces it with the present
    /// position a frame later.
    /// </summary>
    private void Wait()
    {
        SetAnimate("idle");
        TimerWait -= Time.DeltaTime;
        if (TimerWait > 0f) return;
        SetDestination(PositionGo);
        State = Hunting;
    }

    private void Hunt()
    {
        // The rest of the method still runs this frame, but the attack below asks for PlayerHide 0
        // and so cannot overwrite this state.
        if (VariblesGlobal.PlayerHide == 1) State = PlayerHidden;
        if (PlayerWithin(RadiusAttack))
        {
            AgentSpeed = Speed2;
            SetAnimate("run");
        }
        else
        {
            AgentSpeed = Speed1;
            SetAnimate("walk");
        }
        if (PlayerWithin(AttackReach) && VariblesGlobal.PlayerHide == 0)
        {
            TimerDeath = 1f;
            PositionDead = Owner.Position;
            State = Attacking;
            SetAnimate("attack");
            TeleporteT(Owner.Position);
        }
        if (Player is not null) SetDestination(Player.Position);
    }

    /// <summary>
    /// The blow lands a second after the attack began, and only if the player is still nearer than
    /// 3 and nobody else has struck him meanwhile; otherwise the hunt resumes. The knock-out time
    /// is refilled here each frame, so it is full when Blow changes the state.
    /// </summary>
    private void Attack()
    {
        TimerAttackOfftime = KnockOutSeconds;
        TimerDeath -= Time.DeltaTime;
        if (TimerDeath > 0f) return;
        if (VariblesGlobal.PlayerHide != 1 && DistanceTo(Player) < AttackReach) Blow();
        else State = Hunting;
    }

    // The player's view falls away from the skeleton: the camera of the knock-out is thrown along its facing.
    private void Blow()
    {
        Spawn("Sound/SoundKick2");
        // Set at once so that no other skeleton can strike the same player. If this skeleton is
        // removed before KnockedOut ends, CameraDead clears the flag when its own time is up.
        VariblesGlobal.PlayerHide = 1;
        var eyes = _FirstPersonCharacter;
        _CameraDead = Spawn("CameraDead", eyes?.Position ?? Owner.Position, eyes?.Rotation ?? Owner.Rotation);
        _CameraDead.Get<RigidBody>()?.AddForce(Owner.Forward * BlowPush);
        State = PlayerKnockedOut;
    }

    private void KnockedOut()
    {
        TimerAttackOfftime -= Time.DeltaTime;
        AgentSpeed = Speed2;
        SetAnimate("run");
        SetDestination(PositionSpawn);
        // The timer starts at 4, so the panel comes one second after the blow.
        if (TimerAttackOfftime <= 3f && StateAD == 0)
        {
            StateAD = 1;
            _WhiteBlack = Spawn("UI/PanelWhiteBlack", LoadGame._CanvasStatic);
            // The skeleton holds on to this panel and removes it itself when the knock-out ends.
            if (_WhiteBlack.Get<Frontend.PanelWhiteBlack>() is { } fade) fade._DontDestroy = true;
        }
        if (TimerAttackOfftime > 0f) return;
        // The rig is moved before PlayerHide is cleared, so the hunt does not resume with the
        // player still lying at the skeleton's feet. Without a "SpawnPlayer" he wakes where he is.
        if (Find("SpawnPlayer") is { } spawn) RigMove.To(Player, spawn.Position);
        Spawn("UI/PanelBlackWhite", LoadGame._CanvasStatic);
        RemovePart(_WhiteBlack);
        RemovePart(_CameraDead);
        TimerDeath = 1f;
        VariblesGlobal.PlayerHide = 0;
        State = Waiting;
        StateAD = 0;
        Interstitial.Request(this);
    }

    /// <summary>
    /// Runs back to the spawn place until the flag leaves 1, whoever set it, then hunts again.
    /// </summary>
    private void WhilePlayerHidden()
    {
        if (VariblesGlobal.PlayerHide != 1)
        {
            State = Hunting;
            return;
        }
        AgentSpeed = Speed2;
        SetAnimate("run");
        SetDestination(PositionSpawn);
    }

    protected override void OnAnimationSet(string name) =>
        BoneFootsteps.Volume(audioSource, name switch { "walk" => 0.2f, "run" => 0.4f, _ => 0f });

    /// <summary>
    /// Counts a distance of exactly the reach as within, while the check before the blow in Attack
    /// does not.
    /// </summary>
    private bool PlayerWithin(float reach) => DistanceTo(Player) <= reach;
}
