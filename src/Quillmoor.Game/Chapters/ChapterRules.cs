using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters;

/// <summary>
/// What one chapter's scene asks of the shared behaviours: the level bootstrap's placements, the
/// police ending and the telephone call, the boys' distances and first points, the body's pick-up
/// message, the drop-off count, the win scene and the missions. Each chapter defines its record in
/// its own folder; the shared behaviours look it up by the scene name (<see cref="ChapterBook"/>)
/// and never switch on a scene name themselves. A value left out is a rule the chapter does not have.
/// </summary>
public sealed record ChapterRules
{
    /// <summary>The scene the chapter plays in ("Game0", "halloween" …).</summary>
    public required string Scene { get; init; }

    /// <summary>Registers the chapter's scenes (its level and its closing scene) by name.</summary>
    public Action<SceneRegistry>? Scenes { get; init; }

    /// <summary>Registers the chapter's own templates (its police ending, its props).</summary>
    public Action<Templates>? Templates { get; init; }

    /// <summary>The `SelectChapter` value the chapter list writes for it; null for a scene the list does not offer.</summary>
    public int? Number { get; init; }

    /// <summary>
    /// What the player sees it called: the big mark on its card in the chapter list ("1" for the
    /// first chapter, "★" for the bonus one), and the same in its title as it opens.
    /// </summary>
    public string? Mark { get; init; }

    /// <summary>The scene a won chapter loads; null where the chapter has none of its own.</summary>
    public string? WinScene { get; init; }

    /// <summary>The main and the additional mission text, read from the text table when asked.</summary>
    public Func<(string Main, string Extra)>? Missions { get; init; }

    public LevelStartRules LevelStart { get; init; } = LevelStartRules.Plain;

    /// <summary>The police ending's template, spawned when the clock runs out and when the police arrive after a call.</summary>
    public string? PoliceEnding { get; init; }

    public PoliceCallRules PoliceCall { get; init; } = PoliceCallRules.None;

    /// <summary>Count text after the delivered boys in "ColsBoysText" ("/3"), shown from the level's start.</summary>
    public string? DropOffGoal { get; init; }

    /// <summary>The mushrooms the additional mission asks for; the heads-up display and the task panel count towards it.</summary>
    public int? MushroomGoal { get; init; }

    /// <summary>The message shown when the player picks up a struck boy's body.</summary>
    public Func<string>? BodyPickUpMessage { get; init; }

    public HidingBoyRules HidingBoys { get; init; } = HidingBoyRules.None;

    /// <summary>Where a running boy starts and what wakes him; null: he has no start here.</summary>
    public BoyRunRules? BoyRun { get; init; }

    /// <summary>Where a boy who hides in furniture starts and what wakes him; null: he has no start here.</summary>
    public BoyHideRunRules? BoyHideRun { get; init; }

    /// <summary>What the chapter's skeletons do that they do nowhere else; null: nothing.</summary>
    public SkeletonRules? Skeletons { get; init; }

    /// <summary>How the partner goes on after reaching the point he walked to; null: he stays there.</summary>
    public PartnerArrival? PartnerArrival { get; init; }

    /// <summary>The lid that falls away when the fourth screw is out.</summary>
    public string? ScrewLid { get; init; }

    /// <summary>The door that swings open the first time the wall keypad's code is typed.</summary>
    public string? CodeDoor { get; init; }

    /// <summary>The chapter never plays its opening: the skip button skips it at once.</summary>
    public bool SkipsOpening { get; init; }

    /// <summary>What the telephone's shop call answers instead of opening the shop; null: the shop opens.</summary>
    public Func<string>? PhoneShopRefusal { get; init; }

    /// <summary>The rules of a scene that is not a chapter (menus, test rooms): none of the chapter rules apply.</summary>
    public static ChapterRules None(string scene) => new() { Scene = scene };
}
