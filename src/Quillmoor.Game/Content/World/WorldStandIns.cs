using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Content.World;

/// <summary>
/// Plain stand-ins for templates the world objects spawn whose real builders belong to the
/// pickup items and the heads-up icons. Each registers only while its path is still free.
/// </summary>
public static class WorldStandIns
{
    public static readonly IReadOnlyDictionary<string, TemplateBuilder> ByPath = new Dictionary<string, TemplateBuilder>
    {
        ["Objects/gm_lockgreen"] = Padlock,
        ["Objects/buttleboom"] = root =>
        {
            SmokeTemplates.Bottle(root);
            root.Add(new BoxCollider { Size = new Vector3(0.1f, 0.28f, 0.1f), Center = new Vector3(0f, 0.04f, 0f) });
        },
        ["UI/IcoBankaEnergy"] = root => root.Ui(0f, 1f, 120, 120, 36, -180),
    };

    public static void RegisterMissing(Templates templates)
    {
        foreach (var (path, build) in ByPath)
            if (!templates.Contains(path)) templates.Add(path, build);
    }

    /// <summary>The green padlock: body, shackle and keyhole, small enough to hang on a hasp at twice its size.</summary>
    public static void Padlock(SceneObject root)
    {
        root.Add(new BoxCollider { Size = new Vector3(0.06f, 0.09f, 0.03f), Center = new Vector3(0f, -0.02f, 0f) });
        root.Child("Body", b => b.At(0f, -0.035f, 0f).Add(new MeshRenderer(Mesh.Box(0.055f, 0.05f, 0.025f), WorldLooks.GreenPaint)));
        root.Child("Shackle", s => s.At(0f, 0.005f, 0f).Add(new MeshRenderer(Mesh.Box(0.04f, 0.035f, 0.008f), WorldLooks.DarkIron)));
        root.Child("Keyhole", k => k.At(0f, -0.04f, -0.014f).Add(new MeshRenderer(Mesh.Box(0.008f, 0.016f, 0.004f), WorldLooks.DarkIron)));
        root.Add(new LockGreen());
    }
}
