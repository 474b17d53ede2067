using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content.Hud;

/// <summary>
/// The on-screen movement stick shows only to a player who plays by touch or with a gamepad. With
/// mouse and keys it is neither drawn nor in the way of a click; the keys still push it, so the
/// player walks as before. An opening that hides the stick's pictures hides them whatever this says.
/// </summary>
public sealed class TouchSticksShown : Behaviour, IFrameStep
{
    public FixedJoystick? Stick;
    public UiImage[] Pictures = [];

    private byte[] shownAlpha = [];
    private bool? shown;

    protected override void Create() => shownAlpha = Pictures.Select(p => p.Color.A).ToArray();

    public void Step()
    {
        bool show = Platform.Input.Scheme != InputScheme.MouseAndKeys;
        if (show == shown) return;
        shown = show;
        for (int i = 0; i < Pictures.Length; i++) Pictures[i].SetAlpha(show ? shownAlpha[i] : (byte)0);
        if (Stick is not null) Stick.RaycastTarget = show;
    }
}
