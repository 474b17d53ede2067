/*
 * Checks the game's static state: what a reset leaves in it, that the reset reaches each writable
 * static field, and that player choices outlive a scene change. The first two tests work by
 * reflection, so a newly added static field is covered without editing them, unless it needs a
 * start value listed in NotBlankAtStart or a new case in TryChange. The fields are shared by the
 * whole process, so both tests call GameStatics.Reset before they read anything.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Core;

public sealed class GlobalStateTests
{
    // The values a fresh start has besides the zero, false, empty and none of every other field.
    private static readonly Dictionary<string, object?> NotBlankAtStart = new()
    {
        ["SelectCharacter"] = 2,
        ["MeRun"] = true,
        ["MouseLookControll"] = true,
        ["Sensitivity"] = 0.4f,
        ["AdTimeLeft"] = 300f,
        ["infoboxText"] = "Test",
        ["ADinter"] = AdUnits.Interstitial,
        ["ADrewad"] = AdUnits.Rewarded,
        ["ADapp"] = AdUnits.App,
        ["ADbanner"] = AdUnits.Banner,
    };

    // Settings the desktop writes from its command line before the game starts; a start keeps them.
    private static readonly HashSet<string> Settings = new(StringComparer.Ordinal)
    {
        "Quillmoor.Game.Core.SaveSettings.serverBase",
    };

    [Fact]
    public void A_new_run_starts_with_Grandpa_upright_sensitivity_0_4_no_language_and_every_other_value_blank()
    {
        GameStatics.Reset();

        // Mismatches are collected rather than asserted one by one, so a failure names all the
        // wrong fields at once.
        var wrong = new List<string>();
        foreach (var field in typeof(VariblesGlobal).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // A field missing from the table must be blank for its type: a new int is expected to
            // be 0, a new string "" and a new object reference null.
            object? expected = NotBlankAtStart.TryGetValue(field.Name, out var value) ? value : Blank(field.FieldType);
            object? actual = field.GetValue(null);
            if (!Equals(expected, actual)) wrong.Add($"{field.Name} = {actual ?? "null"}, expected {expected ?? "null"}");
        }
        Assert.Empty(wrong);
        Assert.Null(LoadGame._CanvasStatic);
        Assert.Equal(0, HalloweenGlobal.ZombiesCol + HalloweenGlobal.PumkinBreakCol + HalloweenGlobal.StateAxe + HalloweenGlobal.StateMolotok + HalloweenGlobal.PumkinBee);
    }

    [Fact]
    public void The_reset_puts_back_every_static_value_of_the_game()
    {
        // The order matters: reset, record the fresh values, change each field, reset again,
        // compare. Recording before the first reset would take whatever an earlier test left
        // behind as the fresh state.
        var fields = GameStaticFields();
        GameStatics.Reset();
        var fresh = fields.ToDictionary(f => f, f => f.GetValue(null));

        var unchangeable = new List<string>();
        foreach (var field in fields)
        {
            // A field that could not be changed would pass the comparison without proving
            // anything, so it is reported as a failure of its own.
            if (!TryChange(field)) unchangeable.Add($"{Describe(field)} ({field.FieldType.Name}): teach this test to change it");
        }
        GameStatics.Reset();

        var forgotten = fields.Where(f => !Equals(fresh[f], f.GetValue(null))).Select(Describe);
        Assert.Empty(unchangeable);
        Assert.Empty(forgotten);
        // Guards the scan itself: with an empty field list both checks above would pass.
        Assert.Contains(fields, f => f.Name == nameof(VariblesGlobal.MatGlobal));
    }

    [Fact]
    public void Choices_written_in_one_scene_are_still_there_in_the_next()
    {
        var host = FixtureBoot.Start(FixtureBoot.MainMenu);
        host.Step();
        VariblesGlobal.SelectChapter = 666;
        VariblesGlobal.GameMode = 2;
        VariblesGlobal.SelectCharacter = 1;
        VariblesGlobal.SelectLanguage = "German";

        host.Platform.LoadScene("Game1");
        host.Step(2);

        Assert.Equal("Game1", host.Scene.Name);
        Assert.Equal((666, 2, 1, "German"), (VariblesGlobal.SelectChapter, VariblesGlobal.GameMode, VariblesGlobal.SelectCharacter, VariblesGlobal.SelectLanguage));
    }

    /// <summary>
    /// Strings count as blank when empty, not null, so a string field left at null is reported by
    /// the first test.
    /// </summary>
    private static object? Blank(Type type) =>
        type == typeof(string) ? "" : type.IsValueType ? Activator.CreateInstance(type) : null;

    // Every writable static field of the game, the backing fields of static auto-properties included.
    private static List<FieldInfo> GameStaticFields() =>
        typeof(VariblesGlobal).Assembly.GetTypes()
            .Where(t => t.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly && (!f.Name.Contains('<') || f.Name.EndsWith("k__BackingField", StringComparison.Ordinal)))
            .Where(f => !Settings.Contains(Describe(f)))
            .ToList();

    private static string Describe(FieldInfo f) => $"{f.DeclaringType!.FullName}.{f.Name}";

    /// <summary>
    /// One shared object for all scene object fields that are null after a reset, since TryChange
    /// needs some non-null reference to put there.
    /// </summary>
    private static readonly SceneObject SomeObject = MakeSomeObject();

    private static SceneObject MakeSomeObject()
    {
        var platform = new Platform(ServiceSet.ForTests());
        platform.Scenes.Add("Scratch", scene => scene.CreateObject("Something"));
        platform.LoadSceneNow("Scratch");
        return platform.CurrentScene.Find("Something")!;
    }

    /// <summary>
    /// Writes a different value into the field and returns true, or returns false and leaves the
    /// field alone when no case yields a different one.
    /// </summary>
    private static bool TryChange(FieldInfo field)
    {
        object? value = field.GetValue(null);
        // The order of cases matters: strings are handled before the general rule that sets a
        // non-null reference to null. A null of a type not listed, or an unlisted struct, falls
        // through to the last case unchanged. For example, 0.4f becomes 7.9f and "" becomes
        // "~changed".
        object? changed = value switch
        {
            int i => i + 7,
            long l => l + 7,
            float f => f + 7.5f,
            double d => d + 7.5,
            bool b => !b,
            System.Numerics.Vector3 v => v + System.Numerics.Vector3.One,
            string s => s + "~changed",
            Enum e => Enum.ToObject(e.GetType(), Convert.ToInt64(e) + 1),
            null when field.FieldType == typeof(SceneObject) => SomeObject,
            null when field.FieldType == typeof(Material) => new Material("changed", default),
            not null when !field.FieldType.IsValueType => null,
            _ => value,
        };
        if (Equals(changed, value)) return false;
        field.SetValue(null, changed);
        return true;
    }
}
