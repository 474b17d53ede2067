using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Raylib_cs;
using Camera = Quillmoor.Engine.Visuals.Camera;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Draws the 3D world of a scene from its drawing camera: opaque primitives in instanced
/// batches, then see-through ones far to near, lamp glows, particles and labels, and last each
/// overlay camera's hand models over a cleared depth buffer.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GpuMeshes meshes = new();
    private readonly TextureCache textures;
    private readonly LitShader shader = new();
    private readonly InstanceBatches opaque = new();
    private readonly InstanceBatches still = new();
    private readonly StillObjects stillObjects = new();
    private readonly MergedMeshes merged = new();
    private readonly StillGroups stillGroups = new();
    private readonly InstanceBatches transparent = new();
    private readonly Billboards billboards = new();
    private readonly ParticleClouds particles = new();
    private readonly RasterHandOff handOff = new();
    private readonly List<PickedLight> picked = new();
    private readonly List<(float Score, PickedLight Light)> candidates = new();
    private readonly List<InstanceBatches.Batch> sortedTransparent = new();
    private readonly List<(float Distance, InstanceBatches.Batch? Batch, StillGroups.Group? Group)> drawOrder = new();

    /// <summary>The distance at which a still object's size picks its detail (see <see cref="GpuMeshes.LowDetailBelow"/>).</summary>
    public const float BakedViewingDistance = 4f;

    public WorldRenderer(ILog log)
    {
        textures = new TextureCache(log);
    }

    /// <summary>Draws 3D labels in the current camera; set by the host once text is ready.</summary>
    public Action<IReadOnlyList<Label3D>, Camera3D, Vector3, float>? DrawLabels { get; set; }

    public int LastDrawCalls { get; private set; }

    /// <summary>Triangles handed to GL in the last frame: software GL's cost follows it most closely.</summary>
    public int LastTriangles { get; private set; }

    public void Draw(Scene scene, SceneSnapshot snapshot, float deltaTime)
    {
        var env = scene.Environment;
        Raylib.ClearBackground(RenderSpace.Color(env.Sky));
        LastDrawCalls = 0;
        LastTriangles = 0;
        handOff.BeginFrame();
        particles.Advance(snapshot.Emitters, deltaTime);
        var camera = Camera.Active(scene);
        if (camera is null) return;

        var cam3 = CameraFor(camera);
        var eye = camera.Owner.Position;
        PickLights(snapshot.Lights, eye);
        Raylib.BeginMode3D(cam3);
        shader.BeginPass(cam3.Position, RenderSpace.Linear(env.Ambient), RenderSpace.Linear(env.FogColor), env.FogDensity, picked);
        fogReach = FogReach(env);
        DrawRenderers(snapshot.World, eye, pass: 0, Volume(cam3));
        billboards.Face(RenderSpace.Direction(camera.Owner.Right), RenderSpace.Direction(camera.Owner.Up));
        DrawGlows(snapshot.Lights, eye, env.FogDensity);
        particles.Draw(billboards, snapshot.Emitters, eye, env.FogDensity);
        DrawLabels?.Invoke(snapshot.Labels, cam3, eye, env.FogDensity);
        Raylib.EndMode3D();
        int pass = 0;
        foreach (var (overlay, renderers) in snapshot.Overlays)
        {
            pass++;
            if (renderers.Count == 0) continue;
            GlNative.ClearDepth();
            var oc = CameraFor(overlay);
            Raylib.BeginMode3D(oc);
            shader.BeginPass(oc.Position, RenderSpace.Linear(env.Ambient), RenderSpace.Linear(env.FogColor), env.FogDensity, picked);
            DrawRenderers(renderers, overlay.Owner.Position, pass, Volume(oc));
            Raylib.EndMode3D();
        }
        opaque.Trim();
        still.Trim();
        transparent.Trim();
        stillObjects.EndFrame();
        merged.EndFrame();
    }

    /// <summary>
    /// How far one sees through the scene's fog: past this the fog lets less than one level in
    /// 256 of an object's colour through. Only where the sky is the fog's colour is what lies
    /// past it the same as nothing; elsewhere a fogged shape still stands against the sky.
    /// </summary>
    public static float FogReach(Engine.Visuals.SceneEnvironment env) =>
        env.FogDensity > 0f && env.Sky == env.FogColor ? FogOpacityDepth / env.FogDensity : float.PositiveInfinity;

    // exp(-(density × distance)²) = 1/256 at density × distance = √ln 256.
    private static readonly float FogOpacityDepth = MathF.Sqrt(MathF.Log(256f));

    private float fogReach = float.PositiveInfinity;

    public static Camera3D CameraFor(Camera camera)
    {
        var o = camera.Owner;
        var pos = RenderSpace.Point(o.Position);
        return new Camera3D(pos, pos + RenderSpace.Direction(o.Forward), RenderSpace.Direction(o.Up), camera.FieldOfView, CameraProjection.Perspective);
    }

    private static ViewVolume Volume(Camera3D camera) =>
        new(camera, Rlgl.GetFramebufferWidth() / (float)Math.Max(1, Rlgl.GetFramebufferHeight()));

    private void DrawRenderers(List<MeshRenderer> renderers, Vector3 eye, int pass, ViewVolume volume)
    {
        opaque.Clear();
        still.Clear();
        transparent.Clear();
        foreach (var r in renderers)
        {
            var mat = r.Material;
            if (mat is null) continue;
            var world = r.Owner.LocalToWorld;
            float distance = Vector3.Distance(eye, world.Translation);
            var dims = Vector3.Abs(r.Mesh.Size * r.Owner.LossyScale);
            float size = MathF.Max(dims.X, MathF.Max(dims.Y, dims.Z));
            bool seeThrough = mat.Transparent || mat.Color.A < 255;
            // Still objects are baked whether in view or not, at a detail set by their size alone:
            // what the bake holds must not change as the player turns or walks, or it would be
            // rebuilt every frame. Their baked meshes are culled by their own bounds instead.
            bool isStill = !seeThrough && stillObjects.IsStill(r.Owner);
            if (!isStill && (distance - dims.Length() * 0.5f > fogReach || !volume.MaySee(RenderSpace.Point(world.Translation), dims.Length() * 0.5f))) continue;
            float apparentSize = size / MathF.Max(0.01f, isStill ? BakedViewingDistance : distance);
            var (gpu, key, scale) = meshes.For(r.Mesh, apparentSize);
            var transform = RenderSpace.Instance(world, scale);
            var into = seeThrough ? transparent : isStill ? still : opaque;
            into.Add(key, gpu, mat, r.Unlit, transform, distance);
        }
        // Near to far: software GL shades a hidden pixel for nothing unless what hides it was drawn first.
        drawOrder.Clear();
        foreach (var b in opaque.Used)
        {
            b.SortNearFirst();
            drawOrder.Add((b.MeanDistance, b, null));
        }
        foreach (var g in stillGroups.Gather(still.Used)) drawOrder.Add((g.MeanDistance, null, g));
        drawOrder.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, batch, group) in drawOrder)
        {
            if (batch is not null) DrawBatch(batch);
            else DrawBaked(group!, pass, RenderSpace.Point(eye), volume);
        }
        if (transparent.Used.Count == 0) { shader.EndPass(); return; }
        sortedTransparent.Clear();
        sortedTransparent.AddRange(transparent.Used);
        sortedTransparent.Sort((a, b) => b.FarthestDistance.CompareTo(a.FarthestDistance));
        Rlgl.DisableDepthMask();
        foreach (var b in sortedTransparent) DrawBatch(b);
        Rlgl.EnableDepthMask();
        shader.EndPass();
    }

    private void DrawBatch(InstanceBatches.Batch b)
    {
        shader.DrawInstances(b.Mesh, textures.For(b.Texture), b.Unlit, b.Instances, b.Count);
        LastDrawCalls++;
        LastTriangles += b.Mesh.TriangleCount * b.Count;
        handOff.Sent(b.Mesh.TriangleCount * b.Count);
    }

    private void DrawBaked(StillGroups.Group g, int pass, Vector3 eyeRender, ViewVolume volume)
    {
        var texture = textures.For(g.Texture);
        foreach (var chunk in merged.For(pass, g.Texture, g.Unlit, g.Batches))
        {
            if (Vector3.Distance(chunk.Centre, eyeRender) - chunk.Radius > fogReach || !volume.MaySee(chunk.Centre, chunk.Radius)) continue;
            int indices = chunk.KeepFacing(eyeRender);
            if (indices == 0) continue;
            shader.DrawBaked(chunk.Mesh, indices, texture, g.Unlit);
            LastDrawCalls++;
            LastTriangles += indices / 3;
            handOff.Sent(indices / 3);
        }
    }

    private void PickLights(List<Light> lights, Vector3 eye)
    {
        candidates.Clear();
        foreach (var l in lights)
        {
            if (l.Intensity <= 0f || l.Range <= 0f) continue;
            var p = l.Owner.Position;
            float score = Vector3.Distance(p, eye) - l.Range;
            candidates.Add((score, new PickedLight(RenderSpace.Point(p), RenderSpace.Linear(l.Color, l.Intensity), l.Range)));
        }
        candidates.Sort((a, b) => a.Score.CompareTo(b.Score));
        picked.Clear();
        for (int i = 0; i < candidates.Count && i < LitShaderSource.MaxLights; i++) picked.Add(candidates[i].Light);
    }

    // A lamp whose own object glows gets a soft halo, so a bulb reads as a light source in the dark.
    private void DrawGlows(List<Light> lights, Vector3 eye, float fogDensity)
    {
        bool begun = false;
        foreach (var l in lights)
        {
            if (l.Intensity <= 0f) continue;
            var glowing = l.Owner.Get<MeshRenderer>();
            if (glowing is not { Enabled: true } || glowing.Material.Emissive == Color32.Black) continue;
            if (!begun) { billboards.Begin(additive: true); begun = true; }
            var p = l.Owner.Position;
            float fd = fogDensity * Vector3.Distance(eye, p) * 0.5f;
            float fade = MathF.Exp(-fd * fd) * Math.Clamp(l.Intensity, 0f, 1.5f) / 1.5f;
            var c = l.Color;
            billboards.Quad(RenderSpace.Point(p), 0.25f + 0.04f * l.Range, new Color(c.R, c.G, c.B, (byte)(150 * fade)));
            billboards.Quad(RenderSpace.Point(p), 0.08f + 0.01f * l.Range, new Color((byte)255, (byte)240, (byte)210, (byte)(220 * fade)));
        }
        if (begun) billboards.End();
    }

    public void Dispose()
    {
        merged.Dispose();
        meshes.Dispose();
        textures.Dispose();
        shader.Dispose();
        billboards.Dispose();
    }
}
