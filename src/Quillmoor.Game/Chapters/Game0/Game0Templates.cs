using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.UI;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>Chapter 0's templates: the police ending, the boy's call, the chapter title, the car-lift motion and the camera's watch zone and marker.</summary>
public static class Game0Templates
{
    public const string PoliceEnding = "GameOver/G0Cop";
    public const string BoyCalls = "GameOver/G0CallPolicePhone";
    public const string Title = "UI/Chapter0";

    /// <summary>The police car comes along the road and stops at the front gate, lamps flashing.</summary>
    public static readonly Vector3 PoliceCarFrom = new(34f, 0f, -23.5f);
    public static readonly Vector3 PoliceCarAt = new(3f, 0f, -23.5f);
    public const float PoliceArrival = 4f;

    /// <summary>The view cuts to the gate once the siren has been heard for a moment.</summary>
    public const float PoliceViewFrom = 1.5f;

    public static readonly Material PolicePaint = new("G0_PolicePaint", new Color32(220, 222, 226));
    private static readonly Material Marker = new("G0_CameraMarker", new Color32(255, 60, 40)) { Emissive = new Color32(255, 40, 20) };

    public static void Register(Templates templates)
    {
        templates.Add(PoliceEnding, BuildPoliceEnding);
        templates.Add(BoyCalls, BuildBoyCalls);
        templates.Add(Title, BuildTitle);
        templates.Add(OpenDownCar.Template, root => root.Add(new OpenDownCar()));
        templates.Add(MyZoneControll.Template, BuildWatchZone);
        templates.Add(MyZoneControll.MarkerTemplate, BuildMarker);
    }

    // The siren first; then the view from the road, where the police car pulls up at the gate.
    private static void BuildPoliceEnding(SceneObject root)
    {
        PoliceEndingTemplate.Ending(root, new G0GameOver());

        var car = root.AddChild("PoliceCar").At(PoliceCarFrom).Turned(0f, -90f);
        Cars.Build(car, "PoliceCar", PolicePaint, solid: false);
        Kit.Visual(car, "Stripe", new Vector3(0f, 0.62f, 0f), new Vector3(Cars.Width + 0.02f, 0.12f, Cars.Length - 0.6f), new Material("G0_PoliceStripe", new Color32(30, 50, 150)));
        var red = PoliceEndingTemplate.Lamp(car, "LampRed", new Vector3(-0.3f, 1.45f, -0.3f), red: true);
        var blue = PoliceEndingTemplate.Lamp(car, "LampBlue", new Vector3(0.3f, 1.45f, -0.3f), red: false);
        car.Add(new PoliceLamps { Red = red, Blue = blue });

        // From the road behind the police car, over its roof to the lit house.
        var view = root.AddChild("PoliceView").At(9.5f, 2.1f, -27.5f).Inactive();
        view.LookAt(new Vector3(0.5f, 1.4f, -19f));
        view.Add(new Camera { Priority = 60, FieldOfView = 55f });
        view.Add(new AudioListener());

        var arrive = new AnimationClip("Arrive", PoliceArrival + 0.1f)
            .Track("PoliceCar", TrackProperty.LocalPosition, new Keyframe(0f, PoliceCarFrom), new Keyframe(PoliceArrival * 0.7f, Vector3.Lerp(PoliceCarFrom, PoliceCarAt, 0.85f)),
                new Keyframe(PoliceArrival, PoliceCarAt))
            .Track("PoliceView", TrackProperty.Active, new Keyframe(0f, Vector3.Zero), new Keyframe(PoliceViewFrom, Vector3.One));
        root.Add(new Animator().AddState("Arrive", arrive));
    }

    // The boy dials: a view of the telephone point and the dialling tone.
    private static void BuildBoyCalls(SceneObject root)
    {
        root.Add(new AudioSource { Clip = SoundSynth.Clip("PhoneRing"), Loop = true, Spatial = false, PlayOnActivate = true });
        var view = root.AddChild("CallView");
        view.Add(new Camera { Priority = 55, FieldOfView = 50f });
        view.Add(new AudioListener());
        view.Add(new CallPoliceView());
    }

    private static void BuildTitle(SceneObject root)
    {
        root.Ui(0.5f, 0.3f, 900, 220);
        HudKit.PlateImage(root, new Color32(12, 8, 10, 200), 20f);
        var text = HudKit.TextChild(root, "Chapter0Text", 96f, 16f);
        text.Text = ChapterTitle.Of(Game0Chapter.Rules);
        text.Bold = true;
        text.Color = new Color32(230, 60, 48);
    }

    // The watch zone around a camera the player put down: the room or stretch of garden it sees.
    private static void BuildWatchZone(SceneObject root)
    {
        root.Add(new BoxCollider { Size = new Vector3(10f, 3f, 10f), Center = new Vector3(0f, 0.5f, 0f), IsTrigger = true, IgnoreRays = true });
        root.Add(new MyZoneControll());
    }

    private static void BuildMarker(SceneObject root)
    {
        // An arrow pointing down at the boy's head.
        var arrow = root.AddChild("Arrow").Turned(180f, 0f);
        arrow.Add(new MeshRenderer(Mesh.Cone(0.3f, 0.4f), Marker) { Unlit = true });
    }
}
