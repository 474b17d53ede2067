using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;
using Quillmoor.Game.Player.Icons;

namespace Quillmoor.Game.World;

/// <summary>
/// The jaw trap. Open on the floor, it stuns the first boy who walks into it and snaps shut; the
/// player springs it too, unharmed. A tap sets a shut trap and picks an open one up, into the
/// hand or, with the backpack armed, into the backpack whatever the hand holds. With a trap
/// already in hand a tap does nothing unless the backpack is armed. Its one box collider is both
/// what bodies touch and the volume that notices them.
/// </summary>
public sealed class TrapD : Behaviour, ITapHandler, ITriggerHandler, IContactHandler
{
    public const float Reach = 3f;
    public const float JawTurn = 75f;
    public const float JawShift = 0.1f;

    public SceneObject? Zub1;
    public SceneObject? Zub2;
    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;
    public bool Open = true;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        if (!Open) CloseAction();
        // Off and on again, so that a body already standing in the trap is noticed.
        if (Owner.Get<BoxCollider>() is { } box)
        {
            box.Enabled = false;
            box.Enabled = true;
        }
        Owner.Add(new ObjectDesk { Desk = "", Index = 9999 });
    }

    public void OnTriggerEnter(Collider other) => Caught(other.Owner);

    public void OnTriggerExit(Collider other) { }

    public void OnContact(Contact contact) => Caught(contact.OtherObject);

    // One trap catches one boy; skeletons and runners carry the tag without a record and walk on,
    // and a boy struck this very frame is caught already: the trap stays open for the next.
    private void Caught(SceneObject body)
    {
        if (!Open) return;
        if (body.CompareTag("Player")) SetAction();
        if (!Open || !body.CompareTag("Bot") || BotValue.Of(body) is not { } boy) return;
        if (boy.Hold(BotState.Trapped)) SetAction();
    }

    public void OnTapPress()
    {
        if (!TapRule.Within(Player, Owner, Reach)) return;
        // The trap in hand is only the selection: a second one taken into the hand would replace it
        // without a put-down, and the first would be lost. The backpack may take one all the same.
        if (VariblesGlobal.SelectObject == "Trap" && IcoBackPack.Armed(this) is null) return;
        clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) > TapRule.Window || !TapRule.Within(Player, Owner, Reach)) return;
        if (IcoBackPack.Armed(this) is not null || Open) TakeObject();
        else OpenAction();
    }

    /// <summary>Snaps shut with the kill sound.</summary>
    public void SetAction()
    {
        Spawn("Sound/SoundTrapKill");
        ShutJaws();
        Open = false;
    }

    /// <summary>Sets the trap: jaws apart, the set sound.</summary>
    public void OpenAction()
    {
        MoveJaws(-JawTurn, JawShift);
        Open = true;
        Spawn("Sound/SoundTrapSet");
    }

    /// <summary>Puts the jaws in the shut pose, silently, leaving <see cref="Open"/> as it is.</summary>
    public void CloseAction() => ShutJaws();

    /// <summary>Picks the trap up: into the hand as the item "Trap", or whole into the backpack.</summary>
    public void TakeObject()
    {
        if (IcoBackPack.Armed(this) is not { } backpack)
        {
            InfoBox.Show(this, VariblesGlobalText.Text2);
            VariblesGlobal.SelectObject = "Trap";
            Owner.SetActive(false);
            Destroy(Owner);
            return;
        }

        InfoBox.Show(this, VariblesGlobalText.Text72);
        if (Open) SetAction();
        backpack.Stash(Owner, recolour: true);
    }

    private void ShutJaws() => MoveJaws(JawTurn, -JawShift);

    // The jaws close about world x and slide along world z, the first one way and the second the other.
    private void MoveJaws(float turn, float shift)
    {
        Zub1?.RotateWorld(new Vector3(turn, 0f, 0f));
        Zub1?.Translate(new Vector3(0f, 0f, shift));
        Zub2?.RotateWorld(new Vector3(-turn, 0f, 0f));
        Zub2?.Translate(new Vector3(0f, 0f, -shift));
    }
}
