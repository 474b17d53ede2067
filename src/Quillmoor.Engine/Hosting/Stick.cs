namespace Quillmoor.Engine.Hosting;

/// <summary>The two on-screen sticks a test (or a gamepad) can hold.</summary>
public enum Stick { Move, Look }
