using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.Items;

/// <summary>A fired bullet: tagged "bullet", and invisible to rays so the shot that fires it sees past it.</summary>
public static class BulletTemplate
{
    public const string Path = "Objects/Bullet";
    public const float LifeSeconds = 3f;

    public static void Register(Templates templates) => templates.Add(Path, root =>
    {
        root.Tag = "bullet";
        root.Part("Slug", Mesh.Capsule(0.02f, 0.05f), ItemLooks.Brass, 0f, 0f, 0f, 90f);
        root.Add(new SphereCollider { Radius = 0.03f, IsTrigger = true, IgnoreRays = true, AffectsNavigation = false });
        root.Add(new GSR_Bullet());
        // Out of sight long before this; a bullet that hit nothing does not fly on for ever.
        root.Add(new Core.SelfRemoval.Destroy { DestroyTimer = LifeSeconds });
    });
}
