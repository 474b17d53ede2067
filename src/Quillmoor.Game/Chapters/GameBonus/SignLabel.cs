using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>A painted sign's word, in the player's language: its 3D label takes the text when the level starts.</summary>
public sealed class SignLabel : Behaviour
{
    public Func<string> Text = () => "";

    protected override void Create()
    {
        if (Owner.Get<Label3D>() is { } label) label.Text = Text();
    }
}
