/*
 * Lights meshes at their vertices from a key light, a fill from above and a bounce from below, and
 * lets the fragments merely interpolate the result. Use activates the program and sends the
 * camera's matrix and six light vectors, so it must run before meshes are drawn and again after
 * another program has been in use. Output is premultiplied, to suit the blending that CameraPass
 * sets.
 */
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>The one shader of all meshes. It lights vertices, not pixels, which spares a software rasteriser.</summary>
internal sealed unsafe class MeshShader
{
    /// <summary>
    /// The key gives 1 face on, 0.15 at a right angle, and nothing once the cosine falls below
    /// about -0.18. A glow of 1 shows the surface colour unlit. Alpha carries two meanings: 0.5
    /// outputs half the colour with alpha 0.5, which covers half of what lies behind, while -0.5
    /// outputs half the colour with alpha 0, which blending simply adds.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 surface;
        layout(location = 3) in float glow;
        uniform mat4 worldToClip;
        uniform vec3 lights[6];
        out vec4 color;
        void main()
        {
            vec3 towardsKey = lights[0], halfway = lights[1], towardsEye = lights[2];
            vec3 key = lights[3], fill = lights[4], bounce = lights[5];
            vec3 facing = normalize(normal);

            // The key wraps a little way round, and a sheen and a rim make things read as moulded toys.
            float keyed = max(dot(facing, towardsKey) * 0.85 + 0.15, 0.0);
            float sheen = pow(max(dot(facing, halfway), 0.0), 20.0);
            float edge = 1.0 - abs(dot(facing, towardsEye));
            vec3 light = mix(bounce, fill, facing.y * 0.5 + 0.5) + key * keyed + fill * (0.22 * edge * edge * edge);
            vec3 lit = surface.rgb * light + key * (0.16 * sheen * max(surface.r, max(surface.g, surface.b)));

            color = vec4(min(mix(lit, surface.rgb, glow), 1.0) * abs(surface.a), max(surface.a, 0.0));
            gl_Position = worldToClip * vec4(position, 1.0);
        }
        """;

    private const string FragmentSource = """
        in vec4 color;
        out vec4 pixel;
        void main()
        {
            pixel = color;
        }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _worldToClip;
    private readonly int _lights;

    public MeshShader(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, VertexSource, FragmentSource);
        _worldToClip = _program.Uniform("worldToClip");
        _lights = _program.Uniform("lights");
    }

    public void Use(Camera camera, Matrix4x4 worldToClip)
    {
        var lighting = camera.Lighting;
        var towardsKey = lighting.TowardsKey.Normalized();
        // One direction serves the whole view, rather than one per vertex, so sheen and rim depend
        // on the normal alone.
        var towardsEye = -camera.Transform.Forward;
        // The order must match the shader's reading of lights[0] to lights[5].
        var lights = stackalloc Vector3[]
        {
            towardsKey, (towardsKey + towardsEye).Normalized(), towardsEye,
            Rgb(lighting.Key), Rgb(lighting.Fill), Rgb(lighting.Bounce),
        };
        _program.Use();
        _gl.Uniform3(_lights, 6, (float*)lights);
        // Matrix4x4 stores rows for row vectors, and GLSL reads the same sixteen floats as columns
        // for column vectors, so nothing is transposed.
        _gl.UniformMatrix4(_worldToClip, 1, transpose: false, (float*)&worldToClip);
    }

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();
}
