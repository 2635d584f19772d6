/*
 * Reads an SVG file and yields a self-contained SVG document, with its bake options, for each
 * drawing in it. Read loads the file and indexes its elements by id, then Drawings walks the
 * top-level symbols, or the root if there are none, and Extract builds each document. For a
 * symbol, SymbolContent follows references through the index to gather the definitions it needs,
 * and CheckReferences then rejects any that are still missing. Recoloured versions are made from
 * the finished text, after the plain one.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>Splits an art file into its drawings: one for the file or for each symbol, in each palette.</summary>
internal sealed partial class SvgFile
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Extract writes its own viewBox, width and height, and an element that is given the same
    /// attribute twice throws, so Styling must leave these out.
    /// </summary>
    private static readonly string[] FrameAttributes = ["id", "viewBox", "width", "height", "x", "y", "overflow"];

    private readonly string path;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> elementsById = [];

    private SvgFile(string path)
    {
        this.path = path;
        root = XElement.Load(path);
        // Symbols come last, so that one may share its id with the shape in the definitions that it shows.
        foreach (var element in root.Descendants().OrderBy(element => element.Name == Svg + "symbol"))
        {
            if (element.Attribute("id") is { } id)
                elementsById.TryAdd(id.Value, element);
        }
    }

    public static List<Drawing> Read(string path)
    {
        try
        {
            // Drawings is lazy, so the list has to be filled inside the try; returned as it is, it
            // would throw its errors in the caller, without the file's name.
            return [.. new SvgFile(path).Drawings()];
        }
        catch (Exception error) when (error is XmlException or FormatException or IOException)
        {
            throw new BakeException(path, error.Message);
        }
    }

    private IEnumerable<Drawing> Drawings()
    {
        if (root.Name != Svg + "svg")
            throw new FormatException($"the root must be <svg xmlns=\"{Svg}\">");
        if (root.Descendants(Svg + "text").Any())
            throw new FormatException("<text> is not drawn; draw lettering as paths");

        foreach (var frame in root.Elements(Svg + "symbol").DefaultIfEmpty(root))
        {
            var drawing = Extract(frame);
            yield return drawing;
            foreach (var palette in Palette.ParseAll(Option(frame, "data-palettes") ?? ""))
            {
                // A palette that changes nothing in this drawing adds no version, so a caller that
                // looks for a palette by name must allow for its absence.
                var recoloured = palette.Apply(drawing.Svg);
                if (recoloured != drawing.Svg)
                    yield return drawing with { Palette = palette.Name, Svg = recoloured };
            }
        }
    }

    private Drawing Extract(XElement frame)
    {
        var symbol = frame == root
            ? null
            : (string?)frame.Attribute("id") ?? throw new FormatException("a symbol has no id");
        var viewBox = (string?)frame.Attribute("viewBox") ?? "";
        var numbers = viewBox.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray();
        // Exactly four numbers are needed, the last two above zero: "-32,-32 64 64" passes, while
        // "0 0 64" or a missing viewBox fails.
        if (numbers is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new FormatException($"{symbol ?? "the root"} needs a viewBox");
        var turn = int.Parse(Option(frame, "data-turn") ?? "0");
        if (turn % 90 != 0)
            throw new FormatException("data-turn must be a multiple of 90");
        // Zero means no fold. For a view box 100 high, 50 to 100 is allowed: a fold of 80 leaves
        // 10 over at each end, and from half the height upwards no row of the folded tile receives
        // more than two rows of the whole one.
        var fold = float.Parse(Option(frame, "data-fold") ?? "0");
        if (fold != 0 && (turn != 0 || fold < height / 2 || fold > height))
            throw new FormatException("data-fold must lie between half the view box's height and all of it, unturned");

        // Elements that already have a parent are copied when they are added here, so the loaded
        // tree stays whole for the symbols that follow.
        var document = new XElement(
            Svg + "svg",
            new XAttribute("viewBox", viewBox),
            new XAttribute("width", width),
            new XAttribute("height", height),
            Styling(root),
            frame == root ? root.Elements() : SymbolContent(frame));
        CheckReferences(document, symbol);
        return new Drawing(
            path,
            symbol,
            Palette: null,
            document.ToString(SaveOptions.DisableFormatting),
            SKRect.Create(left, top, width, height),
            turn,
            float.Parse(Option(frame, "data-slice") ?? "0"),
            float.Parse(Option(frame, "data-resolution") ?? "1"),
            Option(frame, "data-smooth") == "true",
            Option(frame, "data-sparse") == "true",
            Option(frame, "data-core") == "true",
            (string?)root.Attribute("data-page"),
            fold);
    }

    /// <summary>A symbol with only the definitions that it uses, so that editing another leaves it as it was.</summary>
    private XElement[] SymbolContent(XElement symbol)
    {
        var styles = root.Descendants(Svg + "style").ToList();
        var used = new HashSet<XElement>();
        // Styles go into every symbol's document, so what they refer to must be gathered too. Each
        // newly found element is searched in turn, as a gradient may refer to another, and
        // used.Add stops a circle of references from running for ever.
        var pending = new Queue<XElement>([symbol, .. styles]);
        while (pending.TryDequeue(out var element))
        {
            foreach (var id in References(element))
            {
                if (elementsById.TryGetValue(id, out var target) && used.Add(target))
                    pending.Enqueue(target);
            }
        }

        // An element inside the symbol or inside another used element is copied along with it, so
        // listing it as well would put its id in the document twice.
        var outside = used.Where(element => !element.Ancestors().Any(above => above == symbol || used.Contains(above)));
        return
        [
            .. styles,
            new XElement(Svg + "defs", outside.InDocumentOrder()),
            new XElement(Svg + "g", Styling(symbol), symbol.Elements()),
        ];
    }

    // The rasteriser passes over a broken reference without a word.
    private static void CheckReferences(XElement document, string? symbol)
    {
        var ids = document.Descendants().Attributes("id").Select(id => id.Value);
        if (References(document).Except(ids).FirstOrDefault() is { } missing)
            throw new FormatException($"{symbol ?? "the picture"} refers to #{missing}, which does not exist");
    }

    /// <summary>
    /// A symbol's own attribute wins over the root's, so an option on the root is the default for
    /// the symbols in the file.
    /// </summary>
    private string? Option(XElement frame, string name) => (string?)(frame.Attribute(name) ?? root.Attribute(name));

    private static IEnumerable<XAttribute> Styling(XElement frame) => frame.Attributes().Where(attribute =>
        !FrameAttributes.Contains(attribute.Name.LocalName) && !attribute.Name.LocalName.StartsWith("data-"));

    private static IEnumerable<string> References(XElement element) =>
        Reference().Matches(element.ToString(SaveOptions.DisableFormatting)).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Matches url(#a), url('#a') and href="#a", and captures the bare id. Attributes are written
    /// out in double quotes, so one that the file has in single quotes is found too. Links that do
    /// not start with # are passed over.
    /// </summary>
    [GeneratedRegex("""(?:url\('?|href=")#([^'")]+)""")]
    private static partial Regex Reference();
}
