namespace Desktop.Rendering;

/// <summary>
/// GLSL 330 of the one shader every mesh is drawn with: Lambert light from the sun plus ambient, then
/// fog. Attribute and matrix names are raylib's defaults, so raylib binds them itself.
/// </summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;

        out vec3 fragPosition;
        out vec3 fragNormal;

        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // fogMode: 0 none, 1 linear, 2 exponential, 3 exponential squared (as FogMath).
    // fogRange: start, end, density.
    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;

        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform int fogMode;
        uniform vec3 fogColor;
        uniform vec3 fogRange;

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

        void main()
        {
            vec3 normal = normalize(fragNormal);
            float direct = max(dot(normal, -sunDirection), 0.0);
            // Faces turned from the sun would all get the same flat ambient; tilt it by facing so they read apart.
            vec3 ambient = ambientColor * (0.75 + 0.25 * normal.y);
            vec3 lit = colDiffuse.rgb * (ambient + sunColor * direct);
            float fog = fogAmount(distance(viewPos, fragPosition));
            finalColor = vec4(mix(lit, fogColor, fog), colDiffuse.a);
        }
        """;
}
