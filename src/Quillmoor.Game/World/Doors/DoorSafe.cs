using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>A safe door: it swings only once it has been cracked with the screwdriver, which stays in hand.</summary>
public sealed class DoorSafe : SwingingDoor
{
    public bool OpenSS;

    protected override string SwingSound => "Sound/SoundSafe";

    public override void OnTapPress()
    {
        if (!TapRule.Within(Player, Owner, Reach)) return;
        if (VariblesGlobal.SelectObject == "screwdriver" || OpenSS)
        {
            OpenSS = true;
            clickTime = Time.Now;
            return;
        }
        InfoBox.Show(this, VariblesGlobalText.Text79);
    }
}
