using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.Skeletons;
using Quillmoor.Game.Player.Icons;
using Quillmoor.Game.World;
using static Quillmoor.Game.Chapters.Halloween.HalloweenLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The people of the Halloween chapter and the places they use: Granny and Grandpa caged behind
/// the gate (the one the player plays leaves with the opening), the partner's stroll points, the
/// skeletons' spawn places, the player's revive point and the place the king's kill sends him to.
/// </summary>
internal static class HalloweenCast
{
    public const string Revive = "SpawnPlayer";
    public const string KingKillRespawn = "SpawnPoint";

    /// <summary>The spawn places the cellar's spawner switches off once the cellar is entered.</summary>
    public static SceneObject[] OldSpawnPlaces(Scene scene) =>
        OldSpawns.Select((at, i) => scene.CreateObject($"SpawnBot{i + 1}").At(at).Tagged(HG_TriggerSpawnPodval.SpawnTag)).ToArray();

    public static void Build(Scene scene, RedLockH temple)
    {
        scene.CreateObject(Revive).At(SpawnPlayerAt);
        // Named as the king's respawn asks, and untagged: the skeleton boys take every point tagged so as their own.
        scene.CreateObject(KingKillRespawn).At(KingKillRespawnAt);
        Cage(scene, temple);
        SkeletonBoys(scene);
        scene.CreateObject("GunShotButton").Add(new GunShotButton());
    }

    /// <summary>Skeleton boys about the graves, each with a bone for a grave lever, and the places they run to.</summary>
    private static void SkeletonBoys(Scene scene)
    {
        for (int i = 0; i < GraveyardRunPoints.Length; i++) scene.CreateObject($"RunPoint{i + 1}").At(GraveyardRunPoints[i]).Tagged("SpawnPoint");
        for (int i = 0; i < BoneBoys.Length; i++)
        {
            var (at, first) = BoneBoys[i];
            var firstPoint = scene.CreateObject($"SkeletonBoyStart{i + 1}").At(first);
            SkeletonBoyCostume.Boy(scene, $"SkeletonBoy{i + 1}", at, firstPoint, Ghost(scene, $"SkeletonBoyGhost{i + 1}", first), dropsKey: false, dropsBone: true);
        }
    }

    /// <summary>The skeleton boy's hint at the easiest difficulty: a pale figure crouched where he will hide.</summary>
    public static SceneObject Ghost(Scene scene, string name, Vector3 at)
    {
        var ghost = scene.CreateObject(name).At(at);
        var figure = FigureModels.Boy(scene, "Model", SkeletonBoyCostume.Look, ghost);
        figure.Get<Engine.Animation.Animator>()?.SetBool("hide", true);
        foreach (var piece in figure.SelfAndDescendants())
            if (piece.Get<MeshRenderer>() is { } r) r.Material = CharacterLooks.Ghost;
        return ghost;
    }

    private static void Cage(Scene scene, RedLockH temple)
    {
        var cage = Group(scene, "Cage");
        cage.Position = CageAt;
        const float half = 1.4f;
        Visual(cage, "CageFloor", new Vector3(0f, 0.05f, 0f), new Vector3(half * 2f, 0.1f, half * 2f), HalloweenLooks.GraveStone);
        Visual(cage, "CageTop", new Vector3(0f, 2.45f, 0f), new Vector3(half * 2f, 0.1f, half * 2f), HalloweenLooks.Bars);
        foreach (var (side, alongX) in new[] { (-half, true), (half, true), (-half, false), (half, false) })
        {
            var wallCentre = alongX ? new Vector3(0f, 1.25f, side) : new Vector3(side, 1.25f, 0f);
            cage.AddChild($"CageSide{side:0.0}{alongX}").At(wallCentre).Add(new BoxCollider { Size = alongX ? new Vector3(half * 2f, 2.5f, 0.1f) : new Vector3(0.1f, 2.5f, half * 2f) });
            for (int i = 0; i <= 8; i++)
            {
                float t = -half + i * half * 2f / 8f;
                var at = alongX ? new Vector3(t, 1.25f, side) : new Vector3(side, 1.25f, t);
                Visual(cage, $"Bar{side:0.0}{alongX}{i}", at, new Vector3(0.05f, 2.5f, 0.05f), HalloweenLooks.Bars);
            }
        }
        Visual(cage, "CagePadlock", new Vector3(0f, 1.1f, -half - 0.08f), new Vector3(0.22f, 0.26f, 0.1f), HalloweenLooks.CandleRed);
        var lamp = cage.AddChild("CageLamp").At(0f, 2.8f, -half - 0.3f);
        lamp.Add(new MeshRenderer(Mesh.Box(0.2f, 0.3f, 0.2f), HalloweenLooks.LanternGlass) { Unlit = true });
        lamp.Add(new Light { Color = new Color32(255, 170, 90), Intensity = 1.2f, Range = 8f });

        var granny = CharacterBuilder.MaPaBot(scene, CageAt + new Vector3(-0.5f, 0.1f, 0.2f), Elder.Granny, "GrandMA").Turned(0f, 180f);
        var grandpa = CharacterBuilder.MaPaBot(scene, CageAt + new Vector3(0.5f, 0.1f, 0.2f), Elder.Grandpa, "GrandPA").Turned(0f, 180f);

        // The freeing: the cage's lock lies broken on the ground and the cage is lit.
        var promo = scene.CreateObject("Promo2").At(CageAt + new Vector3(0f, 0f, -half - 0.6f));
        Visual(promo, "BrokenPadlock", new Vector3(0.3f, 0.05f, 0f), new Vector3(0.22f, 0.1f, 0.26f), HalloweenLooks.CandleRed);
        promo.AddChild("FreedLight").At(0f, 2f, 0f).Add(new Light { Color = new Color32(255, 230, 170), Intensity = 1.4f, Range = 6f });

        var pointsNew = TempleStrollPoints.Select((at, i) => scene.CreateObject($"PointMaPaNew{i + 1}").At(at)).ToArray();
        var stroll = new[] { FreedPartnerAt + new Vector3(-1f, 0f, 1f), FreedPartnerAt + new Vector3(1f, 0f, 0f) }
            .Select((at, i) => scene.CreateObject($"PointMaPa{i + 1}").At(at).Tagged("MaPa")).ToArray();

        var trigger = scene.CreateObject("TriggerGrandpaHostage").At(CageTriggerAt);
        trigger.Add(new BoxCollider { Size = new Vector3(3f, 2f, 2f), IsTrigger = true, IgnoreRays = true });
        trigger.Add(new TriggerGrandpaHostage
        {
            _Pos = scene.CreateObject("PosFreed").At(FreedPartnerAt),
            _Promo2 = promo,
            _PointMaPa1 = stroll[0], _PointMaPa2 = stroll[1],
            _PointMaPaNew1 = pointsNew[0], _PointMaPaNew2 = pointsNew[1],
            _StartMa = granny.Get<MaPaBot>(), _StartPa = grandpa.Get<MaPaBot>(),
            _RedLockH = temple,
        });
    }
}
