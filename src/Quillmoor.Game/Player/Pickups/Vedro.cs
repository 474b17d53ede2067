using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The bucket; the water in it shows whenever it comes back while the bucket has been filled.</summary>
public sealed class Vedro : HandPickup
{
    public SceneObject? Voda;

    public override string ItemName => "Vedro";
    public override float Reach => 4f;
    public override string? WorldObjectName => "gm_vedro";
    protected override string? HandMessage => VariblesGlobalText.Text126;

    protected override void Created() => Voda?.SetActive(false);

    protected override void OnActivated() => Voda?.SetActive(VariblesGlobal.game2_vodavedro == 1);
}
