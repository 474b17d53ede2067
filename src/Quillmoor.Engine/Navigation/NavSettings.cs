namespace Quillmoor.Engine.Navigation;

/// <summary>How the walkable surface is baked: the grid cell and the size of the characters that walk it.</summary>
public sealed class NavSettings
{
    /// <summary>Edge of one grid cell in world units.</summary>
    public float CellSize { get; set; } = 0.25f;

    /// <summary>Characters keep this far from walls.</summary>
    public float AgentRadius { get; set; } = 0.3f;

    /// <summary>Headroom a place needs to be walkable.</summary>
    public float AgentHeight { get; set; } = 1.8f;

    /// <summary>Highest step between neighbouring cells (stairs).</summary>
    public float StepHeight { get; set; } = 0.45f;

    /// <summary>Steepest walkable slope in degrees (ramps).</summary>
    public float MaxSlope { get; set; } = 45f;

    /// <summary>How far off the surface a target may lie and still be reached; farther targets give partial paths.</summary>
    public float TargetTolerance { get; set; } = 0.5f;
}
