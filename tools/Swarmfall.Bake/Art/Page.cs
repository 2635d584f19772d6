using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>One texture, and where its drawings lie on it.</summary>
/// <param name="Gutter">How far each drawing's edge is repeated outwards, so that neighbours don't bleed in.</param>
/// <param name="White">A square of plain white, from which fills are drawn, if the page has one.</param>
internal sealed record Page(
    int Width, int Height, int Gutter, OrderedDictionary<Drawing, SKRectI> Places, SKRectI? White)
{
    public string FileName { get; } = Files.Fingerprint($"{Width} {Height} {Gutter} {White} " +
        string.Join(' ', Places.Select(place => (place.Key.Fingerprint, place.Value))));
}
