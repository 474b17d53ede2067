using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Frontend;
using static Quillmoor.Engine.Animation.TrackProperty;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// Chapter 2's opening, "CameraPromo": for 8 s the view drifts from the road past the shut garage
/// and the glow of the burning tree down to the house, with the opening music; the skip button
/// ends it early.
/// </summary>
internal static class Game2Opening
{
    public const float Length = 8f;
    public const int Priority = 20;

    public static readonly Vector3 LensStart = new(24f, 7f, -22f);
    public static readonly Vector3 LensEnd = new(3f, 2.6f, -15f);

    public static void Build(Scene scene, SceneObject canvas)
    {
        var promo = scene.CreateObject("CameraPromo");
        promo.Add(new AudioSource { Clip = SoundSynth.Clip("MusicOpening"), Loop = true, Spatial = false, PlayOnActivate = true });
        var lens = promo.AddChild("PromoLens").At(LensStart).Turned(14f, -40f);
        lens.Add(new Camera { Priority = Priority, FieldOfView = 55f });
        lens.Add(new AudioListener());
        var clip = new AnimationClip("Promo", Length, loop: false)
            .Track("PromoLens", LocalPosition, new Keyframe(0f, LensStart), new Keyframe(Length * 0.5f, new Vector3(14f, 4.5f, -19f)), new Keyframe(Length, LensEnd))
            .Track("PromoLens", LocalEuler, new Keyframe(0f, new Vector3(14f, -40f, 0f)), new Keyframe(Length * 0.5f, new Vector3(10f, -10f, 0f)), new Keyframe(Length, new Vector3(6f, -8f, 0f)));
        promo.Add(new Animator().AddState("Promo", clip));
        promo.Add(new G2CameraPromo());
        PropuskPromoButton.Add(canvas, nameof(PropuskPromo._PropuskPromoGame2));
    }
}
