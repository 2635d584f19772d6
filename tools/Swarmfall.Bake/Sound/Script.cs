/*
 * Loads every .recipe and .score file under a folder into one table, from which other code fetches
 * blocks with Find. Read checks headings and indentation as it goes; the settings in a line are
 * checked only where Allow is called on it.
 */
namespace Swarmfall.Bake;

/// <summary>A named definition: a heading, such as "effect Click", and the indented lines below it.</summary>
public sealed record Block(ScriptLine Heading, List<ScriptLine> Lines)
{
    public string Kind => Heading.Words[0];
    public string Name => Heading.Words[1];
    /// <summary>
    /// Comments and indentation are already gone from the lines, so changing them leaves this text
    /// the same.
    /// </summary>
    public string Text => string.Join('\n', Lines.Prepend(Heading).Select(line => line.Text));
}

/// <summary>Every definition in the sound files. Names are shared between the files.</summary>
public sealed class Script
{
    private static readonly string[] Kinds = ["effect", "music", "instrument", "phrase", "section"];
    /// <summary>
    /// The kind is part of the key, so an effect and an instrument may share a name.
    /// </summary>
    private readonly Dictionary<(string Kind, string Name), Block> blocks = [];

    public Script(string folder)
    {
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => Path.GetExtension(file) is ".recipe" or ".score").Order())
            Read(file);
    }

    public IEnumerable<Block> Blocks => blocks.Values;

    /// <summary>
    /// The user is the line that asks for the block, so that the error points there.
    /// </summary>
    public Block Find(string kind, string name, ScriptLine user) =>
        blocks.GetValueOrDefault((kind, name)) ?? throw user.Error($"there is no {kind} '{name}'");

    private void Read(string file)
    {
        // Starts empty for each file, so an indented line cannot join the last block of another
        // file.
        Block? block = null;
        foreach (var (index, whole) in File.ReadLines(file).Index())
        {
            var text = whole.Split("//")[0];
            if (string.IsNullOrWhiteSpace(text))
                continue;

            var line = new ScriptLine(file, index + 1, text);
            // Only a space counts as indentation; a line that starts with a tab is read as a
            // heading.
            if (text[0] == ' ')
            {
                (block ?? throw line.Error("an indented line needs a heading above it")).Lines.Add(line);
                continue;
            }

            // Settings are not words, so "effect peak=-3" still lacks a name.
            if (line.Words.Length < 2 || !Kinds.Contains(line.Words[0]))
                throw line.Error($"a heading is one of {string.Join(", ", Kinds)} and then a name");
            block = new Block(line, []);
            if (!blocks.TryAdd((block.Kind, block.Name), block))
                throw line.Error($"{block.Kind} '{block.Name}' is defined twice");
        }
    }
}
