/*
 * Collects in one ChapterRules value what the shared code needs for this chapter: its scenes,
 * templates and settings. The texts are given as lambdas, so VariblesGlobalText is read when they
 * are called and not when Rules is built.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>The Halloween chapter's rules for the shared behaviours: skeletons, the captive partner and the temple.</summary>
public static class HalloweenChapter
{
    public const string Scene = "halloween";

    public static readonly ChapterRules Rules = new()
    {
        Scene = Scene,
        Scenes = scenes =>
        {
            scenes.Add(Scene, HalloweenScene.Build);
            // Registered under the same constant that WinScene uses below, which keeps the two
            // names in step.
            scenes.Add(FinalHalloweenScene.Name, FinalHalloweenScene.Build);
        },
        Templates = HalloweenTemplates.Register,
        Number = 666,
        Mark = "☾",
        WinScene = FinalHalloweenScene.Name,
        Missions = () => (VariblesGlobalText.Text145, VariblesGlobalText.Text146),
        LevelStart = new()
        {
            StopsClock = true,
        },
        DropOffGoal = "/3",
        BoyRun = new("Point1", 17, 18),
        Skeletons = new()
        {
            ClosingSceneSpeeds = new(0.8f, 4f, 1f),
            BoyStart = new(17, 18),
        },
        PartnerArrival = PartnerArrival.Strolls,
        PhoneShopRefusal = () => VariblesGlobalText.Text147,
    };
}
