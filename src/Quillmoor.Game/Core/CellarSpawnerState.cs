namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The cellar spawner's state that the skeletons read: whether the cellar is active and which
/// "SpawnBot" place the next skeleton comes out of. The spawner's behaviour joins this class
/// (make it partial) when it is written.
/// </summary>
public partial class HG_TriggerSpawnPodval
{
    /// <summary>1 while the cellar is active.</summary>
    public static int _State;

    /// <summary>The next spawn place, cycling 0, 1, 2, 3.</summary>
    public static int _SpawnSkeletNumberSklep;
}
