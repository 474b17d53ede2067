using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Content.Hud;

/// <summary>
/// The mushroom counter beside the boys' one, in chapters whose additional mission collects
/// mushrooms: the picture and the count against the goal ("4/15"), kept up as they are picked.
/// </summary>
public sealed class MushroomCounter : Behaviour, IFrameStep
{
    public UiImage? Picture;
    public UiText? Count;

    private int shownCount = -1;

    protected override void Create()
    {
        bool counted = LevelProgress.Mushrooms() is not null;
        if (Picture is not null) Picture.Enabled = counted;
        if (Count is not null) Count.Enabled = counted;
    }

    public void Step()
    {
        if (Count is not { Enabled: true } || VariblesGlobal.ColsMushrooms == shownCount) return;
        shownCount = VariblesGlobal.ColsMushrooms;
        Count.Text = LevelProgress.Mushrooms() ?? "";
    }
}
