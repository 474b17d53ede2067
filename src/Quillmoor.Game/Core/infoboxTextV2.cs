using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Core;

/// <summary>
/// The second-style message box of the red-light chapters: several may be on screen together,
/// each living <see cref="TimeLeft"/> seconds. It puts itself on the heads-up canvas.
/// </summary>
public sealed class infoboxTextV2 : Behaviour, IFrameStep
{
    public UiText? _Text;
    public float TimeLeft = 5f;

    /// <summary>Row of the stack this box took, so boxes on screen together do not cover each other.</summary>
    public int StackRow { get; private set; }

    /// <summary>Distance between rows, in canvas units.</summary>
    public float RowSpacing = 110f;

    protected override void Create()
    {
        if (_Text is null) throw new ContentException($"\"{Owner.Path}\" infoboxTextV2 has no _Text");
        _Text.Text = VariblesGlobal.infoboxText_V2 ?? "";
        Owner.SetParent(HudCanvas.Of(this), keepWorldPose: false);
        TakeFreeRow();
    }

    public void Step()
    {
        TimeLeft -= Time.DeltaTime;
        if (TimeLeft > 0f) return;
        Owner.SetActive(false);
        Destroy(Owner);
    }

    private void TakeFreeRow()
    {
        var taken = new HashSet<int>();
        foreach (var sibling in Owner.Parent?.Children ?? [])
        {
            if (sibling == Owner || !sibling.ActiveInHierarchy || sibling.IsRemoved) continue;
            if (sibling.Get<infoboxTextV2>() is { IsCreated: true } other) taken.Add(other.StackRow);
        }
        while (taken.Contains(StackRow)) StackRow++;
        if (Owner.Rect is { } rect) rect.AnchoredPosition += new Vector2(0, StackRow * RowSpacing);
    }
}
