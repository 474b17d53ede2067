/*
 * Places the grave, the slab, the camera and the levers around GraveAt, and wires them for
 * HG_lever. The levers get the camera and their own handle by reference but look the slab up by
 * name, so it must carry HG_lever.Slab. The camera and the handles are left switched on here, and
 * each lever's Create hides them.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Chapters.Halloween.HalloweenLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The great grave east of the path: a stone slab over an open pit, two levers before it whose
/// handles are missing (bones fit), and the camera that watches the slab slide away.
/// </summary>
internal static class HalloweenGrave
{
    public const string CryptCamera = "CameraCenterSklep";
    public const int CameraPriority = 40;

    public static void Build(Scene scene)
    {
        var grave = Group(scene, "GreatGrave");
        // The pit is a flat black plate just above the ground, not a hole. The slab, 2.3 by 3.3,
        // is slightly larger than its 2.2 by 3.2 and hides it until it slides.
        Visual(grave, "Pit", GraveAt + new Vector3(0f, 0.01f, 0f), new Vector3(2.2f, 0.02f, 3.2f), HouseLooks.Black);
        // With centres 1.35 out and a width of 0.5, the kerbs' inner faces lie at 1.1, right at
        // the edges of the 2.2 wide pit.
        foreach (float x in new[] { -1.35f, 1.35f })
            Solid(grave, $"Kerb{x:0}", GraveAt + new Vector3(x, 0.15f, 0f), new Vector3(0.5f, 0.3f, 3.6f), HalloweenLooks.GraveStone);
        Solid(grave, "Headstone", GraveAt + new Vector3(0f, 1f, 1.9f), new Vector3(2.6f, 2f, 0.4f), HalloweenLooks.GraveStone);
        Visual(grave, "HeadstoneCross", GraveAt + new Vector3(0f, 2.5f, 1.9f), new Vector3(0.2f, 1f, 0.2f), HalloweenLooks.GraveStone);
        // The slab's underside is at 0.35 - 0.08 = 0.27, a little below the kerbs' top at 0.3, so
        // no gap shows between them. A slide of about 6 units carries it well clear of the pit.
        var slab = scene.CreateObject(HG_lever.Slab).At(GraveAt + new Vector3(0f, 0.35f, 0f));
        slab.Add(new MeshRenderer(Mesh.Box(2.3f, 0.16f, 3.3f), HalloweenLooks.MossStone));
        slab.Add(new BoxCollider { Size = new Vector3(2.3f, 0.16f, 3.3f) });

        var camera = scene.CreateObject(CryptCamera).At(GraveAt + new Vector3(-3.5f, 3.2f, -4.5f));
        camera.LookAt(GraveAt + new Vector3(1.5f, 0f, 0f));
        camera.Add(new Camera { Priority = CameraPriority, FieldOfView = 60f });

        // HG_lever acts on the second pull, so GraveLevers needs at least two places or the slab
        // never moves.
        for (int i = 0; i < GraveLevers.Length; i++)
        {
            var lever = scene.CreateObject($"HG_lever{i + 1}").At(GraveLevers[i]);
            lever.Add(new BoxCollider { Size = new Vector3(0.6f, 1.2f, 0.6f), Center = new Vector3(0f, 0.6f, 0f) });
            Visual(lever, "Base", new Vector3(0f, 0.5f, 0f), new Vector3(0.5f, 1f, 0.5f), HalloweenLooks.GraveStone);
            Visual(lever, "Slot", new Vector3(0f, 1.01f, 0f), new Vector3(0.12f, 0.02f, 0.3f), HouseLooks.Black);
            // The pivot sits on top of the base, and the bone is raised above it so that it swings
            // about its lower end. HG_lever shows and turns this pivot, and the bone follows as
            // its child.
            var handle = lever.AddChild("Richag").At(0f, 1f, 0f);
            handle.AddChild("Bone").At(0f, 0.35f, 0f).Add(new MeshRenderer(Mesh.Capsule(0.09f, 0.7f), HalloweenLooks.BoneWhite));
            var glow = lever.AddChild("Glow").At(0f, 1.6f, 0f);
            glow.Add(new Light { Color = new Color32(200, 220, 255), Intensity = 0.8f, Range = 4f });
            lever.Add(new HG_lever { _Richag = handle, _CameraCenterSklep = camera });
        }
    }
}
