using Raylib_cs;

namespace Vessik.Desktop;

/// <summary>
/// The floor under a frame: the renderer's last triangles, held still and drawn with nothing but Raylib's own batching and
/// shader, in the same window and with the same textures and blending.
/// </summary>
internal sealed class BareLoop
{
    /// <summary>Raylib's default batch holds a few thousand quads; a run is handed over in pieces well below that.</summary>
    private const int CornersAtOnce = 3000;

    private readonly GameWindow _window;
    private readonly SpriteShader.Vertex[] _vertices;
    private readonly (uint Texture, int First, int Count)[] _runs;

    public BareLoop(BatchRenderer renderer, GameWindow window)
    {
        _window = window;
        var (vertices, batches) = renderer.LastFrame;
        _vertices = vertices.ToArray();
        _runs = [.. batches.Select((batch, i) => (batch.Texture, batch.First, (i + 1 < batches.Count ? batches[i + 1].First : _vertices.Length) - batch.First))];
    }

    public void Frame()
    {
        var view = _window.View;
        Raylib.PollInputEvents();
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.Viewport(view.Left, view.Top, view.Width, view.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        foreach (var (texture, first, count) in _runs)
        {
            for (var start = first; start < first + count; start += CornersAtOnce)
            {
                var end = Math.Min(first + count, start + CornersAtOnce);
                Rlgl.CheckRenderBatchLimit(end - start);
                // Beginning another kind of shape gives the draw Raylib's blank texture, so the texture comes second.
                Rlgl.Begin(DrawMode.Triangles);
                Rlgl.SetTexture(texture);
                for (var i = start; i < end; i++)
                {
                    ref readonly var vertex = ref _vertices[i];
                    var tint = vertex.Tint;
                    Rlgl.Color4ub((byte)tint, (byte)(tint >> 8), (byte)(tint >> 16), (byte)(tint >> 24));
                    Rlgl.TexCoord2f(vertex.Place.Z, vertex.Place.W);
                    Rlgl.Vertex2f(vertex.Place.X, vertex.Place.Y);
                }
                Rlgl.End();
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        _window.Present();
    }
}
