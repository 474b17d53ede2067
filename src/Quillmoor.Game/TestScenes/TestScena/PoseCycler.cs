using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.TestScena;

/// <summary>Switches the figure's animation flag to the next pose every few seconds and names the pose on its label and on the HUD.</summary>
internal sealed class PoseCycler : Behaviour, IFrameStep
{
    public static readonly string[] Cycle = { "walk", "run", "hide", "trap", "lie", "sit", "crouch", "idle", "yelling" };

    /// <summary>The sound a pose starts with, spawned where the boy is.</summary>
    private static readonly Dictionary<string, string> Voices = new()
    {
        ["run"] = "Sound/SoundBoyStrah", ["hide"] = "Sound/SoundKashel", ["trap"] = "Sound/SoundTrapKill",
        ["lie"] = "Sound/SoundKick", ["yelling"] = "Sound/SoundBoyCry",
    };

    public float SecondsPerPose = 2.5f;

    private Animator? animator;
    private Label3D? label;
    private UiText? hudText;
    private UiImage? crosshair;
    private int index;
    private float timer;

    public string CurrentPose => Cycle[index];

    protected override void Create()
    {
        animator = Owner.Get<Animator>();
        label = Owner.FindChild("BoyLabel")?.Get<Label3D>();
        hudText = Find("TextDeskObject")?.Get<UiText>();
        crosshair = Find("Pricel")?.Get<UiImage>();
        Show();
    }

    public void Step()
    {
        timer += Time.DeltaTime;
        if (timer < SecondsPerPose) return;
        timer = 0;
        index = (index + 1) % Cycle.Length;
        Show();
        if (Voices.TryGetValue(CurrentPose, out var sound) && Platform.Templates.Contains(sound))
            Spawn(sound, Owner.Position + new System.Numerics.Vector3(0, 1.2f, 0));
    }

    private void Show()
    {
        if (animator is not null)
        {
            foreach (var flag in animator.FlagNames.ToArray()) animator.SetBool(flag, false);
            animator.SetBool(CurrentPose, true);
        }
        if (label is not null) label.Text = CurrentPose;
        if (hudText is not null) hudText.Text = CurrentPose;
        // The crosshair lights up on every other pose, as it does when the player looks at something takeable.
        if (crosshair is not null) crosshair.Sprite = index % 2 == 0 ? Content.Icons.IconNames.Crosshair : Content.Icons.IconNames.CrosshairActive;
    }
}
