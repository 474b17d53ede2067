using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// While captions are on, every sound of the <see cref="CaptionTable"/> that starts shows as a
/// bracketed line with the side it came from, for <see cref="Seconds"/>; at most
/// <see cref="MaxLines"/> at once, the oldest giving way, and a line already shown is renewed
/// rather than doubled. It reads the sounds as they are played, so no sound source knows of it.
/// Its canvas draws over the heads-up display and stays up while openings and endings hide that.
/// </summary>
public sealed class Captions : Behaviour, IFrameStep
{
    public const string ObjectName = "Captions";
    public const float Seconds = 3f;
    public const int MaxLines = 2;

    private readonly List<(string Text, double Until)> shown = new();
    private long soundsSeen;
    private UiText[] lines = [];
    private UiImage[] bands = [];
    private int preferencesSeen = -1;
    private bool on;

    /// <summary>The lines on screen, oldest first.</summary>
    public IReadOnlyList<string> Lines => shown.Select(s => s.Text).ToList();

    /// <summary>Makes the caption canvas of a level scene.</summary>
    public static SceneObject Build(Scene scene)
    {
        var root = scene.CreateObject(ObjectName);
        root.Add(new Canvas { SortOrder = 40 });
        var captions = root.Add(new Captions());
        var texts = new UiText[MaxLines];
        var bands = new UiImage[MaxLines];
        for (int i = 0; i < MaxLines; i++)
        {
            // A dark band behind each line keeps it readable over a bright or busy view; it shows only with its line.
            var band = UiBuild.Image(root, "CaptionBand" + i, new Color32(0, 0, 0, 150), 0.5f, 1f, 1000, 58, 0, -170 + (i - MaxLines + 1) * 64, corner: 12);
            bands[i] = band.Get<UiImage>()!;
            bands[i].Enabled = false;
            texts[i] = UiBuild.Label(band, "CaptionLine" + i, "", UiTheme.BodySize, 0.5f, 0.5f, 980, 58, color: UiTheme.Bone).Get<UiText>()!;
        }
        captions.lines = texts;
        captions.bands = bands;
        return root;
    }

    protected override void Create() => soundsSeen = Platform.Audio.Total;

    public void Step()
    {
        if (preferencesSeen != PlayerPreferences.Version)
        {
            preferencesSeen = PlayerPreferences.Version;
            on = PlayerPreferences.Captions(Platform.Services.Store);
        }
        foreach (var sound in Platform.Audio.Since(soundsSeen))
            if (on && CaptionTable.ByClip.TryGetValue(sound.Clip, out int key)) Show(Line(key, sound));
        soundsSeen = Platform.Audio.Total;
        shown.RemoveAll(s => s.Until <= Time.Now || !on);
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i].Text = i < shown.Count ? shown[i].Text : "";
            bands[i].Enabled = i < shown.Count;
        }
    }

    private string Line(int key, Engine.Audio.PlayedSound sound)
    {
        var side = CaptionSide.None;
        if (Camera.Active(Scene)?.Owner is { } ear)
            side = CaptionSides.Of(ear.Position, ear.Forward, ear.Right, sound.Position, sound.Spatial);
        string text = VariblesGlobalText.Get(key);
        return side switch
        {
            CaptionSide.Left => $"[{text}] ← {VariblesGlobalText.Get(TextKeys.Options.SideLeft)}",
            CaptionSide.Right => $"[{text}] → {VariblesGlobalText.Get(TextKeys.Options.SideRight)}",
            CaptionSide.Behind => $"[{text}] ↓ {VariblesGlobalText.Get(TextKeys.Options.SideBehind)}",
            _ => $"[{text}]",
        };
    }

    private void Show(string text)
    {
        shown.RemoveAll(s => s.Text == text);
        if (shown.Count >= MaxLines) shown.RemoveAt(0);
        shown.Add((text, Time.Now + Seconds));
    }
}
