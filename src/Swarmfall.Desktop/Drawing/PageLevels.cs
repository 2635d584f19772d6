namespace Swarmfall.Desktop;

/// <summary>
/// Which of a baked page's levels its texture holds: from the largest that its sprites are sampled from, and the
/// smaller ones only if a sprite is drawn small enough to need them.
/// </summary>
/// <remarks>
/// Sampling picks the nearest level, with a bias towards the larger one: a sprite drawn at s times a level's size
/// is sampled from that level for s from about 0.57 to 1.15, and from a larger one above. The bounds here keep
/// clear of those, so a texture always holds the level that is sampled and the picture is the same as with all of
/// them. A texture without smaller levels is also cheaper to sample for a software renderer.
/// </remarks>
/// <param name="Top">The baked level that the texture starts with.</param>
/// <param name="WithSmaller">Whether it goes on down to the smallest level.</param>
public readonly record struct PageLevels(int Top, bool WithSmaller)
{
    /// <summary>Every level, for a page that should not be loaded again.</summary>
    public static readonly PageLevels All = new(0, true);

    /// <summary>Below this share of its top level's size a sprite needs smaller levels.</summary>
    private const float SmallestOnTop = 0.6f;

    /// <summary>At or above this share of its top level's size a sprite may need a larger level.</summary>
    private const float LargestOnTop = 1.1f;

    /// <summary>Larger levels are left out no further: what is left of a page below that is small anyway.</summary>
    private const int LowestTop = 2;

    /// <summary>A page of this many texels or fewer is small enough to keep whole.</summary>
    private const int SmallPage = 256 * 256;

    /// <summary>
    /// The levels that a picture's sprites on a page need: from the one that its largest sprite is sampled from, and
    /// the smaller ones if its smallest needs them, so that the page is not loaded again while it is in that use.
    /// </summary>
    public static PageLevels For(int width, int height, PlannedShares shares)
    {
        if (width * height <= SmallPage)
            return All;
        var top = 0;
        while (top < LowestTop && shares.Largest * (2 << top) < LargestOnTop && (width >> (top + 1)) > 0 &&
            (height >> (top + 1)) > 0)
        {
            top++;
        }
        return new PageLevels(top, shares.Smallest * (1 << top) < SmallestOnTop);
    }

    /// <summary>These levels and those that a sprite drawn at this share of the page's full size needs.</summary>
    /// <remarks>A larger top brings the smaller levels with it, which the sprites that the old top held may now need.</remarks>
    public PageLevels Including(float share)
    {
        var top = Top;
        while (top > 0 && share * (1 << top) >= LargestOnTop)
            top--;
        return new PageLevels(top, WithSmaller || top < Top || share * (1 << top) < SmallestOnTop);
    }

    /// <summary>Whether a texture of these levels holds what a sprite drawn at this share of its top level needs.</summary>
    public bool Hold(float shareOfTop) =>
        (shareOfTop < LargestOnTop || Top == 0) && (shareOfTop >= SmallestOnTop || WithSmaller);
}

/// <summary>
/// The shares of a page's full size at which a picture draws its sprites on it, each the lesser of width and height:
/// the smallest and the largest.
/// </summary>
public readonly record struct PlannedShares(float Smallest, float Largest)
{
    public PlannedShares(float share)
        : this(share, share)
    {
    }

    public PlannedShares With(float share) => this with
    {
        Smallest = MathF.Min(Smallest, share),
        Largest = MathF.Max(Largest, share),
    };
}
