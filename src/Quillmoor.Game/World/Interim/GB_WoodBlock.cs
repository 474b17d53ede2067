using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Chapters.GameBonus;

// Interim copy of the bonus chapter's board barricade until that chapter is merged: the smoke
// trigger only reads whether it is boarded up (State 1).
public sealed class GB_WoodBlock : Behaviour
{
    public int State;
}
