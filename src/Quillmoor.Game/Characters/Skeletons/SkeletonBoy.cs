using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// A boy in skeleton costume: he runs as the running boy does, but starts slowly, never cries out,
/// can be struck with the axe too, and falls to bones when struck, counted at once as caught.
/// One of them may drop the red key, another a bone.
/// </summary>
public sealed class SkeletonBoy : BoyRun
{
    public const float StartSpeed = 1.5f;

    public SceneObject? _BoyGhost;
    public SceneObject? _ToGoFirst;
    public AudioSource? _StepSound;
    public bool _CheckKey;
    public bool _CheckKost;
    public float _StartSpeedTime = 3f;
    public List<AudioClip> m_FootstepSounds = new();
    public Vector3 PositionOldStep;

    protected override IReadOnlyList<string> AnimationFlags => SkeletonFlags.SkeletonBoy;

    // Everything happens on activation, which follows the creation and comes again on each re-enabling.
    protected override void Create() { }

    protected override void OnActivated()
    {
        BeginCreation();
        FindOwnParts();
        IndexMax = 0;
        CollectPoints("SpawnPoint", "Point");
        if (VariblesGlobal.GameMode != 0) _BoyGhost?.SetActive(false);
        SpeedBoy = VariblesGlobal.GameMode switch { 0 => 4.5f, 1 => 7f, 2 => 7f, 3 => 5f, _ => SpeedBoy };
        if (ChapterBook.Current.Skeletons?.BoyStart is { } start)
        {
            DistanseRun = start.Run;
            DistansePoint = start.Point;
            ToGo = _ToGoFirst;
        }
    }

    public override void SoundBoyStrah() { }

    protected override bool Strikes(string item) => item is "Bat" or "Hammer" or "Axe";

    protected override void StateStep(int state)
    {
        switch (state)
        {
            case BotState.Waiting: Waiting(); break;
            case BotState.Hidden: Hidden(); break;
            case BotState.SmokedOut: SmokedOut(); break;
            case BotState.Struck: Struck(); break;
            default: base.StateStep(state); break;
        }
    }

    private void Waiting()
    {
        MovementAnimation();
        if (VariblesGlobal.GameMode != 0) _BoyGhost?.SetActive(false);
        if (PlayerWithin(DistanseRun)) SetDestination(ToGo);
        if (ChapterBook.Current.Skeletons?.BoyStart is null) return;
        if (DistanceTo(ToGo) <= 1f)
        {
            ShowGhostInEasyMode(_BoyGhost, true);
            SetAnimate("hide");
        }
        if (!PlayerWithin(DistanseRun, ToGo)) return;
        SetDestination(ToGo);
        bValue.State = BotState.Free;
    }

    private void Hidden()
    {
        SetAnimate("hide");
        ShowGhostInEasyMode(_BoyGhost, true);
        if (!PlayerWithin(DistanseRun)) return;
        ShowGhostInEasyMode(_BoyGhost, false);
        bValue.State = BotState.Free;
    }

    private void SmokedOut()
    {
        AdvanceTarget();
        bValue.State = BotState.Free;
        SetDestination(ToGo);
        Spawn("Sound/SoundKashel", Owner.Position);
    }

    private void Struck()
    {
        var at = Owner.Position;
        Spawn("Sound/SoundSkeletCrash", Owner.Position);
        Spawn(SkeletCrash.Path, Owner.Position, Owner.Rotation).LocalScale = new Vector3(0.8f);
        SoundPoimali();
        VariblesGlobal.ColsDropBoys += 1;
        CatchCounter.ShowCount(this, VariblesGlobal.ColsDropBoys + OthersInTheLevel());
        RemoveSelf();
        if (_CheckKey && Find("gm_RedKey") is { } key) key.Position = at;
        if (_CheckKost) Spawn("Objects/Bone", at, Rotations.Euler(90f, 0f, 0f));
        Spawn(LineLineMarker.Path, at);
    }

    // The count's goal is every skeleton boy the level holds: those counted so far and those still about, hidden ones too.
    private int OthersInTheLevel() =>
        Scene.Objects.Count(o => !o.IsRemoved && o != Owner && o.Get<SkeletonBoy>() is not null);

    protected override void Recovery()
    {
        if (TimerRecover <= 0f)
        {
            _StartSpeedTime -= Time.DeltaTime;
            if (_StartSpeedTime > 0f)
            {
                AgentSpeed = StartSpeed;
                SetAnimate("walk");
            }
            else AgentSpeed = SpeedBoy;
        }
        else TimerRecover -= Time.DeltaTime;
        BoneFootsteps.Step(this, _StepSound, m_FootstepSounds, ref PositionOldStep);
    }

    protected override void AnimationRequest() => PlayRequestHeldWhileFree();

    protected override void OnAnimationSet(string name) => BoneFootsteps.Volume(_StepSound, name is "walk" or "run" ? 0.3f : 0f);
}
