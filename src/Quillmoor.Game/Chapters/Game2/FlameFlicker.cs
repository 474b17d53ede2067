using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>Tongues of flame that rise and fall, each at its own pace, standing on the ground they burn from.</summary>
public sealed class FlameFlicker : Behaviour, IFrameStep
{
    public const float Depth = 0.22f;

    private readonly List<(SceneObject Tongue, Vector3 At, float Pace, float Phase)> tongues = [];
    private float time;

    protected override void Create()
    {
        int i = 0;
        foreach (var tongue in Owner.Children)
            tongues.Add((tongue, tongue.LocalPosition, 5f + i * 37 % 7 * 0.9f, i++ * 1.7f));
    }

    public void Step()
    {
        time += Time.DeltaTime;
        foreach (var (tongue, at, pace, phase) in tongues)
        {
            if (tongue.IsRemoved) continue;
            float s = 1f + Depth * MathF.Sin(time * pace + phase) * MathF.Sin(time * pace * 0.43f + phase * 2f);
            tongue.LocalScale = new Vector3(1f, s, 1f);
            // A cone stands on its middle: lifted with its height, its foot stays on the ground.
            tongue.LocalPosition = at with { Y = at.Y * s };
        }
    }
}
