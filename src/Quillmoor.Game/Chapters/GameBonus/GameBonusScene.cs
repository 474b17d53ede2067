using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Levels;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// The scene "GameBonus": the house in its clearing in the night forest, the tracks out to the
/// car on the road and to the warehouse, the two barricades on the north tracks and the smoke
/// trigger beyond, the forest's sound zones, the five boys, the partner and the opening.
/// </summary>
public static class GameBonusScene
{
    public const string Name = GameBonusChapter.Scene;

    public static void Build(Scene scene)
    {
        GameBonusForest.Build(scene);
        GrannyHouse.Build(scene);
        GameBonusSounds.Build(scene);
        GameBonusItems.Build(scene);
        GameBonusCast.Build(scene);
        GameBonusDropOffs.Build(scene);
        GameBonusBarricades.Build(scene);

        var shell = LevelShell.Build(scene, GameBonusLayout.PlayerStart, Rotations.Euler(0f, 0f, 0f),
            GameBonusLayout.ShopBoxAt, GameBonusLayout.CodeSignAt, codeSignYaw: 90f);
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.7f, 0.8f), HouseLooks.PaleWood))
            .With(new BoxCollider { Size = new Vector3(0.8f, 0.7f, 0.8f) });
        shell.CodeSign.Add(new Label3D { Size = 0.12f, Color = new Color32(60, 40, 30) });
        GameBonusItems.Labels(scene);
        GameBonusOpening.Build(scene, shell.Canvas);
    }
}
