/*
 * Holds chapter 0's settings in one static object, built once when the class is first used. Scene
 * and template builders go in as method references and texts as lambdas, so none of them runs
 * until called.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>Chapter 0's rules for the shared behaviours.</summary>
public static class Game0Chapter
{
    /// <summary>
    /// The names under BoyHideRun must match those Game0Cast numbers from its HidingSpots: four
    /// spots there, HideRunPoint1 to HideRunPoint4 here.
    /// </summary>
    public static readonly ChapterRules Rules = new()
    {
        Scene = Game0Scene.Name,
        Scenes = scenes =>
        {
            scenes.Add(Game0Scene.Name, Game0Scene.Build);
            // WinScene below uses the same constant, so a rename reaches both.
            scenes.Add(Game0WinScene.Name, Game0WinScene.Build);
        },
        Templates = Game0Templates.Register,
        Number = 0,
        Mark = "1",
        WinScene = Game0WinScene.Name,
        Missions = () => (VariblesGlobalText.Text68, VariblesGlobalText.Text70),
        PoliceEnding = Game0Templates.PoliceEnding,
        PoliceCall = PoliceCallRules.Spawning("GameOver/G0CallPolicePhone"),
        DropOffGoal = "/3",
        MushroomGoal = MainMissionDropOff.MushroomsToCollect,
        BodyPickUpMessage = () => VariblesGlobalText.Text3,
        HidingBoys = new()
        {
            BoyHideHidden = new(null, 4f),
            BoyHide2Hidden = new(null, 4f),
        },
        BoyRun = new("Point1", 26, 30),
        BoyHideRun = new(["HideRunPoint1", "HideRunPoint2", "HideRunPoint3", "HideRunPoint4"], 20, 30, RunnerWake.AtOnce),
        PartnerArrival = PartnerArrival.Strolls,
        ScrewLid = "Krishka",
    };
}
