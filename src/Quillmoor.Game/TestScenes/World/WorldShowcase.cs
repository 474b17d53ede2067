using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.TestScenes.World;

/// <summary>
/// Works every object of the world test level once, a little after the start, through the same
/// calls a tap, a strike or a bot would make, so that their worked looks can be seen in the window:
/// doors open, broken and padlocked, furniture open, the grate down, the code solved, traps set
/// and sprung, products on the bench, crates, till and wall smashed, a smoke bomb bursting.
/// </summary>
public sealed class WorldShowcase : Behaviour
{
    protected override void Create() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        yield return Wait.Seconds(1f);
        Find("DoorAuto")?.Get<Door>()?._OpenDoor();
        Find("WardrobeDoor")?.Get<DoorMebel>()?.OpenClose();
        Find("ChestLid")?.Get<DoorMebel>()?.OpenClose();
        if (Find("SafeDoor")?.Get<DoorSafe>() is { } safe) { safe.OpenSS = true; safe.OpenClose(); }
        Find("Grate")?.Get<DoorReshetka>()?.OpenClose();
        TypeTheCode();
        Find("TrapShut")?.Get<TrapD>()?.OpenAction();
        Find("TrapOpen")?.Get<TrapD>()?.SetAction();

        // The padlock is taken into the hand first, as its tap would, and hung a moment later.
        VariblesGlobal.SelectObject = "LockGreen";
        yield return Wait.Seconds(0.6f);
        Find("DoorPadlock")?.Get<Door>()?.OpenClose();
        if (Find("DoorLocked")?.Get<Door>() is { } locked) locked.BreakDoor();
        if (Find("DoorPicklock")?.Get<Door>() is { } picklocked) { picklocked.Lock = false; picklocked._OpenDoor(); }

        yield return Wait.Seconds(0.6f);
        (VariblesGlobal.ddBotle, VariblesGlobal.ddIngredient, VariblesGlobal.ddHalfTrap) = (1, 1, 2);
        Find("Workbench")?.Get<workbench>()?.TakeObject();
        Find("Crate")?.Get<Crate>()?.TakeObject();
        Find("Kassa")?.Get<Kassa>()?.TakeObject();

        yield return Wait.Seconds(0.6f);
        Find("CrateV2")?.Get<CrateV2>()?.TakeObject();
        Find("WallThin")?.Get<WallBreak>()?.TakeObject();
        Spawn(SmokeTemplates.ThrownBomb, new Vector3(-5f, 1.4f, -2.2f), Quaternion.Identity);
    }

    private void TypeTheCode()
    {
        foreach (char digit in VariblesGlobal.CODEnumber)
            Find(LockKit.ButtonName(digit - '0'))?.Get<CODEnumber>()?.TakeObject();
    }
}
