using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Player;

/// <summary>The crosshair's two looks: normal, and active while something takeable is within reach.</summary>
public sealed class mPricel : Behaviour
{
    public string Pricel1 = "Pricel1";
    public string Pricel2 = "Pricel2";
}
