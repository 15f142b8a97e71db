/*
 * Turns a frame's quads into one vertex array and draws it. Draw gets a tile for each quad from
 * the tile store, Gather cuts the quads into triangles, and Append writes these to _vertices,
 * opening a batch wherever the texture changes. A batch holds just its first vertex and ends where
 * the next begins. Construction, drawing and disposal all call OpenGL, so they need the window's
 * context.
 */
using Raylib_cs;
using Vertex = Vessik.Desktop.SpriteShader.Vertex;

namespace Vessik.Desktop;

/// <summary>Draws a draw list with OpenGL: one upload of all its vertices, then a call for each run of quads that share a texture.</summary>
public sealed unsafe class BatchRenderer(float pixelScale) : IDisposable
{
    private const int FirstCapacity = 1 << 14;

    private readonly Shader _shader = SpriteShader.Load();
    private readonly TileStore _tiles = new(pixelScale);
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly List<(uint Texture, int First)> _batches = [];
    private Vertex[] _vertices = new Vertex[FirstCapacity];
    private int _vertexCount;
    /// <summary>
    /// Capacity counts vertices, not bytes. It starts at 0, so the first frame creates the buffer.
    /// </summary>
    private (uint Id, int Capacity) _buffer;

    public ISpriteWarmer Warmer => _tiles;

    /// <summary>The draw calls of the last frame.</summary>
    public int Batches => _batches.Count;

    /// <summary>The last frame's vertices, and where each texture's run of them begins.</summary>
    internal (ReadOnlyMemory<Vertex> Vertices, IReadOnlyList<(uint Texture, int First)> Batches) LastFrame =>
        (_vertices.AsMemory(0, _vertexCount), _batches);

    public void Draw(DrawList list, Letterbox view)
    {
        // Prepare may move tiles within the atlas, so it must finish before Gather reads their
        // textures and coordinates.
        Gather(list.Quads, _tiles.Prepare(list.Quads, view.PixelScale));

        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.Viewport(view.Left, view.Top, view.Width, view.Height);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableShader(_shader.Id);
        Rlgl.EnableVertexArray(_vertexArray);
        UploadVertices();
        for (var i = 0; i < _batches.Count; i++)
        {
            var (texture, first) = _batches[i];
            Rlgl.EnableTexture(texture);
            // With batches from 0, 6 and 18 and 24 vertices in all, the calls draw 6, 12 and 6.
            Rlgl.DrawVertexArray(first, (i + 1 < _batches.Count ? _batches[i + 1].First : _vertexCount) - first);
        }
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        _tiles.Unload();
        Rlgl.UnloadVertexBuffer(_buffer.Id);
        Rlgl.UnloadVertexArray(_vertexArray);
        Raylib.UnloadShader(_shader);
    }

    private void Gather(ReadOnlySpan<Quad> quads, ReadOnlySpan<Tile> tiles)
    {
        _batches.Clear();
        _vertexCount = 0;
        Span<Corner> corners = stackalloc Corner[Triangles.MostCorners];
        for (var i = 0; i < quads.Length; i++)
        {
            var count = Triangles.Of(quads[i], tiles[i].Raster, corners);
            if (count > 0)
                Append(corners[..count], quads[i].Look, tiles[i]);
        }
    }

    private void Append(ReadOnlySpan<Corner> corners, in Look look, Tile tile)
    {
        // Comparing with the last batch alone keeps the list's order: textures A, B, A make three
        // batches.
        if (_batches.Count == 0 || _batches[^1].Texture != tile.Texture)
            _batches.Add((tile.Texture, _vertexCount));
        // One doubling is enough while a quad has no more corners than the array's length, which
        // is at least 16384.
        if (_vertexCount + corners.Length > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);

        var fill = SpriteShader.Pack(new Vector4(look.Fill.R, look.Fill.G, look.Fill.B, look.Fill.A));
        // With no alpha, the premultiplied blend keeps what lies beneath at full strength and adds
        // the colour to it.
        var coverage = new Vector4(1, 1, 1, look.Additive ? 0 : 1);
        foreach (ref readonly var corner in corners)
        {
            // Screen space has its origin in the middle, so a corner at half the screen's width
            // lands on 1, the edge of clip space.
            var (position, uv) = (corner.Position * 2 / Screen.Size, tile.UvOf(corner.Texel));
            _vertices[_vertexCount++] = new Vertex
            {
                Place = new Vector4(position, uv.X, uv.Y),
                Tint = SpriteShader.Pack(corner.Tint * coverage),
                Fill = fill,
                Grey = look.Grey ? 1 : 0,
            };
        }
    }

    private void UploadVertices()
    {
        // A new buffer must be described again, because the vertex array that Draw has bound still
        // refers to the old one.
        if (_buffer.Capacity < _vertices.Length)
        {
            Rlgl.UnloadVertexBuffer(_buffer.Id);
            _buffer = (Rlgl.LoadVertexBuffer(null, _vertices.Length * sizeof(Vertex), true), _vertices.Length);
            SpriteShader.DescribeVertices();
        }
        fixed (Vertex* vertices = _vertices)
            Rlgl.UpdateVertexBuffer(_buffer.Id, vertices, _vertexCount * sizeof(Vertex), 0);
    }
}
