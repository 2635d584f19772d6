using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>One texture, and where its drawings lie on it.</summary>
/// <param name="Gutter">How far each drawing's edge is repeated outwards, so that neighbours don't bleed in.</param>
internal sealed record Page(int Width, int Height, int Gutter, OrderedDictionary<Drawing, SKRectI> Places)
{
    public string FileName { get; } = Files.Fingerprint(
        $"{Width} {Height} {Gutter} {string.Join(' ', Places.Select(place => (place.Key.Fingerprint, place.Value)))}");
}
