using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Bench.Shared;

/// <summary>
/// Carries the player round a level's corners at walking pace, one frame at a time, so that
/// the characters keep noticing, fleeing and hiding. Carried rather than walked: a frame bench
/// measures the level's frame, not the walking.
/// </summary>
internal sealed class PlayerRound
{
    private readonly HeadlessHost host;
    private readonly Vector3[] corners;
    private readonly float seconds;
    private readonly SceneObject rig;
    private readonly Collider[] rigBody;
    private int frame;

    public PlayerRound(HeadlessHost host, Vector3[] corners, float secondsPerRound)
    {
        this.host = host;
        this.corners = corners;
        seconds = secondsPerRound;
        rig = host.Scene.Find("FPSController") ?? throw new InvalidOperationException($"\"{host.Scene.Name}\" has no player rig");
        rigBody = rig.GetAll<Collider>().ToArray();
    }

    /// <summary>Moves the player one frame further round and runs that frame.</summary>
    public void Frame()
    {
        frame++;
        MovePlayer(At(frame / (float)Clock.FrameRate));
        host.Platform.Frame(Clock.NominalFrameTime);
    }

    private Vector3 At(float time)
    {
        float t = time % seconds / seconds * (corners.Length - 1);
        int i = (int)t;
        return Vector3.Lerp(corners[i], corners[i + 1], t - i);
    }

    private void MovePlayer(Vector3 at)
    {
        foreach (var c in rigBody) c.Enabled = false;
        rig.Position = at;
        foreach (var c in rigBody) c.Enabled = true;
    }
}
