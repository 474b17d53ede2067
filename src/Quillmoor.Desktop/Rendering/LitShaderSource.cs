namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The world shader: unit primitives placed by a model matrix, point lights with a soft falloff,
/// ambient, emissive and exponential-squared fog. Light and fog are worked out per pixel: software
/// GL shades vertices on the one thread that issues the draws but pixels on all cores, so flat
/// surfaces stay two triangles and the lamp pools stay round. Texture coordinates come from the
/// object-space position scaled to world size, so a procedural texture keeps its density on any
/// box; a baked mesh brings them along. The model matrix comes per instance for instanced draws
/// and as a uniform for a single mesh, which spares the per-draw instance buffer.
/// </summary>
internal static class LitShaderSource
{
    public const int MaxLights = 8;

    public const string InstancedVertex = """
        #version 330
        in mat4 instanceTransform;
        #define MODEL instanceTransform
        // raylib folds the model into mvp only for single meshes.
        #define CLIP(local, world) (mvp * vec4(world, 1.0))
        """ + VertexBody;

    public const string SingleVertex = """
        #version 330
        uniform mat4 matModel;
        #define MODEL matModel
        #define CLIP(local, world) (mvp * vec4(local, 1.0))
        """ + VertexBody;

    private const string VertexBody = """

        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;

        uniform mat4 mvp;
        uniform float tiling;
        uniform float bakedUv;

        out vec2 fragTexCoord;
        out vec3 fragWorld;
        out vec3 fragNormal;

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
            fragTexCoord = (bakedUv > 0.5 ? vertexTexCoord : uv) * tiling;
            fragWorld = (MODEL * vec4(vertexPosition, 1.0)).xyz;
            // Inverse-transpose of rotation × scale without inverting: divide by the squared scale.
            fragNormal = m * (vertexNormal / max(s2, vec3(1e-8)));
            gl_Position = CLIP(vertexPosition, fragWorld);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragWorld;
        in vec3 fragNormal;

        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emissive;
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
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse;
            vec3 n = normalize(fragNormal);
            vec3 light = ambient;
            for (int i = 0; i < lightCount; i++)
            {
                vec3 d = lightPos[i] - fragWorld;
                float dist = length(d);
                float fall = clamp(1.0 - dist / lightRange[i], 0.0, 1.0);
                float ndl = max(dot(n, d / max(dist, 1e-4)), 0.0);
                light += lightColor[i] * (ndl * 0.85 + 0.15) * fall * fall;
            }
            float fd = fogDensity * length(viewPos - fragWorld);
            float fog = clamp(exp(-fd * fd), 0.0, 1.0);
            vec3 lit = mix(base.rgb * light, base.rgb, unlit) + emissive;
            finalColor = vec4(mix(fogColor, lit, fog), base.a);
        }
        """;
}
