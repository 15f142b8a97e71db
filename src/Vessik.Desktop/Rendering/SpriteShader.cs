using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vessik.Desktop;

/// <summary>
/// The one shader, and the vertices that it takes. Colours are premultiplied, so an additive quad is simply one that covers
/// nothing: its tint has no alpha. With grey and fill in the vertex too, only a change of texture ends a batch.
/// </summary>
internal static unsafe class SpriteShader
{
    private const string VertexCode = """
        #version 330
        layout(location = 0) in vec4 place;
        layout(location = 1) in vec4 cornerTint;
        layout(location = 2) in vec4 cornerFill;
        layout(location = 3) in float cornerGrey;
        out vec2 uv;
        out vec4 tint;
        flat out vec4 fill;
        flat out float grey;
        void main()
        {
            gl_Position = vec4(place.xy, 0.0, 1.0);
            uv = place.zw;
            tint = cornerTint;
            fill = cornerFill;
            grey = cornerGrey;
        }
        """;

    private static readonly string FragmentCode = $$"""
        #version 330
        uniform sampler2D texture0;
        in vec2 uv;
        in vec4 tint;
        flat in vec4 fill;
        flat in float grey;
        out vec4 result;
        const vec3 weights = vec3({{SoftwarePainter.GreyWeights.X}}, {{SoftwarePainter.GreyWeights.Y}}, {{SoftwarePainter.GreyWeights.Z}});
        void main()
        {
            vec4 texel = texture(texture0, uv);
            vec3 colour = mix(texel.rgb, vec3(dot(texel.rgb, weights)), grey);
            result = vec4(mix(colour, fill.rgb * texel.a, fill.a), texel.a) * tint;
        }
        """;

    public static Shader Load()
    {
        var shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        return shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault() ? shader : throw new LaunchException("the graphics driver rejects the shader.");
    }

    /// <summary>Describes <see cref="Vertex"/> to the vertex array and buffer that are bound.</summary>
    public static void DescribeVertices()
    {
        Describe(0, nameof(Vertex.Place), 4, Rlgl.FLOAT);
        Describe(1, nameof(Vertex.Tint), 4, Rlgl.UNSIGNED_BYTE);
        Describe(2, nameof(Vertex.Fill), 4, Rlgl.UNSIGNED_BYTE);
        Describe(3, nameof(Vertex.Grey), 1, Rlgl.FLOAT);
    }

    public static uint Pack(Vector4 colour)
    {
        var bytes = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)(int)bytes.X | (uint)(int)bytes.Y << 8 | (uint)(int)bytes.Z << 16 | (uint)(int)bytes.W << 24;
    }

    private static void Describe(uint location, string field, int count, int type)
    {
        Rlgl.SetVertexAttribute(location, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), (int)Marshal.OffsetOf<Vertex>(field));
        Rlgl.EnableVertexAttribute(location);
    }

    public struct Vertex
    {
        /// <summary>The position, from -1 to 1, then the texture coordinates.</summary>
        public Vector4 Place;

        public uint Tint;
        public uint Fill;
        public float Grey;
    }
}
