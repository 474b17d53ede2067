using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// The flashing roof lamps of a police car in an ending whose controller has no lamps of its own
/// (chapter 0's): red and blue take turns every 0.3 s, as <see cref="PoliceLampRhythm"/> has it.
/// </summary>
public sealed class PoliceLamps : Behaviour, IFrameStep
{
    public SceneObject? Red;
    public SceneObject? Blue;
    public float Timer;
    public int State;

    protected override void Create() => PoliceLampRhythm.Start([Red], [Blue]);

    public void Step() => PoliceLampRhythm.Advance(ref Timer, ref State, Time.DeltaTime, [Red], [Blue]);
}
