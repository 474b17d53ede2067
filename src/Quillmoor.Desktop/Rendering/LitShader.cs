using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>The loaded world shader with its uniform locations, and the raylib material that carries it into instanced draws.</summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int viewPos, ambient, emissive, fogColor, fogDensity, unlit, tiling, bakedUv, lightCount, lightPos, lightColor, lightRange;
    private readonly Vector3[] posBuffer = new Vector3[LitShaderSource.MaxLights];
    private readonly Vector3[] colorBuffer = new Vector3[LitShaderSource.MaxLights];
    private readonly float[] rangeBuffer = new float[LitShaderSource.MaxLights];
    private float frameFogDensity;
    private Material material;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("the world shader did not compile (OpenGL 3.3 is needed)");
        Shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(Shader, "mvp");
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        Shader.Locs[(int)ShaderLocationIndex.ColorDiffuse] = Raylib.GetShaderLocation(Shader, "colDiffuse");
        Shader.Locs[(int)ShaderLocationIndex.MapAlbedo] = Raylib.GetShaderLocation(Shader, "texture0");
        viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        ambient = Raylib.GetShaderLocation(Shader, "ambient");
        emissive = Raylib.GetShaderLocation(Shader, "emissive");
        fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        fogDensity = Raylib.GetShaderLocation(Shader, "fogDensity");
        unlit = Raylib.GetShaderLocation(Shader, "unlit");
        tiling = Raylib.GetShaderLocation(Shader, "tiling");
        bakedUv = Raylib.GetShaderLocation(Shader, "bakedUv");
        lightCount = Raylib.GetShaderLocation(Shader, "lightCount");
        lightPos = Raylib.GetShaderLocation(Shader, "lightPos");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        lightRange = Raylib.GetShaderLocation(Shader, "lightRange");
        material = Raylib.LoadMaterialDefault();
        material.Shader = Shader;
    }

    public Shader Shader { get; }

    public void SetFrame(Vector3 cameraRender, Vector3 ambientColor, Vector3 fog, float density, IReadOnlyList<PickedLight> lights)
    {
        Raylib.SetShaderValue(Shader, viewPos, cameraRender, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambient, ambientColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColor, fog, ShaderUniformDataType.Vec3);
        frameFogDensity = density;
        int n = Math.Min(lights.Count, LitShaderSource.MaxLights);
        for (int i = 0; i < n; i++)
        {
            posBuffer[i] = lights[i].Position;
            colorBuffer[i] = lights[i].Color;
            rangeBuffer[i] = MathF.Max(0.01f, lights[i].Range);
        }
        Raylib.SetShaderValue(Shader, lightCount, n, ShaderUniformDataType.Int);
        if (n > 0)
        {
            Raylib.SetShaderValueV(Shader, lightPos, posBuffer, ShaderUniformDataType.Vec3, n);
            Raylib.SetShaderValueV(Shader, lightColor, colorBuffer, ShaderUniformDataType.Vec3, n);
            Raylib.SetShaderValueV(Shader, lightRange, rangeBuffer, ShaderUniformDataType.Float, n);
        }
    }

    /// <summary>Draws one batch: every instance of a unit mesh with one material, or one baked mesh (its transform the identity).</summary>
    public void Draw(Raylib_cs.Mesh mesh, Texture2D texture, Color color, Vector3 emissiveColor, bool isUnlit, float textureTiling,
        Matrix4x4[] transforms, int count, bool baked = false)
    {
        Raylib.SetShaderValue(Shader, bakedUv, baked ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, emissive, emissiveColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, unlit, isUnlit ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, fogDensity, isUnlit ? 0f : frameFogDensity, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, tiling, textureTiling, ShaderUniformDataType.Float);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        Raylib.DrawMeshInstanced(mesh, material, transforms, count);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(Shader);
    }
}

/// <summary>A light chosen for this frame, in render space, colour already scaled by intensity.</summary>
internal readonly record struct PickedLight(Vector3 Position, Vector3 Color, float Range);
