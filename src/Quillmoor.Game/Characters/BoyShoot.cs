using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The stun-gun boy of chapter 1. He lies in wait until the player steps into his trigger, aims
/// for 0.6 s and shoots: a raised shield blocks the shot and he runs off for good; a hit shocks
/// the player, takes whatever the player held and puts the player back at "FPSspawnshoot".
/// He cannot be struck, and he also runs off when the player comes within 4 of him.
/// </summary>
public sealed class BoyShoot : CharacterBehaviour, IFrameStep
{
    private static readonly string[] ShooterFlags = { "run", "shoot", "shootsit" };

    public static readonly Vector3 PistolLyingInWait = new(-30.676f, 3.972f, -35.87f);
    public static readonly Vector3 PistolAiming = new(-24.539f, 16.57f, -84.168f);
    public const float AimTime = 0.6f;
    public const float NoticeReach = 4f;
    public const float GoneReach = 2f;

    public const int LyingInWait = 0;
    public const int Aiming = 1;
    public const int RunningOff = 2;
    public const int Hit = 11;
    public const int AfterHit = 12;

    public BotValue mBotValue = null!;
    public SceneObject? Pistol;
    public SceneObject? Player;
    public SceneObject? PosShootBoy;
    public SceneObject? FPSspawnshoot;
    public int StateBlizko;
    public float TimeLeft = AimTime;
    public int ShootStateStatic;

    protected override IReadOnlyList<string> AnimationFlags => ShooterFlags;

    protected override void Create()
    {
        mBotValue = Require<BotValue>(Owner);
        mBotValue.State = LyingInWait;
        FindAgentAndAnimator();
        Player = Find("FPSController");
        PosShootBoy = Find("PosShootBoy");
        FPSspawnshoot = Find("FPSspawnshoot");
    }

    public void Step()
    {
        if (ShootStateStatic == 1) mBotValue.State = RunningOff;
        switch (mBotValue.State)
        {
            case LyingInWait:
                SetAnimate("shootsit");
                PosePistol(PistolLyingInWait);
                break;
            case Aiming: Aim(); break;
            case Hit:
                // On before the spawn: a level without the template faults once, not every frame.
                mBotValue.State = AfterHit;
                Spawn("Objects/G1CameraElectroshok").Name = "G1CameraElectroshok";
                break;
            case AfterHit: AfterTheHit(); break;
            case RunningOff:
                SetAnimate("run");
                SetDestination(PosShootBoy);
                if (DistanceTo(PosShootBoy) <= GoneReach)
                {
                    RemoveSelf();
                    return;
                }
                break;
        }
        if (DistanceTo(Player) <= NoticeReach && StateBlizko == 0)
        {
            StateBlizko = 1;
            mBotValue.State = RunningOff;
        }
    }

    private void Aim()
    {
        SetAnimate("shoot");
        PosePistol(PistolAiming);
        TimeLeft -= Time.DeltaTime;
        if (TimeLeft > 0f) return;
        Spawn("Sound/SoundElectricalShoot", Owner.Position);
        if (VariblesGlobal.ShieldUp != 0)
        {
            // Blocked once means blocked for good: he never lies in wait again.
            ShootStateStatic = 1;
            if (Find("ShootTrigger") is { } trigger)
            {
                trigger.SetActive(false);
                Destroy(trigger);
            }
            mBotValue.State = RunningOff;
        }
        else mBotValue.State = Hit;
    }

    private void AfterTheHit()
    {
        StateBlizko = 0;
        TimeLeft = AimTime;
        VariblesGlobal.ShieldUp = 0;
        VariblesGlobal.ActionDropDown = 3;
        MovePlayerTo(FPSspawnshoot);
        if (VariblesGlobal.SelectObject == "shield") Spawn("Process/G1MoveShield");
        InfoBox.Show(this, VariblesGlobalText.Text106);
        mBotValue.State = LyingInWait;
        _ShowAD();
    }

    private void PosePistol(Vector3 localEuler)
    {
        if (Pistol is not null) Pistol.LocalEulerAngles = localEuler;
    }

    // The rig's body is switched off for the jump so that it is neither stopped nor snapped back.
    private void MovePlayerTo(SceneObject? place)
    {
        if (Player is null || place is null) return;
        var colliders = Player.GetAll<Collider>().Where(c => c.Enabled).ToArray();
        foreach (var c in colliders) c.Enabled = false;
        Player.Position = place.Position;
        foreach (var c in colliders) c.Enabled = true;
    }

    public void _ShowAD() => Interstitial.Request(this);
}
