using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The loaded world shader in its two forms — model matrix per instance, and per draw for a
/// single mesh — and the draws made with it. A pass binds the program once and sets only what
/// changed from one draw to the next: software GL revalidates its whole pipeline on every
/// program, texture or vertex-array switch, which raylib's mesh drawing makes at every draw.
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
    private Matrix4x4 view, projection, viewProjection;
    private Program? bound;
    private uint boundTexture;
    private Matrix4x4[] columns = new Matrix4x4[64];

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
        view = Rlgl.GetMatrixModelview();
        projection = Rlgl.GetMatrixProjection();
        viewProjection = Raymath.MatrixMultiply(view, projection);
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

    /// <summary>
    /// Draws one batch: every instance of a unit mesh with one material, or one baked mesh (its
    /// transform unused). One instance goes through the single-mesh form.
    /// </summary>
    public void Draw(Raylib_cs.Mesh mesh, Texture2D texture, Color color, Vector3 emissiveColor, bool isUnlit, float textureTiling,
        Matrix4x4[] transforms, int count, bool isBaked = false)
    {
        var program = isBaked ? baked : count == 1 ? single : instanced;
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
        program.SetMaterial(emissiveColor, isUnlit, isUnlit ? 0f : frameFogDensity, textureTiling, color);
        Rlgl.EnableVertexArray(mesh.VaoId);
        if (program != instanced)
        {
            if (program == single) program.SetModel(transforms[0], Raymath.MatrixMultiply(transforms[0], viewProjection));
            Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
            return;
        }
        // The instance matrices go in a buffer of their own for this draw, as raylib does: a
        // buffer rewritten while the frame still reads it would make software GL wait. raylib's
        // matrix type is laid out by rows; the attribute reads columns.
        if (columns.Length < count) columns = new Matrix4x4[Math.Max(count, columns.Length * 2)];
        for (int i = 0; i < count; i++) columns[i] = Matrix4x4.Transpose(transforms[i]);
        fixed (Matrix4x4* data = columns)
        {
            uint buffer = Rlgl.LoadVertexBuffer(data, count * sizeof(Matrix4x4), false);
            program.BindInstanceAttribute();
            Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
            Rlgl.UnloadVertexBuffer(buffer);
        }
    }

    public void Dispose()
    {
        foreach (var p in programs) p.Dispose();
    }

    private enum Placement { PerInstance, PerDraw, InWorld }

    private sealed class Program : IDisposable
    {
        private readonly Shader shader;
        private readonly int mvp, model, instanceAttribute, colDiffuse;
        private readonly int viewPos, ambient, emissive, fogColor, fogDensity, unlit, tiling, lightCount, lightPos, lightColor, lightRange;
        private (Vector3 Emissive, bool Unlit, float Fog, float Tiling, Vector4 Color)? material;

        public Program(string vertex, Placement placement)
        {
            shader = Raylib.LoadShaderFromMemory(vertex, LitShaderSource.Fragment);
            if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("the world shader did not compile (OpenGL 3.3 is needed)");
            mvp = Raylib.GetShaderLocation(shader, "mvp");
            model = placement == Placement.PerDraw ? Raylib.GetShaderLocation(shader, "matModel") : -1;
            instanceAttribute = placement == Placement.PerInstance ? Raylib.GetShaderLocationAttrib(shader, "instanceTransform") : -1;
            colDiffuse = Raylib.GetShaderLocation(shader, "colDiffuse");
            viewPos = Raylib.GetShaderLocation(shader, "viewPos");
            ambient = Raylib.GetShaderLocation(shader, "ambient");
            emissive = Raylib.GetShaderLocation(shader, "emissive");
            fogColor = Raylib.GetShaderLocation(shader, "fogColor");
            fogDensity = Raylib.GetShaderLocation(shader, "fogDensity");
            unlit = Raylib.GetShaderLocation(shader, "unlit");
            tiling = Raylib.GetShaderLocation(shader, "tiling");
            lightCount = Raylib.GetShaderLocation(shader, "lightCount");
            lightPos = Raylib.GetShaderLocation(shader, "lightPos");
            lightColor = Raylib.GetShaderLocation(shader, "lightColor");
            lightRange = Raylib.GetShaderLocation(shader, "lightRange");
        }

        public uint Id => shader.Id;

        public void SetFrame(Vector3 eye, Vector3 ambientColor, Vector3 fog, int lights, Vector3[] positions, Vector3[] colors, float[] ranges)
        {
            Raylib.SetShaderValue(shader, viewPos, eye, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, ambient, ambientColor, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, fogColor, fog, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, lightCount, lights, ShaderUniformDataType.Int);
            material = null;
            if (lights == 0) return;
            Raylib.SetShaderValueV(shader, lightPos, positions, ShaderUniformDataType.Vec3, lights);
            Raylib.SetShaderValueV(shader, lightColor, colors, ShaderUniformDataType.Vec3, lights);
            Raylib.SetShaderValueV(shader, lightRange, ranges, ShaderUniformDataType.Float, lights);
        }

        public void SetViewProjection(Matrix4x4 viewProjection)
        {
            if (model < 0) Rlgl.SetUniformMatrix(mvp, viewProjection);
        }

        public void SetModel(Matrix4x4 modelMatrix, Matrix4x4 modelViewProjection)
        {
            Rlgl.SetUniformMatrix(model, modelMatrix);
            Rlgl.SetUniformMatrix(mvp, modelViewProjection);
        }

        /// <summary>Points the bound vertex array's matrix attribute (four columns) at the bound buffer, one matrix per instance.</summary>
        public void BindInstanceAttribute()
        {
            for (uint i = 0; i < 4; i++)
            {
                uint loc = (uint)instanceAttribute + i;
                Rlgl.EnableVertexAttribute(loc);
                Rlgl.SetVertexAttribute(loc, 4, 0x1406 /* GL_FLOAT */, false, sizeof(float) * 16, (int)(i * sizeof(float) * 4));
                Rlgl.SetVertexAttributeDivisor(loc, 1);
            }
        }

        /// <summary>Sets the per-material uniforms, only those that differ from the previous draw's.</summary>
        public unsafe void SetMaterial(Vector3 emissiveColor, bool isUnlit, float density, float textureTiling, Color color)
        {
            var last = material;
            if (last?.Emissive != emissiveColor) Set(emissive, emissiveColor);
            if (last?.Unlit != isUnlit) Set(unlit, isUnlit ? 1f : 0f);
            if (last?.Fog != density) Set(fogDensity, density);
            if (last?.Tiling != textureTiling) Set(tiling, textureTiling);
            var c = new Vector4(color.R, color.G, color.B, color.A) / 255f;
            if (last?.Color != c) Rlgl.SetUniform(colDiffuse, &c, (int)ShaderUniformDataType.Vec4, 1);
            material = (emissiveColor, isUnlit, density, textureTiling, c);
        }

        private static unsafe void Set(int loc, float value) => Rlgl.SetUniform(loc, &value, (int)ShaderUniformDataType.Float, 1);

        private static unsafe void Set(int loc, Vector3 value) => Rlgl.SetUniform(loc, &value, (int)ShaderUniformDataType.Vec3, 1);

        public void Dispose() => Raylib.UnloadShader(shader);
    }
}

/// <summary>A light chosen for this frame, in render space, colour already scaled by intensity.</summary>
internal readonly record struct PickedLight(Vector3 Position, Vector3 Color, float Range);
