/*
 * Plays a killing from the approach to the closing panel, with State as the thread: 0 walks, 1
 * strikes, 2 has killed, 3 yells and waits. OnActivated picks the victim and removes the other
 * figure, and has to come before Step has anyone to follow. Step counts TimeAttack down to Kill,
 * then lets Watch count TimeSee down to the end.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Core.SelfRemoval;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The staged skeleton king who kills the partner (always the other grown-up than the player's
/// character): walks up, strikes for a second, the victim falls, he yells, and 3 s later the sequence ends.
/// </summary>
public sealed class HG_SkeletonKIngKIller : CharacterBehaviour, IFrameStep
{
    public const float AttackReach = 4f;
    public const float FallenBodySeconds = 5f;

    public SceneObject? _Promo2;
    public SceneObject? _MaPa;
    public SceneObject? _MaPaDie;
    public int State;
    public float TimeAttack = 1f;
    public float TimeSee = 3f;

    private bool sequenceEnded;

    protected override IReadOnlyList<string> AnimationFlags => SkeletonFlags.Skeleton;

    // Granny's partner is Grandpa, and the other way round.
    private static bool PlayerIsGranny => VariblesGlobal.SelectCharacter == 1;

    protected override void OnActivated()
    {
        FindAgentAndAnimator();
        AnimT2 = null;
        string victim = PlayerIsGranny ? "GrandPAdeath" : "GrandMAdeath";
        string spared = PlayerIsGranny ? "GrandMAdeath" : "GrandPAdeath";
        if (Find(spared) is { } other)
        {
            other.SetActive(false);
            Destroy(other);
        }
        _MaPa = Find(victim);
        SetAnimate("walk");
    }

    public void Step()
    {
        // He follows the victim during the strike too, so one who is still moving is chased until
        // Kill.
        if (State <= 1 && _MaPa is { IsRemoved: false } victim)
        {
            SetDestination(victim.Position);
            if (DistanceTo(victim) <= AttackReach)
            {
                SetAnimate("attack");
                State = 1;
                // The first step within reach already counts; from then on State 1 keeps the time
                // running even if the victim gets out of reach again.
                TimeAttack -= Time.DeltaTime;
            }
            else if (State == 1) TimeAttack -= Time.DeltaTime;
        }
        // These tests run in order, so the blow, the yell and the first countdown in Watch fall in
        // the same Step.
        if (TimeAttack <= 0f && State == 1) Kill();
        if (State == 2)
        {
            State = 3;
            SetAnimate("yelling");
        }
        if (State == 3) Watch();
    }

    private void Kill()
    {
        Spawn("Sound/SoundKick");
        // Set before the victim is tested, so the blow falls once and the yell follows even with
        // nobody to replace.
        State = 2;
        if (_MaPa is not { } victim) return;
        _MaPaDie = Spawn(PlayerIsGranny ? "GrandPaDie" : "GrandMaDie", victim.Position, victim.Rotation);
        _MaPaDie.Add(new Destroy { DestroyTimer = FallenBodySeconds });
        victim.SetActive(false);
        Destroy(victim);
    }

    private void Watch()
    {
        // State stays 3 from here on, so this flag is what keeps later steps from spawning the
        // panel again.
        if (sequenceEnded) return;
        TimeSee -= Time.DeltaTime;
        if (TimeSee > 0f) return;
        sequenceEnded = true;
        VariblesGlobal.PlayerHide = 0;
        if (_Promo2 is not null)
        {
            _Promo2.SetActive(false);
            Destroy(_Promo2);
        }
        Spawn("UI/PanelBlackWhite", LoadGame._CanvasStatic);
    }
}
