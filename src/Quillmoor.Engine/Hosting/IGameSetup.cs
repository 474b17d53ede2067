namespace Quillmoor.Engine.Hosting;

/// <summary>What a game gives the platform: its scenes, templates and services, and a way to reset its own static state.</summary>
public interface IGameSetup
{
    /// <summary>Registers scenes and templates and wires services; called once for each new platform.</summary>
    void Configure(Platform platform);

    /// <summary>Puts the game's static state back to its starting values (every host start does this).</summary>
    void ResetStatics();
}
