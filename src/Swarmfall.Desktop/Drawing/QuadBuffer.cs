using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Swarmfall.Desktop;

/// <summary>A corner of a quad: its place in pixels, its place on the texture and its packed colour.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Source, uint Color);

/// <summary>Gathers a frame's quads, uploads them at once, and draws them in as few calls as it can.</summary>
internal sealed class QuadBuffer : IDisposable
{
    /// <summary>As many quads as 16-bit indices reach.</summary>
    private const int LongestRun = 1 << 14;

    private static readonly VertexDeclaration CornerLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly IndexBuffer indices;
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // Blending two mip levels doubles the cost under software rendering; the bias keeps the nearest one sharp.
    private readonly SamplerState sampling = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.3f,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    private readonly SamplerState nearestSampling = new()
    {
        Filter = TextureFilter.Point,
        MipMapLevelOfDetailBias = -0.3f,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    private readonly List<Run> runs = [];
    private Corner[] corners = new Corner[4096 * 4];
    private DynamicVertexBuffer? vertices;
    private int cornerCount;

    private record struct Run(Texture2D Texture, bool Nearest, bool Opaque, Xna.Rectangle Clip, int FirstCorner, int Quads);

    public QuadBuffer(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var order = new ushort[LongestRun * 6];
        for (var i = 0; i < order.Length; i++)
            order[i] = (ushort)(i / 6 * 4 + twoTriangles[i % 6]);
        indices = new IndexBuffer(device, IndexElementSize.SixteenBits, order.Length, BufferUsage.WriteOnly);
        indices.SetData(order);
    }

    /// <summary>The target's pixels to which what is added next is confined.</summary>
    public Xna.Rectangle Clip { get; set; }

    /// <summary>Whether <see cref="CoveredPixels"/> is counted, which costs a little time at each flush.</summary>
    public bool CountsCover { get; set; }

    /// <summary>The pixels that the quads drawn so far have covered, inside their clips, each as often as it was drawn.</summary>
    public double CoveredPixels { get; set; }

    /// <summary>Adds a quad, whose four corners the caller fills in, going round it.</summary>
    /// <param name="nearest">Samples the texel nearest to each pixel, instead of a blend of the four around it.</param>
    /// <param name="opaque">
    /// Every pixel of it is opaque, so that it replaces what is below it: it is drawn without blending, which gives the
    /// same picture and which a software renderer does several times as fast.
    /// </param>
    public Span<Corner> Add(Texture2D texture, bool nearest = false, bool opaque = false)
    {
        if (runs is not [.., { Quads: < LongestRun } last] || last.Texture != texture || last.Nearest != nearest ||
            last.Opaque != opaque || last.Clip != Clip)
        {
            runs.Add(new Run(texture, nearest, opaque, Clip, cornerCount, 0));
        }
        CollectionsMarshal.AsSpan(runs)[^1].Quads++;

        if (cornerCount == corners.Length)
            Array.Resize(ref corners, cornerCount * 2);
        cornerCount += 4;
        return corners.AsSpan(cornerCount - 4, 4);
    }

    /// <summary>Fills the whole target with one colour at once, whatever the viewport.</summary>
    public void Clear(uint color)
    {
        Flush();
        device.Clear(ClearOptions.Target, new Xna.Color(color), 1, 0);
    }

    public void Flush()
    {
        if (cornerCount == 0)
            return;
        if (vertices?.VertexCount != corners.Length)
        {
            vertices?.Dispose();
            vertices = new DynamicVertexBuffer(device, CornerLayout, corners.Length, BufferUsage.WriteOnly);
        }
        vertices.SetData(corners, 0, cornerCount, SetDataOptions.Discard);

        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        effect.CurrentTechnique.Passes[0].Apply();
        var viewport = new Vector2(device.Viewport.X, device.Viewport.Y);
        foreach (var run in runs)
        {
            if (CountsCover)
                CoveredPixels += Cover.Of(corners.AsSpan(run.FirstCorner, run.Quads * 4), viewport, run.Clip);
            device.BlendState = run.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.SamplerStates[0] = run.Nearest ? nearestSampling : sampling;
            device.Textures[0] = run.Texture;
            device.ScissorRectangle = run.Clip;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, run.FirstCorner, 0, run.Quads * 2);
        }
        runs.Clear();
        cornerCount = 0;
    }

    public void Dispose()
    {
        vertices?.Dispose();
        indices.Dispose();
        effect.Dispose();
        clipping.Dispose();
        sampling.Dispose();
        nearestSampling.Dispose();
    }
}
