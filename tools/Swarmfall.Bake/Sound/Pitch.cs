namespace Swarmfall.Bake;

/// <summary>Note names and keys. A key counts semitones; middle C, "C4", is 60.</summary>
public static class Pitch
{
    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    /// <summary>The key of a name such as "F#4", or null if it is none.</summary>
    public static int? Key(string name) =>
        Letter(name) is (var step, [>= '0' and <= '9' and var octave]) ? step + 12 * (octave - '0' + 1) : null;

    /// <summary>Reads a leading letter with its sharp or flat: the semitones above C, and the text after it.</summary>
    public static (int Step, string Suffix)? Letter(string name)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            return null;
        var step = "C D EF G A B".IndexOf(name[0]);
        return name switch
        {
            [_, '#', ..] => (step + 1, name[2..]),
            [_, 'b', ..] => (step - 1, name[2..]),
            _ => (step, name[1..]),
        };
    }
}
