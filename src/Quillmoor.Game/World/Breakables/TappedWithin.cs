/*
 * Turns a press and a release into one action: the press stores its time, and the release runs the
 * subclass's TakeObject while the window is open.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>A plain tappable: a tap within reach and the window does <see cref="TakeObject"/>.</summary>
public abstract class TappedWithin : Behaviour, ITapHandler
{
    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;

    protected abstract float Reach { get; }

    public abstract void TakeObject();

    protected override void Create() => Player = Find(TapRule.PlayerRig);

    public void OnTapPress()
    {
        if (TapRule.Within(Player, Owner, Reach)) clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        // Reach is tested again, so a player who has moved away since the press gets nothing.
        if (Time.Since(clickTime) <= TapRule.Window && TapRule.Within(Player, Owner, Reach)) TakeObject();
    }
}
