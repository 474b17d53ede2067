using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// A pumpkin: smashed with a striking item it bursts into pieces and counts; in "halloween" the
/// 11th and the 20th smashed release the golden pumpkins, and every pumpkin gives a prize in turn
/// (a drink, nothing, money). The strike relay smashes it with whatever is in hand.
/// </summary>
public sealed class PumkinBreak : Behaviour, ITapHandler
{
    public const float Reach = 5f;
    public const int FirstGolden = 11, SecondGolden = 20;
    public const float PrizeAbove = 0.3f;
    public const float MarkerSeconds = 7f;
    public const string Pieces = "PumpBoom";
    public const string GoldenPumpkin = "Objects/gm_pumpkin";
    public const string Marker = "LineLine";

    public string sceneName = "";
    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;

    protected override void Create()
    {
        HalloweenGlobal.PumkinBreakCol = 0;
        sceneName = Scene.Name;
        Player = Find(TapRule.PlayerRig);
        VariblesGlobal.PumpkinEnergy = 0;
    }

    /// <summary>The items a pumpkin gives way to.</summary>
    public static bool Strikes(string item) => item is "Bat" or "Hammer" or "Axe" or "molotok";

    public void OnTapPress()
    {
        if (!TapRule.Within(Player, Owner, Reach)) return;
        if (Strikes(VariblesGlobal.SelectObject)) clickTime = Time.Now;
        // Says what smashes it: the bat or the hammer.
        else InfoBox.Show(this, VariblesGlobalText.Text4);
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) > TapRule.Window || !TapRule.Within(Player, Owner, Reach)) return;
        VariblesGlobal.IcoPunch = 1;
        TakeObject();
    }

    public void TakeObject()
    {
        if (Owner.IsRemoved) return;
        var at = Owner.Position;
        Spawn("Sound/SoundBreakPump", at);
        Spawn(Pieces, at, Owner.Rotation);
        HalloweenGlobal.PumkinBreakCol += 1;
        if (sceneName == HalloweenChapter.Scene)
        {
            if (HalloweenGlobal.PumkinBreakCol >= FirstGolden && HalloweenGlobal.PumkinBee == 0) ReleaseGolden(1, at);
            if (HalloweenGlobal.PumkinBreakCol >= SecondGolden && HalloweenGlobal.PumkinBee == 1) ReleaseGolden(2, at);
        }
        else InfoBox.Show(this, VariblesGlobalText.Text79 + " " + HalloweenGlobal.PumkinBreakCol);
        _GetEnergetik();
        Owner.SetActive(false);
        Destroy(Owner);
    }

    private void ReleaseGolden(int released, Vector3 at)
    {
        HalloweenGlobal.PumkinBee = released;
        Spawn(GoldenPumpkin, at, Quaternion.Identity);
        Destroy(Spawn(Marker, at, Quaternion.Identity), MarkerSeconds);
    }

    /// <summary>The prize cycle: from 0 the 1st, 4th, 7th … pumpkin gives a drink, the 3rd, 6th, 9th … money.</summary>
    public void _GetEnergetik()
    {
        VariblesGlobal.PumpkinEnergy -= 1;
        var above = Owner.Position + new Vector3(0f, PrizeAbove, 0f);
        if (VariblesGlobal.PumpkinEnergy == 1) Spawn("Objects/Dollars", above, Quaternion.Identity);
        if (VariblesGlobal.PumpkinEnergy <= 0)
        {
            VariblesGlobal.PumpkinEnergy = 3;
            Spawn("Objects/BankaEnergy", above, Quaternion.Identity);
        }
    }
}
