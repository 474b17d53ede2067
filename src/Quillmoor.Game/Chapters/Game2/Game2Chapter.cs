using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>Chapter 2's rules for the shared behaviours: the boarded door, water and fire, the garage blast.</summary>
public static class Game2Chapter
{
    public const string Scene = "Game2";

    public static readonly ChapterRules Rules = new()
    {
        Scene = Scene,
        Scenes = scenes =>
        {
            scenes.Add(Scene, Game2Scene.Build);
            scenes.Add(Game2WinScene.Name, Game2WinScene.Build);
        },
        Templates = Game2Templates.Register,
        Number = 2,
        Mark = "3",
        WinScene = Game2WinScene.Name,
        Missions = () => (VariblesGlobalText.Text131, VariblesGlobalText.Text132),
        LevelStart = new()
        {
            Placements =
            [
                new("gm_screwdriver", "SpawnScrewdriver"),
                new("gm_vedro", "SpawnVedro"),
                new("gm_dinamit", "SpawnDinamit"),
                new("gm_ulika", "SpawnUlika"),
                new("gm_molotok", "SpawnHammer"),
            ],
        },
        PoliceEnding = Game2Templates.PoliceEnding,
        PoliceCall = PoliceCallRules.Spawning("GameOver/G2CallPolicePhone"),
        DropOffGoal = "/4",
        BodyPickUpMessage = () => VariblesGlobalText.Text3,
        HidingBoys = new()
        {
            BoyHideHidden = new(10f, 5.3f),
            BoyHide2Hidden = new(10f, 9f),
            FleeOnTheWay = true,
        },
        BoyRun = new("BoyRunPoint1", 17, 18),
        // Nothing ends his wait here: he stays crouched at his first spot until struck or smoked out.
        BoyHideRun = new(["HideRunPointFirst"], 10, 20, Wake: null),
        PartnerArrival = PartnerArrival.Strolls,
    };
}
