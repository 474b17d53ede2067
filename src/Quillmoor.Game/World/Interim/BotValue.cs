using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Characters;

// Interim copy of the boy record with the characters' names and fields, so that traps, smoke and
// seats can write it. It goes away when the characters are merged.
public sealed class BotValue : Component
{
    public int State;
    public float TimerAnim;
    public string Anim = "";
    public Material? Mat;

    public static BotValue? Of(SceneObject? body) => body is { IsRemoved: false } ? body.Get<BotValue>() : null;
}
