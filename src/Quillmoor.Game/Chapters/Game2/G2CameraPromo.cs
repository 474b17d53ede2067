using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>Chapter 2's opening: the view over the house at night for <see cref="TimeLeft"/> seconds, then the skip button's own ending of it.</summary>
public sealed class G2CameraPromo : Behaviour, IFrameStep
{
    public SceneObject? BtnPropusk;
    public float TimeLeft = 8f;

    protected override void Create() => BtnPropusk = Find("BtnPropusk");

    public void Step()
    {
        TimeLeft -= Time.DeltaTime;
        if (TimeLeft > 0f) return;
        if (BtnPropusk is { Exists: true } button) button.Get<PropuskPromo>()?._PropuskPromoGame2();
    }
}
