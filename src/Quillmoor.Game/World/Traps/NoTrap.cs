using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.World;

/// <summary>
/// A spot agents path around while a trap lies in it. A trap picked up into the hand no longer
/// exists and is forgotten at the next entry or exit of anything; one in the backpack still
/// exists and keeps the spot closed.
/// </summary>
public sealed class NoTrap : Behaviour, ITriggerHandler
{
    public NavObstacle? _NavMeshObstacle;
    public List<SceneObject> _Traps = new();

    protected override void Create() => SetObstacle(false);

    public void OnTriggerEnter(Collider other)
    {
        ResearchTraps();
        if (other.Owner.Get<TrapD>() is null) return;
        if (!_Traps.Contains(other.Owner)) _Traps.Add(other.Owner);
        SetObstacle(true);
    }

    public void OnTriggerExit(Collider other) => ResearchTraps();

    public void ResearchTraps()
    {
        _Traps.RemoveAll(trap => !trap.Exists);
        if (_Traps.Count == 0) SetObstacle(false);
    }

    private void SetObstacle(bool on)
    {
        if (_NavMeshObstacle is not null) _NavMeshObstacle.Enabled = on;
    }
}
