/*
 * Runs a small state machine on each lever: _State 0 has no handle, 1 has one fitted, and 2 is
 * pulled and no longer answers taps. A press only notes the time, and the release does the work if
 * it comes soon enough and the player is still in reach. The static count links the levers, so the
 * pull that brings it to two finds the slab and starts _Action, which hands over to _Action2 once
 * the slab has moved.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// A grave lever that lacks its handle: a bone fits as one, and a second tap pulls it. With both
/// grave levers pulled the slab "GraveSquareSmall" slides aside while the crypt camera watches.
/// </summary>
public sealed class HG_lever : Behaviour, ITapHandler
{
    public const float Reach = 3f;
    public const string Slab = "GraveSquareSmall";
    public const float SlideSeconds = 2f, SlideSpeed = 3f, CameraHoldSeconds = 2f;
    public static readonly Vector3 HandleUp = new(50f, 0f, 0f), HandlePulled = new(-80f, 0f, 0f);

    /// <summary>The grave levers pulled, shared by all of them.</summary>
    public static int _ColsRichag;

    public SceneObject? _Richag;
    public SceneObject? _CameraCenterSklep;
    public SceneObject? _Player;
    public double _ClickTime = TapRule.NoPress;
    public int _State;
    public SceneObject? _GraveSquareSmall;
    public SceneObject? _Sound;

    protected override void Create()
    {
        // The count is static and outlives a scene, so it is cleared here to keep pulls from an
        // earlier visit out. Each lever clears it, which is harmless only while all levers are
        // created before the first pull.
        _ColsRichag = 0;
        _Player = Find(TapRule.PlayerRig);
        if (Owner.Get<ObjectDesk>() is null) Owner.Add(new ObjectDesk { Index = ObjectDesk.NoDescription });
        if (_Richag is not null)
        {
            _Richag.LocalEulerAngles = HandleUp;
            _Richag.SetActive(false);
        }
        _CameraCenterSklep?.SetActive(false);
    }

    public void OnTapPress()
    {
        if (!TapRule.Within(_Player, Owner, Reach)) return;
        if (_State == 1) _ClickTime = Time.Now;
        else if (_State == 0)
        {
            // Without the bone selected no press time is noted, so the release that follows finds
            // no fresh press and only the hint is shown.
            if (VariblesGlobal.SelectObject == "Bone") _ClickTime = Time.Now;
            else InfoBox.Show(this, VariblesGlobalText.Text141);
        }
    }

    public void OnTapRelease()
    {
        if (Time.Since(_ClickTime) > TapRule.Window || !TapRule.Within(_Player, Owner, Reach)) return;
        if (_State == 0) FitHandle();
        else if (_State == 1) Pull();
    }

    private void FitHandle()
    {
        _Richag?.SetActive(true);
        _State = 1;
        VariblesGlobal.ActionDropDown = 3;
        _Sound = Spawn("Sound/SoundTake", Owner.Position);
    }

    private void Pull()
    {
        _Sound = Spawn("Sound/SoundTake", Owner.Position);
        _ColsRichag += 1;
        if (_Richag is not null) _Richag.LocalEulerAngles = HandlePulled;
        _State = 2;
        // _State is already 2, so a lever cannot be counted twice. The first lever stops here, and
        // the second one alone runs the slide and the camera.
        if (_ColsRichag < 2) return;
        _GraveSquareSmall = Find(Slab);
        _CameraCenterSklep?.SetActive(true);
        StartRoutine(_Action());
    }

    public IEnumerator<Wait> _Action()
    {
        Spawn("Sound/SoundSklepStone", _GraveSquareSmall?.Position ?? Owner.Position);
        // At speed 3 for 2 seconds the slab moves about 6 units, in steps scaled by frame time. If
        // no slab was found the loop still runs its time, so _Action2 is reached and the camera is
        // switched off again.
        for (float t = 0f; t < SlideSeconds; t += Time.DeltaTime)
        {
            _GraveSquareSmall?.Translate(new Vector3(SlideSpeed * Time.DeltaTime, 0f, 0f));
            yield return Wait.NextFrame;
        }
        StartRoutine(_Action2());
    }

    public IEnumerator<Wait> _Action2()
    {
        for (float t = 0f; t < CameraHoldSeconds; t += Time.DeltaTime) yield return Wait.NextFrame;
        _CameraCenterSklep?.SetActive(false);
    }
}
