using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Frontend;

/// <summary>Makes a heads-up icon pulse for two seconds (an item went into the backpack), then takes itself off.</summary>
public sealed class ChangeSizeImg : Behaviour, IFrameStep
{
    public float Size;
    public float SizePlus = 35f;
    public float TimerLeft;
    public float WidthDef;

    protected override void Create()
    {
        // A pulse started while another still runs takes over from it, so the size it restores is
        // the icon's own, not one caught in mid-pulse.
        if (Owner.GetAll<ChangeSizeImg>().FirstOrDefault(p => p != this && p.IsCreated) is { } running)
        {
            (WidthDef, Size, SizePlus) = (running.WidthDef, running.Size, running.SizePlus);
            Owner.Remove(running);
            return;
        }
        WidthDef = Owner.Rect?.SizeDelta.X ?? 0f;
        Size = WidthDef;
    }

    public void Step()
    {
        var rect = Owner.Rect;
        if (rect is null) return;
        rect.SizeDelta = new Vector2(Size, Size);
        if (Size <= WidthDef - 10) SizePlus = 55f;
        if (Size >= WidthDef + 10) SizePlus = -55f;
        Size += SizePlus * Time.DeltaTime;
        TimerLeft += Time.DeltaTime;
        if (TimerLeft < 2f) return;
        rect.SizeDelta = new Vector2(WidthDef, WidthDef);
        Owner.Remove(this);
    }
}
