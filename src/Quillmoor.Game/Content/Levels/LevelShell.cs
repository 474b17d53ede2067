using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Hud;
using Quillmoor.Game.Content.Rig;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// What every level scene carries whatever its world: the text table, the heads-up canvas, the
/// player rig, the level bootstrap, the save keeper, the shop box the owned goods drop onto and
/// the wall sign with the door code. A level builds its world around it and dresses the shop box
/// and the code sign to suit (the bootstrap needs a 3D label on the sign).
/// </summary>
public sealed class LevelShell
{
    public const string TextTable = "VariblesGlobalText";
    public const string ShopBoxName = "boxShop";
    public const string CodeSignName = "textcode";

    private LevelShell(SceneObject canvas, SceneObject rig, SceneObject shopBox, SceneObject codeSign)
    {
        Canvas = canvas;
        Rig = rig;
        ShopBox = shopBox;
        CodeSign = codeSign;
    }

    public SceneObject Canvas { get; }
    public SceneObject Rig { get; }
    public SceneObject ShopBox { get; }
    public SceneObject CodeSign { get; }

    /// <param name="rigAt">The rig's origin: its feet are half its height below (for a bare shell, the feet).</param>
    /// <param name="bare">
    /// Only what the bootstrap looks for on the canvas and the rig, with no player who acts: for
    /// fixtures that test a level's start and its objects on their own.
    /// </param>
    public static LevelShell Build(Scene scene, Vector3 rigAt, Quaternion facing, Vector3 shopBoxAt, Vector3 codeSignAt,
        float codeSignYaw = 0f, bool bare = false)
    {
        scene.CreateObject(TextTable).Add(new VariblesGlobalText());
        var shopBox = scene.CreateObject(ShopBoxName).At(shopBoxAt);
        var codeSign = scene.CreateObject(CodeSignName).At(codeSignAt).Turned(0f, codeSignYaw);
        var canvas = bare ? BootstrapHud.Build(scene) : scene.Spawn(LevelHudTemplate.Path);
        var rig = bare ? BootstrapRig.Build(scene, rigAt) : scene.Spawn(PlayerRig.Path, rigAt, facing);
        scene.CreateObject("LoadGame").Add(new LoadGame { _Canvas = canvas });
        scene.CreateObject(LoadSave.ObjectName).Add(new LoadSave());
        Frontend.Captions.Build(scene);
        return new LevelShell(canvas, rig, shopBox, codeSign);
    }
}
