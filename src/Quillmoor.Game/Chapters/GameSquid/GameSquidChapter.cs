/*
 * Gathers the squid chapter's settings into one ChapterRules value, pairing the scene's name with
 * GameSquidScene.Build and the template hook with GameSquidTemplates.Register. Its strings are
 * keys: the item names, tags and point names in it must match what GameSquidItems and
 * GameSquidCast put in the scene.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>The squid chapter's rules for the shared behaviours: the cage drop-off before the red-light game.</summary>
public static class GameSquidChapter
{
    public const string Scene = "GameSquid";

    /// <summary>
    /// Missions and BodyPickUpMessage are lambdas, so their texts are read when asked for, not when
    /// this field is initialised.
    /// </summary>
    public static readonly ChapterRules Rules = new()
    {
        Scene = Scene,
        Scenes = scenes => scenes.Add(Scene, GameSquidScene.Build),
        Templates = GameSquidTemplates.Register,
        Number = 4,
        Mark = "○△□",
        Missions = () => (VariblesGlobalText.Text131, VariblesGlobalText.Text132),
        LevelStart = new()
        {
            Placements =
            [
                new("gm_RedKey", "RedKey"),
                new("gm_hammer_fake", "SpawnHammer"),
            ],
        },
        PoliceEnding = GameSquidTemplates.PoliceEnding,
        PoliceCall = PoliceCallRules.AtThePhoneCamera,
        DropOffGoal = "/4",
        BodyPickUpMessage = () => VariblesGlobalText.Text152,
        HidingBoys = new()
        {
            BoyHideHidden = new(6f, 6f),
            BoyHide2Hidden = new(40f, 40f),
            BoyHide2AtCreation = new(40f, 40f),
            FleeOnTheWay = true,
        },
        BoyRun = new("Point1", 34, 37),
        BoyHideRun = new(["HideRunPoint3"], 20, 30, RunnerWake.Within(35f)),
        PartnerArrival = PartnerArrival.Strolls,
    };
}
