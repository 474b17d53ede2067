using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// Chapter 1's opening: the front door "doorNN1" stands open while a boy slips into the house; at
/// 9 s (or at once on a skip) it shuts, the living-room door "doorNN2" swings the other way and
/// the level starts. Its animation calls <see cref="EndAnimation"/> when it is over.
/// </summary>
public sealed class G1Promo : Behaviour, IFrameStep
{
    public const float Length = 9f;

    public SceneObject? Door1;
    public SceneObject? Door2;
    public float AngleY1;
    public float AngleY2;
    public float TimeLeft = Length;
    public int State;
    public int StateTimer;

    protected override void Create()
    {
        Door1 = Find("doorNN1");
        Door2 = Find("doorNN2");
        if (Door1 is not null) AngleY1 = Door1.LocalEulerAngles.Y;
        if (Door2 is not null) AngleY2 = Door2.LocalEulerAngles.Y;
        if (Door1 is not null) Hinge.SetYaw(Door1, AngleY1 + (Door1.Get<Door>()?.Angle ?? 0f));
        if (Find("SoundAttack")?.Get<MusicHorror>() is { } music) music.State = MusicHorror.FadeIn;
    }

    public void Step()
    {
        if (VariblesGlobal.PropuskPromo == 1) TimeLeft = 0f;
        TimeLeft -= Time.DeltaTime;
        if (TimeLeft <= 0f && StateTimer == 0)
        {
            StateTimer = 1;
            CloseOpenDoor();
        }
        if (VariblesGlobal.PropuskPromo == 1) EndAnimation();
    }

    /// <summary>The doors' move, once: the front door shuts behind the boy, the other one swings open.</summary>
    public void CloseOpenDoor()
    {
        if (State == 1) return;
        VariblesGlobal.PauseGame = false;
        State = 1;
        if (Door1 is not null) Hinge.SetYaw(Door1, AngleY1);
        if (Door2 is not null)
        {
            var door = Door2.Get<Door>();
            Hinge.SetYaw(Door2, AngleY2 - (door?.Angle ?? 0f));
            if (door is not null) door.Open = true;
        }
        Spawn("Sound/SoundDoor2", Owner.Position);
        Spawn("Sound/SoundLockDoor", Owner.Position);
    }

    /// <summary>Called by the opening's animation at its end, and on a skip.</summary>
    public void EndAnimation()
    {
        Destroy(Find(VariblesGlobal.SelectCharacter == 1 ? "GrandMA" : "GrandPA"));
        CloseOpenDoor();
        Destroy(Find("PanelBlock"));
        Destroy(Find("BoyCloseDoor"));
        Destroy(Find("BtnPropusk"));
        Destroy(Owner);
    }
}
