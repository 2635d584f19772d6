namespace Swarmfall.Bake;

/// <summary>A chord symbol such as "F#m7", which phrases pick their notes from.</summary>
public sealed class Chord
{
    private const int LowestBass = 29, LowestVoice = 55;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    private readonly int bass;
    private readonly int[] voices;

    public Chord(string symbol, ScriptLine line)
    {
        if (Pitch.Letter(symbol) is not var (root, quality) || !Qualities.TryGetValue(quality, out var steps))
            throw line.Error($"'{symbol}' is not a chord");
        bass = Above(LowestBass, root);
        // Every chord is voiced within the same octave, so the voices move by small steps between chords.
        voices = [.. steps.Select(step => Above(LowestVoice, root + step)).Order()];
    }

    /// <summary>The keys that a phrase's symbol stands for under this chord, or null if it is no such symbol.</summary>
    public int[]? Keys(string symbol) => symbol switch
    {
        "*" => voices,
        "r" => [bass],
        "f" => [bass + 7],
        "o" => [bass + 12],
        [>= '1' and <= '9' and var digit] => [Voice(digit - '1')],
        _ => null,
    };

    private int Voice(int index) => voices[index % voices.Length] + 12 * (index / voices.Length);

    private static int Above(int lowest, int step) => lowest + (step - lowest + 120) % 12;
}
