using Quillmoor.Game.Chapters.Shared;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>The police ending of the bonus chapter: the police car's red and blue lamps flash while the siren plays out, and the game-over panel comes at 9 s.</summary>
public sealed class GB_GameOver : LampPoliceEnding;
