namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The one world shader: instanced unit primitives, point lights with a soft falloff, ambient,
/// emissive and exponential-squared fog. Texture coordinates come from the object-space position
/// scaled to world size, so a procedural texture keeps its density on any box.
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

        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;

        void main()
        {
            mat3 m = mat3(instanceTransform);
            vec3 s2 = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
            vec3 s = sqrt(s2);
            vec3 p = vertexPosition * s;
            vec3 an = abs(vertexNormal);
            vec2 uv;
            if (an.x > an.y && an.x > an.z) uv = vec2(p.z, -p.y);
            else if (an.y > an.z) uv = vec2(p.x, p.z);
            else uv = vec2(p.x, -p.y);
            fragTexCoord = uv * tiling;
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            // Inverse-transpose of rotation × scale without inverting: divide by the squared scale.
            fragNormal = normalize(m * (vertexNormal / max(s2, vec3(1e-8))));
            gl_Position = mvp * world;
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;

        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform vec3 emissive;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform float unlit;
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
                vec3 d = lightPos[i] - fragPosition;
                float dist = length(d);
                float fall = clamp(1.0 - dist / lightRange[i], 0.0, 1.0);
                float ndl = max(dot(n, d / max(dist, 1e-4)), 0.0);
                light += lightColor[i] * (ndl * 0.85 + 0.15) * fall * fall;
            }
            vec3 lit = mix(base.rgb * light, base.rgb, unlit) + emissive;
            float fd = fogDensity * length(viewPos - fragPosition);
            float fog = clamp(exp(-fd * fd), 0.0, 1.0);
            finalColor = vec4(mix(fogColor, lit, fog), base.a);
        }
        """;
}
