using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// A face that reads across a room: big whites with dark pupils ("EyesOpen"), dark lid lines in
/// their place when the eyes are shut ("EyesShut", hidden until a pose shuts them), brows of the
/// hair's colour, a nose and a mouth whose height the poses open. Laid out for a skull of the
/// given diameter centred <see cref="SkullHeight"/> above the head's pivot.
/// </summary>
internal static class FaceParts
{
    public const float SkullHeight = 0.14f;

    public static void Build(FigureDresser d, SceneObject head, float skull)
    {
        float k = skull / 0.25f;
        float front = skull / 2f;
        var open = FigureDresser.Group(head, "EyesOpen", 0, (SkullHeight + 0.025f) * k, front * 0.86f);
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            d.Part(open, "White" + side, Mesh.Sphere(0.07f * k), Cloth.Whites, 0.048f * k * x, 0, 0, new Vector3(1f, 1.15f, 0.55f));
            d.Part(open, "Pupil" + side, Mesh.Sphere(0.036f * k), Cloth.Eyes, 0.045f * k * x, -0.004f * k, 0.02f * k, new Vector3(1f, 1f, 0.5f));
        }
        var shut = FigureDresser.Group(head, "EyesShut", 0, (SkullHeight + 0.02f) * k, front * 0.9f, shown: false);
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
            d.Part(shut, "Lid" + side, Mesh.Box(0.066f * k, 0.014f * k, 0.02f * k), Cloth.Eyes, 0.048f * k * x, 0, 0);
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
            d.Part(head, "Brow" + side, Mesh.Box(0.072f * k, 0.02f * k, 0.026f * k), Cloth.Hair, 0.05f * k * x, (SkullHeight + 0.066f) * k, front * 0.84f);
        d.Part(head, "Nose", Mesh.Sphere(0.046f * k), Cloth.Skin, 0, (SkullHeight - 0.012f) * k, front * 0.98f);
        d.Part(head, "Mouth", Mesh.Box(0.076f * k, 0.018f * k, 0.02f * k), Cloth.Mouth, 0, (SkullHeight - 0.056f) * k, front * 0.84f);
    }
}
