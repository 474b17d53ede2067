using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player;

// The held item: a change of selection takes two frames to show — one to put the previous item
// back (or clear empty hands), one to show the new one — and a pending release request is served
// for the item handled in the frame.
public sealed partial class MePlayer
{
    private void HandleHeldItem()
    {
        string item;
        if (VariblesGlobal.SelectObjectOld == VariblesGlobal.SelectObject)
        {
            item = VariblesGlobal.SelectObject;
        }
        else
        {
            if (VariblesGlobal.SelectObjectOld != "") Spawn("Sound/SoundPut");
            VariblesGlobal.ActionDropDown = 2;
            item = VariblesGlobal.SelectObjectOld;
        }
        TMP_selectObject = item;
        VariblesGlobal.SelectObjectOld = VariblesGlobal.SelectObject;

        if (HeldItems.Find(item) is not { } held)
        {
            IcoDropDown?.SetActive(false);
            VariblesGlobal.ActionDropDown = 0;
            return;
        }

        var hand = HandModelOf(held.Name);
        IcoDropDown?.SetActive(true);
        hand.SetActive(true);
        if (held.AttackIcon) IcoPunch?.SetActive(true);

        if (held.ReleasedOn(VariblesGlobal.ActionDropDown))
        {
            if (held.AttackIcon) IcoPunch?.SetActive(false);
            IcoDropDown?.SetActive(false);
            VariblesGlobal.ActionDropDown = 0;
            hand.SetActive(false);
            PutIntoWorld(held);
        }
        else if (held.UsedUp && VariblesGlobal.ActionDropDown == 3)
        {
            IcoDropDown?.SetActive(false);
            hand.SetActive(false);
            if (held.AttackIcon) IcoPunch?.SetActive(false);
            VariblesGlobal.ActionDropDown = 0;
            VariblesGlobal.SelectObjectOld = "";
            VariblesGlobal.SelectObject = "";
            // A shield too heavy to hold falls in front of the player rather than vanishing.
            if (held.Name == HeldItems.Shield) PlaceWorldObject(WorldObjectOf(held), ReleasePoint(held));
        }
    }

    private void PutIntoWorld(HeldItem held)
    {
        var at = ReleasePoint(held);
        if (held.WorldObject is not null)
        {
            PlaceWorldObject(WorldObjectOf(held), at);
            return;
        }
        var rotation = held.IdentityRotation ? Quaternion.Identity : FPSimpulse?.Rotation ?? Quaternion.Identity;
        var spawned = Spawn(held.Template!, at, rotation);
        if (held.Name == HeldItems.Boy && spawned.Get<BoyDrop>() is { } body) body.Mat = VariblesGlobal.MatGlobal;
    }

    private Vector3 ReleasePoint(HeldItem held)
    {
        var point = held.Name == HeldItems.Boy ? FPSDrop : FPSimpulse;
        var at = (point?.Position ?? Owner.Position) + held.Offset;
        return held.Name == HeldItems.Boy ? ThisSideOfWalls(at) : at;
    }

    // A boy put down facing a wall lands a step ahead, which may be past a thin wall: he is laid
    // on the player's side of whatever stands between, and his body moves off it from there.
    private Vector3 ThisSideOfWalls(Vector3 at)
    {
        const float aboveFloor = 0.2f;
        var from = new Vector3(Owner.Position.X, at.Y + aboveFloor, Owner.Position.Z);
        var ahead = new Vector3(at.X - from.X, 0f, at.Z - from.Z);
        float length = ahead.Length();
        if (length < 1e-3f) return at;
        if (!Scene.Physics.Raycast(from, ahead / length, length, out var hit, Engine.Physics.TriggerQuery.Ignore,
                c => c.StopsWalkingBody && !c.IsPartOf(Owner)))
            return at;
        var near = from + ahead / length * MathF.Max(0f, hit.Distance - 0.05f);
        return new Vector3(near.X, at.Y, near.Z);
    }

    private static void PlaceWorldObject(SceneObject? world, Vector3 at)
    {
        if (world is null) return;
        world.SetActive(true);
        world.Position = at;
    }
}
