using System.Numerics;

namespace Quillmoor.Game.Player.Movement;

/// <summary>
/// The walking sway of the camera: one side-to-side swing every two steps and one dip per step,
/// advanced by the distance walked.
/// </summary>
public sealed class CurveControlledBob
{
    private const float CurveLength = 2f;

    public float HorizontalBobRange = 0.04f;
    public float VerticalBobRange = 0.05f;
    public float VerticaltoHorizontalRatio = 2f;

    private float cyclePositionX;
    private float cyclePositionY;
    private float bobBaseInterval = 1f;
    private Vector3 originalCameraPosition;

    public void Setup(Vector3 cameraLocalPosition, float baseInterval)
    {
        bobBaseInterval = MathF.Max(0.01f, baseInterval);
        originalCameraPosition = cameraLocalPosition;
    }

    /// <summary>A sine over [0, 2]: up, back, down, back.</summary>
    public static float Bobcurve(float t) => MathF.Sin(MathF.PI * t);

    public Vector3 DoHeadBob(float speed, float deltaTime)
    {
        float x = originalCameraPosition.X + Bobcurve(cyclePositionX) * HorizontalBobRange;
        float y = originalCameraPosition.Y + Bobcurve(cyclePositionY) * VerticalBobRange;

        float advance = speed * deltaTime / bobBaseInterval;
        cyclePositionX += advance;
        cyclePositionY += advance * VerticaltoHorizontalRatio;
        if (cyclePositionX > CurveLength) cyclePositionX -= CurveLength;
        if (cyclePositionY > CurveLength) cyclePositionY -= CurveLength;

        return new Vector3(x, y, 0f);
    }
}

/// <summary>The dip of the camera on landing: down and back up again.</summary>
public sealed class LerpControlledBob
{
    public float BobDuration = 0.15f;
    public float BobAmount = 0.08f;

    public float Offset { get; private set; }

    public IEnumerator<Engine.Behaviours.Wait> DoBobCycle(Func<float> deltaTime)
    {
        for (float t = 0f; t < BobDuration; t += deltaTime())
        {
            Offset = BobAmount * (t / BobDuration);
            yield return Engine.Behaviours.Wait.NextFrame;
        }
        for (float t = 0f; t < BobDuration; t += deltaTime())
        {
            Offset = BobAmount * (1f - t / BobDuration);
            yield return Engine.Behaviours.Wait.NextFrame;
        }
        Offset = 0f;
    }
}

/// <summary>The field-of-view kick at a change between walking and running, which this game never makes.</summary>
public sealed class FOVKick
{
    public float FOVIncrease = 3f;
    public float OriginalFov { get; private set; }

    public void Setup(Engine.Visuals.Camera camera) => OriginalFov = camera.FieldOfView;
}
