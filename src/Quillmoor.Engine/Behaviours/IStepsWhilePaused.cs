namespace Quillmoor.Engine.Behaviours;

/// <summary>
/// A per-frame step that is bookkeeping rather than part of the world (the save following its
/// requests off the frame): it runs in the frames of a paused world too, with no game time passing.
/// </summary>
public interface IStepsWhilePaused : IFrameStep;
