using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// What a perspective camera can see, in render space: an object whose bounding sphere lies
/// wholly outside it is skipped before it costs software GL its vertices and triangles.
/// </summary>
internal readonly struct ViewVolume
{
    private readonly Matrix4x4 view;
    private readonly float tanX, tanY, secX, secY, near;

    public ViewVolume(Camera3D camera, float aspect)
    {
        view = Matrix4x4.CreateLookAt(camera.Position, camera.Target, camera.Up);
        tanY = MathF.Tan(camera.FovY * MathF.PI / 360f);
        tanX = tanY * aspect;
        secX = MathF.Sqrt(1 + tanX * tanX);
        secY = MathF.Sqrt(1 + tanY * tanY);
        near = (float)Rlgl.GetCullDistanceNear();
    }

    public bool MaySee(Vector3 centre, float radius)
    {
        var v = Vector3.Transform(centre, view);
        float ahead = -v.Z;
        if (ahead + radius < near) return false;
        // Distance from each side plane, measured along its normal.
        if ((MathF.Abs(v.X) - ahead * tanX) / secX > radius) return false;
        if ((MathF.Abs(v.Y) - ahead * tanY) / secY > radius) return false;
        return true;
    }
}
