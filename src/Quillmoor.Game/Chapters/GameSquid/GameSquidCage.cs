using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.World;
using static Quillmoor.Game.Chapters.GameSquid.GameSquidLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>
/// The iron cage at the north end of the yard: bars on four sides and over the top, a doorway to
/// the south, the trigger volume inside and the four figures of the caught sitting along its back,
/// hidden until each is brought.
/// </summary>
internal static class GameSquidCage
{
    public const float BarSpacing = 0.22f;

    public static void Build(Scene scene)
    {
        var cage = scene.CreateObject("Cage");
        float cx = (CageMinX + CageMaxX) / 2f, cz = (CageMinZ + CageMaxZ) / 2f;
        float width = CageMaxX - CageMinX, depth = CageMaxZ - CageMinZ;
        Bars(cage, "North", new Vector3(CageMinX, 0f, CageMaxZ), new Vector3(CageMaxX, 0f, CageMaxZ));
        Bars(cage, "West", new Vector3(CageMinX, 0f, CageMinZ), new Vector3(CageMinX, 0f, CageMaxZ));
        Bars(cage, "East", new Vector3(CageMaxX, 0f, CageMinZ), new Vector3(CageMaxX, 0f, CageMaxZ));
        Bars(cage, "SouthW", new Vector3(CageMinX, 0f, CageMinZ), new Vector3(CageDoorway.From, 0f, CageMinZ));
        Bars(cage, "SouthE", new Vector3(CageDoorway.To, 0f, CageMinZ), new Vector3(CageMaxX, 0f, CageMinZ));
        Visual(cage, "Top", new Vector3(cx, CageHeight, cz), new Vector3(width + 0.1f, 0.08f, depth + 0.1f), WorldLooks.Rust);
        Visual(cage, "Floor", new Vector3(cx, 0.02f, cz), new Vector3(width, 0.04f, depth), GameSquidWorld.Concrete);

        scene.CreateObject("GS_TriggerHostage").At(cx, 1.1f, cz + 0.2f)
            .With(new BoxCollider { Size = new Vector3(width - 0.6f, 2.2f, depth - 0.9f), IsTrigger = true, IgnoreRays = true })
            .With(new GS_TriggerHostage());

        for (int i = 0; i < 4; i++)
        {
            var seat = scene.CreateObject($"{GS_TriggerHostage.CaptivePrefix}{i + 1}").At(CageMinX + 0.9f + i * 1.15f, 0f, CageMaxZ - 0.5f).Turned(0f, 180f);
            FigureModels.Boy(scene, "Model", CharacterLooks.Boys[i + 1], seat).Get<Animator>()?.SetBool("sit", true);
        }
    }

    // One run of bars from a to b with a rail along the top, and the wall that keeps bodies out.
    private static void Bars(SceneObject cage, string side, Vector3 a, Vector3 b)
    {
        var run = b - a;
        float length = run.Length();
        var mid = (a + b) / 2f;
        bool alongX = MathF.Abs(run.X) > MathF.Abs(run.Z);
        var size = alongX ? new Vector3(length, CageHeight, 0.08f) : new Vector3(0.08f, CageHeight, length);
        Blocker(cage, "Side" + side, mid + new Vector3(0f, CageHeight / 2f, 0f), size).Get<BoxCollider>()!.IgnoreRays = true;
        int bars = Math.Max(1, (int)(length / BarSpacing));
        for (int i = 0; i <= bars; i++)
            Shape(cage, $"Bar{side}{i}", Mesh.Cylinder(0.025f, CageHeight), a + run * (i / (float)bars) + new Vector3(0f, CageHeight / 2f, 0f), WorldLooks.Rust);
        Visual(cage, "Rail" + side, mid + new Vector3(0f, CageHeight - 0.05f, 0f), alongX ? new Vector3(length, 0.06f, 0.06f) : new Vector3(0.06f, 0.06f, length), WorldLooks.DarkIron);
    }
}
