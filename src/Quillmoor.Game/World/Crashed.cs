/*
 * Carries a Type string, empty by default; CallCrash does nothing.
 */
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.World;

public sealed class Crashed : Behaviour
{
    public string Type = "";

    public void CallCrash() { }
}
