/*
 * Supplies GLSL source as constant strings, which other classes compile and feed with uniforms.
 * `SurfacePass` builds one `SurfaceShader` from `Lit` and one from `Depth`, while `SkyPainter`
 * pairs `SkyVertex` with `Sky`. The two mesh vertex shaders share one body, and a define placed
 * after the version line, which GLSL wants first, picks the branch for bones. Stages are joined by
 * name: the vertex body's outputs must match the inputs of `Lit` in name and type. Uniforms are
 * also found by name, as `SkyPainter` does, so a name changed only here still builds in C# but its
 * value no longer arrives.
 */
namespace Ravelin.Desktop.Rendering;

/// <summary>The GLSL of the world: lit surfaces, the shadow map's depth and the sky.</summary>
internal static class Shaders
{
    /// <summary>
    /// Places a vertex in the world by the rows of the repeat of the mesh that this instance of the call draws.
    /// </summary>
    public const string PlacedVertex = "#version 330\n" + VertexBody;

    /// <summary>Places a vertex in the world carried by its bone, for a mesh bound to bones.</summary>
    public const string SkinnedVertex = "#version 330\n#define SKINNED\n" + VertexBody;

    /// <summary>
    /// Has no version line, since the constants that include it put one in front. The 192 rows hold
    /// 64 poses of three, so a bone index or instance number must stay within 0 to 63; number 2
    /// reads rows 6, 7 and 8. `GpuMesh` stores the bone as a float, and adding 0.5 before the cut
    /// to int rounds it. With a stretch of 2 along x, the cofactors turn normal (1, 1, 0) into (1,
    /// 2, 0), and the determinant 2 makes it (0.5, 1, 0); its sign keeps normals outward on
    /// mirrored meshes. Scaling `depthNudge` by w makes the shift equal at any distance once the
    /// card divides by w.
    /// </summary>
    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec2 vertexTexCoord2;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 viewProj;
        // Pushes depth a hair away, for the depth-only pass before a fading surface.
        uniform float depthNudge;
        // Three rows of each pose's matrix, mesh space to world space: a bone's, or one repeat's.
        uniform vec4 rows[192];

        // The depth laid down first must match the lit pass's to the bit, or its pixels fail the depth test.
        invariant gl_Position;
        out vec3 worldPos;
        out vec3 worldNormal;
        out vec2 uv;
        out vec4 color;

        void main()
        {
            vec4 p = vec4(vertexPosition, 1.0);
        #ifdef SKINNED
            vec4 n = vec4(vertexNormal, 0.0);
            int b = int(vertexTexCoord2.x + 0.5) * 3;
            vec4 r0 = rows[b], r1 = rows[b + 1], r2 = rows[b + 2];
            worldPos = vec3(dot(p, r0), dot(p, r1), dot(p, r2));
            worldNormal = vec3(dot(n, r0), dot(n, r1), dot(n, r2));
        #else
            int b = gl_InstanceID * 3;
            vec4 r0 = rows[b], r1 = rows[b + 1], r2 = rows[b + 2];
            // Whole, as a matrix times the point: the card rounds a surface's place the same way in every pass,
            // so faces that lie close together keep to the same side of each other.
            mat4 place = mat4(r0.x, r1.x, r2.x, 0.0, r0.y, r1.y, r2.y, 0.0, r0.z, r1.z, r2.z, 0.0, r0.w, r1.w, r2.w, 1.0);
            worldPos = (place * p).xyz;
            // The inverse transpose, so that a stretched mesh keeps its normals square to its faces: the rows'
            // cofactors over the determinant.
            vec3 c0 = cross(r1.xyz, r2.xyz), c1 = cross(r2.xyz, r0.xyz), c2 = cross(r0.xyz, r1.xyz);
            worldNormal = vec3(dot(c0, vertexNormal), dot(c1, vertexNormal), dot(c2, vertexNormal)) / dot(r0.xyz, c0);
        #endif
            uv = vertexTexCoord;
            color = vertexColor;
            gl_Position = viewProj * vec4(worldPos, 1.0);
            gl_Position.z += depthNudge * gl_Position.w;
        }
        """;

    /// <summary>
    /// A negative `uv.x` means no texture: `GpuMesh` writes -1 where a mesh has no coordinates. In
    /// `sunlight`, points off the map count as lit, and the 0.0008 taken from the depth keeps a
    /// surface from shadowing itself. Weights along an axis sum to 3 (for a fraction of 0.25: 0.75,
    /// 1, 1, 0.25), hence the division by 9. Order matters in `main`: emission is added after
    /// lighting, greyscale covers both, and fog comes last, so it keeps its colour. Fog from 10 to
    /// 50 is half strength at distance 30, and the 0.001 floor avoids dividing by zero when start
    /// equals end.
    /// </summary>
    public const string Lit = """
        #version 330
        in vec3 worldPos;
        in vec3 worldNormal;
        in vec2 uv;
        in vec4 color;

        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform vec4 tint;
        uniform vec3 emission;
        // x: unlit, y: greyscale, z: visibility
        uniform vec3 surface;
        uniform vec3 eye;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 skyColor;
        uniform vec3 groundColor;
        uniform vec3 fogColor;
        // x: start, y: end, z: on
        uniform vec3 fog;
        uniform mat4 lightVP;
        // x: on, y: one texel, z: how far along the normal to look up
        uniform vec3 shadow;

        out vec4 finalColor;

        float lit(vec2 at, float depth)
        {
            return depth <= texture(texture1, at).r ? 1.0 : 0.0;
        }

        // A four by four block of depth tests, the outer ones weighted by where the point falls between texels: a
        // smooth three-texel blur of the shadow's edge, with no steps.
        float sunlight(vec3 n)
        {
            if (shadow.x < 0.5) return 1.0;
            vec4 lp = lightVP * vec4(worldPos + n * shadow.z, 1.0);
            vec3 s = lp.xyz / lp.w * 0.5 + 0.5;
            if (s.x <= 0.0 || s.x >= 1.0 || s.y <= 0.0 || s.y >= 1.0 || s.z >= 1.0) return 1.0;
            float depth = s.z - 0.0008;
            float texel = shadow.y;
            vec2 grid = s.xy / texel - 0.5;
            vec2 f = fract(grid);
            vec2 base = (floor(grid) + 0.5) * texel;
            float sum = 0.0;
            for (int y = -1; y <= 2; y++)
            {
                float wy = y == -1 ? 1.0 - f.y : y == 2 ? f.y : 1.0;
                for (int x = -1; x <= 2; x++)
                {
                    float wx = x == -1 ? 1.0 - f.x : x == 2 ? f.x : 1.0;
                    sum += wx * wy * lit(base + vec2(x, y) * texel, depth);
                }
            }
            return sum / 9.0;
        }

        void main()
        {
            vec4 texel = uv.x < 0.0 ? vec4(1.0) : texture(texture0, uv);
            vec4 base = color * tint * texel;
            vec3 rgb = base.rgb;
            if (surface.x < 0.5)
            {
                vec3 n = normalize(worldNormal);
                float facing = max(dot(n, -sunDir), 0.0);
                float sun = facing > 0.0 ? facing * sunlight(n) : 0.0;
                vec3 ambient = mix(groundColor, skyColor, n.y * 0.5 + 0.5);
                rgb = base.rgb * (ambient + sunColor * sun);
            }
            rgb += emission;
            if (surface.y > 0.5) rgb = vec3(dot(rgb, vec3(0.299, 0.587, 0.114)));
            if (fog.z > 0.5 && surface.x < 0.5)
            {
                float f = clamp((distance(worldPos, eye) - fog.x) / max(fog.y - fog.x, 0.001), 0.0, 1.0);
                rgb = mix(rgb, fogColor, f);
            }
            finalColor = vec4(rgb, base.a * surface.z);
        }
        """;

    /// <summary>
    /// The constant colour carries no meaning: the card writes depth from `gl_Position` by itself,
    /// `PaintOpaqueDepthFirst` masks colour off, and the shadow map's framebuffer has only a depth
    /// attachment. With no texture read and no discard, a triangle lays down depth over its whole
    /// area, even where its texture is clear.
    /// </summary>
    public const string Depth = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    /// <summary>Full-screen: the colour of the sky in the direction each pixel looks.</summary>
    public const string Sky = """
        #version 330
        uniform vec4 viewport;
        uniform vec3 camRight;
        uniform vec3 camUp;
        uniform vec3 camForward;
        uniform vec2 spread;
        uniform vec3 top;
        uniform vec3 horizon;
        uniform vec3 bottom;
        out vec4 finalColor;

        void main()
        {
            vec2 ndc = (gl_FragCoord.xy - viewport.xy) / viewport.zw * 2.0 - 1.0;
            vec3 dir = normalize(camForward + camRight * ndc.x * spread.x + camUp * ndc.y * spread.y);
            vec3 c = dir.y >= 0.0
                ? mix(horizon, top, pow(clamp(dir.y, 0.0, 1.0), 0.55))
                : mix(horizon, bottom, clamp(-dir.y * 6.0, 0.0, 1.0));
            finalColor = vec4(c, 1.0);
        }
        """;

    /// <summary>Places the sky's rectangle at the far end of depth, so that it fills only what nothing nearer covers.</summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            gl_Position.z = gl_Position.w * 0.99999;
        }
        """;
}
