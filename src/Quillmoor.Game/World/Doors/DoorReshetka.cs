using Quillmoor.Game.Core;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.World;

/// <summary>An iron grate that drops out of the way once, when a bot walks into it, and stays down.</summary>
public sealed class DoorReshetka : Behaviour, ITriggerHandler
{
    public const float DropDepth = 0.62f;

    public SceneObject? Player;
    public bool Open;
    public float Angle;
    public float AngleX;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        AngleX = Owner.LocalEulerAngles.X;
        if (Open)
        {
            Open = false;
            OpenClose();
        }
    }

    /// <summary>Drops a closed grate; a grate that is down stays down.</summary>
    public void OpenClose()
    {
        bool wasOpen = Open;
        Open = !Open;
        if (wasOpen) return;
        Hinge.SetPitch(Owner, AngleX + Angle);
        Owner.Translate(new System.Numerics.Vector3(0f, -DropDepth, 0f));
        if (Bars() is { } bars) bars.Enabled = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.CompareTag("Bot") && !Open) OpenClose();
    }

    public void OnTriggerExit(Collider other) { }

    // The solid box that bars the way (the volume that notices bots is a trigger beside it).
    private BoxCollider? Bars() =>
        Owner.GetAll<BoxCollider>().FirstOrDefault(b => !b.IsTrigger) ?? Owner.Get<BoxCollider>();
}
