using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>The Halloween opening's view: its animation calls <see cref="_Propusk"/> at the end, which ends the opening as the skip button does.</summary>
public sealed class HG_PromoCam : Behaviour
{
    public PropuskPromo? _PropuskPromo;

    protected override void Create() => _PropuskPromo = Find("BtnPropusk")?.Get<PropuskPromo>();

    public void _Propusk()
    {
        if (_PropuskPromo is { IsRemoved: false, Owner.IsRemoved: false } skip) skip._PropuskPromoHelloween();
    }
}
