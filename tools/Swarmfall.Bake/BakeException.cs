namespace Swarmfall.Bake;

/// <summary>A mistake in an asset, worded for the person who made it.</summary>
public sealed class BakeException(string file, string problem) : Exception($"{file}: error BAKE: {problem}");
