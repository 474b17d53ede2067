using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>
/// What the crates, the till and the wall share: a press within reach counts only with a tool that
/// smashes them, and shows the refusal otherwise; a counted release smashes the thing.
/// </summary>
public abstract class SmashedWithTool : Behaviour, ITapHandler
{
    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;

    protected abstract float Reach { get; }

    protected abstract bool Smashes(string heldItem);

    /// <summary>The message when the player holds nothing that smashes this.</summary>
    protected abstract string Refusal { get; }

    public abstract void TakeObject();

    protected override void Create() => Player = Find(TapRule.PlayerRig);

    public void OnTapPress()
    {
        if (!TapRule.Within(Player, Owner, Reach)) return;
        if (Smashes(VariblesGlobal.SelectObject)) clickTime = Time.Now;
        else InfoBox.Show(this, Refusal);
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) <= TapRule.Window && TapRule.Within(Player, Owner, Reach)) TakeObject();
    }

    /// <summary>The release handler followed by the press handler, as a strike does.</summary>
    public void Crash()
    {
        OnTapRelease();
        OnTapPress();
    }
}
