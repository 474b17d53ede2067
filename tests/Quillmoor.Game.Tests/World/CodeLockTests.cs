/*
 * Taps the buttons of a keypad in a headless level and checks the typed entry, the solved state,
 * the lamps and the door. The entry keeps the last four digits, a new one pushing out the oldest,
 * so there is no need to clear a wrong attempt. The tests read the code from the globals once the
 * level has started and derive their digits from it. Helpers place the player before the keypad
 * and turn digit text into taps.
 */
using System.Numerics;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.World;

public sealed class CodeLockTests
{
    [Fact]
    public void Five_digits_ending_in_the_code_solve_the_lock_on_the_fifth_press()
    {
        var level = AtKeypad();
        string code = VariblesGlobal.CODEnumber;
        // Picks a digit that differs from the code's first, so four presses cannot match yet. For
        // code 4271 the presses 9, 4, 2, 7 leave 9427, and the fifth press, 1, makes it 4271.
        string first = code[0] == '9' ? "8" : "9";

        Type(level, first + code[..3]);
        Assert.Equal(first + code[..3], VariblesGlobal.CODEnumberEnter);
        Assert.False(Solved(level));
        Type(level, code[3..]);

        Assert.Equal(code, VariblesGlobal.CODEnumberEnter);
        Assert.True(Solved(level));
        Assert.True(Button(level, code[3]).ActivateCode);
        Assert.False(Lamp(level, "CodeColorRed"));
        Assert.True(Lamp(level, "CodeColorGreen"));
    }

    [Fact]
    public void A_wrong_entry_is_simply_overtyped_and_shows_nothing()
    {
        var level = AtKeypad();
        string code = VariblesGlobal.CODEnumber;
        // Moves each digit up by one, with 9 wrapping to 0, so 4279 becomes 5380 and every place
        // is wrong.
        string wrong = string.Concat(code.Select(c => (char)('0' + (c - '0' + 1) % 10)));

        Type(level, wrong);
        Assert.False(Solved(level));
        Assert.True(Lamp(level, "CodeColorRed"));
        Assert.False(Lamp(level, "CodeColorGreen"));
        Assert.Null(level.Message);

        Type(level, code);
        Assert.True(Solved(level));
    }

    [Fact]
    public void The_button_that_completed_the_code_types_nothing_more()
    {
        var level = AtKeypad();
        string code = VariblesGlobal.CODEnumber;
        Type(level, code);

        // If this button still typed, the entry 4271 would slide on to 2711.
        Type(level, code[3..]);

        Assert.Equal(code, VariblesGlobal.CODEnumberEnter);
    }

    [Fact]
    public void A_press_pushes_the_button_in_and_the_release_puts_it_back_even_when_too_slow()
    {
        var level = AtKeypad();
        var button = level.Object(LockKit.ButtonName(5));
        float rest = button.LocalPosition.X;

        level.Host.PointerDown(level.LookAt(button.Name).Host.ScreenPointOf(button));
        level.Step();
        Assert.Equal(rest + CODEnumber.PushDepth, button.LocalPosition.X, 4);
        // Holding this long makes the press too slow to count as a tap, so the entry must stay
        // empty although the button moved.
        level.Wait(0.4f);
        level.Host.PointerUp(level.Host.ScreenPointOf(button));
        level.Step();

        Assert.Equal(rest, button.LocalPosition.X, 4);
        Assert.Equal("", VariblesGlobal.CODEnumberEnter);
    }

    // In chapter 0 the code only turns the lamp green; in chapter 1 it swings the door behind the lock, once.
    [Theory]
    [InlineData("Game0", 0f)]
    [InlineData("Game1", -90f)]
    public void Solving_the_code_swings_the_chapter_one_door_once_however_often_it_matches_again(string chapter, float swing)
    {
        var level = AtKeypad();
        VariblesGlobal.sceneName = chapter;
        var door = level.Object("DoorCodeGen");
        float closed = door.LocalEulerAngles.Y;
        string code = VariblesGlobal.CODEnumber;
        // A second pad on the far side of the door has its own button for the last digit.
        var farSide = level.Scene.CreateObject("FarSideButton").Add(new CODEnumber { NameB = code[3..] });
        // Lets the new button be created before it is used.
        level.Step();

        Type(level, code);
        // The other buttons keep typing, and the far pad's button completes the code again, twice.
        Type(level, "0" + code[..3]);
        // For code 4271 the entry now reads 0427; the far button adds the 1 and matches a second
        // time.
        farSide.TakeObject();
        Assert.True(farSide.ActivateCode);
        Type(level, code[..3]);
        farSide.TakeObject();

        // A second swing would show up as a further 90 degrees. Both angles are brought into one
        // range first, since -90 and 270 are the same position.
        Assert.Equal(Rotate(closed + swing), Rotate(door.LocalEulerAngles.Y), 1);
    }

    private static WorldLevel AtKeypad()
    {
        var level = WorldLevel.Start();
        var keypad = level.Object("Keypad").Position;
        level.StandAt(new Vector3(keypad.X, 0f, keypad.Z - 1.2f));
        return level;
    }

    private static void Type(WorldLevel level, string digits)
    {
        foreach (char d in digits) level.Tap(LockKit.ButtonName(d - '0'));
    }

    private static CODEnumber Button(WorldLevel level, char digit) => level.Get<CODEnumber>(LockKit.ButtonName(digit - '0'));

    /// <summary>
    /// The solved flag sits on the button that completed the code, so all buttons have to be asked.
    /// </summary>
    private static bool Solved(WorldLevel level) =>
        Enumerable.Range(0, LockKit.ButtonCount).Any(d => level.Get<CODEnumber>(LockKit.ButtonName(d)).ActivateCode);

    private static bool Lamp(WorldLevel level, string name) => level.Get<MeshRenderer>(name).Enabled;

    /// <summary>
    /// The remainder keeps the sign in C#, so -90 gives -90, then 270 after adding 360. The second
    /// remainder brings 360 and above back below 360.
    /// </summary>
    private static float Rotate(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
