using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Icons;

/// <summary>
/// The level's shot button for the gun: spawned under the heads-up canvas at the start and shown
/// only while the gun is in hand. Its bullets only fly; what they hit decides for itself (the
/// skeleton king counts them), and there is no starting over.
/// </summary>
public sealed class GunShotButton : Behaviour, IFrameStep
{
    public const string Template = "UI/ButtonShot";

    public SceneObject? _Button;

    protected override void Create()
    {
        _Button = Spawn(Template, HudCanvas.Of(this));
        if (_Button.Get<ButtonShot>() is { } shot) shot._RunnerHits = false;
        _Button.FindChild("ButtonRestart")?.SetActive(false);
        Step();
    }

    public void Step()
    {
        bool armed = VariblesGlobal.SelectObject == HeldItems.GunSMG;
        if (_Button is { IsRemoved: false } button && button.ActiveSelf != armed) button.SetActive(armed);
    }
}
