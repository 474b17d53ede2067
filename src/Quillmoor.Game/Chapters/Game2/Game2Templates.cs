using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.UI;
using Quillmoor.Game.Core.SelfRemoval;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// Chapter 2's templates: the police ending (chapter 0's siren and game-over panel under no name
/// of its own), the boy's call, and the blast countdown's pictures.
/// </summary>
public static class Game2Templates
{
    public const string PoliceEnding = "GameOver/G2Cop";
    public const string BoyCalls = "GameOver/G2CallPolicePhone";

    /// <summary>How long each countdown picture stays: it is gone when the next comes, the last when the door blows.</summary>
    public const float PictureSeconds = 1.05f;

    private static readonly Color32 RunRed = new(230, 50, 36);
    private static readonly Color32 CountAmber = new(255, 200, 90);

    public static void Register(Templates templates)
    {
        templates.Add(PoliceEnding, root => PoliceEndingTemplate.Ending(root, new SirenPoliceEnding()));
        templates.Add(BoyCalls, BuildBoyCalls);
        templates.Add(G2Vzriv.Countdown, root => Picture(root, "RUN!", RunRed, 120f));
        string[] digits = { "3", "2", "1" };
        for (int i = 0; i < digits.Length; i++)
        {
            string digit = digits[i];
            templates.Add(G2Vzriv.Numbers[i], root => Picture(root, digit, CountAmber, 200f));
        }
    }

    // The boy dials: the view of him at the telephone point, and the dialling tone.
    private static void BuildBoyCalls(SceneObject root)
    {
        root.Add(new AudioSource { Clip = SoundSynth.Clip("PhoneRing"), Loop = true, Spatial = false, PlayOnActivate = true });
        var view = root.AddChild("CallView");
        view.Add(new Camera { Priority = 55, FieldOfView = 50f });
        view.Add(new AudioListener());
        view.Add(new G2CallView());
    }

    // A plate with one big word on it; each new one covers the one before.
    private static void Picture(SceneObject root, string word, Color32 color, float size)
    {
        root.Ui(0.5f, 0.36f, 520, 300);
        HudKit.PlateImage(root, new Color32(14, 8, 8, 235), 28f);
        var text = HudKit.TextChild(root, "Word", size, 10f);
        text.Text = word;
        text.Bold = true;
        text.Color = color;
        root.Add(new Destroy { DestroyTimer = PictureSeconds });
    }
}
