using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Levels;
using static Quillmoor.Game.Chapters.GameSquid.GameSquidLayout;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>
/// The scene "GameSquid": the walled compound at night with its playground, the cage the caught
/// are delivered to, the dormitory and the guard booth with the telephone, the loose boys, the
/// strolling grown-ups and the opening.
/// </summary>
public static class GameSquidScene
{
    public const string Name = GameSquidChapter.Scene;

    public static void Build(Scene scene)
    {
        GameSquidWorld.Build(scene);
        GameSquidCage.Build(scene);
        GameSquidItems.Build(scene);
        GameSquidCast.Build(scene);
        var board = scene.CreateObject("NoticeBoard").At(NoticeBoardAt);
        board.AddChild("Post").At(0f, 0.8f, 0f).With(new MeshRenderer(Mesh.Box(0.12f, 1.6f, 0.12f), HouseLooks.DarkWood)).With(new BoxCollider { Size = new Vector3(0.12f, 1.6f, 0.12f) });
        board.AddChild("Board").At(0f, 1.45f, 0f).Add(new MeshRenderer(Mesh.Box(1.1f, 0.6f, 0.06f), HouseLooks.PaleWood));

        var shell = LevelShell.Build(scene, PlayerStart, Rotations.Euler(0f, 0f, 0f), ShopBoxAt, CodeSignAt, codeSignYaw: 180f);
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.8f, 0.8f), HouseLooks.PaleWood))
            .With(new BoxCollider { Size = new Vector3(0.8f) });
        shell.CodeSign.Add(new Label3D { Size = 0.12f, Color = new Color32(60, 40, 30) });
        GameSquidItems.Labels(scene);
        GameSquidOpening.Build(scene, shell.Canvas);
    }
}
