using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Game.Content.Skeletons;

/// <summary>
/// The Halloween night's grown-ups as a level places them: the freed partner who smashes the
/// skeletons that come near ("Halloween/GrandMAhalloween", "Halloween/GrandPAhalloween"), the
/// partner who hunts them, the grown-up who walks at the king, and the staged king who kills the partner.
/// </summary>
public static class HalloweenCastTemplates
{
    /// <summary>How near a skeleton must come before the strolling partner turns on it.</summary>
    public const float FightReach = 1.6f;

    public static void Register(Templates templates)
    {
        templates.Add("Halloween/GrandMAhalloween", root => Partner(root, Elder.Granny));
        templates.Add("Halloween/GrandPAhalloween", root => Partner(root, Elder.Grandpa));
    }

    /// <summary>The partner who strolls between the "MaPa" points and smashes the skeletons that come within reach.</summary>
    public static void Partner(SceneObject root, Elder who)
    {
        // Built on the template's root, as a grown-up of a level is built on its own object.
        root.Add(new CapsuleCollider { Radius = CharacterBuilder.BoyRadius, Height = CharacterBuilder.ElderHeight, Center = new Vector3(0f, CharacterBuilder.ElderHeight / 2f, 0f) });
        root.Add(new NavAgent { Priority = CharacterBuilder.ElderPriority });
        FigureModels.GrownUp(root.Scene, "Model", who, root);
        root.Add(new HG_MaPaBot());
        root.Add(new SphereCollider { Radius = FightReach, Center = new Vector3(0f, 0.9f, 0f), IsTrigger = true, AffectsNavigation = false, IgnoreRays = true });
    }

    public static SceneObject Hunter(Scene scene, string name, Vector3 at, Elder who) => CharacterBuilder.ElderAt(scene, name, at, who, new HF_MaPa());

    public static SceneObject KingFighter(Scene scene, string name, Vector3 at, Elder who, SceneObject king) =>
        CharacterBuilder.ElderAt(scene, name, at, who, new HG_GranGo { _SkeletonKing = king });

    /// <summary>The staged king who walks up to the partner figure and kills it; <paramref name="promo"/> is the sequence that ends with it.</summary>
    public static SceneObject KingKiller(Scene scene, string name, Vector3 at, SceneObject? promo)
    {
        var root = scene.CreateObject(name).At(at);
        root.Add(new CapsuleCollider { Radius = SkeletonTemplates.KingRadius, Height = SkeletonTemplates.KingHeight, Center = new Vector3(0f, SkeletonTemplates.KingHeight / 2f, 0f) });
        root.Add(new NavAgent { Radius = SkeletonTemplates.KingRadius });
        SkeletonModels.King(scene, "Model", root);
        root.Add(new HG_SkeletonKIngKIller { _Promo2 = promo });
        return root;
    }
}
