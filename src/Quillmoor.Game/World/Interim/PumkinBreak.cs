using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Chapters.Halloween;

// Interim copy of the Halloween pumpkin until that chapter is merged: the strike relay calls its
// TakeObject directly.
public class PumkinBreak : Behaviour
{
    public virtual void TakeObject() { }
}
