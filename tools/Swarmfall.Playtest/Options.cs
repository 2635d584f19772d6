namespace Swarmfall.Playtest;

/// <summary>The "--name value" pairs and "--name" switches that follow a command.</summary>
internal sealed class Options(string[] words)
{
    public bool Has(string name) => words.Contains(name);

    public string Text(string name, string otherwise) =>
        words.SkipWhile(word => word != name).ElementAtOrDefault(1) ?? otherwise;

    /// <summary>The values of every "--name value" pair with this name, in order.</summary>
    public IEnumerable<string> All(string name) =>
        words.Zip(words.Skip(1)).Where(pair => pair.First == name).Select(pair => pair.Second);

    public int Number(string name, int otherwise) => int.Parse(Text(name, $"{otherwise}"));

    /// <summary>The "--levels" option, written like 3-7 or 5; all of them by default.</summary>
    public IReadOnlyList<int> Levels => Text("--levels", $"1-{GameConfig.LastLevel}").Split('-') switch
    {
        [var one] => [int.Parse(one)],
        [var first, var last] => [.. Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1)],
        _ => throw new FormatException("--levels is written like 3-7"),
    };

    /// <summary>The "--size" option, in pixels.</summary>
    public (int Width, int Height) Size => Text("--size", "540x960").Split('x') is [var width, var height]
        ? (int.Parse(width), int.Parse(height))
        : throw new FormatException("--size is written like 540x960");
}
