/*
 * Writes a piece out as notes, all within the constructor. Each word in the piece's lines names a
 * section, which AddSection places where the last one ended; AddBar then turns each bar's tokens
 * into notes. Steps is both the start of the next section and, in the end, the length of the
 * piece. Notes come section by section and player by player, not sorted by time.
 */
namespace Swarmfall.Bake;

/// <summary>A note of a piece. Times are in steps, sixteen to the bar.</summary>
public readonly record struct Note(string Instrument, int Start, int Steps, int Key, double Gain);

/// <summary>A piece of music written out: its sections, chords and phrases turned into a list of notes.</summary>
public sealed class Score
{
    public const int StepsPerBar = 16;
    /// <summary>
    /// Stands for 440 Hz in Pitch.Hertz. Drum hits keep this key, whatever the shifts.
    /// </summary>
    private const int DrumKey = 69;
    private const double SoftHit = 0.45;

    private readonly Script script;

    public Score(Script script, Block piece)
    {
        this.script = script;
        foreach (var line in piece.Lines)
        {
            line.Allow("shift");
            var shift = (int)(piece.Heading.Number("shift") + line.Number("shift"));
            foreach (var name in line.Words)
                AddSection(script.Find("section", name, line), shift);
        }
    }

    public List<Note> Notes { get; } = [];
    public int Steps { get; private set; }

    private void AddSection(Block section, int shift)
    {
        section.Heading.Allow("");
        // The words after the section's name are its chords, one to a bar, so their count sets its
        // length.
        var chords = section.Heading.Words[2..].Select(symbol => new Chord(symbol, section.Heading)).ToArray();
        foreach (var line in section.Lines)
        {
            line.Allow("gain shift from to");
            // The result is not needed: this reports an unknown instrument at the line that names
            // it.
            script.Find("instrument", line.Words[0], line);
            var bars = line.Words[1..].SelectMany(name => Bars(script.Find("phrase", name, line))).ToList();
            if (bars.Count == 0)
                throw line.Error("an instrument needs a phrase to play");

            // Bars count from 1 in the script, and "to" is included. With from=3 to=6, the loop
            // runs over 2 to 5, and a phrase of two bars plays as 0, 1, 0, 1.
            var first = (int)line.Number("from", 1) - 1;
            for (var bar = first; bar < Math.Min(line.Number("to", chords.Length), chords.Length); bar++)
                AddBar(line, bars[(bar - first) % bars.Count], chords[bar], Steps + bar * StepsPerBar, shift);
        }
        // Moves on only after all the lines, since they sound together.
        Steps += chords.Length * StepsPerBar;
    }

    private static IEnumerable<Bar> Bars(Block phrase) =>
        from line in phrase.Lines
        from bar in line.Text.Split('|', StringSplitOptions.RemoveEmptyEntries)
        select new Bar(line, bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private void AddBar(ScriptLine player, Bar bar, Chord chord, int start, int shift)
    {
        // A length holds until the next one in the same bar: "C4:4 E4 _ G4" fills 16 steps, four
        // for each token.
        var (step, length) = (0, 1);
        foreach (var token in bar.Tokens)
        {
            // A drum pattern takes one step a mark, whatever the length: 'x' hits, '-' hits softly
            // and '.' rests.
            if (token.All(mark => mark is 'x' or '-' or '.'))
            {
                foreach (var mark in token)
                {
                    if (mark != '.')
                        Add(DrumKey, 1, mark == 'x' ? 1 : SoftHit);
                    step++;
                }
                continue;
            }

            var pieces = token.Split(':');
            if (pieces.Length > 1)
                length = (int)bar.Line.ToNumber(pieces[1]);
            // A rest has no keys but still takes its length. A named pitch comes before the
            // chord's reading of the token.
            var keys = pieces[0] == "_" ? []
                : Pitch.Key(pieces[0]) is { } named ? [named]
                : chord.Keys(pieces[0]) ?? throw bar.Line.Error($"'{token}' is not a note");
            foreach (var key in keys)
                Add(key + shift + (int)player.Number("shift"), length, 1);
            step += length;
        }
        if (step != StepsPerBar)
            throw bar.Line.Error($"the bar '{string.Join(' ', bar.Tokens)}' has {step} steps, not {StepsPerBar}");

        // Starts the note at the current step, so it must be called before the step moves on.
        void Add(int key, int steps, double gain) =>
            Notes.Add(new Note(player.Words[0], start + step, steps, key, gain * player.Level("gain")));
    }

    private sealed record Bar(ScriptLine Line, string[] Tokens);
}
