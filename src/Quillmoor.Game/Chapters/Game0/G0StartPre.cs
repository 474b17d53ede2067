using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The first stage of chapter 0's opening: two boys at the garden fence tell each other a horror
/// story. Its animation ends the stage by calling <see cref="StopAnimPreStart"/>, which hands over
/// to the second stage on "PromoCamera"; the skip button ends it at once without the second stage.
/// </summary>
public sealed class G0StartPre : Behaviour, IFrameStep
{
    public const float FirstLineAt = 1f;
    public const float SecondLineAt = 6f;

    public SceneObject? PromoCamera;
    public SceneObject? Fixed_Joystick;
    public SceneObject? Handle;
    public SceneObject? FirstPersonCharacter;
    public float TimerLeft;
    public int State;

    protected override void Create()
    {
        VariblesGlobal.PropuskPromo = 0;
        Fixed_Joystick = Find("Fixed Joystick");
        Handle = Find("Handle");
        ShowStick(false);
        PromoCamera = Require("PromoCamera");
        PromoCamera.SetActive(false);
        FirstPersonCharacter = Require("FirstPersonCharacter");
        SetListener(false);
    }

    public void Step()
    {
        TimerLeft += Time.DeltaTime;
        if (TimerLeft >= FirstLineAt && State == 0)
        {
            State = 1;
            InfoBox.Show(this, VariblesGlobalText.Text25);
        }
        if (TimerLeft >= SecondLineAt && State == 1)
        {
            State = 2;
            InfoBox.Show(this, VariblesGlobalText.Text26);
        }

        if (VariblesGlobal.PropuskPromo != 1) return;
        ShowStick(true);
        SetListener(true);
        Destroy(Owner);
    }

    /// <summary>Called by the first stage's animation when it ends.</summary>
    public void StopAnimPreStart()
    {
        ShowStick(true);
        PromoCamera?.SetActive(true);
        SetListener(true);
        Destroy(Find("BtnPropusk"));
        Destroy(Owner);
    }

    private void ShowStick(bool shown)
    {
        foreach (var part in new[] { Fixed_Joystick, Handle })
            if (part?.Get<UiImage>() is { } image) image.Enabled = shown;
    }

    private void SetListener(bool on)
    {
        if (FirstPersonCharacter?.Get<AudioListener>() is { } listener) listener.Enabled = on;
    }
}
