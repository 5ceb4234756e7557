/*
 * Wipes a target or paints a vertical gradient behind what is already drawn, in premultiplied
 * colour both times. CameraPass calls Clear before anything else, which sets depth to the far
 * plane, and calls Draw after the solid meshes with the depth test at less-or-equal. The gradient
 * sits exactly on the far plane, so it passes that test only where no solid mesh wrote depth.
 */
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>Fills what a camera's solid meshes left empty with its gradient.</summary>
internal sealed class BackgroundPass
{
    /// <summary>
    /// The corners come from the vertex number: 0 to 3 give (0,0), (0,1), (1,0), (1,1). That strip
    /// runs clockwise, which CameraPass declares to be the front, so culling keeps it.
    /// </summary>
    private const string VertexSource = """
        uniform vec4 top;
        uniform vec4 bottom;
        noperspective out vec4 color;
        void main()
        {
            vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1);
            color = mix(bottom, top, corner.y);
            gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        noperspective in vec4 color;
        out vec4 pixel;
        void main()
        {
            pixel = color;
        }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _top;
    private readonly int _bottom;
    private readonly uint _noVertices;

    public BackgroundPass(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, VertexSource, FragmentSource);
        (_top, _bottom) = (_program.Uniform("top"), _program.Uniform("bottom"));
        // A core OpenGL context refuses to draw without a vertex array bound, even when the shader
        // reads no attributes.
        _noVertices = gl.GenVertexArray();
    }

    /// <summary>Wipes the whole target, which is all that a background of one colour needs.</summary>
    public void Clear(Color color)
    {
        var clear = Premultiplied(color);
        // Clearing obeys the depth mask, and CameraPass leaves the mask off after each view;
        // without this line the old depths would survive.
        _gl.DepthMask(true);
        _gl.ClearColor(clear.X, clear.Y, clear.Z, clear.W);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Draw(Background background)
    {
        _program.Use();
        _gl.Uniform4(_top, Premultiplied(background.Top));
        _gl.Uniform4(_bottom, Premultiplied(background.Bottom));
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>
    /// Setting alpha to 1 first puts the real alpha into W: red at alpha 0.5 becomes (0.5, 0, 0,
    /// 0.5).
    /// </summary>
    private static Vector4 Premultiplied(Color color) => color.WithAlpha(1).ToVector() * color.A;
}
