/*
 * Assembles the level's in-game canvas from code: Register stores Build under Path, and Build adds
 * the Canvas component to the object it is given, then runs six helpers that each hang their own
 * named children on it. Icons and counters get a fixed size and an offset from an anchor through
 * Ui, while the look area takes a fraction of the parent through Area. Pressable pieces share one
 * pattern: a component goes on the object, then Icon adds the picture and button, and Bind ties
 * that button to a method of the component by name. The helpers keep no state; what changes during
 * play lives in the components they add.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Quillmoor.Game.Content.UI;
using Quillmoor.Game.Player;
using Quillmoor.Game.Player.Icons;
using Quillmoor.Game.Player.Movement;
using static Quillmoor.Game.Content.Hud.HudLayout;

namespace Quillmoor.Game.Content.Hud;

/// <summary>
/// The heads-up canvas "Canvas" of a level, laid out as a phone game's: counters at the top, the
/// crosshair and the look description in the middle, the movement stick at the bottom left, the
/// look area over the right of the screen, and the action icons at the bottom right, each also
/// pressed by its key on the desktop. The middle of the screen stays free for taps on the world.
/// </summary>
public static class LevelHudTemplate
{
    public const string Path = "Hud/Canvas";

    public static void Register(Templates templates) => templates.Add(Path, Build);

    public static void Build(SceneObject canvas)
    {
        canvas.Add(new Canvas());
        LookArea(canvas);
        Counters(canvas);
        Middle(canvas);
        MoveStick(canvas);
        Actions(canvas);
        Menus(canvas);
    }

    /// <summary>
    /// Both objects span the same rectangle, from 58% to 100% of the width and 20% to 100% of the
    /// height, so a change to one area needs the same change in the other.
    /// </summary>
    private static void LookArea(SceneObject canvas)
    {
        var field = canvas.AddChild("TouchField").Area(0.58f, 0.2f, 1f, 1f);
        field.Add(new TouchField());
        field.Add(new FixedTouchField());
        var look = canvas.AddChild("Fixed Joystick2").Area(0.58f, 0.2f, 1f, 1f);
        look.Add(new FloatingJoystick { Radius = 120f });
        look.Add(new LookStickMoved());
    }

    // The chapter's progress at the top left: caught boys, then mushrooms where the chapter collects them.
    private static void Counters(SceneObject canvas)
    {
        // BoysCounter holds only the picture, which it hides when there is no boys' progress; the
        // text is reached by its name, so keep "ColsBoysText" as it is.
        var boys = canvas.AddChild("BoysCount").Ui(0f, 0f, 300, 84, 36, 36);
        boys.Add(new BoysCounter { Picture = CounterPicture(boys, "IcoBoys", IconNames.Boy) });
        CounterText(boys, "ColsBoysText");

        // Starts at 346, 10 units past the boys' counter (36 + 300). MushroomCounter is handed
        // both picture and text, because it switches both off in chapters without mushrooms and
        // rewrites the text itself.
        var mushrooms = canvas.AddChild("MushroomsCount").Ui(0f, 0f, 300, 84, 346, 36);
        mushrooms.Add(new MushroomCounter
        {
            Picture = CounterPicture(mushrooms, "IcoMushrooms", IconNames.Mushroom),
            Count = CounterText(mushrooms, "ColsMushroomsText"),
        });

        canvas.AddChild("IcoTimer").Ui(1f, 0f, 84, 84, -250, 36).Add(new UiImage { Sprite = Clock, Color = new Color32(230, 150, 70, 235) });
        canvas.AddChild("TimerLeftText").Ui(1f, 0f, 200, 84, -36, 36)
            .Add(new UiText { FontSize = 56f, Bold = true, Color = HudKit.LightText, Align = TextAlign.Left });
    }

    private static UiImage CounterPicture(SceneObject counter, string name, string sprite) =>
        counter.AddChild(name).Ui(0f, 0.5f, 84, 84, 0, 0).Add(new UiImage { Sprite = sprite, Color = IconLight });

    /// <summary>
    /// The text starts at 96, 12 units clear of the 84-wide picture.
    /// </summary>
    private static UiText CounterText(SceneObject counter, string name) =>
        counter.AddChild(name).Ui(0f, 0.5f, 210, 84, 96, 0)
            .Add(new UiText { FontSize = 52f, Bold = true, Color = HudKit.LightText, Align = TextAlign.Left });

    private static void Middle(SceneObject canvas)
    {
        var crosshair = canvas.AddChild("mPricel").Ui(0.5f, 0.5f, 44, 44);
        // Added before the image, which takes its first sprite name from this component.
        var sprites = crosshair.Add(new mPricel());
        crosshair.Add(new UiImage { Sprite = sprites.Pricel1, Color = new Color32(255, 255, 255, 220) });
        canvas.AddChild("TextDeskObject").Ui(0.5f, 0.5f, 900, 64, 0, 84)
            .Add(new UiText { FontSize = 40f, Bold = true, Color = new Color32(250, 230, 170) });
    }

    private static void MoveStick(SceneObject canvas)
    {
        var ring = canvas.AddChild("Fixed Joystick").Ui(0f, 1f, 300, 300, 110, -90);
        var ringPicture = ring.Add(new UiImage { Sprite = Round, Color = StickRing });
        var stick = ring.Add(new FixedJoystick());
        // The ring's radius is 150 and the knob's 60, so JoystickKnob's default Travel of 90
        // brings the knob's edge just to the ring at full push. Resize either one and Travel must
        // follow.
        var knob = ring.AddChild("Handle").Ui(0.5f, 0.5f, 120, 120);
        var knobPicture = knob.Add(new UiImage { Sprite = Round, Color = StickKnob });
        knob.Add(new JoystickKnob { Stick = stick });
        // Both pictures must be listed with their colours already set: their alphas (120 and 170)
        // are remembered at creation, set to 0 for mouse and keys, and restored for other input.
        ring.Add(new TouchSticksShown { Stick = stick, Pictures = [ringPicture, knobPicture] });
        canvas.AddChild("JoyButton").Ui(0f, 1f, 1, 1);
    }

    private static void Actions(SceneObject canvas)
    {
        var punchIcon = canvas.AddChild("IcoPunch").Ui(1f, 1f, 210, 210, -90, -110);
        var punch = punchIcon.Add(new IcoPunch());
        // The shot button in HudIconTemplates answers to the same "Attack" key.
        Icon(punchIcon, Hand, "Attack", new Color32(255, 120, 100, 240)).Bind(punch, nameof(IcoPunch.ClickIco));

        var dropIcon = canvas.AddChild("IcoDropDown").Ui(1f, 1f, 140, 140, -340, -80);
        var drop = dropIcon.Add(new IcoDropDown());
        Icon(dropIcon, Drop, "Drop").Bind(drop, nameof(IcoDropDown.ClickIco));

        canvas.AddChild("IcoSetTrap").Ui(1f, 1f, 0, 0);

        var crouchControl = canvas.AddChild("IcoCrouch").Ui(1f, 1f, 140, 140, -340, -250);
        // One component on the parent serves two buttons that fill the same square and share the
        // "Crouch" key, one bound to HumanDown and the other to HumanUp.
        var crouch = crouchControl.Add(new IcoDown { PositionUP = true });
        Icon(crouchControl.AddChild("IcoDown").UiFill(), Crouch, "Crouch").Bind(crouch, nameof(IcoDown.HumanDown));
        Icon(crouchControl.AddChild("IcoUp").UiFill(), Stand, "Crouch").Bind(crouch, nameof(IcoDown.HumanUp));
    }

    private static void Menus(SceneObject canvas)
    {
        var setupIcon = canvas.AddChild("IcoSetup").Ui(1f, 0f, 96, 96, -36, 140);
        var setup = setupIcon.Add(new IcoSetup());
        Icon(setupIcon, Settings, "Settings").Bind(setup, nameof(IcoSetup.GetSetup));

        var taskIcon = canvas.AddChild("IcoTask").Ui(1f, 0f, 96, 96, -152, 140);
        var task = taskIcon.Add(new IcoTask());
        // The sprite name is qualified because a bare Task can clash with
        // System.Threading.Tasks.Task.
        Icon(taskIcon, HudLayout.Task, "Task").Bind(task, nameof(IcoTask.ShowTaskGame));
    }
}
