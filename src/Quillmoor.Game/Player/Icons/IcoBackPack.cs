using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Icons;

/// <summary>
/// The backpack: one object. Tapped empty, it arms itself so that the next item taken goes in;
/// tapped full, it puts the object down in front of the player. Its colour says whether it is full.
/// </summary>
public sealed class IcoBackPack : Behaviour
{
    public static readonly Color32 EmptyColour = new(255, 255, 225, 200);
    public static readonly Color32 FullColour = new(105, 199, 225, 255);

    public SceneObject? OBJ1;
    public Vector3 DefPosition;
    public SceneObject? FPSimpulse;

    protected override void Create()
    {
        VariblesGlobal.ClickBackPack = 0;
        FPSimpulse = Find("FPSimpulse");
        DefPosition = Vector3.Zero;
        ChangeColor();
    }

    public void ClickBackPack()
    {
        if (OBJ1 is null)
        {
            VariblesGlobal.ClickBackPack = 1;
            InfoBox.Show(this, VariblesGlobalText.Text27);
        }
        else
        {
            InfoBox.Show(this, VariblesGlobalText.Text71);
            if (!OBJ1.IsRemoved) OBJ1.Position = (FPSimpulse?.Position ?? Owner.Position) + DefPosition;
            OBJ1 = null;
            DefPosition = Vector3.Zero;
            Spawn("Sound/SoundPut");
        }
        ChangeColor();
    }

    public void ChangeColor()
    {
        if (Owner.Get<UiImage>() is { } image) image.Color = OBJ1 is null ? EmptyColour : FullColour;
    }
}
