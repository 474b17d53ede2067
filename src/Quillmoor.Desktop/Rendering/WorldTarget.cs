using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The world is drawn into an off-screen picture at most <see cref="MaxHeight"/> pixels tall (a
/// low, soft picture that suits a dark game), then stretched to the window through a finishing
/// shader that darkens the edges and adds a little film grain. Software GL pays per pixel
/// shaded, so this keeps the cost of the world the same at any window size; the interface is
/// drawn over it at full resolution.
/// </summary>
internal sealed class WorldTarget : IDisposable
{
    public const int MaxHeight = 360;

    private const string FinishShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D overlay;
        uniform float hasOverlay;
        uniform float time;
        uniform float gamma;
        out vec4 finalColor;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            vec2 d = (fragTexCoord - 0.5) * vec2(1.0, 0.8);
            float edge = clamp(dot(d, d) * 3.2 - 0.25, 0.0, 0.7);
            // Grain: a cheap integer hash of the pixel and the frame, a shade either way.
            uvec2 p = uvec2(gl_FragCoord.xy) + uvec2(uint(time * 60.0) * 7919u);
            uint h = (p.x * 1973u + p.y * 9277u) * 26699u;
            float n = float((h >> 8) & 255u) / 255.0 - 0.5;
            c = c * (1.0 - edge) + n * 0.018;
            // The player's brightness lifts the world's dark without touching the interface laid over it (none at 1, the default).
            if (gamma != 1.0) c = pow(clamp(c, 0.0, 1.0), vec3(1.0 / gamma));
            // The interface picture is the window's size and premultiplied: laid here, it costs one read per pixel instead of a blended pass.
            if (hasOverlay > 0.5)
            {
                vec4 ui = texelFetch(overlay, ivec2(gl_FragCoord.xy), 0);
                c = ui.rgb + clamp(c, 0.0, 1.0) * (1.0 - ui.a);
            }
            finalColor = vec4(c, 1.0);
        }
        """;

    private readonly Shader finish;
    private readonly int timeLoc, overlayLoc, hasOverlayLoc, gammaLoc;
    private RenderTexture2D target;
    private bool loaded;

    public WorldTarget()
    {
        finish = Raylib.LoadShaderFromMemory(null, FinishShader);
        timeLoc = Raylib.GetShaderLocation(finish, "time");
        overlayLoc = Raylib.GetShaderLocation(finish, "overlay");
        hasOverlayLoc = Raylib.GetShaderLocation(finish, "hasOverlay");
        gammaLoc = Raylib.GetShaderLocation(finish, "gamma");
    }

    /// <summary>The player's brightness: the finishing pass raises the world to 1 / gamma.</summary>
    public float Gamma { get; set; } = 1f;

    public int Width => loaded ? target.Texture.Width : 0;
    public int Height => loaded ? target.Texture.Height : 0;

    public void Begin(int screenWidth, int screenHeight)
    {
        int h = Math.Min(screenHeight, MaxHeight);
        int w = Math.Max(1, (int)MathF.Round(screenWidth * h / (float)Math.Max(1, screenHeight)));
        if (!loaded || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (loaded) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            loaded = true;
        }
        Raylib.BeginTextureMode(target);
    }

    /// <summary>Ends the off-screen pass and puts the picture on the screen, with the interface picture (window-sized, premultiplied) over it.</summary>
    public void Present(int screenWidth, int screenHeight, float time, Texture2D? overlay = null)
    {
        Raylib.EndTextureMode();
        Raylib.SetShaderValue(finish, timeLoc, time % 1000f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(finish, gammaLoc, Math.Clamp(Gamma, 0.1f, 10f), ShaderUniformDataType.Float);
        bool laid = overlay is { } ui && ui.Width == screenWidth && ui.Height == screenHeight;
        Raylib.SetShaderValue(finish, hasOverlayLoc, laid ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.BeginShaderMode(finish);
        // After the shader is on: switching shaders flushes raylib's batch, which forgets extra textures.
        if (laid) Raylib.SetShaderValueTexture(finish, overlayLoc, overlay!.Value);
        // Render textures are stored bottom-up: read them with a negative height.
        var src = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, src, new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0, Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (loaded) Raylib.UnloadRenderTexture(target);
        loaded = false;
        Raylib.UnloadShader(finish);
    }
}
