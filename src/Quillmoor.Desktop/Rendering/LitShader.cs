using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The loaded world shader in its three forms — placed per instance, per draw, or baked in the
/// world — and the draws made with it. A pass binds a program once and sets only what changed
/// from one draw to the next: software GL revalidates its pipeline on every program, texture or
/// vertex-array switch, which raylib's mesh drawing makes at every draw.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly Program instanced = new(LitShaderSource.InstancedVertex, Placement.PerInstance);
    private readonly Program single = new(LitShaderSource.SingleVertex, Placement.PerDraw);
    private readonly Program baked = new(LitShaderSource.BakedVertex, Placement.InWorld);
    private readonly Program[] programs;
    private readonly Vector3[] posBuffer = new Vector3[LitShaderSource.MaxLights];
    private readonly Vector3[] colorBuffer = new Vector3[LitShaderSource.MaxLights];
    private readonly float[] rangeBuffer = new float[LitShaderSource.MaxLights];
    private float frameFogDensity;
    private Matrix4x4 viewProjection;
    private Program? bound;
    private uint boundTexture;
    private InstanceData[] upload = new InstanceData[64];

    public LitShader() => programs = new[] { instanced, single, baked };

    /// <summary>Starts a pass of draws in the current camera (after BeginMode3D), with this frame's lights and fog.</summary>
    public void BeginPass(Vector3 cameraRender, Vector3 ambientColor, Vector3 fog, float density, IReadOnlyList<PickedLight> lights)
    {
        frameFogDensity = density;
        int n = Math.Min(lights.Count, LitShaderSource.MaxLights);
        for (int i = 0; i < n; i++)
        {
            posBuffer[i] = lights[i].Position;
            colorBuffer[i] = lights[i].Color;
            rangeBuffer[i] = MathF.Max(0.01f, lights[i].Range);
        }
        foreach (var p in programs) p.SetFrame(cameraRender, ambientColor, fog, n, posBuffer, colorBuffer, rangeBuffer);
        viewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        bound = null;
        boundTexture = 0;
    }

    /// <summary>Hands GL back to raylib as it expects to find it.</summary>
    public void EndPass()
    {
        if (bound is null) return;
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        bound = null;
        boundTexture = 0;
    }

    /// <summary>Draws every instance of a unit mesh with one texture; one instance goes through the single-mesh form.</summary>
    public void DrawInstances(Raylib_cs.Mesh mesh, Texture2D texture, bool isUnlit, InstanceData[] instances, int count)
    {
        if (count == 1)
        {
            Use(single, texture, isUnlit);
            var one = instances[0];
            single.SetPlacement(one, Raymath.MatrixMultiply(one.Transform, viewProjection));
            Rlgl.EnableVertexArray(mesh.VaoId);
            Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
            return;
        }
        Use(instanced, texture, isUnlit);
        Rlgl.EnableVertexArray(mesh.VaoId);
        // The instances go in a buffer of their own for this draw, as raylib does: a buffer
        // rewritten while the frame still reads it would make software GL wait. raylib's matrix
        // type is laid out by rows; the attribute reads columns.
        if (upload.Length < count) upload = new InstanceData[Math.Max(count, upload.Length * 2)];
        for (int i = 0; i < count; i++) upload[i] = instances[i] with { Transform = Matrix4x4.Transpose(instances[i].Transform) };
        fixed (InstanceData* data = upload)
        {
            uint buffer = Rlgl.LoadVertexBuffer(data, count * sizeof(InstanceData), false);
            instanced.BindInstanceAttributes();
            Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
            Rlgl.UnloadVertexBuffer(buffer);
        }
    }

    /// <summary>Draws the first <paramref name="indexCount"/> indices of a baked mesh: world-space vertices carrying their own colour and glow.</summary>
    public void DrawBaked(Raylib_cs.Mesh mesh, int indexCount, Texture2D texture, bool isUnlit)
    {
        Use(baked, texture, isUnlit);
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    private void Use(Program program, Texture2D texture, bool isUnlit)
    {
        if (bound != program)
        {
            Rlgl.EnableShader(program.Id);
            bound = program;
            program.SetViewProjection(viewProjection);
        }
        if (texture.Id != boundTexture)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(texture.Id);
            boundTexture = texture.Id;
        }
        program.SetLighting(isUnlit, isUnlit ? 0f : frameFogDensity);
    }

    public void Dispose()
    {
        foreach (var p in programs) p.Dispose();
    }

    private enum Placement { PerInstance, PerDraw, InWorld }

    private sealed class Program : IDisposable
    {
        private readonly Shader shader;
        private readonly int mvp, model, color, emissiveTiling;
        private readonly int[] instanceAttributes;
        private readonly int viewPos, ambient, fogColor, fogDensity, unlit, lightCount, lightPos, lightColor, lightRange;
        private (bool Unlit, float Fog)? lighting;

        public Program(string vertex, Placement placement)
        {
            shader = Raylib.LoadShaderFromMemory(vertex, LitShaderSource.Fragment);
            if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("the world shader did not compile (OpenGL 3.3 is needed)");
            Placement = placement;
            mvp = Raylib.GetShaderLocation(shader, "mvp");
            model = Raylib.GetShaderLocation(shader, "matModel");
            color = Raylib.GetShaderLocation(shader, "colDiffuse");
            emissiveTiling = Raylib.GetShaderLocation(shader, "emissiveTiling");
            instanceAttributes = placement == Placement.PerInstance
                ? new[] { "instanceTransform", "instanceColor", "instanceEmissive" }.Select(n => Raylib.GetShaderLocationAttrib(shader, n)).ToArray()
                : Array.Empty<int>();
            viewPos = Raylib.GetShaderLocation(shader, "viewPos");
            ambient = Raylib.GetShaderLocation(shader, "ambient");
            fogColor = Raylib.GetShaderLocation(shader, "fogColor");
            fogDensity = Raylib.GetShaderLocation(shader, "fogDensity");
            unlit = Raylib.GetShaderLocation(shader, "unlit");
            lightCount = Raylib.GetShaderLocation(shader, "lightCount");
            lightPos = Raylib.GetShaderLocation(shader, "lightPos");
            lightColor = Raylib.GetShaderLocation(shader, "lightColor");
            lightRange = Raylib.GetShaderLocation(shader, "lightRange");
        }

        public Placement Placement { get; }
        public uint Id => shader.Id;

        public void SetFrame(Vector3 eye, Vector3 ambientColor, Vector3 fog, int lights, Vector3[] positions, Vector3[] colors, float[] ranges)
        {
            Raylib.SetShaderValue(shader, viewPos, eye, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, ambient, ambientColor, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, fogColor, fog, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, lightCount, lights, ShaderUniformDataType.Int);
            lighting = null;
            if (lights == 0) return;
            Raylib.SetShaderValueV(shader, lightPos, positions, ShaderUniformDataType.Vec3, lights);
            Raylib.SetShaderValueV(shader, lightColor, colors, ShaderUniformDataType.Vec3, lights);
            Raylib.SetShaderValueV(shader, lightRange, ranges, ShaderUniformDataType.Float, lights);
        }

        public void SetViewProjection(Matrix4x4 viewProjection)
        {
            if (Placement != Placement.PerDraw) Rlgl.SetUniformMatrix(mvp, viewProjection);
        }

        public unsafe void SetPlacement(InstanceData instance, Matrix4x4 modelViewProjection)
        {
            Rlgl.SetUniformMatrix(model, instance.Transform);
            Rlgl.SetUniformMatrix(mvp, modelViewProjection);
            var c = instance.Color;
            var e = instance.EmissiveTiling;
            Rlgl.SetUniform(color, &c, (int)ShaderUniformDataType.Vec4, 1);
            Rlgl.SetUniform(emissiveTiling, &e, (int)ShaderUniformDataType.Vec4, 1);
        }

        /// <summary>Points the bound vertex array's instance attributes (the matrix as four columns, colour, glow) at the bound buffer.</summary>
        public void BindInstanceAttributes()
        {
            int stride = sizeof(float) * 24;
            for (int i = 0; i < 4; i++) Bind((uint)(instanceAttributes[0] + i), i * 16);
            Bind((uint)instanceAttributes[1], 64);
            Bind((uint)instanceAttributes[2], 80);

            void Bind(uint loc, int offset)
            {
                Rlgl.EnableVertexAttribute(loc);
                Rlgl.SetVertexAttribute(loc, 4, 0x1406 /* GL_FLOAT */, false, stride, offset);
                Rlgl.SetVertexAttributeDivisor(loc, 1);
            }
        }

        /// <summary>Sets whether the draw is lit and fogged, when it differs from the previous draw's.</summary>
        public unsafe void SetLighting(bool isUnlit, float density)
        {
            if (lighting is { } last && last.Unlit == isUnlit && last.Fog == density) return;
            float u = isUnlit ? 1f : 0f;
            Rlgl.SetUniform(unlit, &u, (int)ShaderUniformDataType.Float, 1);
            Rlgl.SetUniform(fogDensity, &density, (int)ShaderUniformDataType.Float, 1);
            lighting = (isUnlit, density);
        }

        public void Dispose() => Raylib.UnloadShader(shader);
    }
}

/// <summary>A light chosen for this frame, in render space, colour already scaled by intensity.</summary>
internal readonly record struct PickedLight(Vector3 Position, Vector3 Color, float Range);
