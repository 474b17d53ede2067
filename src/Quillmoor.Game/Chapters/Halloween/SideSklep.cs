using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The side vault of the skeleton king. The second golden pumpkin laid on the offering places
/// swings its outer doors open and wakes the king; 0.6 s later the inner doors open and the three
/// skeletons of the vault come out, one with the red key.
/// </summary>
public sealed class SideSklep : Behaviour
{
    public const float InnerDoorsDelay = 0.6f;

    public SceneObject? _Door1, _Door2, _Door3, _Door4;
    public SceneObject? _CameraSkeletKing;
    public int _ColsPumkins;
    public SceneObject? _SoundDoor;
    public SceneObject? _Skelet1, _Skelet2, _Skelet3;
    public SceneObject? _PointsRun;

    protected override void Create()
    {
        _ColsPumkins = 0;
        SkeletonKing._GlobalState = 0;
        foreach (var o in new[] { _CameraSkeletKing, _Skelet1, _Skelet2, _Skelet3, _PointsRun }) o?.SetActive(false);
    }

    public void _OpenDoor()
    {
        _ColsPumkins += 1;
        if (_ColsPumkins < 2) return;
        _CameraSkeletKing?.SetActive(true);
        SetYaw(_Door1, -60f);
        SetYaw(_Door2, 60f);
        SkeletonKing._GlobalState = 1;
        StartRoutine(WaitAndOpen2(InnerDoorsDelay));
    }

    public IEnumerator<Wait> WaitAndOpen2(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (_SoundDoor is not null) Scene.Clone(_SoundDoor);
        foreach (var o in new[] { _PointsRun, _Skelet1, _Skelet2, _Skelet3 }) o?.SetActive(true);
        SetYaw(_Door3, -90f);
        SetYaw(_Door4, 90f);
        InfoBox.Show(this, VariblesGlobalText.Text148);
    }

    private static void SetYaw(SceneObject? door, float yaw)
    {
        if (door is null) return;
        var e = door.LocalEulerAngles;
        door.LocalEulerAngles = new(e.X, yaw, e.Z);
    }
}
