using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Characters;
using Quillmoor.Game.TestScenes.Figures;

namespace Quillmoor.Bench.Gallery;

/// <summary>
/// The fixed set of views the gallery renders: the menus; for each chapter its opening, a room
/// inside, the grounds outside, the drop-off, the police ending and the win; and a boy in each
/// pose from 4 m. The same names on every run, so two runs are compared picture by picture.
/// </summary>
public static class GalleryShots
{
    /// <summary>The opening is skipped 1.5 s in, as a player taps its skip button; its last words take 7 s more, then the level is in play.</summary>
    private const int SkipAt = 90, InPlay = 600;

    private static readonly (int, Action<Platform>) SkipOpening = (SkipAt, p => p.CurrentScene.Find("BtnPropusk")?.Get<UiButton>()?.OnClick?.Invoke());

    private static readonly (string Scene, Vector3 Inside, Vector3 InsideAt, Vector3 Outside, Vector3 OutsideAt, Vector3 DropOff, Vector3 DropOffAt)[] Places =
    {
        // The hall across to the kitchen; the house from the back garden; the car the boys go into.
        ("Game0", new(-6f, 1.6f, -4f), new(4f, 1.1f, 3f), new(8f, 1.7f, 16f), new(0f, 2f, 4f), new(-13.5f, 1.8f, -2.5f), new(-18.5f, 0.8f, -6f)),
        // The ground floor; the house from the yard; the back room upstairs with the captives' seats.
        ("Game1", new(-4.5f, 1.6f, -3.5f), new(4f, 1.1f, 3f), new(9f, 1.7f, -15f), new(0f, 2.5f, 0f), new(-3f, UpperFloor + 1.6f, -1f), new(-3f, UpperFloor + 0.8f, -4.2f)),
        // The hall; the house from the garden; the room the boys are shut in.
        ("Game2", new(6f, 1.6f, -4f), new(-4f, 1.1f, 3f), new(8f, 1.7f, 16f), new(0f, 2f, 4f), new(-8.8f, 1.6f, 1.6f), new(-4f, 0.8f, 5f)),
    };

    private const float UpperFloor = Game.Content.House.TwoStoreyHouse.UpperFloor;

    // The boy who calls is put at the telephone, as if he had run there: the chapter shows him calling.
    private static void CallFromThePhone(Platform platform)
    {
        var scene = platform.CurrentScene;
        var caller = scene.Objects.Select(o => o.Get<BoyHide>()).FirstOrDefault(b => b is not null);
        if (caller?.PhoneCallPoint is not { } phone || caller.Owner.Get<BotValue>() is not { } record) return;
        caller.TeleporteT(phone.Position);
        record.State = BotState.OnTheWayToPhone;
    }

    public static IReadOnlyList<GalleryShot> All()
    {
        var shots = new List<GalleryShot>
        {
            new("menu-main", "MainMenu", 90),
            new("menu-chapters", "Chapters", 90),
            new("menu-mode", "SelectMode", 90),
            new("menu-character", "SelectCharacter", 90),
        };
        // A chapter still being built has no scene of its own yet: it has no pictures either.
        var scenes = new SceneRegistry();
        Game.Content.SceneCatalog.Register(scenes);
        foreach (var chapter in ChapterBook.All.Where(c => c.Number is not null && scenes.Contains(c.Scene)))
        {
            string scene = chapter.Scene;
            shots.Add(new($"{scene}-opening", scene, 240));
            if (Places.FirstOrDefault(p => p.Scene == scene) is { Scene: not null } place)
            {
                shots.Add(new($"{scene}-inside", scene, InPlay, (place.Inside, place.InsideAt), [SkipOpening]));
                shots.Add(new($"{scene}-outside", scene, InPlay, (place.Outside, place.OutsideAt), [SkipOpening]));
                shots.Add(new($"{scene}-dropoff", scene, InPlay, (place.DropOff, place.DropOffAt), [SkipOpening]));
            }
            if (chapter.PoliceCall.Template is not null || chapter.PoliceCall.ShowsPhoneCamera)
                shots.Add(new($"{scene}-phonecall", scene, InPlay + 60, Steps: [SkipOpening, (InPlay, CallFromThePhone)]));
            if (chapter.PoliceEnding is { } police)
                shots.Add(new($"{scene}-police", scene, InPlay + 240, Steps: [SkipOpening, (InPlay, p => p.CurrentScene.Spawn(police))]));
            if (chapter.WinScene is { } win && scenes.Contains(win)) shots.Add(new($"{scene}-win", win, 600));
        }
        foreach (var spot in FiguresTestLevel.Spots)
        {
            var at = FiguresTestLevel.SpotAt(spot);
            // The body lies on the floor: looked at from a little higher, as a player standing over it would.
            var from = spot == "struck" ? at + new Vector3(0f, 2.2f, 3.4f) : at + new Vector3(0f, 1.5f, 4f);
            shots.Add(new($"pose-{spot}", FiguresTestLevel.Name, 90, (from, at + new Vector3(0f, spot == "struck" ? 0.2f : 0.8f, 0f))));
        }
        return shots;
    }
}
