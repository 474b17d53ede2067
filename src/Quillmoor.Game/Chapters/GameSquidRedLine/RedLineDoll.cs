/*
 * Builds the giant doll from plain meshes and hands back the GSR_Doll that runs her. Build stacks
 * the shapes up from the ground under one root, hangs the parts of the face on a Head child, and
 * then makes the drum as a scene object of its own. RedLineScene fills in the returned component's
 * other references afterwards, once the runners and the ending exist.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>
/// The giant doll, some eight metres tall: a wide orange dress, a yellow blouse, a round face with
/// two black pigtails, and eyes that glow. Her front is her +z side; she starts turned away from
/// the runners, and the drum that plays while she watches stands at her feet.
/// </summary>
internal static class RedLineDoll
{
    /// <summary>
    /// No shape in Build uses this one: RedLineScene.Field draws its floodlight boxes with it, so
    /// it has to be visible outside the class.
    /// </summary>
    public static readonly Material Glow = new("GSR_Glow", new Color32(240, 240, 255)) { Emissive = new Color32(220, 220, 255) };
    private static readonly Material Dress = new("GSR_DollDress", new Color32(226, 120, 40));
    private static readonly Material Blouse = new("GSR_DollBlouse", new Color32(236, 200, 70));
    private static readonly Material Skin = new("GSR_DollSkin", new Color32(236, 200, 170));
    /// <summary>
    /// The shoes and the fringe take this material too, so a new hair colour changes them as well.
    /// </summary>
    private static readonly Material Hair = new("GSR_DollHair", new Color32(22, 18, 20));
    private static readonly Material Eye = new("GSR_DollEye", new Color32(30, 20, 20)) { Emissive = new Color32(90, 10, 10) };
    private static readonly Material Sock = new("GSR_DollSock", new Color32(240, 236, 228));

    public static GSR_Doll Build(Scene scene, Vector3 at)
    {
        var root = scene.CreateObject("Doll").At(at).Turned(0f, GSR_Doll.StartYaw);
        root.Add(new CapsuleCollider { Radius = 1.4f, Height = 8f, Center = new Vector3(0f, 4f, 0f) });
        foreach (float x in new[] { -0.5f, 0.5f })
        {
            Shape(root, $"Leg{x:0.0}", Mesh.Cylinder(0.3f, 2f), new Vector3(x, 1f, 0f), Sock);
            Shape(root, $"Shoe{x:0.0}", Mesh.Box(0.5f, 0.3f, 0.8f), new Vector3(x, 0.15f, 0.15f), Hair);
        }
        Shape(root, "Dress", Mesh.Cone(1.9f, 3f), new Vector3(0f, 3.2f, 0f), Dress);
        Shape(root, "Blouse", Mesh.Cylinder(0.75f, 1.6f), new Vector3(0f, 5.2f, 0f), Blouse);
        // The sign of x sets both side and tilt: -1 gives an offset of -0.95 and -12 degrees, 1
        // gives 0.95 and 12, so the arms mirror each other.
        foreach (float x in new[] { -1f, 1f })
            Shape(root, $"Arm{x:0}", Mesh.Cylinder(0.22f, 2.4f), new Vector3(x * 0.95f, 4.5f, 0f), Blouse, new Vector3(0f, 0f, x * 12f));
        var head = root.AddChild("Head").At(0f, 6.9f, 0f);
        Shape(head, "Face", Mesh.Sphere(1.1f), Vector3.Zero, Skin);
        // As large as the face but moved 0.18 back and 0.12 up, so the skin shows in front and the
        // hair behind and on top.
        Shape(head, "HairBack", Mesh.Sphere(1.1f), new Vector3(0f, 0.12f, -0.18f), Hair);
        Visual(head, "Fringe", new Vector3(0f, 0.62f, 0.62f), new Vector3(1.3f, 0.3f, 0.5f), Hair);
        foreach (float x in new[] { -0.42f, 0.42f })
        {
            Shape(head, $"Eye{x:0.00}", Mesh.Sphere(0.2f), new Vector3(x, 0.08f, 0.95f), Eye);
            Shape(head, $"Pigtail{x:0.00}", Mesh.Sphere(0.45f), new Vector3(x * 2.6f, -0.25f, -0.2f), Hair);
        }
        Visual(head, "Mouth", new Vector3(0f, -0.45f, 0.98f), new Vector3(0.36f, 0.07f, 0.05f), new Material("GSR_DollMouth", new Color32(190, 50, 60)));

        // Not a child of the root, so the doll's turning does not move it; GSR_Doll reaches it
        // only through the reference set below.
        var drum = scene.CreateObject("DrumAudio").At(at);
        drum.Add(new AudioSource { Clip = SoundSynth.Clip("Drum"), Loop = true, Spatial = false, PlayOnActivate = true });
        return root.Add(new GSR_Doll { _DrumpAudio = drum });
    }
}
