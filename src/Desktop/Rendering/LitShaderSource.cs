namespace Desktop.Rendering;

/// <summary>
/// GLSL 330 of the one shader every mesh is drawn with: Lambert light from the sun and up to four spot
/// lights plus ambient, then fog. A surface's colour is the material colour times the vertex colour
/// (white where a mesh has none). Attribute and matrix names are raylib's defaults, so raylib binds them itself.
/// </summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;

        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;

        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // fogMode: 0 none, 1 linear, 2 exponential, 3 exponential squared (as FogMath).
    // fogRange: start, end, density. spotCone: cosine of the half-angle at the edge, cosine where the
    // light is full, range in metres.
    public const string Fragment = """
        #version 330
        #define MAX_SPOTS 4
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;

        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform int fogMode;
        uniform vec3 fogColor;
        uniform vec3 fogRange;
        uniform int spotCount;
        uniform vec3 spotPosition[MAX_SPOTS];
        uniform vec3 spotDirection[MAX_SPOTS];
        uniform vec3 spotColor[MAX_SPOTS];
        uniform vec3 spotCone[MAX_SPOTS];

        out vec4 finalColor;

        float fogAmount(float distance)
        {
            if (fogMode == 1)
            {
                float span = fogRange.y - fogRange.x;
                return span <= 0.0 ? step(fogRange.y, distance) : clamp((distance - fogRange.x) / span, 0.0, 1.0);
            }
            if (fogMode == 2)
                return 1.0 - exp(-fogRange.z * distance);
            if (fogMode == 3)
            {
                float k = fogRange.z * distance;
                return 1.0 - exp(-k * k);
            }
            return 0.0;
        }

        vec3 spotLight(int i, vec3 normal)
        {
            vec3 toLight = spotPosition[i] - fragPosition;
            float distance = length(toLight);
            vec3 direction = toLight / max(distance, 0.0001);
            float cone = smoothstep(spotCone[i].x, spotCone[i].y, dot(-direction, spotDirection[i]));
            float reach = clamp(1.0 - distance / spotCone[i].z, 0.0, 1.0);
            return spotColor[i] * (max(dot(normal, direction), 0.0) * cone * reach * reach);
        }

        void main()
        {
            vec3 normal = normalize(fragNormal);
            vec4 surface = colDiffuse * fragColor;
            float direct = max(dot(normal, -sunDirection), 0.0);
            // Faces turned from the sun would all get the same flat ambient; tilt it by facing so they read apart.
            vec3 light = ambientColor * (0.75 + 0.25 * normal.y) + sunColor * direct;
            for (int i = 0; i < spotCount; i++)
                light += spotLight(i, normal);
            float fog = fogAmount(distance(viewPos, fragPosition));
            finalColor = vec4(mix(surface.rgb * light, fogColor, fog), surface.a);
        }
        """;
}
