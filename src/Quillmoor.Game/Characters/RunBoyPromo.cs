using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Characters;

/// <summary>A boy of a staged sequence who only runs off to <see cref="_ToGo"/> and is gone when he gets there.</summary>
public sealed class RunBoyPromo : Behaviour, IFrameStep
{
    public const float GoneReach = 2f;

    public NavAgent? agent;
    public SceneObject? _ToGo;

    protected override void Create()
    {
        agent ??= Owner.Get<NavAgent>();
        if (agent is null)
        {
            Log.Write($"\"{Owner.Path}\" RunBoyPromo has no navigation agent set");
            return;
        }
        if (_ToGo is not null) agent.SetDestination(_ToGo.Position);
    }

    public void Step()
    {
        if (_ToGo is null || System.Numerics.Vector3.Distance(Owner.Position, _ToGo.Position) > GoneReach) return;
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
