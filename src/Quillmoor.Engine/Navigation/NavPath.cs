using System.Numerics;

namespace Quillmoor.Engine.Navigation;

/// <summary>How far a computed path gets: to the target, only as near as the walkable surface allows, or nowhere.</summary>
public enum NavPathStatus { Complete, Partial, Invalid }

/// <summary>A path over the walkable surface: its corner points from start to end, and how far it gets. Reusable.</summary>
public sealed class NavPath
{
    internal readonly List<Vector3> CornerList = new();

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;
    public IReadOnlyList<Vector3> Corners => CornerList;

    /// <summary>Length along the corners.</summary>
    public float Length
    {
        get
        {
            float sum = 0f;
            for (int i = 1; i < CornerList.Count; i++) sum += Vector3.Distance(CornerList[i - 1], CornerList[i]);
            return sum;
        }
    }

    public void Clear()
    {
        CornerList.Clear();
        Status = NavPathStatus.Invalid;
    }
}
