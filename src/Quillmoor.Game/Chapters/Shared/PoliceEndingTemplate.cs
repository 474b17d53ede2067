using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// What the police-ending templates are made of: the ending's object with its siren and its
/// controller, and the red and blue police lamps, on a car's roof or on a bar of their own.
/// </summary>
public static class PoliceEndingTemplate
{
    public const string SirenClip = "Siren";

    private static readonly Material RedGlass = new("PoliceLampRed", new Color32(255, 40, 40)) { Emissive = new Color32(255, 30, 30) };
    private static readonly Material BlueGlass = new("PoliceLampBlue", new Color32(40, 80, 255)) { Emissive = new Color32(30, 70, 255) };
    private static readonly Material BarFrame = new("PoliceLampBar", new Color32(28, 28, 32));
    private static readonly Color32 RedLight = new(255, 40, 40);
    private static readonly Color32 BlueLight = new(60, 90, 255);

    /// <summary>The height of a free-standing bar: a car roof's, so a chapter can move it onto its car as it is.</summary>
    public const float BarHeight = 1.45f;
    public const float BarPairSpacing = 0.8f;

    /// <summary>Gives the ending's object its siren and its controller, which takes the siren over at its creation.</summary>
    public static T Ending<T>(SceneObject root, T controller) where T : SirenPoliceEnding
    {
        root.Add(new AudioSource { Clip = SoundSynth.Clip(SirenClip), Loop = true, Spatial = false, PlayOnActivate = true });
        return root.Add(controller);
    }

    /// <summary>One police lamp: a glowing glass and the light it throws.</summary>
    public static SceneObject Lamp(SceneObject parent, string name, Vector3 at, bool red)
    {
        var lamp = parent.AddChild(name).At(at);
        lamp.Add(new MeshRenderer(Mesh.Box(0.34f, 0.14f, 0.22f), red ? RedGlass : BlueGlass) { Unlit = true });
        lamp.Add(new Light { Color = red ? RedLight : BlueLight, Intensity = 2.2f, Range = 14f });
        return lamp;
    }

    /// <summary>
    /// A light bar of its own, "PoliceLights", where the ending is spawned, with one red and one
    /// blue lamp per pair ("LampRed", "LampBlue", then "LampRed2", "LampBlue2" …), until the
    /// chapter's police car carries them.
    /// </summary>
    public static (SceneObject[] Reds, SceneObject[] Blues) LightBar(SceneObject root, int pairs)
    {
        var bar = root.AddChild("PoliceLights").At(0f, BarHeight, 0f);
        float width = pairs * BarPairSpacing;
        bar.Add(new MeshRenderer(Mesh.Box(width, 0.06f, 0.26f), BarFrame));
        var reds = new SceneObject[pairs];
        var blues = new SceneObject[pairs];
        for (int i = 0; i < pairs; i++)
        {
            string suffix = i == 0 ? "" : (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            float x = -width / 2f + i * BarPairSpacing;
            reds[i] = Lamp(bar, "LampRed" + suffix, new Vector3(x + 0.2f, 0.1f, 0f), red: true);
            blues[i] = Lamp(bar, "LampBlue" + suffix, new Vector3(x + 0.6f, 0.1f, 0f), red: false);
        }
        return (reds, blues);
    }
}
