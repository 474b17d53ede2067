using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>The police ending of the squid chapter: two pairs of red and blue lamps flash while the siren plays out, and the game-over panel comes at 9 s.</summary>
public sealed class GS_GameOver : LampPoliceEnding
{
    public SceneObject? _LampRed2;
    public SceneObject? _LampBlue2;

    protected override IEnumerable<SceneObject?> RedLamps => [_LampRed, _LampRed2];
    protected override IEnumerable<SceneObject?> BlueLamps => [_LampBlue, _LampBlue2];
}
