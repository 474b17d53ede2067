using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Frontend.Ui;

/// <summary>The front end's look: night colours with a blood-red accent, and sizes big enough for a thumb.</summary>
public static class UiTheme
{
    public static readonly Color32 Night = new(9, 8, 12);
    public static readonly Color32 Dim = new(0, 0, 0, 185);
    public static readonly Color32 PanelEdge = new(104, 22, 24);
    public static readonly Color32 PanelFill = new(24, 19, 26, 246);
    public static readonly Color32 PanelInset = new(34, 28, 36, 255);
    public static readonly Color32 Blood = new(150, 26, 30);
    public static readonly Color32 Slate = new(52, 44, 54);
    public static readonly Color32 Bone = new(238, 228, 208);
    public static readonly Color32 Ash = new(166, 154, 140);
    public static readonly Color32 Gold = new(222, 178, 92);
    public static readonly Color32 Moss = new(70, 112, 64);

    public const float TitleSize = 66f;
    public const float HeadingSize = 46f;
    public const float ButtonTextSize = 42f;
    public const float BodySize = 34f;
    public const float SmallSize = 28f;

    /// <summary>The key action that closes the panel in front (Esc on the desktop); with no panel open it opens the settings.</summary>
    public const string BackKey = "Settings";

    public const float ButtonHeight = 112f;
    public const float Corner = 16f;
    public const float Gap = 24f;
}
