using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// The view of a player caught close to the blast: from just above the player's head, looking at
/// the garage door, it is thrown away from the door; after 5 s the picture fades to black and at
/// 7 s the player's own eyes take over again.
/// </summary>
public sealed class G2VzrivCamera : Behaviour, IFrameStep
{
    public const float Lift = 3.5f;
    public const float Throw = 50f;
    public const float FadeAt = 5f;
    public const float GoneAt = 7f;

    public SceneObject? GarageDver2;
    public SceneObject? Player;
    public float TimerLeft;
    public int State;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        GarageDver2 = Find("GarageDver2");
        if (Player is null || GarageDver2 is null) return;
        Owner.Position = Player.Position + new Vector3(0f, Lift, 0f);
        var away = Owner.Position - GarageDver2.Position;
        Owner.LookAt(GarageDver2.Position);
        Owner.Get<RigidBody>()?.AddForce(away * Throw);
    }

    public void Step()
    {
        TimerLeft += Time.DeltaTime;
        if (TimerLeft >= FadeAt && State == 0)
        {
            State = 1;
            Spawn("UI/PanelWhiteBlack", Find("Canvas"));
        }
        if (TimerLeft < GoneAt) return;
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
