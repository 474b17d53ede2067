using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.TestScenes.Characters;

namespace Quillmoor.Game.TestScenes.Dog;

/// <summary>
/// The dog's test level (not a chapter): the characters' test house with its boys, the dog
/// waiting at its home in the front yard, a stack of crates it cannot climb, and along the
/// south fence a row of dogs each held in one of the seven poses, for looking at.
/// </summary>
public static class DogTestLevel
{
    public const string Name = "TestDog";

    public static readonly Vector3 DogHome = new(3.6f, 0f, -10.4f);

    /// <summary>The top of the crates, where the dog cannot follow the player.</summary>
    public static readonly Vector3 CrateTop = new(13f, CrateHeight, -12f);

    public const float CrateHeight = 1.6f;

    /// <summary>Where the posed dogs stand, one per flag, in the order of the flags.</summary>
    public static Vector3 PosedAt(int index) => new(-2f + index * 2.2f, 0f, -15f);

    /// <summary>The same level with the dog already on the runner's trail, watched from beside him.</summary>
    public const string HuntName = "TestDog@hunt";

    public static readonly Vector3 HuntWatch = new(-15f, Content.Rig.PlayerRig.Height / 2f, 11.2f);

    public static void Register(SceneRegistry scenes)
    {
        scenes.Add(Name, Build);
        scenes.Add(HuntName, BuildHunt);
    }

    public static void BuildHunt(Scene scene)
    {
        Build(scene);
        var rig = scene.Require("FPSController");
        rig.Position = HuntWatch;
        rig.Rotation = Engine.Maths.Rotations.Euler(0f, 130f, 0f);
        scene.CreateObject("DogHuntStager").Add(new DogHuntStager());
        scene.Destroy(scene.Find("BoyGhost"));
        scene.CreateObject("HuntLamp").At(-12f, 3.2f, 8f)
            .With(new Light { Color = new Engine.UI.Color32(255, 214, 160), Intensity = 2f, Range = 14f });
    }

    public static void Build(Scene scene)
    {
        CharactersTestLevel.Build(scene);
        // Chapter 2's rules, where the dog lives, with the first points named as that chapter names
        // them; without a telephone, so that looking at the dog is not cut short by a call.
        scene.Require("TestLevelSetup").Get<TestLevelSetup>()!.Rules = Chapters.Game2.Game2Chapter.Scene;
        scene.Destroy(scene.Find("PhoneCallPoint"));
        scene.Destroy(scene.Find("DropOff"));
        scene.Require("HideRunPoint1").Name = "HideRunPointFirst";
        scene.Require("Point1").Name = "BoyRunPoint1";
        DogBuilder.Home(scene, DogHome);
        DogBuilder.Dog(scene, DogHome, 50f);
        Crates(scene);
        PosedDogs(scene);
        scene.CreateObject("YardLamp").At(4.6f, 3.2f, -13f)
            .With(new Light { Color = new Engine.UI.Color32(255, 214, 160), Intensity = 2.2f, Range = 16f });
        // The player comes out of the front door looking over the yard at the dog and the row of poses.
        var rig = scene.Require("FPSController");
        rig.Position = PlayerStart;
        rig.Rotation = Engine.Maths.Rotations.Euler(0f, 180f, 0f);
    }

    public static readonly Vector3 PlayerStart = new(4.6f, Content.Rig.PlayerRig.Height / 2f, -7.6f);

    private static void Crates(Scene scene)
    {
        var size = new Vector3(2.4f, CrateHeight, 2.4f);
        scene.CreateObject("Crates").At(CrateTop.X, CrateHeight / 2f, CrateTop.Z)
            .With(new BoxCollider { Size = size })
            .With(new MeshRenderer(Mesh.Box(size), TestHouse.DarkWood));
    }

    private static void PosedDogs(Scene scene)
    {
        for (int i = 0; i < DogPoses.States.Length; i++)
        {
            var flag = DogPoses.States[i];
            var dog = DogModel.Build(scene, "Posed_" + flag);
            dog.Position = PosedAt(i);
            dog.Rotation = Engine.Maths.Rotations.Euler(0f, 90f, 0f);
            dog.Get<Animator>()!.SetBool(flag, true);
        }
    }
}
