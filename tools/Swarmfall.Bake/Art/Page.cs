using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>One texture, and where its drawings lie on it.</summary>
/// <param name="Gutter">How far each drawing's edge is repeated outwards, so that neighbours don't bleed in.</param>
/// <param name="HasMips">Whether smaller copies follow, for drawing it small without flicker.</param>
internal sealed record Page(int Width, int Height, int Gutter, OrderedDictionary<Drawing, SKRectI> Places, bool HasMips = true)
{
    public string FileName { get; } = Files.Fingerprint(
        $"{Width} {Height} {Gutter} {HasMips} {string.Join(' ', Places.Select(place => (place.Key.Fingerprint, place.Value)))}");
}
