using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Audio;

/// <summary>Where the player hears from. The enabled listener on the drawing camera's object is used; with none the world is silent.</summary>
public sealed class AudioListener : Component;
