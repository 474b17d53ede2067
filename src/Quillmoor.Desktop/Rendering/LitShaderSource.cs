namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The one world shader: instanced unit primitives, point lights with a soft falloff, ambient,
/// emissive and exponential-squared fog. Light and fog are worked out per vertex, where software
/// GL does a tenth of the work it does per pixel; large surfaces come finely divided so the lamp
/// pools stay round. Texture coordinates come from the object-space position scaled to world
/// size, so a procedural texture keeps its density on any box; a baked mesh brings them along.
/// </summary>
internal static class LitShaderSource
{
    public const int MaxLights = 8;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in mat4 instanceTransform;

        uniform mat4 mvp;
        uniform float tiling;
        uniform float bakedUv;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform float fogDensity;
        uniform int lightCount;
        uniform vec3 lightPos[8];
        uniform vec3 lightColor[8];
        uniform float lightRange[8];

        out vec2 fragTexCoord;
        out vec3 fragLight;
        out float fragFog;

        void main()
        {
            mat3 m = mat3(instanceTransform);
            vec3 s2 = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
            vec3 p = vertexPosition * sqrt(s2);
            vec3 an = abs(vertexNormal);
            vec2 uv;
            if (an.x > an.y && an.x > an.z) uv = vec2(p.z, -p.y);
            else if (an.y > an.z) uv = vec2(p.x, p.z);
            else uv = vec2(p.x, -p.y);
            fragTexCoord = (bakedUv > 0.5 ? vertexTexCoord : uv) * tiling;
            vec3 world = (instanceTransform * vec4(vertexPosition, 1.0)).xyz;
            // Inverse-transpose of rotation × scale without inverting: divide by the squared scale.
            vec3 n = normalize(m * (vertexNormal / max(s2, vec3(1e-8))));
            vec3 light = ambient;
            for (int i = 0; i < lightCount; i++)
            {
                vec3 d = lightPos[i] - world;
                float dist = length(d);
                float fall = clamp(1.0 - dist / lightRange[i], 0.0, 1.0);
                float ndl = max(dot(n, d / max(dist, 1e-4)), 0.0);
                light += lightColor[i] * (ndl * 0.85 + 0.15) * fall * fall;
            }
            fragLight = light;
            float fd = fogDensity * length(viewPos - world);
            fragFog = clamp(exp(-fd * fd), 0.0, 1.0);
            gl_Position = mvp * vec4(world, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragLight;
        in float fragFog;

        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emissive;
        uniform vec3 fogColor;
        uniform float unlit;

        out vec4 finalColor;

        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse;
            vec3 lit = mix(base.rgb * fragLight, base.rgb, unlit) + emissive;
            finalColor = vec4(mix(fogColor, lit, fragFog), base.a);
        }
        """;
}
