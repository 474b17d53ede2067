using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The staging of chapter 1's closing scene, on its animated camera: the game is saved and the
/// goods used up; the garage door "DoorDoor" rolls up; at the animation's <see cref="mAction"/> the
/// scene comes to life (Grandpa walks out, the boy runs), and at <see cref="mAction2"/> the win panel shows.
/// </summary>
public sealed class G1WAction : Behaviour, IFrameStep
{
    public const float DoorTop = 2.46f;
    public const float DoorSpeed = 0.4f;

    public SceneObject? DoorDoor;
    public SceneObject? GrandPA;

    protected override void Create()
    {
        ClosingScene.Open(this);
        VariblesGlobal.PauseGame = true;
        DoorDoor = Find("DoorDoor");
        GrandPA = Find("GrandPA");
    }

    public void Step()
    {
        if (DoorDoor is not { Exists: true } door || door.Position.Y > DoorTop) return;
        door.Position += new Vector3(0f, DoorSpeed * Time.DeltaTime, 0f);
    }

    public void mAction() => VariblesGlobal.PauseGame = false;

    public void mAction2()
    {
        ClosingScene.ShowWinPanel(this);
        if (Owner.Get<Animator>() is { } animator) animator.Enabled = false;
    }
}
