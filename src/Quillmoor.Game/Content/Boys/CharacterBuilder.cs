using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Content.Boys;

/// <summary>Which of the two grown-ups a figure shows.</summary>
public enum Elder { Granny, Grandpa }

/// <summary>
/// Places the characters in a level as a level editor would: each boy carries his tag "Bot", his
/// one collider, his record <see cref="BotValue"/> with his look, his look label "Boy", an agent,
/// his behaviour and his animated figure "Model", all on the same object.
/// </summary>
public static class CharacterBuilder
{
    public const float BoyRadius = 0.3f;
    public const float BoyHeight = 1.5f;
    public const float ElderHeight = 1.8f;

    /// <summary>Above the agents' usual 50: of a grown-up and a boy who meet, the grown-up gives way.</summary>
    public const int ElderPriority = 60;

    public static SceneObject BoyHide(Scene scene, Vector3 at, FigureLook look, string name = "BoyHide") =>
        Boy(scene, name, at, look, new BoyHide());

    public static SceneObject BoyHide2(Scene scene, Vector3 at, FigureLook look, string name = "BoyHide2") =>
        Boy(scene, name, at, look, new BoyHide2());

    /// <summary>The dog hunts a running boy by the name "Boy".</summary>
    public static SceneObject BoyRun(Scene scene, Vector3 at, FigureLook look, string name = "Boy") =>
        Boy(scene, name, at, look, new BoyRun());

    public static SceneObject BoyHideRun(Scene scene, Vector3 at, FigureLook look, string name = "BoyHideRun") =>
        Boy(scene, name, at, look, new BoyHideRun());

    public static SceneObject Boy(Scene scene, string name, Vector3 at, FigureLook look, Behaviour behaviour)
    {
        var root = BoyBody(scene, name, at, look);
        root.Add(behaviour);
        return root;
    }

    /// <summary>The stun-gun boy; his gun sits in his right hand and is posed by his behaviour.</summary>
    public static SceneObject BoyShoot(Scene scene, Vector3 at, float yaw, FigureLook look, string name = "BoyShoot")
    {
        var root = BoyBody(scene, name, at, look).Turned(0f, yaw);
        var hand = root.RequireChild("ForearmR");
        var pistol = hand.AddChild("Pistol").At(0f, -0.26f, 0.04f);
        pistol.AddChild("Grip").At(0f, -0.04f, 0f).Add(new MeshRenderer(Mesh.Box(0.05f, 0.12f, 0.06f), CharacterLooks.Metal));
        pistol.AddChild("Barrel").At(0f, 0.03f, 0.09f).Add(new MeshRenderer(Mesh.Box(0.06f, 0.07f, 0.22f), CharacterLooks.Metal));
        pistol.AddChild("Prongs").At(0f, 0.03f, 0.215f).Add(new MeshRenderer(Mesh.Box(0.05f, 0.02f, 0.03f), CharacterLooks.Spark));
        root.Add(new BoyShoot { Pistol = pistol });
        return root;
    }

    /// <summary>The partner who strolls between the "MaPa" points.</summary>
    public static SceneObject MaPaBot(Scene scene, Vector3 at, Elder who, string name = "MaPa") =>
        ElderAt(scene, name, at, who, new MaPaBot());

    public static SceneObject ElderAt(Scene scene, string name, Vector3 at, Elder who, Behaviour behaviour)
    {
        var root = scene.CreateObject(name).At(at);
        root.Add(new CapsuleCollider { Radius = BoyRadius, Height = ElderHeight, Center = new Vector3(0f, ElderHeight / 2f, 0f) });
        // The grown-ups stroll; they step aside for a boy who runs into them.
        root.Add(new NavAgent { Priority = ElderPriority });
        FigureModels.GrownUp(scene, "Model", who, root);
        root.Add(behaviour);
        return root;
    }

    private static SceneObject BoyBody(Scene scene, string name, Vector3 at, FigureLook look)
    {
        var root = scene.CreateObject(name).At(at).Tagged(BotSteering.BotTag);
        root.Add(new CapsuleCollider { Radius = BoyRadius, Height = BoyHeight, Center = new Vector3(0f, BoyHeight / 2f, 0f) });
        root.Add(new NavAgent());
        root.Add(new BotValue { Mat = look.Body });
        // Looking at a boy starts the chase music.
        root.Add(new ObjectDesk { Index = 5 });
        FigureModels.Boy(scene, "Model", look, root);
        return root;
    }
}
