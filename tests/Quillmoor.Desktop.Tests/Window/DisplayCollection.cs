namespace Quillmoor.Desktop.Tests.Window;

/// <summary>Tests that open a virtual display run one after another: xvfb-run's free-display search races when started side by side.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DisplayCollection
{
    public const string Name = "Virtual display";
}
