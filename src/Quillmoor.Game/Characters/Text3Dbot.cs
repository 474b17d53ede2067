using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Characters;

/// <summary>A floating label over a bot that keeps turning to the player and is gone after <see cref="TimerLeft"/> seconds.</summary>
public sealed class Text3Dbot : Behaviour, IFrameStep
{
    public const float TurnFactor = 0.6f;
    public const float PlayerEyeHeight = 0.7f;

    public SceneObject? Player;
    public string Text = "";
    public float TimerLeft = 5f;

    protected override void Create()
    {
        Player = Find("FPSController");
        if (Owner.GetInChildren<Label3D>() is { } label) label.Text = Text;
    }

    public void Step()
    {
        if (TimerLeft <= 0f)
        {
            Owner.SetActive(false);
            Destroy(Owner);
            return;
        }
        TimerLeft -= Time.DeltaTime;
        if (Player is null) return;
        // Text faces away from its reader, so the label looks along the line from the player to itself.
        var away = Owner.Position - (Player.Position + new Vector3(0f, PlayerEyeHeight, 0f));
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.LookRotation(away, Vector3.UnitY), TurnFactor);
    }
}
