using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.TestScenes.Dog;

/// <summary>
/// For looking at a hunt in the window: the dog is woken and sent after the boys at once, and the
/// runner it picks first lets the player come close enough to watch without running off.
/// </summary>
public sealed class DogHuntStager : Behaviour, IFrameStep
{
    private bool started;

    public void Step()
    {
        if (started) return;
        started = true;
        if (Find("Boy")?.Get<BoyRun>() is { } runner) (runner.DistanseRun, runner.DistansePoint) = (1, 1);
        if (Find("Dog")?.Get<Quillmoor.Game.Characters.Dog>() is not { } dog) return;
        dog.ActivateDog = true;
        dog.State = Quillmoor.Game.Characters.Dog.Picking;
    }
}
