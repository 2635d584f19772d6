using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Swarmfall.Platform;

/// <summary>A data file is missing or unreadable. The message names the file, the element and the position.</summary>
public sealed class DataFileException(string message) : Exception(message);

/// <summary>An element of an XML text resource, read by position: names never matter.</summary>
public sealed class DataElement
{
    private readonly string path;
    private readonly XNode node;

    private DataElement(string path, XNode node) => (this.path, this.node) = (path, node);

    /// <summary>The child nodes in order. A comment or a text counts as an element without attributes.</summary>
    public IReadOnlyList<DataElement> Children =>
        field ??= [.. (node as XElement)?.Nodes().Select(child => new DataElement(path, child)) ?? []];

    /// <summary>The root element of a text resource such as "Ship/ship0".</summary>
    /// <exception cref="DataFileException">It is missing or not well-formed.</exception>
    public static DataElement Load(string path)
    {
        var text = App.Current.Host.ReadText(path) ?? throw new DataFileException($"{path}: the file is missing.");
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            return new DataElement(path, XDocument.Load(reader, LoadOptions.SetLineInfo).Root!);
        }
        catch (XmlException exception)
        {
            throw new DataFileException($"{path}: {exception.Message}");
        }
    }

    /// <summary>The child at a position, which must be there.</summary>
    public DataElement Child(int position) =>
        position < Children.Count ? Children[position] : throw Error($"child {position} is missing");

    public int Int(int position) => ReadInt(position) ?? throw Error(position, "must be a whole number");

    public int Int(int position, int absent) => ReadInt(position) ?? absent;

    /// <summary>A whole number that can't be below zero, as a price.</summary>
    public int Amount(int position) =>
        Int(position) is var value and >= 0 ? value : throw Error(position, "must not be below zero");

    public float Decimal(int position) => ReadDecimal(position) ?? throw Error(position, "must be a number");

    public float Decimal(int position, float absent) => ReadDecimal(position) ?? absent;

    // The game can only work with some values within a range. One outside it is not fatal: it is logged, naming the
    // file and the value, and the nearest value in the range is used. A number too large for a float is outside too.

    public int Int(int position, int least, int most) => Within(position, Int(position), least, most);

    public int Int(int position, int absent, int least, int most) =>
        Within(position, Int(position, absent), least, most);

    public float Decimal(int position, float least, float most) =>
        Within(position, ReadNumber(position) ?? throw Error(position, "must be a number"), least, most);

    public float Decimal(int position, float absent, float least, float most) =>
        Within(position, ReadNumber(position) ?? absent, least, most);

    /// <summary>The exception for an attribute that can't be used.</summary>
    public DataFileException Error(int position, string problem) => Error($"the value at position {position} {problem}");

    /// <summary>The exception for an element that can't be used.</summary>
    public DataFileException Error(string problem) => new(
        $"{path}, line {((IXmlLineInfo)node).LineNumber}, <{(node as XElement)?.Name ?? node.NodeType.ToString()}>: {problem}.");

    /// <summary>Keeps a whole number read from a position to a range, as the reads that take a range do.</summary>
    public int Within(int position, int value, int least, int most)
    {
        var used = Math.Clamp(value, least, most);
        if (used != value)
            OutOfRange(position, least, most, used);
        return used;
    }

    /// <inheritdoc cref="Within(int, int, int, int)"/>
    /// <remarks>Not a number at all gives the least value.</remarks>
    public float Within(int position, float value, float least, float most)
    {
        var used = float.IsNaN(value) ? least : Math.Clamp(value, least, most);
        if (!used.Equals(value))
            OutOfRange(position, least, most, used);
        return used;
    }

    private void OutOfRange<T>(int position, T least, T most, T used)
        where T : IFormattable => Log.Error(Error(position, FormattableString.Invariant(
            $"is \"{Attribute(position)}\", but must be from {least} to {most}; {used} is used")).Message);

    private string? Attribute(int position) => (node as XElement)?.Attributes().ElementAtOrDefault(position)?.Value;

    private int? ReadInt(int position) =>
        int.TryParse(Attribute(position), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    private float? ReadDecimal(int position) =>
        float.TryParse(Attribute(position), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value) ? value : null;

    /// <summary>Like <see cref="ReadDecimal"/>, but an infinity or "NaN" is read, to be kept to a range.</summary>
    private float? ReadNumber(int position) =>
        float.TryParse(Attribute(position), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value : null;
}
