/*
 * Builds the whole closing scene in one call and leaves its movement to keyframed clips. Build
 * lays down light, fog, woods and house, then calls Car, Figure and View to place the actors and
 * the camera. Car and View each attach an Animator with a single non-looping clip, and both clips
 * last Length, so the car's departure and the camera's drift share one timeline. Positions come
 * from the chapter's layout, which keeps the road and the track mouth where they were in play.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Core;
using static Quillmoor.Engine.Animation.TrackProperty;
using static Quillmoor.Game.Chapters.GameBonus.GameBonusLayout;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// The scene "GameBonusWin": dawn over the forest road. The car, with the caught boys in the back,
/// pulls away west down the road into the morning mist while Granny and Grandpa watch it go from
/// the mouth of the track; the view drifts after it along the road, and at 9 s the win panel
/// closes the chapter.
/// </summary>
public static class GameBonusWinScene
{
    public const string Name = "GameBonusWin";
    public const float Length = 12f;
    public const float CarLeavesAt = 2.5f;

    public static readonly Vector3 CameraStart = new(12f, 3.2f, -27.4f);
    public static readonly Vector3 CameraEnd = new(8f, 2.2f, -28f);
    /// <summary>
    /// 18 units west of the start takes the car from x = 4 to x = -14, just short of the road's
    /// west end at -16.
    /// </summary>
    public static readonly Vector3 CarGone = CarAt + new Vector3(-18f, 0f, 0f);

    public static void Build(Scene scene)
    {
        scene.CreateObject("VariblesGlobalText").Add(new VariblesGlobalText());
        var env = scene.Environment;
        env.Sky = new Color32(196, 150, 150);
        env.Ambient = new Color32(132, 118, 130);
        // The same colour as the sky, so what the fog swallows down the road blends into the
        // background instead of standing out against it.
        env.FogColor = new Color32(196, 150, 150);
        env.FogDensity = 0.03f;
        scene.CreateObject("Dawn").At(-40f, 30f, -40f).Add(new Light { Color = new Color32(255, 196, 150), Intensity = 1.8f, Range = 200f });
        scene.CreateObject("DawnOverRoad").At(4f, 14f, -30f).Add(new Light { Color = new Color32(255, 214, 180), Intensity = 1.2f, Range = 40f });
        GameBonusForest.Woods(scene);
        GrannyHouse.Build(scene);
        Car(scene);
        Figure(scene, "GrandMA", Elder.Granny, new Vector3(-0.7f, 0f, -25.6f), 150f);
        Figure(scene, "GrandPA", Elder.Grandpa, new Vector3(0.7f, 0f, -25.4f), 170f);
        View(scene);
        AmbientBed.Build(scene, new AmbientBed.Plan
        {
            Wood = [new Vector3(-20f, 3f, -36f), new Vector3(0f, 3f, -40f), new Vector3(20f, 3f, -36f)],
            Middle = new Vector3(0f, 0f, -26f),
            Level = 0.7f,
        });

        scene.CreateObject("Canvas").Add(new Canvas());
        scene.CreateObject(LoadSave.ObjectName).Add(new LoadSave());
        scene.CreateObject("GBW_Finish").Add(new GBW_Finish());
    }

    // The car with the caught boys in the back seat, rolling away down the road.
    private static void Car(Scene scene)
    {
        // The layout's yaw of 90 faces east; negating it points the car west, the way it drives
        // off.
        var car = scene.CreateObject("GB_Car").At(CarAt).Turned(0f, -CarYaw);
        Cars.Build(car, "GB_Car", HouseLooks.CarPaint, solid: false);
        for (int i = 0; i < 2; i++)
        {
            // Seats are set in the car's own space, at x = -0.4 and 0.4, and as children the boys
            // ride along when the car's clip moves it.
            var boy = car.AddChild($"BoyInCar{i + 1}").At(-0.4f + i * 0.8f, 0.35f, -0.6f);
            FigureModels.Boy(scene, "Model", CharacterLooks.Boys[i + 1], boy).Get<Animator>()?.SetBool("sit", true);
        }
        // Two equal keys hold the car still until 2.5 s; it then covers its 18 units in the
        // remaining 9.5 s. The empty path animates the car itself, not a child.
        var clip = new AnimationClip("Away", Length, loop: false)
            .Track("", LocalPosition, new Keyframe(0f, CarAt), new Keyframe(CarLeavesAt, CarAt), new Keyframe(Length, CarGone));
        car.Add(new Animator().AddState("Away", clip));
    }

    private static void Figure(Scene scene, string name, Elder who, Vector3 at, float yaw)
    {
        var figure = FigureModels.GrownUp(scene, name, who);
        figure.Position = at;
        figure.Rotation = Rotations.Euler(0f, yaw, 0f);
        figure.Get<Animator>()!.SetBool("idle", true);
    }

    // Pitch and yaw, in degrees, of a view from one point at another.
    private static Vector3 Facing(Vector3 from, Vector3 at)
    {
        // Yaw is measured from north (+z) towards east, and a positive pitch looks down, hence the
        // negated Y. The opening view has d = (-11, -2, -0.1), giving a yaw of about -90.5 and a
        // pitch of about 10.3.
        var d = at - from;
        float yaw = MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg;
        float pitch = MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Rotations.Rad2Deg;
        return new Vector3(pitch, yaw, 0f);
    }

    private static void View(Scene scene)
    {
        var cam = scene.CreateObject("FinalCamera").At(CameraStart);
        var start = Facing(CameraStart, new Vector3(1f, 1.2f, -27.5f));
        // The aim moves west with the car. The end yaw is about -93.6 against -90.5 at the start,
        // so the view turns only some three degrees while its pitch eases from 10.3 to 4.3.
        var end = Facing(CameraEnd, new Vector3(-8f, 1f, -29f));
        cam.LocalEulerAngles = start;
        cam.Add(new Camera { FieldOfView = 55f });
        cam.Add(new AudioListener());
        cam.Add(new AudioSource { Clip = SoundSynth.Clip("MusicWin"), Loop = true, Spatial = false, PlayOnActivate = true, Volume = 0.8f });
        var clip = new AnimationClip("Drift", Length, loop: false)
            .Track("", LocalPosition, new Keyframe(0f, CameraStart), new Keyframe(Length, CameraEnd))
            .Track("", LocalEuler, new Keyframe(0f, start), new Keyframe(Length, end));
        cam.Add(new Animator().AddState("Drift", clip));
    }
}
