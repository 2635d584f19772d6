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
/// <param name="Fold">
/// For a tile that is laid this far apart from the next, up and down, and drawn taller so that its ends fade into
/// its neighbours': that distance, in the units of its view box. Its picture is folded into that length about its
/// middle, each end laid over the other side, so that tiles meet edge to edge and show what the overlapping ones did.
/// 0 if it is drawn as it is.
/// </param>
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
    string? PageName,
    float Fold = 0)
{
    /// <summary>The turned picture's extent around its pivot, y down.</summary>
    public SKRect Bounds => SKMatrix.CreateRotationDegrees(-Turn).MapRect(Fold > 0 ? Folded : ViewBox);

    /// <summary>The length of the fold, centred on the view box.</summary>
    public SKRect Folded => SKRect.Create(ViewBox.Left, ViewBox.MidY - Fold / 2, ViewBox.Width, Fold);

    public SKSizeI Pixels => new(ToPixels(Bounds.Width), ToPixels(Bounds.Height));

    /// <summary>Changes whenever the baked pixels would.</summary>
    public string Fingerprint => Files.Fingerprint($"{Turn} {Resolution} {Fold} {Svg}");

    public string Label => Path.GetFileNameWithoutExtension(File) + (Symbol is null ? "" : "/" + Symbol);

    private int ToPixels(float length) => Math.Max(1, (int)MathF.Round(length * Resolution));
}
