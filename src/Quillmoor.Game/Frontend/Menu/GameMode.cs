/*
 * Runs the difficulty screen, where one of four boxes is ticked at a time. Each public Select
 * method hands a mode number and a box name to the private Select, which redraws the boxes and
 * stores the number in VariblesGlobal.GameMode. StartGame loads nothing itself: it raises the
 * loading panel through BeginLoad, and the inherited Step then loads NextScene.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The difficulty screen. Classic is ticked when it opens; the tick boxes are pictures swapped by name.</summary>
public sealed class GameMode : LoadNextScreen
{
    /// <summary>
    /// Object names of the boxes in the scene. The position here is not the mode number: Hard is
    /// last but stores 2, and Easy stores 3.
    /// </summary>
    public static readonly string[] Boxes = ["VeryEasy", "Easy", "Classic", "Hard"];

    /// <summary>Picture names of a ticked and an unticked box.</summary>
    public string ImgCheck = IconNames.Check;
    public string ImgUnCheck = IconNames.Uncheck;

    protected override string? NextScene => "SelectCharacter";

    protected override void Create()
    {
        this.SetLabel("TextMode", VariblesGlobalText.Text55);
        this.SetLabel("TextVeryEasy", VariblesGlobalText.Text56);
        this.SetLabel("BtnStartText", VariblesGlobalText.Text53);
        this.SetLabel("TextEasy", VariblesGlobalText.Text57);
        this.SetLabel("TextClassic", VariblesGlobalText.Text58);
        this.SetLabel("TextHard", VariblesGlobalText.Text59);
        ClickStart = false;
        VariblesGlobal.GameMode = 1;
        SelectClassic();
    }

    public void SelectVeryEasy() => Select(0, "VeryEasy");
    public void SelectClassic() => Select(1, "Classic");
    public void SelectHard() => Select(2, "Hard");
    public void SelectEasy() => Select(3, "Easy");

    public void StartGame()
    {
        this.PlayClickSound();
        BeginLoad();
    }

    /// <summary>
    /// Clears all the boxes before ticking one, so the previous choice need not be remembered.
    /// </summary>
    public void AllUnCheck(string box)
    {
        foreach (var name in Boxes) SetPicture(name, ImgUnCheck);
        SetPicture(box, ImgCheck);
    }

    private void Select(int mode, string box)
    {
        this.PlayClickSound();
        AllUnCheck(box);
        VariblesGlobal.GameMode = mode;
    }

    private void SetPicture(string box, string sprite)
    {
        // A box that is missing, or has no image, is passed over silently.
        if (Find(box)?.Get<UiImage>() is { } image) image.Sprite = sprite;
    }
}
