/*
 * Runs the king as a state machine that stands still while the static _GlobalState is 0. Once
 * awake, Step leads him from Waking to Hunting and, when he catches the player, through Caught to
 * PlayerDead, where he puts a new king in his place and removes himself. Bullets arrive apart from
 * Step, through OnTriggerEnter, and can end Waking or Hunting in Dead. The kill holds
 * VariblesGlobal.PlayerHide at 1 from the catch until the player is revived, which also keeps the
 * ordinary hunters off him.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Core.SelfRemoval;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The skeleton king: asleep until the crypt opens, then yelling for 7 s and hunting the player.
/// Caught, the player loses what the hand held; except in the easiest mode the player is killed,
/// wakes at "SpawnPoint", the ordinary skeletons are cleared and a new king waits in the crypt.
/// Only bullets harm him.
/// </summary>
public partial class SkeletonKing : CharacterBehaviour, IFrameStep, ITriggerHandler
{
    public const string Template = "SkeletonKing";

    public const int Waking = 667;
    public const int Hunting = 0;
    public const int Caught = 1;
    public const int PlayerDead = 2;
    public const int Dead = 666;

    public const float CatchReach = 2f;
    /// <summary>
    /// Taken off per step, not per second: at 60 steps a second, the 7 s before removal make 420
    /// steps and a sinking of 1.26.
    /// </summary>
    public const float SinkPerFrame = 0.003f;
    public const float RemovedAfterDeath = 7f;

    /// <summary>0 asleep, 1 awake: shared by the whole chapter.</summary>
    public static int _GlobalState;

    /// <summary>Where the player stood when the king was made; he sets off for it on waking.</summary>
    public static Vector3 PositionGo;

    public SceneObject? Player;
    public SceneObject? CameraDeath;
    public int State;
    /// <summary>
    /// 1 once the interstitial has been requested for this kill, so the countdown asks for it a
    /// single time.
    /// </summary>
    public int StateAD;
    public float TimerDeath = 1f;
    public float TimerAttackOfftime = 4f;
    public float TimerWait = 7f;
    public float Speed1 = 1f;
    public float Speed2 = 3f;
    public float RadiusAttack = 10f;
    public AudioSource? StepSound;
    public int _SkeletLife = 10;
    public Vector3 _DefaultPosition;

    protected override IReadOnlyList<string> AnimationFlags => SkeletonFlags.King;

    protected override void Create()
    {
        // The replacement is spawned here, so the place is handed on from king to king.
        _DefaultPosition = Owner.Position;
        StepSound = Owner.Get<AudioSource>();
        Player = Find(TapRule.PlayerRig);
        FindAgentAndAnimator();
        if (Player is not null) PositionGo = Player.Position;
        CameraDeath?.SetActive(false);
        // Where the tables have no entry for the game mode, the speeds, radius and life set in the
        // fields stay.
        if (SkeletonTables.King(VariblesGlobal.GameMode) is { } speeds)
            (Speed1, Speed2, RadiusAttack) = (speeds.Speed1, speeds.Speed2, speeds.RadiusAttack);
        if (SkeletonTables.KingLife(VariblesGlobal.GameMode) is { } life) _SkeletLife = life;
        AgentSpeed = 1f;
        State = Waking;
        // Set here because Step does nothing while he sleeps and would leave him without a pose.
        SetAnimate("idle");
    }

    public void Step()
    {
        // The flag is not reset when a king is replaced, so while it is set the new one starts his
        // 7 s of yelling with his first step.
        if (_GlobalState == 0) return;
        switch (State)
        {
            case Waking: Wake(); break;
            case Hunting: Hunt(); break;
            case Caught: Strike(); break;
            case PlayerDead: AfterTheKill(); break;
            case Dead: Owner.Position -= new Vector3(0f, SinkPerFrame, 0f); break;
        }
    }

    private void Wake()
    {
        SetAnimate("yelling");
        TimerWait -= Time.DeltaTime;
        if (TimerWait > 0f) return;
        SetDestination(PositionGo);
        State = Hunting;
    }

    private void Hunt()
    {
        if (DistanceTo(Player) <= RadiusAttack)
        {
            AgentSpeed = Speed2;
            SetAnimate("run");
        }
        else
        {
            AgentSpeed = Speed1;
            SetAnimate("walk");
        }
        // In game mode 0 the state stays Hunting, so the hand is emptied again each frame the
        // player is within 2 and not hidden. In the other modes the catch is final: Strike does
        // not measure the distance again.
        if (DistanceTo(Player) <= CatchReach && VariblesGlobal.PlayerHide == 0)
        {
            EmptyTheHand();
            SetAnimate("attack");
            if (VariblesGlobal.GameMode != 0)
            {
                VariblesGlobal.PlayerHide = 1;
                State = Caught;
                CameraDeath?.SetActive(true);
                TeleporteT(Owner.Position);
            }
        }
        if (Player is not null) SetDestination(Player.Position);
    }

    private static void EmptyTheHand()
    {
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
    }

    // The player's view is knocked off and rolls away behind the king.
    private void Strike()
    {
        TimerDeath -= Time.DeltaTime;
        if (TimerDeath > 0f) return;
        if (CameraDeath is not null)
        {
            // Rolls the view 45 degrees about its own axis. Right is read after this, so the
            // sideways push below is tilted with it.
            CameraDeath.Rotation = CameraDeath.Rotation * Rotations.Euler(0f, 0f, -45f);
            if (CameraDeath.Get<RigidBody>() is { } body)
            {
                // The body must stop being kinematic before the push, or the force would not move
                // it. 263 back and 53 to the side send it about 11 degrees off straight back.
                body.IsKinematic = false;
                body.AddForce(-CameraDeath.Forward * 263f + CameraDeath.Right * 53f);
            }
        }
        Spawn("sound/kickSound");
        Spawn("sound/deadman");
        State = PlayerDead;
    }

    /// <summary>
    /// With the second spent in Caught, the player wakes about 5 s after the catch. The
    /// interstitial is requested 3 s into this state, one second before he wakes.
    /// </summary>
    private void AfterTheKill()
    {
        TimerAttackOfftime -= Time.DeltaTime;
        if (TimerAttackOfftime <= 1f && StateAD == 0)
        {
            StateAD = 1;
            VariblesGlobal.ADcounter = 1;
            Interstitial.Request(this);
        }
        if (TimerAttackOfftime > 0f) return;
        // Emptied a second time, so anything taken up since the catch is lost too.
        EmptyTheHand();
        TimerDeath = 1f;
        if (Find("SpawnPoint") is { } revive)
        {
            // Moved before the new king is spawned, because his Create stores the player's
            // position as the first place to walk to.
            RigMove.To(Player, revive.Position);
            if (Find("gm_GunSMG") is { } gun) gun.Position = revive.Position - new Vector3(0f, 1f, 0f);
        }
        // Without the bot tag this king is passed over by the sweep and lives to finish the
        // method. The new king is spawned after the sweep so that it cannot take him.
        Owner.Tag = SceneObject.Untagged;
        ClearTheSkeletons();
        Spawn(Template, _DefaultPosition);
        VariblesGlobal.Death += 1;
        if (Find("IcoSkullText")?.Get<UiText>() is { } skulls) skulls.Text = Numbers.Text(VariblesGlobal.Death);
        VariblesGlobal.PlayerHide = 0;
        RemoveSelf();
    }

    // The skeleton boys stay: one of them carries the red key the chapter is won with.
    private void ClearTheSkeletons()
    {
        // Goes by tag, so whatever else bears it is cleared too. The array is a copy, which keeps
        // the loop independent of the bots being destroyed.
        foreach (var bot in FindAllWithTag(BotSteering.BotTag).ToArray())
        {
            if (bot.Get<SkeletonBoy>() is not null) continue;
            bot.SetActive(false);
            Destroy(bot);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // Checked before Swallow, so a bullet is not used up on a king who cannot be hurt. A death
        // during Caught or PlayerDead would cut off AfterTheKill and leave the player hidden, and
        // one during Dead would count him twice.
        if (_GlobalState == 0 || State is Caught or PlayerDead or Dead) return;
        if (!SklepBullet.Swallow(this, other)) return;
        _SkeletLife -= 1;
        // With a life of 10, nine hits return here and the tenth kills.
        if (_SkeletLife > 0) return;
        Spawn("Sound/SoundDeathZombie", Owner.Position);
        State = Dead;
        TeleporteT(Owner.Position);
        SetAnimate("die");
        // With the agent off, navigation does not work against the Dead case of Step, which lowers
        // the position directly.
        AgentEnabled = false;
        Owner.Add(new Destroy { DestroyTimer = RemovedAfterDeath });
        // The king counts as one more smashed skeleton in the number that sets the waits and
        // prizes of ordinary ones.
        HalloweenGlobal.ZombiesCol += 1;
    }

    public void OnTriggerExit(Collider other) { }

    protected override void OnAnimationSet(string name) =>
        BoneFootsteps.Volume(StepSound, name is "walk" or "run" ? 1f : 0f);
}
