using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Chapters.Halloween;

namespace Quillmoor.Game.World;

/// <summary>
/// The strike relay: an object carrying it is smashed by the player's strike as well as by a tap.
/// The player controller calls <see cref="CallCrash"/> on every frame of a strike while it looks
/// at the object from close by. The relay plays the release before the press, so strike frames
/// within a tap window of each other act like repeated taps.
/// </summary>
public sealed class Crashed : Behaviour
{
    public string Type = "";

    public void CallCrash()
    {
        switch (Type)
        {
            case "door": Owner.Get<Door>()?.Crash(); break;
            case "box": Owner.Get<Crate>()?.Crash(); break;
            case "boxV2": Owner.Get<CrateV2>()?.Crash(); break;
            case "kassa": Owner.Get<Kassa>()?.Crash(); break;
            case "Pumpkin": Owner.Get<PumkinBreak>()?.TakeObject(); break;
        }
    }
}
