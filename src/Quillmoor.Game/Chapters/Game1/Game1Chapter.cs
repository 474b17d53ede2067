/*
 * Describes chapter 1 as one static ChapterRules value: the scene builders, the template
 * registration, and the names and numbers that set this chapter apart.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>Chapter 1's rules for the shared behaviours: the house with the alarm cable and the back room.</summary>
public static class Game1Chapter
{
    public const string Scene = "Game1";

    /// <summary>
    /// Names such as "PointMaPaN1" and "DoorCodeGen" repeat those Game1Cast and Game1Doors give
    /// their objects, so a rename has to be made in both places. The "/4" likewise goes with the
    /// four CaptiveSeats. The texts sit in lambdas, so they are read when asked for, not once when
    /// this field is initialised.
    /// </summary>
    public static readonly ChapterRules Rules = new()
    {
        Scene = Scene,
        Scenes = scenes =>
        {
            // Both scenes are registered under the same constants that Scene and WinScene hold,
            // which keeps the names in step.
            scenes.Add(Scene, Game1Scene.Build);
            scenes.Add(Game1WinScene.Name, Game1WinScene.Build);
        },
        Templates = Game1Templates.Register,
        Number = 1,
        Mark = "2",
        WinScene = Game1WinScene.Name,
        Missions = () => (VariblesGlobalText.Text110, VariblesGlobalText.Text111),
        LevelStart = new()
        {
            Placements =
            [
                new("PhoneCall", "SpawnPhone", WithRotation: true),
                new("gm_RedKey", "RedKey"),
                new("gm_kusachki", "Kusachki"),
                new("gm_screwdriver", "SpawnScrewdriver"),
                new("gm_hammer_fake", "SpawnHammer"),
                new("gm_wrench01", "SpawnWrench"),
                new("gm_Saw", "SpawnSaw"),
                new("gm_tabcode", "SpawnTabCode"),
            ],
        },
        PoliceEnding = Game1Templates.PoliceEnding,
        PoliceCall = PoliceCallRules.AtThePhoneCamera,
        DropOffGoal = "/4",
        BodyPickUpMessage = () => VariblesGlobalText.Text109,
        HidingBoys = new()
        {
            BoyHideHidden = new(null, 4f),
            BoyHide2Hidden = new(null, 4f),
        },
        // He waits crouched until the player is right by his first point, and stands up there.
        BoyRun = new("BoyRunPoint1", 17, 18, WakeReach: 7f, WakeSetsOff: false),
        BoyHideRun = new(["HideRunPointYu5"], 10, 20, RunnerWake.AtOnce),
        PartnerArrival = new() { HintPoint = "PointMaPaN1" },
        ScrewLid = "Krishka2",
        CodeDoor = "DoorCodeGen",
    };
}
