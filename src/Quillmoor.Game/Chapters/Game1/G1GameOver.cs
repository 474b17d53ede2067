using Quillmoor.Game.Chapters.Shared;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>The police ending of chapter 1, as chapter 0's: the siren, no heads-up display, and the game-over panel at 9 s.</summary>
public sealed class G1GameOver : SirenPoliceEnding;
