namespace Quillmoor.Engine.Hosting;

public sealed partial class Platform
{
    /// <summary>Set by the host before the first scene loads; tests and headless runs leave it empty.</summary>
    public LaunchSettings Launch { get; set; } = LaunchSettings.None;
}
