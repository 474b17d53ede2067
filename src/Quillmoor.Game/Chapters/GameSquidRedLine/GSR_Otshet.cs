using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>A countdown on screen: the seconds left, to the nearest whole one (a half to the even one); it goes at zero.</summary>
public sealed class GSR_Otshet : Behaviour, IFrameStep
{
    public UiText? _Text;
    public float _Timer = 10f;

    public void Step()
    {
        _Timer -= Time.DeltaTime;
        if (_Text is not null) _Text.Text = Numbers.Text((int)Math.Round(_Timer, MidpointRounding.ToEven));
        if (_Timer > 0f) return;
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
