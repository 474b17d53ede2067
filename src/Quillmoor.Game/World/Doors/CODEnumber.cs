using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>
/// One push button of the code lock. Every press types the button's character; the lock keeps
/// the last four typed and compares them with the level's code, so a wrong entry is simply
/// overtyped. The button that completes the code lights the green lamp and types nothing more.
/// </summary>
public sealed class CODEnumber : Behaviour, ITapHandler
{
    public const float Reach = 3f;
    public const float PushDepth = 0.015f;
    public const int CodeLength = 4;

    public string NameB = "";
    public float PositionX;
    public bool ActivateCode;
    public SceneObject? Player;
    public SceneObject? CodeColorRed;
    public SceneObject? CodeColorGreen;
    public double clickTime = TapRule.NoPress;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        PositionX = Owner.LocalPosition.X;
        CodeColorRed = Find("CodeColorRed");
        CodeColorGreen = Find("CodeColorGreen");
        ShowLamp(CodeColorGreen, false);
    }

    public void OnTapPress()
    {
        if (!TapRule.Within(Player, Owner, Reach)) return;
        SetButtonX(PositionX + PushDepth);
        clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        SetButtonX(PositionX);
        if (Time.Since(clickTime) <= TapRule.Window && TapRule.Within(Player, Owner, Reach)) TakeObject();
    }

    /// <summary>Types this button's character and tests the code.</summary>
    public void TakeObject()
    {
        if (ActivateCode) return;
        string typed = VariblesGlobal.CODEnumberEnter + NameB;
        if (typed.Length > CodeLength) typed = typed[^CodeLength..];
        VariblesGlobal.CODEnumberEnter = typed;
        if (typed != VariblesGlobal.CODEnumber) return;

        // The other buttons keep typing after the code is solved; the door swings open only on
        // the first match, not again on every later one.
        bool firstSolve = !LockAlreadySolved();
        ActivateCode = true;
        ShowLamp(CodeColorRed, false);
        ShowLamp(CodeColorGreen, true);
        if (firstSolve && ChapterBook.Current.CodeDoor is { } doorName && Find(doorName) is { } door)
            door.Rotate(new System.Numerics.Vector3(0f, -90f, 0f));
    }

    private bool LockAlreadySolved()
    {
        foreach (var obj in Scene.Objects)
            foreach (var button in obj.GetAll<CODEnumber>())
                if (button != this && button.ActivateCode) return true;
        return false;
    }

    private void SetButtonX(float x)
    {
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new(x, p.Y, p.Z);
    }

    private static void ShowLamp(SceneObject? lamp, bool on)
    {
        if (lamp?.Get<MeshRenderer>() is { } mesh) mesh.Enabled = on;
    }
}
