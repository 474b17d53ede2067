namespace Quillmoor.Engine.Input;

/// <summary>How the player is playing: by touch (the game's own scheme), with mouse and keys, or with a gamepad.</summary>
public enum InputScheme { Touch, MouseAndKeys, Gamepad }
