/*
 * Turns a piece into a stereo recording. Render has a Score lay out the notes, then runs Channel
 * for both sides at once; they read the same score and script but fill buffers of their own.
 * Channel plays one instrument after another into a scratch track and adds it to the mix and,
 * where asked, to the inputs of the echo and the hall, which join the mix last.
 */
namespace Swarmfall.Bake;

/// <summary>Performs a score and mixes it in stereo, with one echo and one hall for all its instruments.</summary>
public sealed class Music
{
    private const double TailSeconds = 5, HallSeconds = 2.4;

    /// <summary>The share of its written length for which a note is held, so that repeated notes part.</summary>
    private const double Articulation = 0.92;

    private readonly Script script;
    private readonly Block piece;
    private readonly Score score;
    private readonly double stepSeconds;

    private Music(Script script, Block piece)
    {
        piece.Heading.Allow("peak squeeze tempo shift");
        (this.script, this.piece) = (script, piece);
        score = new Score(script, piece);
        // A beat is four steps, so a step lasts 60 / tempo / 4 seconds: 0.125 at a tempo of 120.
        stepSeconds = 15 / piece.Heading.Number("tempo", 120);
    }

    private int Length => Signal.Samples(score.Steps * stepSeconds);

    public static bool Loops(Block piece) => piece.Heading.Words is [_, _, "looping"];

    public static Recording Render(Script script, Block piece)
    {
        var music = new Music(script, piece);
        var channels = new float[2][];
        Parallel.For(0, 2, side => channels[side] = music.Channel(right: side == 1));
        // With a loop length, Recording lays the tail over the beginning; with 0 it trims the tail
        // instead.
        return new Recording(piece.Heading, Loops(piece) ? music.Length : 0, channels);
    }

    private float[] Channel(bool right)
    {
        var length = Length + Signal.Samples(TailSeconds);
        float[] mix = new float[length], echo = new float[length], hall = new float[length], track = new float[length];
        foreach (var notes in score.Notes.GroupBy(note => note.Instrument))
        {
            var instrument = script.Find("instrument", notes.Key, piece.Heading);
            var desk = instrument.Heading;
            desk.Allow("gain pan echo reverb pump");
            // Perform adds to the track, so the last instrument's sound has to go first.
            Array.Clear(track);
            Perform(instrument, notes, track, seed: right && desk.Words is [_, _, "wide"] ? 2 : 1);
            if (desk.Has("pump"))
                Pump(track, desk.Number("pump"));

            // The squares of both sides' pan factors add up to 2: a pan of 0 gives 1 and 1, a pan
            // of 1 gives the right about 1.41 and the left 0.
            var gain = desk.Level("gain") * Math.Sqrt(1 + desk.Number("pan") * (right ? 1 : -1));
            mix.Add(track, 0, gain);
            // Level reads a missing setting as 0 decibels, a factor of 1, so without this check
            // every track would echo at full strength.
            if (desk.Has("echo"))
                echo.Add(track, 0, gain * desk.Level("echo"));
            if (desk.Has("reverb"))
                hall.Add(track, 0, gain * desk.Level("reverb"));
        }

        mix.Add(echo.Echo(stepSeconds * (right ? 4 : 3), feedback: 0.38), 0, 1);
        mix.Add(hall.Reverb(HallSeconds, size: right ? 1.07 : 1), 0, 1);
        return mix;
    }

    private void Perform(Block instrument, IEnumerable<Note> notes, float[] track, int seed)
    {
        var layers = instrument.Lines.Select(line => new Layer(line)).ToList();
        // Each key and length is played once, then added at every start with that note's gain.
        foreach (var alike in notes.GroupBy(note => (note.Key, note.Steps)))
        {
            var (key, steps) = alike.Key;
            var samples = Layer.Play(layers, Pitch.Hertz(key), steps * stepSeconds * Articulation, seed * 1000 + key);
            foreach (var note in alike)
                track.Add(samples, Signal.Samples(note.Start * stepSeconds), note.Gain);
        }
    }

    /// <summary>Dips a track on every beat, which makes room for the bass drum and makes the harmony breathe.</summary>
    private void Pump(float[] track, double depth)
    {
        const double fall = 0.03, rise = 0.6;
        for (var i = 0; i < track.Length; i++)
        {
            var beat = i / (4 * stepSeconds * Signal.Rate) % 1;
            // Climbs from 0 to 1 in the first 3% of the beat and is back at 0 by 63%, so beats
            // join without a jump. At 0.33 the dip is 0.5, which with a depth of 0.5 gives a gain
            // of 0.875.
            var dip = beat < fall ? beat / fall : Math.Max(0, 1 - (beat - fall) / rise);
            track[i] *= (float)(1 - depth * dip * dip);
        }
    }
}
