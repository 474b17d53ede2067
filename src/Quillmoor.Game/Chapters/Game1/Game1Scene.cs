using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Levels;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The scene "Game1": the two-storey house at night with its garage and storeroom, the boys, the
/// back room upstairs where the caught are kept, and the opening.
/// </summary>
public static class Game1Scene
{
    public const string Name = Game1Chapter.Scene;

    public static void Build(Scene scene)
    {
        Game1Atmosphere.Build(scene);
        TwoStoreyHouse.Build(scene);
        Game1Grounds.Build(scene);
        Game1Doors.Build(scene);
        Game1Cast.Build(scene);
        Game1Items.Build(scene);

        var shell = LevelShell.Build(scene, Game1Layout.PlayerStart, Rotations.Euler(0f, 0f, 0f), Game1Layout.ShopBoxAt, Game1Layout.CodeSignAt, codeSignYaw: -90f);
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.8f, 0.8f), HouseLooks.PaleWood))
            .With(new BoxCollider { Size = new System.Numerics.Vector3(0.8f) });
        shell.CodeSign.Add(new Label3D { Size = 0.12f, Color = new Color32(60, 40, 30) });
        Game1Opening.Build(scene, shell.Canvas);
    }
}
