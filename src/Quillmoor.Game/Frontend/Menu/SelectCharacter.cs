/*
 * Fills the heading and the six skill labels, then stores the player's pick and starts loading the
 * briefing. SelectCharacterScene builds those labels as "Ma" or "Pa" plus "Skill" and 1 to 3, so a
 * rename must be made in both places.
 */
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The character screen: Granny (1) or Grandpa (2), then the mission briefing.</summary>
public sealed class SelectCharacter : LoadNextScreen
{
    public const int Granny = 1;
    public const int Grandpa = 2;

    protected override string? NextScene => "PreLoadGame";

    protected override void Create()
    {
        this.SetLabel("TextCharacter", VariblesGlobalText.Text60);
        this.SetLabel("PaSkill1", VariblesGlobalText.Text61);
        this.SetLabel("PaSkill2", VariblesGlobalText.Text62);
        this.SetLabel("PaSkill3", VariblesGlobalText.Text63);
        this.SetLabel("MaSkill1", VariblesGlobalText.Text64);
        this.SetLabel("MaSkill2", VariblesGlobalText.Text65);
        this.SetLabel("MaSkill3", VariblesGlobalText.Text66);
    }

    public void SelectGranny() => Choose(Granny);
    public void SelectGrandPa() => Choose(Grandpa);

    private void Choose(int character)
    {
        // Stored before the load begins, so that the next scene already finds the choice.
        VariblesGlobal.SelectCharacter = character;
        BeginLoad();
    }
}
