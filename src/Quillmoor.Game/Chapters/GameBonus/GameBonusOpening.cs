using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Frontend;
using static Quillmoor.Engine.Animation.TrackProperty;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// The bonus chapter's opening, "CameraPromo": for 10 s the view looks down the forest road past
/// the waiting car, turns up the track to the lit house in its clearing and comes down in the
/// front yard where Granny and Grandpa stand; the skip button ends it early.
/// </summary>
internal static class GameBonusOpening
{
    public const float Length = 10f;
    public const int Priority = 20;

    public static readonly Vector3 LensStart = new(9f, 5.5f, -29.5f);
    public static readonly Vector3 LensEnd = new(0f, 1.9f, -15.5f);

    public static void Build(Scene scene, SceneObject canvas)
    {
        var promo = scene.CreateObject("CameraPromo");
        promo.Add(new AudioSource { Clip = Content.Audio.SoundSynth.Clip("MusicOpening"), Loop = true, Spatial = false, PlayOnActivate = true });
        var lens = promo.AddChild("PromoLens").At(LensStart).Turned(14f, -80f);
        lens.Add(new Camera { Priority = Priority, FieldOfView = 55f });
        lens.Add(new AudioListener());
        var clip = new AnimationClip("Promo", Length + 0.1f, loop: false)
            .Track("PromoLens", LocalPosition,
                new Keyframe(0f, LensStart), new Keyframe(Length * 0.35f, new Vector3(2f, 4f, -28.5f)),
                new Keyframe(Length * 0.7f, new Vector3(0f, 3.2f, -21f)), new Keyframe(Length, LensEnd))
            .Track("PromoLens", LocalEuler,
                new Keyframe(0f, new Vector3(14f, -80f, 0f)), new Keyframe(Length * 0.35f, new Vector3(12f, -20f, 0f)),
                new Keyframe(Length * 0.7f, new Vector3(8f, 0f, 0f)), new Keyframe(Length, new Vector3(4f, 0f, 0f)))
            .Event(Length, nameof(GB_CameraPromo.EndAnimation));
        promo.Add(new Animator().AddState("Promo", clip));
        promo.Add(new GB_CameraPromo());
        PropuskPromoButton.Add(canvas, nameof(PropuskPromo._PropuskPromoGameBonus));
    }
}
