/*
 * Bundles into one ChapterRules value what the shared behaviours need for this chapter: scene
 * builders, templates, texts, item placements and the boys' settings. Its strings tie it to the
 * scene: the placements name objects and the tags of their places, which GameBonusItems creates,
 * so a rename there must be repeated here.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>The bonus chapter's rules for the shared behaviours: the forest, the car hand-over and the warehouse.</summary>
public static class GameBonusChapter
{
    public const string Scene = "GameBonus";

    /// <summary>
    /// In the first entry the left Scene is the ChapterRules member and the right one the constant
    /// above.
    /// </summary>
    public static readonly ChapterRules Rules = new()
    {
        Scene = Scene,
        Scenes = scenes =>
        {
            scenes.Add(Scene, GameBonusScene.Build);
            // Registered under the same constant that WinScene uses below, so the two names stay
            // in step.
            scenes.Add(GameBonusWinScene.Name, GameBonusWinScene.Build);
        },
        Templates = GameBonusTemplates.Register,
        Number = 3,
        Mark = "★",
        WinScene = GameBonusWinScene.Name,
        Missions = () => (VariblesGlobalText.Text131, VariblesGlobalText.Text132),
        LevelStart = new()
        {
            Placements =
            [
                new("PhoneCall", "SpawnPhone", WithRotation: true),
                new("gm_hammer_fake", "SpawnHammer"),
                new("gm_RedKey", "RedKey"),
            ],
        },
        PoliceEnding = GameBonusTemplates.PoliceEnding,
        PoliceCall = PoliceCallRules.AtThePhoneCamera,
        DropOffGoal = "/4",
        HidingBoys = new()
        {
            BoyHideHidden = new(7f, 7f),
            BoyHide2Hidden = new(17f, 17f),
            FleeOnTheWay = true,
        },
        BoyRun = new("Point1", 26, 30),
        BoyHideRun = new(["HideRunPoint3"], 20, 30, RunnerWake.Within(25f)),
        PartnerArrival = PartnerArrival.Strolls,
    };
}
