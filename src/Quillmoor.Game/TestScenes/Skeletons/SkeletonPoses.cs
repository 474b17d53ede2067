using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Game.TestScenes.Skeletons;

/// <summary>
/// Along the east fence, for looking at: a skeleton held in each pose, every head (and none),
/// both weapons and both prizes shown in turn, then the king yelling.
/// </summary>
internal static class SkeletonPoses
{
    public static readonly string[] Flags = { "idle", "walk", "run", "attack", "yelling", "trap", "die" };

    public static Vector3 PosedAt(int index) => new(18.5f, 0f, -12f + index * 3.2f);

    public static void Build(Scene scene)
    {
        for (int i = 0; i < Flags.Length; i++)
        {
            var stand = scene.CreateObject("Posed_" + Flags[i]).At(PosedAt(i));
            stand.Rotation = Engine.Maths.Rotations.Euler(0f, -90f, 0f);
            var parts = SkeletonModels.Skeleton(scene, "Model", stand);
            // Head i % 4: none, the first, the second, the third.
            var heads = new[] { parts.Head1, parts.Head2, parts.Head3 };
            for (int h = 0; h < heads.Length; h++)
                if (h + 1 != i % 4) scene.Destroy(heads[h]);
            scene.Destroy(i % 2 == 0 ? parts.Weapon2 : parts.Weapon1);
            if (i != 1) scene.Destroy(parts.Axe);
            if (i != 2) scene.Destroy(parts.Hammer);
            parts.Figure.Get<Animator>()!.SetBool(Flags[i], true);
        }
        var king = scene.CreateObject("Posed_king").At(PosedAt(Flags.Length) + new Vector3(0f, 0f, 0.6f));
        king.Rotation = Engine.Maths.Rotations.Euler(0f, -90f, 0f);
        SkeletonModels.King(scene, "Model", king).Get<Animator>()!.SetBool("yelling", true);
    }
}
