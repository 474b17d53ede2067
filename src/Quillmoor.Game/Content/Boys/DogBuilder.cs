using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Content.Boys;

/// <summary>
/// Places the dogs in a level as a level editor would: the player's dog with its body, agent,
/// model and its two sounds (the growl it keeps up while holding a boy and the whine it gives
/// when first called), and the staged dog that runs off to a point.
/// </summary>
public static class DogBuilder
{
    public const string DogName = "Dog";
    public const string HomeName = "PointDog";

    // It stops short of whoever it walks to, so that it stands beside the player instead of under them.
    public const float StoppingDistance = 1.3f;

    private static readonly Vector3 BodySize = new(0.42f, 0.8f, 1.3f);

    public static SceneObject Dog(Scene scene, Vector3 at, float yaw, string name = DogName)
    {
        var root = Body(scene, name, at, yaw);
        var growl = Sound(root, "SoundGrowl", loop: true);
        var activate = Sound(root, "SoundDogActivate", loop: false);
        // An empty look label: the crosshair shows that the dog can be tapped.
        root.Add(new ObjectDesk { Index = ObjectDesk.NoDescription });
        root.Add(new Dog { SoundGrowl = growl, SoundActivate = activate });
        return root;
    }

    /// <summary>The dog's home: where it waits, and where it goes back to when its owner cannot be reached.</summary>
    public static SceneObject Home(Scene scene, Vector3 at) => scene.CreateObject(HomeName).At(at);

    public static SceneObject Promo(Scene scene, Vector3 at, float yaw, SceneObject pointGo, string name = "DogPromo")
    {
        var root = Body(scene, name, at, yaw);
        root.Add(new DogPromo { PointGo = pointGo });
        return root;
    }

    private static SceneObject Body(Scene scene, string name, Vector3 at, float yaw)
    {
        var root = scene.CreateObject(name).At(at).Turned(0f, yaw);
        // Tapped like any body, but the player walks past it: a dog at the heels must never shut a doorway.
        root.Add(new BoxCollider { Size = BodySize, Center = new Vector3(0f, BodySize.Y / 2f, 0.05f), StopsWalkingBody = false });
        root.Add(new NavAgent { StoppingDistance = StoppingDistance });
        DogModel.Build(scene, "Model", root);
        return root;
    }

    private static SceneObject Sound(SceneObject dog, string clip, bool loop)
    {
        var sound = dog.AddChild(clip).At(0f, 0.6f, 0.4f);
        sound.Add(new AudioSource { Clip = SoundCatalog.Clip(clip), Loop = loop, PlayOnActivate = true, MaxDistance = 20f });
        return sound;
    }
}
