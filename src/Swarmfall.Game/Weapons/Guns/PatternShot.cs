namespace Swarmfall.Game;

/// <summary>One shot of a pattern: which template, how far from the muzzle, and how it is turned.</summary>
/// <param name="Scatter">Up to this many whole degrees are added to the angle by chance.</param>
public readonly record struct PatternShot(int Template, float X = 0, float Y = 0, float Angle = 0, int Scatter = 0)
{
    public static PatternShot Mid(int template, float y = 0) => new(template, 0, y);

    /// <summary>Two shots that mirror each other and lean outward, the left one first.</summary>
    public static PatternShot[] Pair(int template, float x, float y, float angle) =>
        [new(template, -x, y, angle), new(template, x, y, -angle)];

    /// <summary>One shot of each of the templates, all from the muzzle itself.</summary>
    public static PatternShot[] Stack(params int[] templates) => Array.ConvertAll(templates, template => Mid(template));
}
