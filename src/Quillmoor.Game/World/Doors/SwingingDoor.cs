using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>
/// What cupboard, wardrobe and safe doors share: a tap swings them about the vertical axis, the
/// horizontal x axis (flaps and lids), or both, by <see cref="Angle"/> from the pose they had at
/// creation.
/// </summary>
public abstract class SwingingDoor : Behaviour, ITapHandler
{
    public const float Reach = 4f;

    public SceneObject? Player;
    public bool Open;
    public float Angle;
    public bool tY = true;
    public bool tX;
    public Vector3 AngleY;
    public double clickTime = TapRule.NoPress;

    /// <summary>The sound of a swing.</summary>
    protected abstract string SwingSound { get; }

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        AngleY = Owner.LocalEulerAngles;
    }

    public virtual void OnTapPress()
    {
        if (TapRule.Within(Player, Owner, Reach)) clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) > TapRule.Window || !TapRule.Within(Player, Owner, Reach)) return;
        OpenClose();
    }

    public void OpenClose()
    {
        Open = !Open;
        if (tY) Hinge.SetYaw(Owner, Open ? AngleY.Y + Angle : AngleY.Y);
        if (tX) Hinge.SetPitch(Owner, Open ? AngleY.X + Angle : AngleY.X);
        Spawn(SwingSound);
    }
}
