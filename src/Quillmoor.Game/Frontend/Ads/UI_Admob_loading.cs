using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The loading-ad cover: it goes when the advertisement is over or not available, and after 10 s at the latest.</summary>
public sealed class UI_Admob_loading : Behaviour, IFrameStep
{
    public float TimerLeft = 10f;

    public void Step()
    {
        TimerLeft -= Time.DeltaTime;
        if (VariblesGlobal.AdmobInterShow != 1 && TimerLeft > 0) return;
        VariblesGlobal.AdmobInterShow = 0;
        this.HideAndRemove(Owner);
    }
}
