using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Content.Hud;

/// <summary>
/// The caught-boys counter at the top left: the boy picture beside "ColsBoysText". The bootstrap
/// and the drop-offs write the count; where the chapter has no drop-off the picture stays hidden.
/// </summary>
public sealed class BoysCounter : Behaviour
{
    public UiImage? Picture;

    protected override void Create()
    {
        if (Picture is not null) Picture.Enabled = LevelProgress.Boys() is not null;
    }
}
