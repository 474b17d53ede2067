using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The volume at the cellar's entrance. The player walking in moves the skeletons' spawn places
/// into the cellar's cells and calls up four skeletons there. A knock-down while the cellar is
/// active shuts its levers one by one, brings the partner back to the cellar and lets the next
/// entry call up four more; the cellar can be reset and refilled any number of times.
/// </summary>
public sealed class HG_TriggerSpawnPodval : Behaviour, ITriggerHandler, IFrameStep
{
    public const string Skeleton = "Skeleton";
    public const string SpawnTag = "SpawnBot";
    public const float BlockSeconds = 5f;

    /// <summary>1 while the cellar is active.</summary>
    public static int _State;

    /// <summary>The next spawn place, cycling 0..3.</summary>
    public static int _SpawnSkeletNumberSklep;

    public SceneObject? _Spawn1, _Spawn2, _Spawn3, _Spawn4;
    public SceneObject? _SpawnNew1, _SpawnNew2, _SpawnNew3, _SpawnNew4;
    public HG_LeverPodval? _Richag1, _Richag2, _Richag3, _Richag4;
    public SceneObject? _PositionMaPaPodval;
    public int _StateDeadPlayer;

    private SceneObject?[] Old => [_Spawn1, _Spawn2, _Spawn3, _Spawn4];
    private SceneObject?[] New => [_SpawnNew1, _SpawnNew2, _SpawnNew3, _SpawnNew4];

    protected override void Create()
    {
        foreach (var place in New) place?.SetActive(false);
        _SpawnSkeletNumberSklep = 0;
        _State = 0;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("Player") || _State != 0) return;
        _State = 1;
        Characters.SkeletonKing._GlobalState = 0;
        _DestroyOldPoints();
        for (int i = 0; i < 4; i++) _CreateSkelet();
    }

    public void OnTriggerExit(Collider other) { }

    public void _DestroyOldPoints()
    {
        foreach (var place in New) place?.SetActive(true);
        foreach (var place in Old) place?.SetActive(false);
    }

    public void _CreateSkelet()
    {
        var places = FindAllWithTag(SpawnTag);
        if (_SpawnSkeletNumberSklep < places.Count) Spawn(Skeleton, places[_SpawnSkeletNumberSklep].Position, Quaternion.Identity);
        _SpawnSkeletNumberSklep += 1;
        if (_SpawnSkeletNumberSklep > 3) _SpawnSkeletNumberSklep = 0;
    }

    public void Step()
    {
        if (VariblesGlobal.PlayerHide != 1 || _StateDeadPlayer != 0 || _State != 1) return;
        _State = 0;
        _StateDeadPlayer = 1;
        StartRoutine(After(1f, _ResetRichag1void));
        StartRoutine(After(0.5f, _ResetRichag2void));
        StartRoutine(After(1.5f, _ResetRichag3void));
        StartRoutine(After(2.5f, _ResetRichag4void));
        StartRoutine(After(BlockSeconds, _ResetState));
        // Only here, once per knock-down: every frame it would pin the partner in the cellar.
        var partner = Find("GrandMAhalloween") ?? Find("GrandPAhalloween");
        if (partner is null || _PositionMaPaPodval is null) return;
        TeleporteT(_PositionMaPaPodval.Position, partner);
        // Put there on his way to a stroll point, he would stand for good with the cellar as his goal: he sets off again.
        if (partner.Get<HG_MaPaBot>() is { _State: HG_MaPaBot.Walking } stroller) stroller._State = HG_MaPaBot.SetOff;
    }

    private static IEnumerator<Wait> After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    public void _ResetRichag1void() => _Richag1?._Reset();
    public void _ResetRichag2void() => _Richag2?._Reset();
    public void _ResetRichag3void() => _Richag3?._Reset();
    public void _ResetRichag4void() => _Richag4?._Reset();
    public void _ResetState() => _StateDeadPlayer = 0;

    /// <summary>Puts a character at a place and keeps it there as its goal.</summary>
    public static void TeleporteT(Vector3 position, SceneObject who)
    {
        if (who.Get<NavAgent>() is { } agent)
        {
            agent.Stop();
            agent.ResetPath();
            agent.Warp(position);
            agent.SetDestination(position);
        }
        who.Position = position;
    }
}
