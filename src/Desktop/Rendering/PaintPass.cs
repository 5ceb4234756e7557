/*
 * Draws the painter's quads in their recorded order, one draw call per batch. Draw uploads all
 * vertices at once, makes sure the shared index buffer is long enough, and then walks through the
 * batches, choosing the plain or textured program and moving along the indices. Sheets get their
 * textures from SheetTextures, while render textures are looked up through the caller's function
 * and must already hold their picture. The caller also binds the target and viewport beforehand.
 */
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>Draws what the canvases painted, over whatever the bound target already holds.</summary>
internal sealed unsafe class PaintPass
{
    /// <summary>
    /// Positions run from 0 to the resolution, with y upwards: at a resolution of 960, x = 0 lands
    /// at -1, 480 at 0 and 960 at 1.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        uniform vec2 resolution;
        noperspective out vec2 uv;
        noperspective out vec4 color;
        void main()
        {
            uv = cornerUv;
            color = cornerColor;
            gl_Position = vec4(position / resolution * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string PlainSource = """
        noperspective in vec4 color;
        out vec4 pixel;
        void main()
        {
            pixel = color;
        }
        """;

    /// <summary>
    /// A u of -0.5 or less means that the quad takes its vertex colour alone, so untextured quads
    /// can sit in a textured batch.
    /// </summary>
    private const string TexturedSource = """
        uniform sampler2D picture;
        noperspective in vec2 uv;
        noperspective in vec4 color;
        out vec4 pixel;
        void main()
        {
            pixel = color;
            if (uv.x > -0.5)
                pixel *= textureLod(picture, uv, 0.0);
        }
        """;

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2; a quad's four vertices must
    /// therefore go round its edge.
    /// </summary>
    private static readonly uint[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly Shading _plain;
    private readonly Shading _textured;
    private readonly SheetTextures _sheets;
    private readonly uint _layout;
    private readonly uint _vertices;
    /// <summary>
    /// How many quads the index buffer covers; it only grows.
    /// </summary>
    private int _indexedQuads;

    public PaintPass(GL gl)
    {
        _gl = gl;
        _plain = new Shading(new ShaderProgram(gl, VertexSource, PlainSource));
        _textured = new Shading(new ShaderProgram(gl, VertexSource, TexturedSource));
        _sheets = new SheetTextures(gl);
        _layout = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Bound while the vertex array is, so the array remembers it, and binding the array in
        // Draw brings it back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Attribute(0, floats: 2, floatsBefore: 0);
        Attribute(1, floats: 2, floatsBefore: 2);
        Attribute(2, floats: 4, floatsBefore: 4);
    }

    /// <summary>Draws into the bound target and viewport, and returns the number of draw calls.</summary>
    /// <param name="textureOf">The OpenGL texture, bottom row first, that holds a render texture's picture.</param>
    public int Draw(Painter painter, Func<RenderTexture, uint> textureOf)
    {
        // Comes before the early return, so that it also happens in frames without any quads.
        _sheets.DeleteUnused();
        var quads = painter.Quads;
        if (quads.Batches.IsEmpty)
            return 0;

        // The cameras leave depth testing and culling on, and either could swallow quads, which
        // are drawn flat and in order.
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);
        EnsureIndices(quads.Vertices.Length / 4);

        // A byte offset into the index buffer in the guise of a pointer; adding to it moves by
        // whole indices.
        var firstIndex = (uint*)0;
        foreach (var batch in quads.Batches)
        {
            var shading = batch.Texture is null ? _plain : _textured;
            shading.Program.Use();
            // Uniforms belong to a program, so each of the two needs its own copy of the
            // resolution.
            _gl.Uniform2(shading.Resolution, painter.Resolution);
            if (batch.Texture is Sheet sheet)
                _gl.BindTexture(TextureTarget.Texture2D, _sheets.UpToDate(sheet));
            else if (batch.Texture is RenderTexture texture)
                _gl.BindTexture(TextureTarget.Texture2D, textureOf(texture));

            var indexCount = (uint)(batch.QuadCount * QuadCorners.Length);
            _gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, firstIndex);
            // Batches follow one another in the vertex list: after a batch of 2 quads the next one
            // starts at index 12.
            firstIndex += indexCount;
        }

        return quads.Batches.Length;
    }

    private void Attribute(uint location, int floats, int floatsBefore)
    {
        var stride = (uint)sizeof(PaintVertex);
        _gl.EnableVertexAttribArray(location);
        // Pointer arithmetic turns floats into bytes: 4 floats before gives an offset of 16.
        _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, stride, (float*)0 + floatsBefore);
    }

    /// <summary>
    /// Writes to the index buffer of the bound vertex array, so _layout must be bound first.
    /// </summary>
    private void EnsureIndices(int quadCount)
    {
        if (quadCount <= _indexedQuads)
            return;

        // Room for twice the need keeps a slowly growing interface from uploading anew each frame:
        // 10 quads make room for 20, which is 120 indices.
        _indexedQuads = 2 * quadCount;
        var indices = new uint[_indexedQuads * QuadCorners.Length];
        // Each six indices serve one quad and step on by four vertices: i = 7 lies in quad 1, at
        // corner 1, and gives 4 + 1 = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / QuadCorners.Length * 4) + QuadCorners[i % QuadCorners.Length];

        _gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Pairs a program with its resolution uniform, looked up once, since the location may differ
    /// between programs.
    /// </summary>
    private sealed record Shading(ShaderProgram Program)
    {
        public int Resolution { get; } = Program.Uniform("resolution");
    }
}
