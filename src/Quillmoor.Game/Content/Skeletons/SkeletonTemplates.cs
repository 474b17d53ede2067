/*
 * Builds the objects of the Halloween night by attaching colliders, agents, sounds, cameras and
 * behaviours to an empty root. Register ties each path to a builder, and a builder then works only
 * on the root it is given. Models come from SkeletonModels and FigureModels; the builders here add
 * what makes them move, collide and sound. Where a behaviour needs references to model parts or a
 * child object, these are made first and handed over in its initialiser, so that order must be
 * kept.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.Items;
using Quillmoor.Game.Core.SelfRemoval;

namespace Quillmoor.Game.Content.Skeletons;

/// <summary>
/// The templates of the Halloween night's dead: "Skeleton", "SkeletonKing", the bone heap
/// "SkeletCrash", the marker "LineLine", the knocked-out view "CameraDead", the partner's falling
/// bodies "GrandPaDie" and "GrandMaDie", and the king's two kill sounds "sound/kickSound" and "sound/deadman".
/// </summary>
public static class SkeletonTemplates
{
    public const float SkeletonRadius = 0.3f;
    public const float SkeletonHeight = 1.6f;
    public const float KingRadius = 0.4f;
    public const float KingHeight = 2.2f;

    public static void Register(Templates templates)
    {
        templates.Add(Skeleton.Template, BuildSkeleton);
        templates.Add(SkeletonKing.Template, BuildKing);
        templates.Add(SkeletCrash.Path, BoneHeap.Build);
        templates.Add(LineLineMarker.Path, BuildMarker);
        templates.Add(CameraDead.Path, BuildCameraDead);
        // Both elders share one builder; the lambda fixes which of them falls.
        templates.Add("GrandPaDie", root => FallenBody(root, Elder.Grandpa));
        templates.Add("GrandMaDie", root => FallenBody(root, Elder.Granny));
        // The loop variable is fresh on each pass, so each stored builder keeps its own clip name.
        foreach (var clip in new[] { "kickSound", "deadman" })
            templates.Add("sound/" + clip, root => root.Add(new AudioSource
            {
                Clip = SoundCatalog.Clip(clip), Spatial = false, PlayOnActivate = true, RemoveWhenDone = true,
            }));
    }

    /// <summary>The bony footsteps, four clips.</summary>
    public static List<AudioClip> BoneSteps() => Enumerable.Range(1, 4).Select(i => SoundCatalog.Clip($"BoneStep{i}")).ToList();

    private static void BuildSkeleton(SceneObject root)
    {
        root.Tag = BotSteering.BotTag;
        // The capsule's centre is raised by half its height, 0.8 of 1.6, so its lower end sits at
        // the root's origin, where the feet belong.
        root.Add(new CapsuleCollider { Radius = SkeletonRadius, Height = SkeletonHeight, Center = new Vector3(0f, SkeletonHeight / 2f, 0f) });
        root.Add(new NavAgent { Radius = SkeletonRadius });
        root.Add(new AudioSource { Volume = 0f, MaxDistance = 18f });
        var parts = SkeletonModels.Skeleton(root.Scene, "Model", root);
        // The behaviour takes the heads, weapons and tools straight from the model just built, so
        // the model has to come first. BoneSteps makes a new list on each call, so skeletons do
        // not share one.
        root.Add(new Skeleton
        {
            Head1 = parts.Head1, Head2 = parts.Head2, Head3 = parts.Head3,
            Weapon1 = parts.Weapon1, Weapon2 = parts.Weapon2,
            sAxe = parts.Axe, sMolotok = parts.Hammer,
            m_FootstepSounds = BoneSteps(),
        });
    }

    // The king's view of the kill: in front of him at the player's eye height, looking at him; it
    // falls and rolls away when he strikes.
    private static void BuildKing(SceneObject root)
    {
        root.Tag = BotSteering.BotTag;
        root.Add(new CapsuleCollider { Radius = KingRadius, Height = KingHeight, Center = new Vector3(0f, KingHeight / 2f, 0f) });
        root.Add(new NavAgent { Radius = KingRadius, Priority = 70 });
        // The `with` expression copies the catalogue clip before setting Loop, which leaves the
        // catalogue's own clip unlooped for its other users. The source starts playing at once but
        // at volume 0, so nothing is heard until Volume is raised.
        root.Add(new AudioSource { Clip = SoundCatalog.Clip("FootstepStone1") with { Loop = true }, Loop = true, PlayOnActivate = true, Volume = 0f, MaxDistance = 22f });
        SkeletonModels.King(root.Scene, "Model", root);
        // The view stands 1.5 along the king's own Z axis, and the half turn of 180 degrees points
        // it back at him. As a child it moves with him.
        var view = root.AddChild("CameraDeath").At(0f, 1.6f, 1.5f).Turned(8f, 180f, 0f);
        view.Add(new Camera { Priority = 30, FieldOfView = 70f, Near = 0.05f, Far = 80f });
        view.Add(new SphereCollider { Radius = 0.15f, AffectsNavigation = false, StopsWalkingBody = false });
        // Kinematic at first, so gravity does not pull the view down while the king walks about.
        view.Add(new RigidBody { Mass = 1f, IsKinematic = true });
        root.Add(new SkeletonKing { CameraDeath = view });
    }

    private static void BuildMarker(SceneObject root)
    {
        var beam = new Material("LineLineBeam", new Color32(255, 230, 120, 110)) { Transparent = true, Emissive = new Color32(255, 200, 80) };
        var ring = new Material("LineLineRing", new Color32(255, 210, 90)) { Emissive = new Color32(200, 150, 40) };
        // The offset of 3 is half the beam's height of 6, which stands it on the floor; the ring
        // is lifted by 0.02 to keep it clear of the ground.
        root.Part("Beam", Mesh.Cylinder(0.12f, 6f), beam, 0f, 3f, 0f);
        root.Part("Ring", Mesh.Cylinder(0.9f, 0.02f), ring, 0f, 0.02f, 0f);
        root.AddChild("Glow").At(0f, 1f, 0f).Add(new Light { Color = new Color32(255, 214, 120), Intensity = 1.6f, Range = 5f });
        root.Add(new Destroy { DestroyTimer = LineLineMarker.Seconds });
    }

    private static void BuildCameraDead(SceneObject root)
    {
        // Lens and collider have the same numbers as the king's CameraDeath view, so change both
        // together if the two are to keep looking alike. Unlike there, the body is not set
        // kinematic.
        root.Add(new Camera { Priority = 30, FieldOfView = 70f, Near = 0.05f, Far = 80f });
        root.Add(new SphereCollider { Radius = 0.15f, AffectsNavigation = false, StopsWalkingBody = false });
        root.Add(new RigidBody { Mass = 1f });
        root.Add(new CameraDead());
    }

    private static void FallenBody(SceneObject root, Elder who)
    {
        var figure = FigureModels.GrownUp(root.Scene, "Model", who, root);
        // The figure must carry an Animator: if Get returned null, building the template would
        // throw here.
        figure.Get<Engine.Animation.Animator>()!.Play("die");
    }
}
