/*
 * Runs the preview or the full bake as the arguments ask, and exits with 0 on success, 1 on a
 * reported error and 2 on wrong usage.
 */
using Swarmfall.Bake;

try
{
    switch (args)
    {
        case ["preview", var output, _, ..]:
            Preview.Run(output, args[2..]);
            return 0;

        case [var assets, var output]:
            Typeface.Export(output);
            Parallel.Invoke(() => ArtBake.Run(assets, output), () => SoundBake.Run(assets, output));
            return 0;

        default:
            Console.Error.WriteLine("usage: bake ASSETS OUTPUT");
            Console.Error.WriteLine("       bake preview OUT.png [--scale 0.5] [--palette NAME|all] PATHS...");
            return 2;
    }
}
catch (Exception error) when (error is BakeException or AggregateException)
{
    // Parallel work wraps its errors in aggregates, perhaps nested; flattening them gives each
    // mistake its own line.
    foreach (var cause in new AggregateException(error).Flatten().InnerExceptions)
        Console.Error.WriteLine(cause is BakeException ? cause.Message : cause.ToString());
    return 1;
}
