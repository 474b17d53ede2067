using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Player;

/// <summary>
/// The player's hands and eyes, on the rig of every level. Every frame it ends the level when the
/// player walks upright through the police zone, runs the energy drink, shows the input blocker,
/// runs the strike window, describes what the player looks at, reads the ground for footsteps,
/// and turns the held-item global into the hand model, putting items back into the world.
/// </summary>
public sealed partial class MePlayer : Behaviour, IFrameStep
{
    public const float StrikeSeconds = 0.4f;
    public const float LookReach = 10f;
    public const float DescribeReach = 3f;
    public const float GroundReach = 3f;

    public SceneObject? SoundAttack;
    public SceneObject? FirstPersonCharacter;
    public SceneObject? TextDeskObject;
    public SceneObject? FPSDrop;
    public SceneObject? BlockScreenObj;
    public SceneObject? FPSimpulse;
    public SceneObject? IcoDropDown;
    public SceneObject? IcoSetTrap;
    public SceneObject? MeleeKick;
    public SceneObject? IcoPunch;
    public SceneObject? mPricel;

    public string AnimT2hand = "";
    public string TMP_selectObject = "";
    public string TMP_text = "";
    public int IcoPunchState;
    public float TimerIcoPunchState = StrikeSeconds;
    public Ray ray;
    public Ray ray2;
    public RayHit hit;

    protected override void Create()
    {
        SoundAttack = Find("SoundAttack");
        FirstPersonCharacter = Find("FirstPersonCharacter");
        TextDeskObject = Find("TextDeskObject");
        FPSDrop = Find("FPSdrop");
        BlockScreenObj = Find("BlockScreenObj");
        FPSimpulse = Find("FPSimpulse");

        FindItemObjects();

        IcoDropDown = Find("IcoDropDown");
        IcoSetTrap = Find("IcoSetTrap");
        IcoDropDown?.SetActive(false);
        MeleeKick = Find("MeleeKick");
        IcoPunch = Find("IcoPunch");
        IcoPunch?.SetActive(false);

        SetAnimateHand("idle");

        mPricel = Find("mPricel");
    }

    public void Step()
    {
        PoliceZone();
        EnergyDrink();
        BlockScreenObj?.SetActive(VariblesGlobal.BlockScreebObjM == 1);
        StrikeWindow();
        LookAndDescribe();
        ReadGround();
        HandleHeldItem();
    }

    /// <summary>Switches the hand animation to one flag; asking for the current one does nothing.</summary>
    public void SetAnimateHand(string name)
    {
        if (name == AnimT2hand) return;
        AnimT2hand = name;
        if (MeleeKick?.Get<Animator>() is not { } hand) return;
        hand.SetBool("kick", false);
        hand.SetBool("idle", false);
        hand.SetBool(name, true);
    }

    // Walking upright past the window of the call-police zone gets the player seen; crouching does not.
    private void PoliceZone()
    {
        if (VariblesGlobal.StateZonePolice != 2 || !VariblesGlobal.MeRun || VariblesGlobal.GameOver != 0) return;
        LevelLoss.Lose(LossCause.NoiseHeard);
        Spawn("GameOver/G0Cop");
    }

    // The drink's bonus stops two seconds before the drink runs out.
    private void EnergyDrink()
    {
        if (VariblesGlobal.BankaEnergyTime <= 0f) return;
        VariblesGlobal.BankaEnergyTime -= Time.DeltaTime;
        VariblesGlobal.EnergySpeed = 2f;
        if (VariblesGlobal.BankaEnergyTime <= 2f) VariblesGlobal.EnergySpeed = 0f;
    }

    // A strike lasts from the first frame the request is seen; a request during a strike does not extend it.
    private void StrikeWindow()
    {
        if (VariblesGlobal.IcoPunch != 1) return;
        VariblesGlobal.KickBot = 1;
        if (IcoPunchState == 0)
        {
            IcoPunchState = 1;
            SetAnimateHand("kick");
        }
        TimerIcoPunchState -= Time.DeltaTime;
        if (TimerIcoPunchState > 0f) return;
        VariblesGlobal.KickBot = 0;
        VariblesGlobal.IcoPunch = 0;
        IcoPunchState = 0;
        TimerIcoPunchState = StrikeSeconds;
        SetAnimateHand("idle");
    }

    private void LookAndDescribe()
    {
        TMP_text = "";
        var crosshair = mPricel?.Get<UiImage>();
        var sprites = mPricel?.Get<mPricel>();
        if (crosshair is not null && sprites is not null) crosshair.Sprite = sprites.Pricel1;

        if (FirstPersonCharacter is not null)
        {
            ray = new Ray(FirstPersonCharacter.Position, FirstPersonCharacter.Forward);
            if (Scene.Physics.Raycast(ray.Origin, ray.Direction, LookReach, out var lookHit, filter: IsNotOwnPart)
                && lookHit.Object.Get<ObjectDesk>() is { } label)
            {
                hit = lookHit;
                Describe(lookHit.Object, label, crosshair, sprites);
            }
        }

        if (TextDeskObject?.Get<UiText>() is { } text) text.Text = TMP_text;
    }

    private void Describe(SceneObject target, ObjectDesk label, UiImage? crosshair, mPricel? sprites)
    {
        TMP_text = label.Desk;
        if (TMP_text == ObjectDesk.BoyMark)
        {
            // Catching sight of a boy starts the chase music, at any distance the look reaches.
            if (SoundAttack?.Get<MusicHorror>() is { } music) music.State = 1;
            TMP_text = "";
        }
        if (System.Numerics.Vector3.Distance(Owner.Position, target.Position) >= DescribeReach)
        {
            TMP_text = "";
            return;
        }
        if (TMP_text == "" && crosshair is not null && sprites is not null) crosshair.Sprite = sprites.Pricel2;
        if (VariblesGlobal.IcoPunch == 1 && target.Get<Crashed>() is { } crashable) crashable.CallCrash();
    }

    private void ReadGround()
    {
        ray2 = new Ray(Owner.Position, -Owner.Up);
        if (!Scene.Physics.Raycast(ray2.Origin, ray2.Direction, GroundReach, out var groundHit, filter: IsNotOwnPart)) return;
        hit = groundHit;
        VariblesGlobal.MeLand = groundHit.Object.Name switch
        {
            "Land" => 1,
            "Wood" => 2,
            "Stone" => 3,
            _ => 0,
        };
    }

    private bool IsNotOwnPart(Collider c) => !c.IsPartOf(Owner);
}
