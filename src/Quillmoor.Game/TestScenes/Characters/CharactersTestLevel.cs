/*
 * Registers two scenes that share one construction path: Build assembles the plain level, and
 * BuildTour runs Build, then alters a few objects and adds CharactersTour. The house comes from
 * TestHouse and the walking points from TestLevelPoints; props, characters and the player are
 * placed here. CharactersTour finds its boys, chair and wardrobe spot by name, so renaming one of
 * them makes it skip that stop or lose its target. Coordinates are tied by hand to the walls and
 * doorways in TestHouse, so the two must move together.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Hud;
using Quillmoor.Game.Content.Rig;
using static Quillmoor.Game.Content.Boys.CharacterBuilder;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>
/// The characters' test level (not a chapter): the small house with ten boys of every kind, the
/// partner, a telephone point, a trap, a seat, a smoke volume (off) and a drop-off stand-in.
/// </summary>
public static class CharactersTestLevel
{
    public const string Name = "TestCharacters";

    /// <summary>Every boy of the level by object name.</summary>
    public static readonly string[] BoyNames =
        { "BoyHide", "BoyHide2", "BoyHide2b", "BoyHide2c", "Boy", "BoyRun2", "BoyRun3", "BoyHideRun", "BoyHideRun2", "BoyShoot" };

    public const string PartnerName = "MaPa";

    /// <summary>The level, and the staged walk through it for looking at the characters.</summary>
    public const string TourName = "TestCharactersTour";

    public static void Register(SceneRegistry scenes)
    {
        scenes.Add(Name, Build);
        scenes.Add(TourName, BuildTour);
    }

    // Chapter 1's rules without a telephone, so that the walk is not cut short by a call.
    public static void BuildTour(Scene scene)
    {
        Build(scene);
        // TestLevelSetup.Create copies Rules into VariblesGlobal.sceneName, and only while that
        // name is empty, so this counts only if set before Create runs.
        scene.Require("TestLevelSetup").Get<TestLevelSetup>()!.Rules = Chapters.Game1.Game1Chapter.Scene;
        scene.Destroy(scene.Find("PhoneCallPoint"));
        // Only the names change; tags and places stay. The tour's wardrobe stop uses HideRunPoint3
        // and is unaffected.
        scene.Require("HideRunPoint1").Name = "HideRunPointYu5";
        scene.Require("Point1").Name = "BoyRunPoint1";
        scene.CreateObject("CharactersTour").Add(new CharactersTour());
    }

    public static void Build(Scene scene)
    {
        scene.CreateObject("VariblesGlobalText").Add(new Core.VariblesGlobalText());
        scene.CreateObject("TestLevelSetup").Add(new TestLevelSetup());
        TestHouse.Build(scene);
        TestLevelPoints.Build(scene);
        Props(scene);
        People(scene);
        // x -5.25 is the middle of the front door gap (-6 to -4.5), and z -10 is 3 outside the
        // south wall.
        scene.Spawn(PlayerRig.Path, new Vector3(-5.25f, PlayerRig.Height / 2f, -10f), Quaternion.Identity);
    }

    private static void People(Scene scene)
    {
        // Indexes 0 to 9 give each boy his own look, so the list needs at least ten entries.
        var looks = CharacterLooks.Boys;
        BoyHide(scene, new(-3f, 0f, -5f), looks[0]);
        BoyHide2(scene, new(6f, 0f, 6f), looks[1]);
        BoyHide2(scene, new(2f, 0f, 5f), looks[2], "BoyHide2b");
        BoyHide2(scene, new(7f, 0f, -2f), looks[3], "BoyHide2c");
        BoyRun(scene, new(-12f, 0f, 9f), looks[4]);
        BoyRun(scene, new(-11f, 0f, 11f), looks[5], "BoyRun2");
        BoyRun(scene, new(-14f, 0f, 8f), looks[6], "BoyRun3");
        BoyHideRun(scene, new(-7f, 0f, 5f), looks[7]);
        BoyHideRun(scene, new(7f, 0f, 1.5f), looks[8], "BoyHideRun2");
        CharacterBuilder.BoyShoot(scene, new(6.5f, 0f, 1f), 299f, looks[9]);
        MaPaBot(scene, new(-6f, 0f, -1f), Elder.Granny, PartnerName);

        // Each ghost stands within 1 of the first point of its kind: this one is 0.8 from
        // HidePoint1.
        TestLevelPoints.Ghost(scene, "BoyHideGhost", new(-8.8f, 0f, -2f));
        TestLevelPoints.Ghost(scene, "BoyGhost", new(-13f, 0f, 9f));
        TestLevelPoints.Ghost(scene, "BoyHideRunGhost", new(-8.3f, 0f, 4.6f));
    }

    private static void Props(Scene scene)
    {
        scene.Spawn(LevelHudTemplate.Path);

        var music = scene.CreateObject("SoundAttack");
        music.Add(new MusicHorror());
        music.Add(new AudioSource { Clip = new AudioClip("MusicHorror", 30f, Loop: true), Spatial = false });

        var phone = scene.CreateObject("PhoneCallPoint").At(-8.7f, 0f, -5f);
        var view = phone.AddChild("PhoneCallView");
        // Set in world space, unlike the trap's parts, which are placed relative to their parent.
        // From here a yaw of 230 faces back to the telephone.
        view.Position = new Vector3(-6.5f, 1.7f, -3.2f);
        view.Rotation = Engine.Maths.Rotations.Euler(25f, 230f, 0f);
        view.Add(new Camera { Priority = 10 });
        phone.Add(new PhonePolice { CameraShow = view });

        // In line with the kitchen doorway (z -4.5 to -3, middle -3.75), so the tour's boy, sent
        // along that z, crosses the plate.
        Trap(scene, new(-1.2f, 0f, -3.75f));
        Volume<SeatStandIn>(scene, "KitchenChair", new(2.6f, 0f, -5f), new(0.9f, 1f, 0.9f), new Color32(110, 76, 46));
        // Covers the kitchen chest and the spot in front of it, but drives nobody out until it is
        // activated.
        Volume<SmokeStandIn>(scene, "SmokeCloud", new(9f, 0f, -5.8f), new(2.4f, 2f, 2.4f), new Color32(90, 90, 90, 120)).SetActive(false);
        // Spans z 2.95 to 4.55, wider than the bedroom doorway (3 to 4.5), so nobody can walk
        // straight through beside it.
        Volume<Chapters.Game1.ShootTrigger>(scene, "ShootTrigger", new(1.5f, 0f, 3.75f), new(1.6f, 2f, 1.6f), null);
        scene.CreateObject("PosShootBoy").At(4.75f, 0f, 12f);
        scene.CreateObject("FPSspawnshoot").At(-5.25f, PlayerRig.Height / 2f, -12f);

        // The car's near end is at z -10.9; this box starts at -10.8, just in front of it.
        var dropOff = scene.CreateObject("DropOff").At(-3f, 0f, -10.6f);
        dropOff.Add(new BoxCollider { Size = new(2f, 1.6f, 0.4f), Center = new(0f, 0.8f, 0f) });
        dropOff.Add(new DropOffStandIn());
    }

    // A plate with two toothed jaws that stand open until something steps in.
    private static void Trap(Scene scene, Vector3 at)
    {
        var steel = new Material("TrapSteel", new Color32(120, 122, 130));
        var trap = scene.CreateObject("Trap").At(at);
        // A small plate: a boy is caught with his foot between the jaws, not as he brushes the edge.
        trap.Add(new BoxCollider { Size = new(0.3f, 0.4f, 0.3f), Center = new(0f, 0.2f, 0f), IsTrigger = true });
        trap.AddChild("Plate").At(0f, 0.02f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.6f, 0.03f), steel));
        // The teeth's lower edge sits on the jaw's origin, so turning the jaw swings them like a
        // hinge: upright at 0, nearly flat at 80.
        var jawA = trap.AddChild("JawA").At(0f, 0.04f, -0.02f);
        var jawB = trap.AddChild("JawB").At(0f, 0.04f, 0.02f);
        jawA.AddChild("Teeth").At(0f, 0.14f, 0f).Add(new MeshRenderer(Mesh.Box(0.6f, 0.28f, 0.03f), steel));
        jawB.AddChild("Teeth").At(0f, 0.14f, 0f).Add(new MeshRenderer(Mesh.Box(0.6f, 0.28f, 0.03f), steel));
        trap.Add(new TrapStandIn { JawA = jawA, JawB = jawB });
    }

    private static SceneObject Volume<T>(Scene scene, string name, Vector3 at, Vector3 size, Color32? look) where T : Engine.Behaviours.Behaviour, new()
    {
        var volume = scene.CreateObject(name).At(at);
        // Raising the centre by half the height rests the box on the floor. Without a look the
        // volume is invisible, so rays ignore it too.
        volume.Add(new BoxCollider { Size = size, Center = new(0f, size.Y / 2f, 0f), IsTrigger = true, IgnoreRays = look is null });
        if (look is { } color)
            volume.AddChild("Look").At(0f, size.Y / 2f, 0f).Add(new MeshRenderer(Mesh.Box(size), new Material(name + "Look", color) { Transparent = color.A < 255 }));
        volume.Add(new T());
        return volume;
    }
}
