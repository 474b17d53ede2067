/*
 * A tap counted by the base class plays a sound, shows a message, raises the shared money total
 * and removes the bundle.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>A bundle of money, worth ten coins.</summary>
public sealed class Dollar : TappedWithin
{
    public const int Worth = 10;

    protected override float Reach => 3f;

    public override void TakeObject()
    {
        Spawn("Sound/SoundTake");
        InfoBox.Show(this, VariblesGlobalText.Text21);
        VariblesGlobal.Money += Worth;
        Destroy(Owner);
    }
}
