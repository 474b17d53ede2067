using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Icons;

/// <summary>The drop icon: empties the hands; the player controller puts the item down in front of the player.</summary>
public sealed class IcoDropDown : Behaviour
{
    public void ClickIco()
    {
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
        Spawn("Sound/SoundPut");
    }
}
