using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.World;

namespace Quillmoor.Game.TestScenes.World;

/// <summary>
/// Where the player stands at the start of each variant of the world test level, so that every
/// corner of it can be looked at in the window straight away ("WorldTest@traps" and so on).
/// </summary>
public static class WorldTestViews
{
    public sealed record View(Vector3 Feet, Vector3 LookAt);

    public static readonly IReadOnlyDictionary<string, View> ByName = new Dictionary<string, View>
    {
        ["doors"] = new(new(-6f, 0f, -0.5f), new(-6f, 1.3f, 4f)),
        ["doors-east"] = new(new(6f, 0f, -0.5f), new(6f, 1.3f, 4f)),
        ["keypad"] = new(new(7.2f, 0f, 2.6f), new(7.4f, 1.5f, 3.9f)),
        ["furniture"] = new(new(-11.6f, 0f, -3.6f), new(-15.5f, 0.7f, -5.2f)),
        ["traps"] = new(new(-5f, 0f, -5.3f), new(-5f, 0f, -3f)),
        ["bench"] = new(new(-9.5f, 0f, -6.6f), new(-10f, 0.8f, -9.4f)),
        ["smash"] = new(new(6f, 0f, -4.8f), new(6.5f, 0.6f, -8.6f)),
        ["machines"] = new(new(11f, 0f, -5.5f), new(13.5f, 1f, -8.5f)),
        ["wall"] = new(new(12.2f, 0f, -4f), new(16f, 1.2f, -4f)),
        ["temple"] = new(new(13f, 0f, 1.5f), new(15.8f, 1.2f, 1.5f)),
    };

    /// <summary>The player's yaw and the eye's pitch that look from a standing eye at the feet towards the point.</summary>
    public static (Quaternion Body, Quaternion Eye) Aim(View view, float eyeAboveFeet)
    {
        var d = view.LookAt - (view.Feet + new Vector3(0f, eyeAboveFeet, 0f));
        float yaw = MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg;
        float pitch = MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Rotations.Rad2Deg;
        return (Rotations.Euler(0f, yaw, 0f), Rotations.Euler(pitch, 0f, 0f));
    }

    /// <summary>"WorldTest", and for every view "WorldTest@view" as built and "WorldTest@view+show" with every object worked.</summary>
    public static void Register(SceneRegistry scenes)
    {
        scenes.Add(WorldTestLevel.Name, scene => WorldTestLevel.Build(scene));
        foreach (var (name, view) in ByName)
        {
            scenes.Add($"{WorldTestLevel.Name}@{name}", scene => WorldTestLevel.Build(scene, view));
            scenes.Add($"{WorldTestLevel.Name}@{name}+show", scene => WorldTestLevel.Build(scene, view, showcase: true));
        }
    }
}
