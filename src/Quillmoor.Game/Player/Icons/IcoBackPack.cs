using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Player.Icons;

/// <summary>
/// The backpack: one object. Tapped empty, it arms itself so that the next item taken goes in;
/// tapped full, it puts the object down in front of the player. Its colour says whether it is full.
/// </summary>
public sealed class IcoBackPack : Behaviour
{
    public const string ObjectName = "IcoBackPack";
    public static readonly Color32 EmptyColour = new(255, 255, 225, 200);
    public static readonly Color32 FullColour = new(105, 199, 225, 255);

    /// <summary>Where a stashed object waits, far out of the level.</summary>
    public static readonly Vector3 Store = new(-100f, -100f, -100f);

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

    /// <summary>
    /// The backpack when the next item taken goes into it: armed, and empty, so that a stash can
    /// never push out what it already holds. Null means the item is taken as usual.
    /// </summary>
    public static IcoBackPack? Armed(Behaviour asking) =>
        VariblesGlobal.ClickBackPack == 1f && asking.Find(ObjectName)?.Get<IcoBackPack>() is { OBJ1: null } backpack ? backpack : null;

    /// <summary>Takes an item in: it becomes the one stashed object and waits out of the level; the icon pulses.</summary>
    public void Stash(SceneObject item, bool recolour)
    {
        VariblesGlobal.ClickBackPack = 0;
        OBJ1 = item;
        Owner.Add(new ChangeSizeImg());
        if (recolour) ChangeColor();
        item.Position = Store;
    }

    public void ChangeColor()
    {
        if (Owner.Get<UiImage>() is { } image) image.Color = OBJ1 is null ? EmptyColour : FullColour;
    }
}
