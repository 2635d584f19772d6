namespace Swarmfall.Bake;

/// <summary>Renders a recipe: layers, with an echo and a hall around them if it asks for those.</summary>
public static class Effect
{
    public static Recording Render(Block recipe)
    {
        var heading = recipe.Heading;
        heading.Allow("peak squeeze voices loop echo delay reverb tail");
        var loop = heading.Number("loop");
        var tail = heading.Number("tail", 0.8);
        var dry = Layer.Play(recipe.Lines.Select(line => new Layer(line)), hertz: 1, held: loop, seed: 1);

        var mix = new float[dry.Length + Signal.Samples(tail)];
        mix.Add(dry, 0, 1);
        if (heading.Has("echo"))
            mix.Add(mix.Echo(heading.Number("delay", 0.09), feedback: 0.35), 0, heading.Level("echo"));
        if (heading.Has("reverb"))
            mix.Add(mix.Reverb(tail), 0, heading.Level("reverb"));
        return new Recording(heading, Signal.Samples(loop), mix);
    }
}
