using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Core;

/// <summary>
/// The ordinary message box: one on screen at a time. At its creation it clears the boxes
/// already shown, takes the current message and lives <see cref="TimeLeft"/> seconds.
/// </summary>
public sealed class infoboxText : Behaviour, IFrameStep
{
    public float TimeLeft = 5f;

    protected override void Create()
    {
        foreach (var shown in FindAllWithTag(InfoBox.OnScreenTag))
        {
            shown.SetActive(false);
            Destroy(shown);
        }

        // The search is by name, so the text object of a box that has read its text is renamed:
        // the next box then finds its own.
        var textObject = Require(InfoBox.TextObjectName);
        Require<UiText>(textObject).Text = VariblesGlobal.infoboxText ?? "";
        textObject.Name = InfoBox.ReadTextObjectName;
        Owner.Tag = InfoBox.OnScreenTag;
    }

    public void Step()
    {
        TimeLeft -= Time.DeltaTime;
        if (TimeLeft > 0f) return;
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
