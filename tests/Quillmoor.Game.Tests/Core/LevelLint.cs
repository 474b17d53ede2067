using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Tests.Core;

/// <summary>
/// Checks a level scene, as it stands when loaded, against the level contract: the shell's
/// objects in every level (a scene with a bootstrap), the whole canvas and rig where the player
/// plays, and the telephone point's view where a boy's call is shown through it.
/// </summary>
internal static class LevelLint
{
    public static IEnumerable<string> Faults(Scene scene)
    {
        if (!scene.Objects.Any(o => o.Get<LoadGame>() is not null)) yield break;

        foreach (var name in LevelContract.Shell.Where(n => scene.Find(n) is null))
            yield return $"level object \"{name}\" is missing or inactive at load";

        if (scene.Find("FPSController")?.Get<MePlayer>() is not null)
            foreach (var name in LevelContract.Playable.Where(n => scene.Find(n) is null))
                yield return $"level object \"{name}\" of the player's canvas or rig is missing or inactive at load";

        bool callShownAtThePhone = ChapterBook.Of(scene.Name).PoliceCall.ShowsPhoneCamera;
        if (callShownAtThePhone && scene.Objects.Any(o => o.Get<BoyHide>() is not null)
            && scene.Find(LevelContract.PhoneCallPoint)?.Get<PhonePolice>() is null)
            yield return $"\"{LevelContract.PhoneCallPoint}\" carries no PhonePolice, and a boy's call is shown through it";
    }
}
