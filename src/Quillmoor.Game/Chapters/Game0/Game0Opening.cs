using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using static Quillmoor.Engine.Animation.TrackProperty;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// Chapter 0's opening, two keyframed stages. First, on the road at the gate, two boys dare each
/// other with a horror story while the camera creeps up (10 s, then <c>StopAnimPreStart</c>).
/// Then "PromoCamera" comes down the front path to Granny and Grandpa on the porch, with the
/// opening music (7 s, then <c>StopAnim</c>). The skip button cuts the first stage short.
/// </summary>
internal static class Game0Opening
{
    public const float FirstStageLength = 10f;
    public const float SecondStageLength = 7f;
    public const int Priority = 20;

    public static readonly Vector3 LensStart = new(-7f, 1.5f, -27f);
    public static readonly Vector3 PromoLensStart = new(0f, 2.4f, -16.5f);

    public static void Build(Scene scene, SceneObject canvas)
    {
        FirstStage(scene);
        SecondStage(scene);
        Blockers(canvas);
    }

    private static void FirstStage(Scene scene)
    {
        var stage = scene.CreateObject("PromoStart");
        stage.Add(new G0StartPre());
        var lens = stage.AddChild("PromoStartLens").At(LensStart).Turned(4f, 52f);
        lens.Add(new Camera { Priority = Priority, FieldOfView = 55f });
        lens.Add(new AudioListener());
        Boy(stage, "PromoBoy1", new Vector3(-1.8f, 0f, -22.4f), 75f, CharacterLooks.Boys[0]);
        Boy(stage, "PromoBoy2", new Vector3(-0.6f, 0f, -22f), 260f, CharacterLooks.Boys[1]);

        var clip = new AnimationClip("PreStart", FirstStageLength)
            .Track("PromoStartLens", LocalPosition, K(0f, LensStart), K(FirstStageLength, new Vector3(-4.2f, 1.65f, -24.8f)))
            .Track("PromoStartLens", LocalEuler, K(0f, new Vector3(4f, 52f, 0f)), K(FirstStageLength, new Vector3(-1f, 36f, 0f)))
            // After the laugh the bolder one turns to the house.
            .Track("PromoBoy2", LocalEuler, K(0f, new Vector3(0f, 260f, 0f)), K(7f, new Vector3(0f, 260f, 0f)), K(8.5f, new Vector3(0f, 355f, 0f)))
            .Event(FirstStageLength, nameof(G0StartPre.StopAnimPreStart));
        stage.Add(new Animator().AddState("PreStart", clip));
    }

    private static void SecondStage(Scene scene)
    {
        var stage = scene.CreateObject("PromoCamera");
        stage.Add(new AudioSource { Clip = SoundSynth.Clip("MusicOpening"), Loop = true, Spatial = false, PlayOnActivate = true, Volume = 1f });
        stage.Add(new G0Start());
        var lens = stage.AddChild("PromoLens").At(PromoLensStart).Turned(9f, 0f);
        lens.Add(new Camera { Priority = Priority, FieldOfView = 55f });
        lens.Add(new AudioListener());

        var end = new Vector3(0.5f, 1.75f, -12.6f);
        // The clip runs a moment past its event, so that the lens is off in the frame the event comes.
        var clip = new AnimationClip("Start", SecondStageLength + 0.1f)
            .Track("PromoLens", LocalPosition, K(0f, PromoLensStart), K(SecondStageLength, end))
            .Track("PromoLens", LocalEuler, K(0f, new Vector3(9f, 0f, 0f)), K(SecondStageLength, new Vector3(4f, -4f, 0f)))
            // The lens goes off with the event, so the player's own eyes take over at once.
            .Track("PromoLens", Active, K(0f, Vector3.One), K(SecondStageLength, Vector3.Zero))
            .Event(SecondStageLength, nameof(G0Start.StopAnim));
        stage.Add(new Animator().AddState("Start", clip));
    }

    private static void Blockers(SceneObject canvas) => PropuskPromoButton.Add(canvas, nameof(PropuskPromo._PropuskPromoF));

    private static void Boy(SceneObject stage, string name, Vector3 at, float yaw, FigureLook look)
    {
        var boy = stage.AddChild(name).At(at).Turned(0f, yaw);
        FigureModels.Boy(stage.Scene, "Model", look, boy).Get<Animator>()?.SetBool("idle", true);
    }

    private static Keyframe K(float time, Vector3 value) => new(time, value);
}
