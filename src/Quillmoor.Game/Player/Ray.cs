using System.Numerics;

namespace Quillmoor.Game.Player;

/// <summary>A ray the game casts: where it starts and the way it points.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
