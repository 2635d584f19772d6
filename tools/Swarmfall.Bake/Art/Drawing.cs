using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>One sprite in one palette, as an SVG document that stands by itself.</summary>
/// <param name="Symbol">Its symbol's id, if the file is a sheet.</param>
/// <param name="Palette">The name of the recolouring, or null for the picture as drawn.</param>
/// <param name="Turn">Degrees counter-clockwise about the pivot, a multiple of 90.</param>
/// <param name="Resolution">Baked pixels to a canvas pixel.</param>
/// <param name="Smooth">Soft throughout, so that its nearest texel may stand in for a blend of four.</param>
/// <param name="Sparse">Clear for the most part, so that it is drawn in the pieces that hold anything.</param>
/// <param name="Core">Opaque throughout a large middle, which is drawn without blending where it covers.</param>
/// <param name="PageName">The page that it shares with the other sheets that name it, or null for its folder's.</param>
internal sealed record Drawing(
    string File,
    string? Symbol,
    string? Palette,
    string Svg,
    SKRect ViewBox,
    int Turn,
    float Border,
    float Resolution,
    bool Smooth,
    bool Sparse,
    bool Core,
    string? PageName)
{
    /// <summary>The turned picture's extent around its pivot, y down.</summary>
    public SKRect Bounds => SKMatrix.CreateRotationDegrees(-Turn).MapRect(ViewBox);

    public SKSizeI Pixels => new(ToPixels(Bounds.Width), ToPixels(Bounds.Height));

    /// <summary>Changes whenever the baked pixels would.</summary>
    public string Fingerprint => Files.Fingerprint($"{Turn} {Resolution} {Svg}");

    public string Label => Path.GetFileNameWithoutExtension(File) + (Symbol is null ? "" : "/" + Symbol);

    private int ToPixels(float length) => Math.Max(1, (int)MathF.Round(length * Resolution));
}
