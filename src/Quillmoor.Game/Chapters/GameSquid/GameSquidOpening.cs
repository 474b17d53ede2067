using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Frontend;
using static Quillmoor.Engine.Animation.TrackProperty;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>
/// The squid chapter's opening, "SquidPromo": for 6 s the view sweeps from over the gate up the
/// yard to the empty cage while the dog tells the player that some have got loose; then the level
/// starts. The skip button ends it early.
/// </summary>
internal static class GameSquidOpening
{
    public const int Priority = 20;

    public static readonly Vector3 LensStart = new(0f, 7f, -20f);
    public static readonly Vector3 LensEnd = new(0f, 3.2f, 6f);

    public static void Build(Scene scene, SceneObject canvas)
    {
        var promo = scene.CreateObject("SquidPromo");
        var lens = promo.AddChild("PromoLens").At(LensStart).Turned(18f, 0f);
        lens.Add(new Camera { Priority = Priority, FieldOfView = 55f });
        lens.Add(new AudioListener());
        float length = GS_Promo.EndAt;
        var clip = new AnimationClip("Promo", length, loop: false)
            .Track("PromoLens", LocalPosition, new Keyframe(0f, LensStart), new Keyframe(length, LensEnd))
            .Track("PromoLens", LocalEuler, new Keyframe(0f, new Vector3(18f, 0f, 0f)), new Keyframe(length, new Vector3(8f, 0f, 0f)));
        promo.Add(new Animator().AddState("Promo", clip));

        var skip = PropuskPromoButton.AddV2(canvas, promo);
        scene.CreateObject("GS_Promo").Add(new GS_Promo { _PropuskPromo = skip });
    }
}
