using System.Text;
using System.Text.RegularExpressions;

namespace Swarmfall.Tests;

/// <summary>Damages a file the ways that disks, editors and players do, the same way for the same seed.</summary>
internal static partial class Mangling
{
    /// <summary>Values that are out of range or of the wrong type for most fields.</summary>
    private static readonly string[] BadValues = ["", "x", "-1", "-99999", "99999999999", "1e39", "NaN", "0", "1.5", "true"];

    /// <summary>How <see cref="Mangle"/> damages a file for a seed: it goes round these.</summary>
    public static readonly string[] Ways = ["cut", "flipped bit", "overwritten bytes", "bad value"];

    public static string Way(int seed) => Ways[seed % Ways.Length];

    public static byte[] Mangle(byte[] good, int seed)
    {
        var random = new Random(seed);
        var bytes = good.ToArray();
        var at = random.Next(bytes.Length);
        switch (seed % Ways.Length)
        {
            case 0:
                return bytes[..at];
            case 1:
                bytes[at] ^= (byte)(1 << random.Next(8));
                return bytes;
            case 2:
                for (var end = Math.Min(bytes.Length, at + random.Next(1, 9)); at < end; at++)
                    bytes[at] = (byte)random.Next(256);
                return bytes;
            default:
                var text = Encoding.UTF8.GetString(good);
                var values = Value().Matches(text);
                if (values.Count == 0)
                    return bytes;
                var value = values[random.Next(values.Count)].Groups[1];
                var bad = BadValues[random.Next(BadValues.Length)];
                return Encoding.UTF8.GetBytes(text[..value.Index] + bad + text[(value.Index + value.Length)..]);
        }
    }

    /// <summary>A quoted value after a name and "=" or ":", the quotes left out.</summary>
    [GeneratedRegex("""[=:]\s*"?([^",}\s]*)""")]
    private static partial Regex Value();
}
