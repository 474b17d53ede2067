namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The world shader: primitives placed by a model matrix, point lights with a soft falloff,
/// ambient, emissive and exponential-squared fog. Light and fog are worked out per pixel: software
/// GL shades vertices on the one thread that issues the draws but pixels on all cores, so flat
/// surfaces stay two triangles and the lamp pools stay round. Texture coordinates come from the
/// object-space position scaled to world size, so a procedural texture keeps its density on any
/// box. Three vertex stages feed the one pixel stage: placement, colour and glow per instance
/// (instanced draws), per draw (a single mesh, no instance buffer), or per vertex (a baked mesh,
/// already in the world with its texture coordinates). The pixel stage gets its inputs packed
/// in few vectors, since software GL sets up every vector it interpolates for every triangle.
/// </summary>
internal static class LitShaderSource
{
    public const int MaxLights = 8;

    public const string InstancedVertex = """
        #version 330
        in mat4 instanceTransform;
        in vec4 instanceColor;
        in vec4 instanceEmissive;
        #define MODEL instanceTransform
        #define COLOR instanceColor
        #define EMISSIVE_TILING instanceEmissive
        #define CLIP(local, world) (mvp * vec4(world, 1.0))
        """ + PlacedVertexBody;

    public const string SingleVertex = """
        #version 330
        uniform mat4 matModel;
        uniform vec4 colDiffuse;
        uniform vec4 emissiveTiling;
        #define MODEL matModel
        #define COLOR colDiffuse
        #define EMISSIVE_TILING emissiveTiling
        // For a single mesh mvp holds the model too.
        #define CLIP(local, world) (mvp * vec4(local, 1.0))
        """ + PlacedVertexBody;

    /// <summary>What every vertex stage hands the pixel stage, declared once so the three cannot drift apart.</summary>
    private const string VertexOutputs = """

        uniform mat4 mvp;

        out vec4 fragWorldU;
        out vec4 fragNormalV;
        flat out vec4 fragColor;
        flat out vec3 fragEmissive;

        """;

    private const string PlacedVertexBody = """

        in vec3 vertexPosition;
        in vec3 vertexNormal;
        """ + VertexOutputs + """
        void main()
        {
            mat3 m = mat3(MODEL);
            vec3 s2 = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
            vec3 p = vertexPosition * sqrt(s2);
            vec3 an = abs(vertexNormal);
            vec2 uv;
            if (an.x > an.y && an.x > an.z) uv = vec2(p.z, -p.y);
            else if (an.y > an.z) uv = vec2(p.x, p.z);
            else uv = vec2(p.x, -p.y);
            uv *= EMISSIVE_TILING.w;
            vec3 world = (MODEL * vec4(vertexPosition, 1.0)).xyz;
            // Inverse-transpose of rotation × scale without inverting: divide by the squared scale.
            fragWorldU = vec4(world, uv.x);
            fragNormalV = vec4(m * (vertexNormal / max(s2, vec3(1e-8))), uv.y);
            fragColor = COLOR;
            fragEmissive = EMISSIVE_TILING.rgb;
            gl_Position = CLIP(vertexPosition, world);
        }
        """;

    /// <summary>A baked vertex carries its colour in the colour attribute and its glow in the tangent's place.</summary>
    public const string BakedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec4 vertexTangent;
        """ + VertexOutputs + """
        void main()
        {
            fragWorldU = vec4(vertexPosition, vertexTexCoord.x);
            fragNormalV = vec4(vertexNormal, vertexTexCoord.y);
            fragColor = vertexColor;
            fragEmissive = vertexTangent.rgb;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec4 fragWorldU;
        in vec4 fragNormalV;
        flat in vec4 fragColor;
        flat in vec3 fragEmissive;

        uniform sampler2D texture0;
        uniform vec3 fogColor;
        uniform float unlit;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform float fogDensity;
        uniform int lightCount;
        uniform vec3 lightPos[8];
        uniform vec3 lightColor[8];
        uniform float lightRange[8];

        out vec4 finalColor;

        void main()
        {
            vec3 world = fragWorldU.xyz;
            vec4 base = texture(texture0, vec2(fragWorldU.w, fragNormalV.w)) * fragColor;
            vec3 n = normalize(fragNormalV.xyz);
            vec3 light = ambient;
            for (int i = 0; i < lightCount; i++)
            {
                vec3 d = lightPos[i] - world;
                float dist = length(d);
                float fall = clamp(1.0 - dist / lightRange[i], 0.0, 1.0);
                float ndl = max(dot(n, d / max(dist, 1e-4)), 0.0);
                light += lightColor[i] * (ndl * 0.85 + 0.15) * fall * fall;
            }
            float fd = fogDensity * length(viewPos - world);
            float fog = clamp(exp(-fd * fd), 0.0, 1.0);
            vec3 lit = mix(base.rgb * light, base.rgb, unlit) + fragEmissive;
            finalColor = vec4(mix(fogColor, lit, fog), base.a);
        }
        """;
}
