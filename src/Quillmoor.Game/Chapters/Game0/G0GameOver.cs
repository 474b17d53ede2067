using Quillmoor.Game.Chapters.Shared;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The police ending of chapter 0: the siren wails while the police car stands in the drive, the
/// heads-up display is gone, and after 9 s the game-over panel offers the menu or a restart.
/// </summary>
public sealed class G0GameOver : SirenPoliceEnding;
