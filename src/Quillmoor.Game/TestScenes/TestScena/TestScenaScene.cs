using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.TestScena;

/// <summary>
/// "TestScena": the showcase the main menu's test button opens. A dark bedroom lit by a
/// failing lamp and a fire, a boy going through his poses, a grown-up searching in the doorway,
/// smoke, labels in the world, and the full heads-up display with sticks and icons.
/// </summary>
public static class TestScenaScene
{
    public const string Name = "TestScena";

    /// <summary>The languages whose wording of the greeting is shown side by side.</summary>
    public static readonly string[] SampleLanguages = { "English", "Russian", "Japanese", "Arabic" };

    public static void Build(Scene scene)
    {
        var samples = TextSamples(scene);
        var env = scene.Environment;
        env.Sky = new Color32(3, 3, 6);
        env.Ambient = new Color32(16, 13, 17);
        env.FogColor = new Color32(6, 5, 8);
        env.FogDensity = 0.085f;

        TestScenaRoom.Build(scene);

        var camera = scene.CreateObject("Main Camera").At(0.7f, 1.62f, -2.85f).Turned(8, -9);
        camera.Add(new Camera { FieldOfView = 62 });
        camera.Add(new AudioListener());
        camera.Add(new CameraBreath());
        TestScenaHands.Build(camera);

        var boy = FigureModels.Boy(scene, "Boy", FigureLook.Boy(new Color32(150, 40, 35), new Color32(40, 30, 60)));
        boy.At(-0.45f, 0, 1.7f).Turned(0, 215);
        boy.Add(new PoseCycler());
        boy.AddChild("BoyLabel").At(0, 1.8f, 0).With(new Label3D { Text = "", Size = 0.16f, Billboard = true, Color = new Color32(255, 230, 190) });

        var granny = FigureModels.GrownUp(scene, "GrandMA", Elder.Granny);
        granny.At(1.9f, 0, 4.1f).Turned(0, 200);
        granny.Get<Engine.Animation.Animator>()!.SetBool("search", true);

        scene.CreateObject("Sign").At(-1.0f, 2.3f, 4.9f)
            .With(new Label3D { Text = VariblesGlobalText.Text15, Size = 0.2f, Color = new Color32(170, 24, 18) });

        var ambient = scene.CreateObject("SoundAmbient").At(0, 2.5f, 2f);
        ambient.Add(new AudioSource { Clip = new AudioClip("AmbientCreaks", 12f, Loop: true), Loop = true, PlayOnActivate = true, Volume = 0.6f, MaxDistance = 30f });
        var fireSound = scene.CreateObject("SoundFire").At(-3.6f, 0.5f, -0.6f);
        fireSound.Add(new AudioSource { Clip = new AudioClip("FireCrackle", 6f, Loop: true), Loop = true, PlayOnActivate = true, Volume = 0.8f, MaxDistance = 9f });

        var actions = scene.CreateObject("HudActions").With(new TestScenaHudActions());
        TestScenaHud.Build(scene, actions.Get<TestScenaHudActions>()!, samples);
    }

    // The greeting in each sample language; the table is then built for the language this run plays in.
    private static List<(string, string)> TextSamples(Scene scene)
    {
        var samples = new List<(string, string)>();
        foreach (var language in SampleLanguages)
        {
            VariblesGlobalText.BuildTable(language, "");
            samples.Add((language, VariblesGlobalText.Text1));
        }
        VariblesGlobalText.BuildTable("", VariblesGlobalText.DeviceLanguage(scene.Platform));
        return samples;
    }
}
