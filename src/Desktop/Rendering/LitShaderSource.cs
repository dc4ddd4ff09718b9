/*
 * Two GLSL program texts, built once when the class is first used and compiled together by
 * LitShader, which finds their uniforms by name, so a renamed uniform must change in both places.
 * Double braces insert the atlas's sizes from C#, which keeps the shader's arrays and cell
 * arithmetic in step with the texture; single braces are plain GLSL. The vertex stage works out
 * surface, mip level and shadow position, and the fragment stage samples, lights, tone maps and
 * then fogs. LitShader switches shadows on by replacing the fragment text's version line, newline
 * included, so that line must keep its exact form.
 */
namespace Desktop.Rendering;

/// <summary>
/// GLSL 330 of the one shader every mesh is drawn with. A surface's colour (material colour times vertex
/// colour, white where a mesh has none, times its texture's tint from the surface atlas) is taken into
/// linear light; the sun (through its shadow map when
/// shadows are on), up to four spot lights, ambient light tinted from the sky above and the ground below,
/// and a rim light along silhouettes light it, glossy surfaces catch the sun's highlight and glowing cracks
/// add their own light, every colour taken into linear terms first; exposure and a
/// filmic tone curve bring it back to the screen, and fog blends it into the sky there.
/// Attribute and matrix names are raylib's defaults, so raylib binds them itself.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// The order in main matters: surfaceLod reads surface and fragPosition, so both are set before
    /// it is called. The surface number arrives as a float, and adding 0.5 before the cut to int
    /// rounds it; it indexes the three arrays, so it must stay below their slot count. Texture
    /// coordinates of 3 metres on a surface with a scale of 2 give 1.5, which the fragment stage
    /// wraps to 0.5 of the cell. Four texels to a pixel give level 2, one or fewer give level 0.
    /// Flat outputs take one vertex's value for the whole triangle, so its corners must share a
    /// surface number.
    /// </summary>
    public static readonly string Vertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord;
        in vec2 vertexTexCoord2;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightViewProjection;
        uniform float shadowNormalOffset;
        uniform int shadowsOn;
        uniform float surfaceScale[{{SurfaceAtlas.Slots}}];
        uniform vec2 surfaceShine[{{SurfaceAtlas.Slots}}];
        uniform vec3 surfaceGlow[{{SurfaceAtlas.Slots}}];
        uniform vec3 viewPos;
        uniform mat4 matProjection;
        uniform float halfScreenHeight;

        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec4 fragShadow;
        out vec2 fragMapping;
        out float fragLod;
        flat out vec2 fragCell;
        flat out vec2 fragShine;
        flat out vec3 fragGlow;

        const vec2 atlasSize = vec2({{SurfaceAtlas.Width}}.0, {{SurfaceAtlas.Height}}.0);

        // This vertex's surface: 0 for a plain colour.
        int surface;

        // The mip level where a texel covers about a pixel: texels a metre over pixels a metre at this
        // distance, somewhat more where the face turns away (the mean of its two stretches, so a wall seen
        // along its length stays sharp); never past the level whose cells keep a gutter.
        float surfaceLod(vec3 normal)
        {
            vec3 toEye = viewPos - fragPosition;
            float distance = max(length(toEye), 0.1);
            float facing = sqrt(max(abs(dot(normal, toEye / distance)), 0.05));
            float pixelsPerRadian = halfScreenHeight * matProjection[1][1];
            float texels = {{SurfacePainter.Size}}.0 / surfaceScale[surface] * distance / (pixelsPerRadian * facing);
            return clamp(log2(max(texels, 1.0)), 0.0, {{SurfaceAtlas.CoarsestLevel}}.0);
        }

        void main()
        {
            // The texture coordinates are metres; the surface says how many a repeat spans.
            surface = int(vertexTexCoord2.x + 0.5);
            fragMapping = vertexTexCoord / surfaceScale[surface];
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            fragLod = surfaceLod(fragNormal);
            // The surface's cell of the atlas, shine and glow, once a vertex rather than once a pixel.
            fragCell = (vec2(float(surface % {{SurfaceAtlas.Columns}}), float(surface / {{SurfaceAtlas.Columns}})) * {{SurfaceAtlas.Cell}}.0 + {{SurfaceAtlas.Gutter}}.0) / atlasSize;
            fragShine = surfaceShine[surface];
            fragGlow = surfaceGlow[surface];
            // Looked up a little off the surface, so a face never shades itself; not at all without shadows,
            // which spares every vertex a matrix.
            fragShadow = shadowsOn != 0 ? lightViewProjection * vec4(fragPosition + fragNormal * shadowNormalOffset, 1.0) : vec4(0.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // fogMode: 0 none, 1 linear, 2 exponential, 3 exponential squared (as FogMath).
    // fogRange: start, end, density. spotCone: cosine of the half-angle at the edge, cosine where the
    // light is full, range in metres. shadowMap is bound by hand to unit 10 (mesh draws bind only their
    // material's maps); shadowTexel is one texel in the map's coordinates. surfaceAtlas is bound by hand
    // to unit 11; surfaceShine holds gloss and shininess.
    public static readonly string Fragment = $$"""
        #version 330
        #define MAX_SPOTS 4
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec4 fragShadow;
        in vec2 fragMapping;
        in float fragLod;
        flat in vec2 fragCell;
        flat in vec2 fragShine;
        flat in vec3 fragGlow;

        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 skyTint;
        uniform vec3 groundTint;
        uniform vec3 rimColor;
        uniform float exposure;
        uniform int shadowsOn;
        uniform sampler2D shadowMap;
        uniform float shadowTexel;
        uniform int fogMode;
        uniform vec3 fogColor;
        uniform vec3 fogRange;
        uniform int spotCount;
        uniform vec3 spotPosition[MAX_SPOTS];
        uniform vec3 spotDirection[MAX_SPOTS];
        uniform vec3 spotColor[MAX_SPOTS];
        uniform vec3 spotCone[MAX_SPOTS];
        uniform sampler2D surfaceAtlas;

        out vec4 finalColor;

        const vec2 atlasSize = vec2({{SurfaceAtlas.Width}}.0, {{SurfaceAtlas.Height}}.0);

        // The surface's texel, from its cell of the atlas, at the mip level the vertices worked out: no
        // derivatives here, so the wrap from one repeat to the next leaves no seam, and a software renderer
        // pays for one plain sample.
        vec4 surfaceTexel()
        {
            return textureLod(surfaceAtlas, fragCell + fract(fragMapping) * ({{SurfacePainter.Size}}.0 / atlasSize), fragLod);
        }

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
            return spotColor[i] * spotColor[i] * (max(dot(normal, direction), 0.0) * cone * reach * reach);
        }

        // The share of the sun that reaches this point: four depth tests blended by where the point
        // falls between texels, so shadow edges are smooth rather than stepped. Compiled out where no
        // shadow map is drawn, as software GL runs both sides of a branch.
        float sunShare()
        {
        #ifdef SUN_SHADOWS
            vec3 p = fragShadow.xyz / fragShadow.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0)
                return 1.0;
            vec2 texels = p.xy / shadowTexel - 0.5;
            vec2 blend = fract(texels);
            vec2 corner = (floor(texels) + 0.5) * shadowTexel;
            float depth = p.z - 0.0005;
            float a = step(depth, texture(shadowMap, corner).r);
            float b = step(depth, texture(shadowMap, corner + vec2(shadowTexel, 0.0)).r);
            float c = step(depth, texture(shadowMap, corner + vec2(0.0, shadowTexel)).r);
            float d = step(depth, texture(shadowMap, corner + vec2(shadowTexel)).r);
            return mix(mix(a, b, blend.x), mix(c, d, blend.x), blend.y);
        #else
            return 1.0;
        #endif
        }

        vec3 filmic(vec3 x)
        {
            return clamp((x * (2.51 * x + 0.03)) / (x * (2.43 * x + 0.59) + 0.14), 0.0, 1.0);
        }

        void main()
        {
            vec3 normal = normalize(fragNormal);
            vec4 detail = surfaceTexel();
            vec4 surface = colDiffuse * fragColor;
            // The texel is a tint halved: 0.5 keeps the colour.
            surface.rgb *= detail.rgb * 2.0;
            // Gamma 2 in and out: close to the screen's 2.2 and much cheaper on a software renderer.
            vec3 albedo = surface.rgb * surface.rgb;
            float fog = fogAmount(distance(viewPos, fragPosition));
            float direct = max(dot(normal, -sunDirection), 0.0);
            if (shadowsOn != 0 && direct > 0.0 && fog < 0.99)
                direct *= sunShare();
            vec3 light = ambientColor * mix(groundTint, skyTint, 0.5 + 0.5 * normal.y) + sunColor * direct;
            for (int i = 0; i < spotCount; i++)
                light += spotLight(i, normal);
            // Strongest on upright faces seen edge on and turned from the sun, so figures stand out against
            // what lies behind them; rimColor is black for the level's own walls and floors.
            if (rimColor != vec3(0.0))
            {
                float edge = 1.0 - max(dot(normal, normalize(viewPos - fragPosition)), 0.0);
                light += rimColor * (edge * edge * edge * (1.0 - abs(normal.y)) * (1.0 - max(dot(normal, -sunDirection), 0.0)));
            }
            vec3 lit = albedo * light;
            // Gloss shows the sun's highlight, dulled where the texture marks a crack; glow lights cracks from within.
            vec2 shine = fragShine;
            if (shine.x > 0.0 && direct > 0.0)
            {
                vec3 halfway = normalize(normalize(viewPos - fragPosition) - sunDirection);
                lit += sunColor * (shine.x * (1.0 - detail.a) * pow(max(dot(normal, halfway), 0.0), shine.y) * direct);
            }
            lit += fragGlow * detail.a;
            vec3 shown = sqrt(filmic(lit * exposure));
            finalColor = vec4(mix(shown, fogColor, fog), surface.a);
        }
        """;
}
