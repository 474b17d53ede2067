using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The delivery point explains itself when tapped from close by.</summary>
public sealed class boxShopInfo : Behaviour, ITapHandler
{
    public const float Reach = 7f;
    public const float TapWindow = 0.3f;

    public SceneObject? Player;
    public float clickTime = float.NegativeInfinity;

    protected override void Create() => Player = Find("FPSController");

    public void OnTapPress()
    {
        if (InReach()) clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        if (Time.Now - clickTime > TapWindow || !InReach()) return;
        this.ShowMessage(VariblesGlobalText.Text35, this.SceneCanvas());
    }

    private bool InReach() =>
        Player is { Exists: true } p && System.Numerics.Vector3.Distance(p.Position, Owner.Position) <= Reach;
}
