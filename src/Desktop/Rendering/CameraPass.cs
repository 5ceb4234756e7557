using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>Draws what a camera sees: many copies of a mesh as instances, and small odd ones merged.</summary>
internal sealed class CameraPass
{
    // Up to here, moving the vertices on the processor is worth the draw call it saves.
    private const int MostVerticesToMerge = 2000;

    private readonly GL _gl;
    private readonly MeshShader _shader;
    private readonly BackgroundPass _background;
    private readonly MergedBatch _merged;
    private readonly DrawList _list = new();
    private readonly List<MeshInstance> _instances = [];
    private int _drawCalls;

    public CameraPass(GL gl)
    {
        _gl = gl;
        _shader = new MeshShader(gl);
        _background = new BackgroundPass(gl);
        var instances = gl.GenBuffer();
        _merged = new MergedBatch(new MeshBuffers(gl, instances));
        Meshes = new GpuCache<MeshPiece, MeshBuffers>(piece =>
        {
            var buffers = new MeshBuffers(gl, instances);
            buffers.Upload(piece.Vertices, piece.Indices, BufferUsageARB.StaticDraw);
            return buffers;
        });
    }

    public GpuCache<MeshPiece, MeshBuffers> Meshes { get; }

    public void Clear(Color color) => _background.Clear(color);

    /// <summary>Draws the camera and its stack into the bound target, and returns the number of draw calls.</summary>
    public int Draw(Camera camera)
    {
        _drawCalls = 0;
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawView(camera, isOverlay: false);
        foreach (var overlay in camera.Stack)
        {
            if (overlay.IsRunning)
                DrawView(overlay, isOverlay: true);
        }

        return _drawCalls;
    }

    private void DrawView(Camera camera, bool isOverlay)
    {
        _list.Fill(camera);
        _gl.DepthMask(true);
        if (!isOverlay)
            Clear(camera.Background.Bottom);
        else if (_list.Solid.Length + _list.Translucent.Length > 0)
            _gl.Clear(ClearBufferMask.DepthBufferBit);

        _gl.Disable(EnableCap.Blend);
        _shader.Use(camera, _list.WorldToClip);
        DrawItems(_list.Solid, keepOrder: false);

        _gl.DepthMask(false);
        _gl.DepthFunc(DepthFunction.Greater);
        DrawItems(_list.WhereHidden, keepOrder: true);
        _gl.DepthFunc(DepthFunction.Lequal);
        if (!isOverlay && camera.Background.Top != camera.Background.Bottom)
        {
            _background.Draw(camera.Background);
            _drawCalls++;
            _shader.Use(camera, _list.WorldToClip);
        }

        _gl.Enable(EnableCap.Blend);
        DrawItems(_list.Translucent, keepOrder: true);
    }

    private void DrawItems(ReadOnlySpan<DrawItem> items, bool keepOrder)
    {
        while (!items.IsEmpty)
        {
            var piece = items[0].Piece;
            var copies = 1;
            while (copies < items.Length && items[copies].Piece == piece)
                copies++;

            // Things that blend come in short runs, and each own draw call would cut the merged one in two.
            var isSmall = !piece.IsTile && piece.Vertices.Length * (keepOrder ? 1 : copies) <= MostVerticesToMerge;
            foreach (ref readonly var item in items[..copies])
            {
                var instance = MeshInstance.Of(item);
                if (isSmall || instance.IsMirrored)
                    _merged.Add(piece, instance);
                else
                    _instances.Add(instance);
            }

            if (keepOrder && _instances.Count > 0)
                DrawMerged();
            DrawInstances(piece);
            items = items[copies..];
        }

        DrawMerged();
    }

    private void DrawInstances(MeshPiece piece)
    {
        if (_instances.Count == 0)
            return;
        Meshes.For(piece).Draw(CollectionsMarshal.AsSpan(_instances));
        _instances.Clear();
        _drawCalls++;
    }

    private void DrawMerged()
    {
        if (_merged.IsEmpty)
            return;
        _merged.DrawAndClear();
        _drawCalls++;
    }
}
