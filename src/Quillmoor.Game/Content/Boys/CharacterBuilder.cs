using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Player;
using static Quillmoor.Game.Content.Boys.FigureParts;

namespace Quillmoor.Game.Content.Boys;

/// <summary>
/// Places the characters in a level as a level editor would: each boy carries his tag "Bot", his
/// one collider, his record <see cref="BotValue"/> with his look, his look label "Boy", an agent,
/// his behaviour and his animated figure, all on the same object.
/// </summary>
public static class CharacterBuilder
{
    public const float BoyRadius = 0.3f;
    public const float BoyHeight = 1.6f;

    public static SceneObject BoyHide(Scene scene, Vector3 at, BoyLook look, string name = "BoyHide") =>
        Boy(scene, name, at, look, new BoyHide());

    public static SceneObject BoyHide2(Scene scene, Vector3 at, BoyLook look, string name = "BoyHide2") =>
        Boy(scene, name, at, look, new BoyHide2());

    /// <summary>The dog hunts a running boy by the name "Boy".</summary>
    public static SceneObject BoyRun(Scene scene, Vector3 at, BoyLook look, string name = "Boy") =>
        Boy(scene, name, at, look, new BoyRun());

    public static SceneObject BoyHideRun(Scene scene, Vector3 at, BoyLook look, string name = "BoyHideRun") =>
        Boy(scene, name, at, look, new BoyHideRun());

    public static SceneObject Boy(Scene scene, string name, Vector3 at, BoyLook look, Behaviour behaviour)
    {
        var root = Body(scene, name, at, look);
        root.Add(behaviour);
        return root;
    }

    /// <summary>The stun-gun boy; his gun sits in his right hand and is posed by his behaviour.</summary>
    public static SceneObject BoyShoot(Scene scene, Vector3 at, float yaw, BoyLook look, string name = "BoyShoot")
    {
        var root = scene.CreateObject(name).At(at).Turned(0, yaw).Tagged(BotSteering.BotTag);
        root.Add(new CapsuleCollider { Radius = BoyRadius, Height = BoyHeight, Center = new Vector3(0f, BoyHeight / 2f, 0f) });
        root.Add(new NavAgent());
        root.Add(new BotValue { Mat = look.Shirt });
        root.Add(new ObjectDesk { Index = 5 });
        var figure = BoyFigure.Build(root, look);
        figure.Model.Add(BoyPoses.ShooterAnimator());
        var pistol = Pivot(figure.HandR, "Pistol", new Vector3(0f, -0.02f, 0.03f));
        Piece(pistol, "Grip", Mesh.Box(0.05f, 0.12f, 0.06f), CharacterLooks.Metal, new Vector3(0f, -0.04f, 0f));
        Piece(pistol, "Barrel", Mesh.Box(0.06f, 0.07f, 0.22f), CharacterLooks.Metal, new Vector3(0f, 0.03f, 0.09f));
        Piece(pistol, "Prongs", Mesh.Box(0.05f, 0.02f, 0.03f), CharacterLooks.Spark, new Vector3(0f, 0.03f, 0.215f));
        root.Add(new BoyShoot { Pistol = pistol });
        return root;
    }

    /// <summary>The partner who strolls between the "MaPa" points.</summary>
    public static SceneObject MaPaBot(Scene scene, Vector3 at, Elder who, string name = "MaPa") =>
        ElderAt(scene, name, at, who, new MaPaBot());

    public static SceneObject ElderAt(Scene scene, string name, Vector3 at, Elder who, Behaviour behaviour)
    {
        var root = scene.CreateObject(name).At(at);
        root.Add(new CapsuleCollider { Radius = BoyRadius, Height = 1.75f, Center = new Vector3(0f, 0.875f, 0f) });
        root.Add(new NavAgent());
        ElderFigure.Build(root, who).Add(ElderPoses.ElderAnimator());
        root.Add(behaviour);
        return root;
    }

    private static SceneObject Body(Scene scene, string name, Vector3 at, BoyLook look)
    {
        var root = scene.CreateObject(name).At(at).Tagged(BotSteering.BotTag);
        root.Add(new CapsuleCollider { Radius = BoyRadius, Height = BoyHeight, Center = new Vector3(0f, BoyHeight / 2f, 0f) });
        root.Add(new NavAgent());
        root.Add(new BotValue { Mat = look.Shirt });
        // Looking at a boy starts the chase music.
        root.Add(new ObjectDesk { Index = 5 });
        BoyFigure.Build(root, look).Model.Add(BoyPoses.BoyAnimator());
        return root;
    }
}
