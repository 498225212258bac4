namespace Gallop.Desktop.Rendering;

/// <summary>
/// The GLSL of the scene renderer. One surface shader compiled in flavours that leave out what they do not use
/// (a software rasteriser runs both sides of a branch); kept cheap because the game must hold its frame rate
/// on software rasterisers too.
/// </summary>
static class ShaderSource
{
    /// <summary>The surface shader's flavours: lit with the sun's shadows, lit without them, unlit.</summary>
    public enum Surface { Shadowed, Lit, Unlit }

    /// <summary>The lines that choose a flavour, put after the version line of both stages.</summary>
    static string Defines(Surface s) => s switch
    {
        Surface.Shadowed => "#define LIT\n#define SHADOWS\n",
        Surface.Lit => "#define LIT\n",
        _ => "",
    };

    public static string SurfaceVertex(Surface s) => "#version 330\n" + Defines(s) + SurfaceVertexBody;
    public static string SurfaceFragment(Surface s) => "#version 330\n" + Defines(s) + SurfaceFragmentBody;

    /// <summary>
    /// Instanced: each instance brings its world matrix and colour. Normals go through the matrix's cofactor,
    /// which is the inverse transpose up to a scale, so stretched objects keep correct lighting without a matrix
    /// inverse per draw. The sun's angle, the fog and the shadow-map position are worked out per vertex: the world
    /// is low-poly with flat faces, so this looks the same as doing it per pixel, and a software rasteriser
    /// shades far fewer vertices than pixels.
    /// </summary>
    const string SurfaceVertexBody =
        """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        layout(location = 8) in mat4 instanceModel;
        layout(location = 12) in vec4 instanceColor;
        uniform mat4 viewProj;
        uniform float uvScale;
        uniform vec3 viewPos;
        uniform vec4 fogColor;
        uniform vec2 fogRange;
        out vec2 fragUv;
        out vec4 fragColor;
        out float fragFog;
        #ifdef LIT
        uniform vec3 lightDir;
        out float fragSun;
        #endif
        #ifdef SHADOWS
        uniform mat4 shadowViewProj;
        out vec3 fragShadow;
        #endif
        void main()
        {
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
        #ifdef LIT
            mat3 m = mat3(instanceModel);
            vec3 c0 = cross(m[1], m[2]);
            mat3 cofactor = mat3(c0, cross(m[2], m[0]), cross(m[0], m[1]));
            vec3 n = cofactor * vertexNormal * sign(dot(m[0], c0));
            float len = length(n);
            // Signed: the fragment shader flips it on the faces seen from behind.
            fragSun = len > 0.0 ? dot(n / len, -lightDir) : 0.0;
        #endif
        #ifdef SHADOWS
            vec4 s = shadowViewProj * world;
            fragShadow = s.xyz / s.w * 0.5 + 0.5;
        #endif
            fragUv = vertexTexCoord * uvScale;
            fragColor = vertexColor * instanceColor;
            float d = length(world.xyz - viewPos);
            fragFog = fogColor.a > 0.5 ? clamp((fogRange.y - d) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0) : 1.0;
            gl_Position = viewProj * world;
        }
        """;

    /// <summary>
    /// The shadowed flavour reads the sun's map through a comparison sampler with linear filtering: the driver
    /// compares the four texels round the point and blends the results, soft edges for one lookup.
    /// </summary>
    const string SurfaceFragmentBody =
        """
        in vec2 fragUv;
        in vec4 fragColor;
        in float fragFog;
        uniform sampler2D texture0;
        uniform vec4 fogColor;
        uniform float flash;
        out vec4 finalColor;
        #ifdef LIT
        in float fragSun;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform float emission;
        #endif
        #ifdef SHADOWS
        in vec3 fragShadow;
        uniform float shadowBias;
        uniform sampler2DShadow shadowMap;

        float sunVisibility(float facing)
        {
            vec3 p = fragShadow;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            float depth = p.z - shadowBias * (1.5 - facing);
            return texture(shadowMap, vec3(p.xy, depth));
        }
        #endif

        void main()
        {
            vec4 albedo = texture(texture0, fragUv) * fragColor;
            vec3 c = albedo.rgb;
        #ifdef LIT
            // The game's front faces wind clockwise on screen (GL calls them back faces): flip the others.
            float facing = max(gl_FrontFacing ? -fragSun : fragSun, 0.0);
        #ifdef SHADOWS
            float diffuse = facing * sunVisibility(facing);
        #else
            float diffuse = facing;
        #endif
            c = albedo.rgb * (ambient + lightColor * diffuse) + albedo.rgb * emission;
        #endif
            finalColor = vec4(mix(mix(fogColor.rgb, c, fragFog), vec3(1.0), flash), albedo.a);
        }
        """;

    /// <summary>Depth only, for the sun's shadow map; instanced like the surfaces.</summary>
    public const string DepthVertex =
        """
        #version 330
        in vec3 vertexPosition;
        layout(location = 8) in mat4 instanceModel;
        uniform mat4 viewProj;
        void main() { gl_Position = viewProj * (instanceModel * vec4(vertexPosition, 1.0)); }
        """;

    public const string DepthFragment =
        """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    /// <summary>Particles: positions already in world space, coloured per vertex, no lighting.</summary>
    public const string ParticleVertex =
        """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 viewProj;
        out vec2 fragUv;
        out vec4 fragColor;
        out vec3 fragPos;
        void main()
        {
            fragUv = vertexTexCoord;
            fragColor = vertexColor;
            fragPos = vertexPosition;
            gl_Position = viewProj * vec4(vertexPosition, 1.0);
        }
        """;

    public const string ParticleFragment =
        """
        #version 330
        in vec2 fragUv;
        in vec4 fragColor;
        in vec3 fragPos;
        uniform sampler2D texture0;
        uniform float flash;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragUv) * fragColor;
            finalColor = vec4(mix(c.rgb, vec3(1.0), flash), c.a);
        }
        """;

    /// <summary>
    /// The sky quad sits on the far plane (depth 1) and passes only where nothing was drawn; its lower edge is
    /// raised to <c>bottom</c> (see <see cref="SkyDome"/>). The view ray is unprojected per corner: the far
    /// point's homogeneous form minus the eye scaled by its w is linear across the screen, so the pixels only
    /// normalise it.
    /// </summary>
    public const string SkyVertex =
        """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 invViewProj;
        uniform vec3 eye;
        uniform float bottom;
        out vec3 ray;
        void main()
        {
            vec2 p = vec2(vertexPosition.x, vertexPosition.y < 0.0 ? bottom : 1.0);
            vec4 far = invViewProj * vec4(p, 1.0, 1.0);
            ray = far.xyz - eye * far.w;
            gl_Position = vec4(p, 1.0, 1.0);
        }
        """;

    public const string SkyFragment =
        """
        #version 330
        in vec3 ray;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform float flash;
        out vec4 finalColor;
        void main()
        {
            vec3 dir = normalize(ray);
            float up = max(dir.y, 0.0);
            vec3 c = mix(skyHorizon, skyTop, sqrt(up));
            float toSun = max(dot(dir, sunDir), 0.0);
            // A soft halo (the twelfth power, by squaring) and a small bright disc; the sun's colour, weaker as it sinks.
            float t2 = toSun * toSun, t4 = t2 * t2;
            c += sunColor * (t4 * t4 * t4 * 0.22 + smoothstep(0.9993, 0.9997, toSun) * 0.9);
            finalColor = vec4(mix(c, vec3(1.0), flash), 1.0);
        }
        """;
}
