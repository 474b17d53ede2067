using System.Numerics;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Text in the world. A label lies in its object's xy plane and reads correctly to a camera
/// looking along the object's forward axis; a billboard label turns to the camera. Labels fade
/// into the fog like everything else.
/// </summary>
internal sealed class LabelRenderer(TextRenderer text)
{
    private const float LayoutEm = 48f;

    public void Draw(IReadOnlyList<Label3D> labels, Camera3D camera, Vector3 eyeWorld, float fogDensity)
    {
        if (labels.Count == 0) return;
        var forward = Vector3.Normalize(camera.Target - camera.Position);
        var camRight = Vector3.Normalize(Vector3.Cross(forward, camera.Up));
        var camUp = Vector3.Cross(camRight, forward);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var label in labels)
        {
            if (string.IsNullOrEmpty(label.Text) || label.Size <= 0) continue;
            var o = label.Owner;
            float fd = fogDensity * Vector3.Distance(eyeWorld, o.Position);
            float fog = MathF.Exp(-fd * fd);
            if (fog < 0.02f) continue;
            var block = text.Prepare(label.Text, LayoutEm, 0, false, TextAlign.Center);
            float unit = label.Size / LayoutEm;
            Vector3 right, down;
            if (label.Billboard) { right = camRight; down = -camUp; }
            else { right = RenderSpace.Direction(o.Right); down = -RenderSpace.Direction(o.Up); }
            var c = label.Color;
            text.DrawInWorld(block, RenderSpace.Point(o.Position), right * unit, down * unit, new Color(c.R, c.G, c.B, (byte)(c.A * fog)));
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }
}
