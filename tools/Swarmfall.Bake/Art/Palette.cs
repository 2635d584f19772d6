/*
 * Parses palettes from text and applies them to the source of an SVG, colour by colour, without
 * reading it as XML. ParseAll makes the palettes, and Apply then rewrites each colour that the
 * pattern finds. The same pattern checks the colours in a rule.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>A recolouring: some colours are swapped, and the hue of the others is turned.</summary>
internal sealed partial record Palette(string Name, Dictionary<SKColor, SKColor> Swaps, float HueTurn)
{
    /// <summary>Reads a list such as "ember: #6d32c4=#c4532f #b6ff5c=#ffd25c; frost: hue 120".</summary>
    public static IEnumerable<Palette> ParseAll(string text) =>
        text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Parse);

    public string Apply(string svg) => HexColor().Replace(svg, match =>
    {
        var color = SKColor.Parse(match.Value);
        // A swap goes before the turn of hue, so a swapped colour is not turned as well. Short and
        // long forms parse to the same colour, so a rule for #ffffff also catches #fff.
        var result = Swaps.TryGetValue(color, out var swapped) ? swapped : TurnHue(color);
        return result == color ? match.Value : $"#{(uint)result & 0xffffff:x6}";
    });

    private SKColor TurnHue(SKColor color)
    {
        color.ToHsl(out var hue, out var saturation, out var lightness);
        // Greys have no hue to turn, and returning early spares them the rounding of a trip
        // through HSL.
        if (HueTurn == 0 || saturation == 0)
            return color;
        // The remainder of a negative number is negative, hence the second step: hue 30 turned by
        // -120 gives -90, then 270.
        return SKColor.FromHsl(((hue + HueTurn) % 360 + 360) % 360, saturation, lightness);
    }

    private static Palette Parse(string text)
    {
        if (text.Split(':', StringSplitOptions.TrimEntries) is not [var name, var rules])
            throw new FormatException($"the palette \"{text}\" is not of the form \"name: rules\"");

        var swaps = new Dictionary<SKColor, SKColor>();
        var hueTurn = 0f;
        var words = new Queue<string>(rules.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries));
        while (words.TryDequeue(out var word))
        {
            // A "hue" with no word after it fails here and ends in the exception below.
            if (word == "hue" && words.TryDequeue(out var degrees))
                hueTurn = float.Parse(degrees);
            else if (word.Split('=') is [var from, var to] && HexColor().IsMatch(from) && HexColor().IsMatch(to))
                swaps[SKColor.Parse(from)] = SKColor.Parse(to);
            else
                throw new FormatException($"the palette \"{name}\" has the unknown rule \"{word}\"");
        }
        return new Palette(name, swaps, hueTurn);
    }

    // An id such as "face" or "bee" reads like a colour, hence the look behind.
    [GeneratedRegex("""(?<!url\(['"]?|href=")#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})\b""")]
    private static partial Regex HexColor();
}
