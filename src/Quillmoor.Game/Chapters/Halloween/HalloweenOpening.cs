using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Frontend;
using static Quillmoor.Engine.Animation.TrackProperty;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The Halloween opening, "CameraPromo": for 10 s the view rises over the graveyard from the road,
/// sweeps past the lit temple and the vault, and comes down to the open gate and the cage where
/// the partner is held, showing the way in; its clip's last event ends the opening as the skip
/// button does.
/// </summary>
internal static class HalloweenOpening
{
    public const float Length = 10f;
    public const int Priority = 20;

    public static readonly Vector3 LensStart = new(0f, 3f, -40f);
    public static readonly Vector3 LensEnd = new(-2f, 2.4f, -31f);

    public static void Build(Scene scene, SceneObject canvas)
    {
        var promo = scene.CreateObject("CameraPromo");
        promo.Add(new AudioSource { Clip = SoundSynth.Clip("MusicOpening"), Loop = true, Spatial = false, PlayOnActivate = true });
        var lens = promo.AddChild("PromoLens").At(LensStart).Turned(10f, 0f);
        lens.Add(new Camera { Priority = Priority, FieldOfView = 60f });
        lens.Add(new AudioListener());
        var clip = new AnimationClip("Promo", Length, loop: false)
            .Track("PromoLens", LocalPosition,
                new Keyframe(0f, LensStart), new Keyframe(3f, new Vector3(0f, 14f, -16f)), new Keyframe(5.5f, new Vector3(-8f, 12f, 12f)),
                new Keyframe(7.5f, new Vector3(6f, 8f, -10f)), new Keyframe(Length, LensEnd))
            .Track("PromoLens", LocalEuler,
                new Keyframe(0f, new Vector3(10f, 0f, 0f)), new Keyframe(3f, new Vector3(30f, 0f, 0f)), new Keyframe(5.5f, new Vector3(35f, -60f, 0f)),
                new Keyframe(7.5f, new Vector3(30f, 160f, 0f)), new Keyframe(Length, new Vector3(8f, 25f, 0f)))
            .Event(Length, nameof(HG_PromoCam._Propusk));
        promo.Add(new Animator().AddState("Promo", clip));
        promo.Add(new HG_PromoCam());
        PropuskPromoButton.Add(canvas, nameof(PropuskPromo._PropuskPromoHelloween));
    }
}
