using System.Numerics;
using Quillmoor.Desktop.Rendering;
using Raylib_cs;

namespace Quillmoor.Desktop.Tests.Rendering;

public sealed class ViewVolumeTests
{
    // A camera at the origin looking down -z (raylib's forward), 60° tall, 16:9.
    private static readonly ViewVolume Volume = new(
        new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective), 16f / 9f);

    [Theory]
    [InlineData(0f, 0f, -5f, 0.1f, true)]     // straight ahead
    [InlineData(0f, 0f, 5f, 0.5f, false)]     // behind
    [InlineData(0f, 0f, 0.3f, 0.5f, true)]    // behind, but reaching past the eye
    [InlineData(-20f, 0f, -5f, 1f, false)]    // far off to the left
    [InlineData(0f, 4f, -5f, 0.5f, false)]    // above the top edge
    [InlineData(0f, 3.2f, -5f, 0.5f, true)]   // just over the top edge, its rim inside
    [InlineData(5.5f, 0f, -5f, 1f, true)]     // straddling the right edge
    public void Skips_only_what_lies_wholly_outside(float x, float y, float z, float radius, bool visible)
    {
        Assert.Equal(visible, Volume.MaySee(new Vector3(x, y, z), radius));
    }
}
