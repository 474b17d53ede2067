using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>
/// A hinged room door. It may be locked against one item (a key, or the master key "picklock"),
/// broken in three blows when it is wooden, fitted with the green padlock so that only the player
/// passes, and made to close by itself once the player walks away. Bots push closed, keyless
/// doors open by walking into them. The object's origin is the hinge.
/// </summary>
public sealed partial class Door : Behaviour, ITapHandler, IContactHandler, ITriggerHandler, IFrameStep
{
    public const float Reach = 4f;

    public SceneObject? Player;
    public bool IronDoor;
    public bool Lock;
    public string LockNameKey = "";
    public bool Open;
    public float Angle;
    public float AngleY;
    public double clickTime = TapRule.NoPress;
    public double TimerBreak;
    public bool ActionBreak;
    public SceneObject? Door1;
    public SceneObject? Door2;
    public int StateBreak;
    public SceneObject? ZamokS;
    public bool _AutoLock;

    private NavObstacle? obstacle;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        AngleY = Owner.LocalEulerAngles.Y;
        Door1?.SetActive(false);
        Door2?.SetActive(false);
        TimerBreak = Time.Now;
        if (Open) Hinge.SetYaw(Owner, AngleY + Angle);
        obstacle = Owner.Get<NavObstacle>();
        // Agents path through a keyless door; a door with a key keeps its obstacle as the level placed it.
        if (LockNameKey == "" && obstacle is not null) obstacle.Enabled = false;
    }

    public void Step() => NoticePadlockTakenOff();

    public void OnTapPress()
    {
        if (!TapRule.Within(Player, Owner, Reach)) return;
        if (!Lock)
        {
            clickTime = Time.Now;
            return;
        }

        string held = VariblesGlobal.SelectObject;
        if (held == LockNameKey)
        {
            // One tap with the right item unlocks and, at the release, opens.
            clickTime = Time.Now;
            Lock = false;
            if (held == "picklock")
            {
                VariblesGlobal.ActionDropDown = 3;
                Spawn("Sound/SoundKeySlam");
            }
            return;
        }
        if (IronDoor) return;
        if (!BreakingTools.IsHeld(held))
        {
            InfoBox.Show(this, VariblesGlobalText.Text7);
            Destroy(Spawn("Sound/doorClose"), 2f);
            return;
        }
        // Noise in the alarm zones makes the girl call the police instead.
        if (VariblesGlobal.StateZonePolice > 0 && VariblesGlobal.GameOver == 0)
        {
            LevelLoss.Lose(LossCause.NoiseHeard);
            Spawn("GameOver/G0Cop");
            return;
        }
        VariblesGlobal.IcoPunch = 1;
        BreakDoor();
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) > TapRule.ShortWindow || !TapRule.Within(Player, Owner, Reach)) return;
        OpenClose();
        if (_AutoLock) StartRoutine(_VoidAutoLock());
    }

    /// <summary>
    /// Takes the lock off for good, key name and all (a cut alarm cable, boards pulled off): the
    /// door then opens for the player and for bots, and agents path through it again.
    /// </summary>
    public void ClearLock()
    {
        Lock = false;
        LockNameKey = "";
        // A padlock taken off later must not bring the old key name back.
        keyNameBeforePadlock = "";
        if (obstacle is not null) obstacle.Enabled = false;
    }

    /// <summary>The release handler followed by the press handler, as a strike on the door does.</summary>
    public void Crash()
    {
        OnTapRelease();
        OnTapPress();
    }

    /// <summary>Swings the door, or hangs the green padlock on its hasp when the player holds it.</summary>
    public void OpenClose()
    {
        ActionBreak = true;
        if (VariblesGlobal.SelectObject == "LockGreen")
        {
            if (ZamokS is not null) HangPadlock();
            else InfoBox.Show(this, VariblesGlobalText.Text115);
        }
        if (!ActionBreak) return;
        Swing();
    }

    /// <summary>A bot's push: the swing without the padlock branch.</summary>
    public void OpenCloseBot()
    {
        ActionBreak = true;
        Swing();
    }

    public void OnContact(Contact contact) => BotWalkedIn(contact.OtherObject);

    public void OnTriggerEnter(Collider other) => BotWalkedIn(other.Owner);

    public void OnTriggerExit(Collider other) { }

    // Bots only ever open doors, and never a padlocked or keyed one.
    private void BotWalkedIn(SceneObject body)
    {
        if (!body.CompareTag("Bot") || Open || LockNameKey != "") return;
        OpenCloseBot();
    }

    private void Swing()
    {
        Open = !Open;
        Hinge.SetYaw(Owner, Open ? AngleY + Angle : AngleY);
        // A crouching player swings doors silently.
        if (VariblesGlobal.MeRun) Spawn("Sound/SoundDoor2", Owner.Position);
    }
}
