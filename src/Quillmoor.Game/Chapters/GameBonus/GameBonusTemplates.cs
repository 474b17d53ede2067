using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.House;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>The bonus chapter's templates: the police ending, a police car on the road with its red and blue lamps on the roof.</summary>
public static class GameBonusTemplates
{
    public const string PoliceEnding = "GameOver/GBCop";

    /// <summary>The views that take over the screen (the boy on the telephone, the police car) over the player's.</summary>
    public const int ViewPriority = 50;

    public static readonly Material PolicePaint = new("GB_PolicePaint", new Engine.UI.Color32(230, 232, 236));
    public static readonly Material PoliceStripe = new("GB_PoliceStripe", new Engine.UI.Color32(30, 60, 170));

    /// <summary>Where the police car pulls up on the forest road, and where the view watches it from.</summary>
    public static readonly Vector3 CarAt = new(-8f, 0f, -29f);
    public static readonly Vector3 ViewAt = new(-2.5f, 1.7f, -27f);

    public static void Register(Templates templates) => templates.Add(PoliceEnding, BuildPoliceEnding);

    private static void BuildPoliceEnding(SceneObject root)
    {
        var ending = PoliceEndingTemplate.Ending(root, new GB_GameOver());
        var car = root.AddChild("PoliceCar").At(CarAt).Turned(0f, 90f);
        Cars.Build(car, "PoliceCar", PolicePaint, solid: false);
        Kit.Visual(car, "StripeL", new Vector3(-Cars.Width / 2f - 0.005f, 0.66f, 0f), new Vector3(0.02f, 0.14f, Cars.Length - 0.4f), PoliceStripe);
        Kit.Visual(car, "StripeR", new Vector3(Cars.Width / 2f + 0.005f, 0.66f, 0f), new Vector3(0.02f, 0.14f, Cars.Length - 0.4f), PoliceStripe);
        var (reds, blues) = PoliceEndingTemplate.LightBar(car, pairs: 1);
        (ending._LampRed, ending._LampBlue) = (reds[0], blues[0]);
        var view = root.AddChild("PoliceView").At(ViewAt);
        view.Add(new Camera { Priority = ViewPriority + 5, FieldOfView = 50f });
        view.Add(new Engine.Audio.AudioListener());
        view.LookAt(CarAt + new Vector3(0f, 1f, 0f));
    }
}
