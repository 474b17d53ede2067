using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Content;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.TestScenes.Level;

/// <summary>Shows a long message in each box style when the fixture opens, to look at the boxes in any language.</summary>
public sealed class FixtureGreeting : Behaviour
{
    protected override void Create()
    {
        InfoBox.Show(this, VariblesGlobalText.Text7);
        InfoBox.ShowV2(this, VariblesGlobalText.Text4);
    }
}
