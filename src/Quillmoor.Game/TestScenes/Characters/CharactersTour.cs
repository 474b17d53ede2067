using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Rig;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Movement;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>
/// A staged walk through the test level for looking at the characters in the window: the boys
/// noticing the player and running, crouching at their points, one climbing into a wardrobe, one
/// walking into the trap, being struck, lying as a body and being carried. Each scene of the walk
/// holds the player's view for a few seconds (see <see cref="Shots"/> for when).
/// </summary>
public sealed class CharactersTour : Behaviour, IFrameStep
{
    /// <summary>What each stop of the walk shows, and from which second.</summary>
    public static readonly (float At, string Shows)[] Shots =
    {
        (1.2f, "boys noticing the player and running"),
        (7f, "a boy crouched at his hide point"),
        (12.5f, "a boy inside a wardrobe"),
        (15.6f, "a boy caught in the trap"),
        (17.5f, "the struck boy lying as a body"),
        (19f, "the body carried"),
    };

    private readonly List<(float At, Action Do)> cues = new();
    private SceneObject rig = null!;
    private SceneObject eye = null!;
    private Vector3 standAt;
    private Vector3 lookAt;
    private int next;

    protected override void Create()
    {
        rig = Require("FPSController");
        eye = rig.RequireChild("FirstPersonCharacter");
        Cue(0f, () => View(new(-5.25f, 0f, -6.2f), new(-5f, 0.8f, 1f)));
        Cue(4f, () => View(new(-5f, 0f, -4.6f), new(-8.8f, 0.5f, -1.2f)));
        Cue(7.5f, StageWardrobe);
        Cue(11.5f, () => { VariblesGlobal.MeRun = false; View(new(3.4f, 0f, 1.1f), new(9.45f, 0.8f, 1.5f)); });
        Cue(13.5f, StageTrap);
        Cue(16.2f, Strike);
        Cue(16.4f, () => VariblesGlobal.IcoPunch = 0);
        Cue(18.2f, PickUpTheBody);
    }

    public void Step()
    {
        while (next < cues.Count && Time.Now >= cues[next].At)
            cues[next++].Do();
        Hold();
    }

    private void Cue(float at, Action action) => cues.Add((at, action));

    private void View(Vector3 stand, Vector3 target)
    {
        standAt = stand;
        lookAt = target;
    }

    // The rig is put in place with its body off, as the game moves it, so that nothing on the way
    // counts as entered; the view is turned through the look, which would otherwise turn it back.
    private void Hold()
    {
        var body = rig.GetAll<Collider>().ToArray();
        foreach (var c in body) c.Enabled = false;
        rig.Position = standAt + new Vector3(0f, PlayerRig.Height / 2f, 0f);
        foreach (var c in body) c.Enabled = true;
        var d = lookAt - eye.Position;
        float yaw = MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg;
        float pitch = MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Rotations.Rad2Deg;
        rig.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        eye.LocalRotation = Rotations.Euler(pitch, 0f, 0f);
        if (rig.Get<FirstPersonController>() is { } walker)
        {
            walker.m_MouseLook.m_CharacterTargetRot = rig.LocalRotation;
            walker.m_MouseLook.m_CameraTargetRot = eye.LocalRotation;
        }
    }

    // The player waits far off while a boy runs to the bedroom wardrobe and climbs in.
    private void StageWardrobe()
    {
        View(new(-14f, 0f, -14f), new(8.5f, 0.8f, 1.5f));
        if (Find("BoyHideRun2") is not { } boy || boy.Get<BoyHideRun>() is not { } runner) return;
        runner.ToGo = Find("HideRunPoint3");
        runner.FisrState = 1;
        boy.Get<BotValue>()!.State = BotState.Free;
        boy.Get<NavAgent>()?.Warp(new Vector3(6.5f, 0f, 2f));
        boy.Get<NavAgent>()?.SetDestination(runner.ToGo!.Position);
    }

    // A boy sent across the doorway where the trap lies open.
    private void StageTrap()
    {
        View(new(-3.6f, 0f, -5.9f), new(-1.2f, 0.5f, -3.75f));
        if (Find("BoyHide2b") is not { } boy) return;
        boy.Get<NavAgent>()?.Warp(new Vector3(-3.2f, 0f, -3.75f));
        if (boy.Get<HidingBoy>() is { } hiding) hiding.ToGo = Find("KitchenChair");
        boy.Get<NavAgent>()?.SetDestination(new Vector3(2.5f, 0f, -3.75f));
    }

    private void Strike()
    {
        if (Find("BoyHide2b") is not { } boy) return;
        View(boy.Position + new Vector3(-1.3f, 0f, -0.8f), boy.Position);
        VariblesGlobal.SelectObject = "Bat";
        VariblesGlobal.IcoPunch = 1;
    }

    private void PickUpTheBody()
    {
        if (Find("BoyDropNew")?.Get<BoyDrop>() is not { } body) return;
        View(body.Owner.Position + new Vector3(-1.5f, 0f, -1.2f), body.Owner.Position + new Vector3(0f, 0.8f, 2f));
        body.TakeObject();
    }
}
