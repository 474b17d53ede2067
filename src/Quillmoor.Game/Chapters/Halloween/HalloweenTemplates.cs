/*
 * Ties two template names to builder delegates, each of which takes a root object and fills it.
 * The pumpkin's builder hangs four rigid bodies under the root and hands them to PumkinBoom, while
 * the sound's builder gives the root an audio source and SoundPromo.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The Halloween chapter's templates: the pieces of a smashed pumpkin, the fading sound of the
/// partner's freeing, and the freed partners.
/// </summary>
public static class HalloweenTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add(PumkinBreak.Pieces, Pieces);
        templates.Add(SoundPromo.Template, root =>
        {
            root.Add(new AudioSource { Clip = SoundSynth.Clip("MusicOpening"), Spatial = false, PlayOnActivate = true, Volume = 1f });
            root.Add(new SoundPromo());
        });
    }

    // Four quarters of the pumpkin, each a body of its own.
    private static void Pieces(SceneObject root)
    {
        // Index order matters: offsets[i] becomes O1 to O4 on PumkinBoom, so +X is O1, -Z is O2,
        // +Z is O3 and -X is O4.
        var offsets = new[] { new Vector3(0.15f, 0f, 0f), new Vector3(0f, 0f, -0.15f), new Vector3(0f, 0f, 0.15f), new Vector3(-0.15f, 0f, 0f) };
        var pieces = new SceneObject[4];
        for (int i = 0; i < 4; i++)
        {
            var piece = root.AddChild($"O{i + 1}").At(offsets[i] + new Vector3(0f, 0.1f, 0f)).Turned(0f, i * 90f);
            piece.Add(new MeshRenderer(Mesh.Box(0.32f, 0.34f, 0.16f), HalloweenLooks.PumpkinSkin));
            // The skin is 0.16 deep, so its face lies at -0.08; the flesh spans -0.075 to -0.095
            // and so shows 0.015 proud of it.
            piece.AddChild("Flesh").At(0f, 0f, -0.085f).Add(new MeshRenderer(Mesh.Box(0.26f, 0.28f, 0.02f), HalloweenLooks.PumpkinGlow));
            piece.Add(new BoxCollider { Size = new Vector3(0.32f, 0.34f, 0.16f), AffectsNavigation = false });
            piece.Add(new RigidBody { Mass = 1.2f });
            pieces[i] = piece;
        }
        root.Add(new PumkinBoom { O1 = pieces[0], O2 = pieces[1], O3 = pieces[2], O4 = pieces[3] });
    }
}
