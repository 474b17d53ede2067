using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Frontend;
using static Quillmoor.Engine.Animation.TrackProperty;
using H = Quillmoor.Game.Content.House.TwoStoreyHouse;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// Chapter 1's opening: the camera comes up the front path towards the open front door, where a
/// boy stands looking back at Granny and Grandpa before he slips inside; at 9 s the doors move and
/// the level starts. The skip button cuts it short.
/// </summary>
internal static class Game1Opening
{
    public const int Priority = 20;

    public static readonly Vector3 LensStart = new(3f, 2.2f, -17f);
    public static readonly Vector3 LensEnd = new(3f, 1.8f, -10.5f);
    public static readonly Vector3 BoyAtDoor = new((H.FrontDoorway.From + H.FrontDoorway.To) / 2f, H.FloorTop, H.MinZ + 0.5f);

    public static void Build(Scene scene, SceneObject canvas)
    {
        var stage = scene.CreateObject("G1Promo").At(BoyAtDoor);
        var lens = stage.AddChild("PromoLens").At(LensStart - BoyAtDoor).Turned(6f, 0f);
        lens.Add(new Camera { Priority = Priority, FieldOfView = 55f });
        lens.Add(new AudioListener());
        stage.Add(new G1Promo());

        var boy = scene.CreateObject("BoyCloseDoor").At(BoyAtDoor).Turned(0f, 180f);
        FigureModels.Boy(scene, "Model", CharacterLooks.Boys[2], boy).Get<Animator>()?.SetBool("idle", true);

        // The clip runs a moment past the doors' move; its end is the opening's end.
        float end = G1Promo.Length + 0.3f;
        var clip = new AnimationClip("Promo", end + 0.1f)
            .Track("PromoLens", LocalPosition, new Keyframe(0f, LensStart - BoyAtDoor), new Keyframe(G1Promo.Length, LensEnd - BoyAtDoor))
            .Track("PromoLens", LocalEuler, new Keyframe(0f, new Vector3(6f, 0f, 0f)), new Keyframe(G1Promo.Length, new Vector3(3f, 0f, 0f)))
            .Event(end, nameof(G1Promo.EndAnimation));
        stage.Add(new Animator().AddState("Promo", clip));

        PropuskPromoButton.Add(canvas, nameof(PropuskPromo._PropuskPromoGame1));
    }
}
