using Swarmfall.Desktop;

namespace Swarmfall.Tests;

/// <summary>
/// The texts that a picture shows, each in the rectangle that the window's typeface gives it. Those under the last
/// veil over the whole view are left out, since what lies under a dimmed popup is not read, and so is a text that a
/// plate drawn later hides whole, such as a level's number under its lock. The ship's names and the logo are pictures
/// of words, and count as texts. Icons, the small pictures that sit beside a label or inside a button, are kept
/// apart: an icon over a word hides it as a text would.
/// </summary>
internal sealed class ScreenTexts
{
    /// <summary>A little less than a canvas pixel, so that texts that only touch do not count as overlapping.</summary>
    private const float Slack = 0.004f;

    /// <summary>The share of a plate, on each side, that may be clear or rounded: a little across, more up and down.</summary>
    private static readonly Vector2 Rim = new(0.02f, 0.15f);

    private static readonly HashSet<Sprite> Lettering = [.. ShipDisplays.Names, Art.Ui.Logo];

    /// <summary>Where the icons' pictures are drawn from: the buttons' symbols, the items, the coins and badges.</summary>
    private static readonly string[] IconFamilies = ["ui/icons/", "items/consumables/", "items/coins/", "items/badges/"];

    private static readonly ThreadLocal<TextBoxes> Measure = new(() => new TextBoxes());

    public required IReadOnlyList<(string Text, Area Box)> Texts { get; init; }

    /// <summary>The icons drawn opaque, each named by its picture, in the rectangle of that picture.</summary>
    public required IReadOnlyList<(string Text, Area Box)> Icons { get; init; }

    public required DrawList Picture { get; init; }

    /// <summary>The picture of the present frame.</summary>
    public static ScreenTexts Now()
    {
        var list = new DrawList();
        App.Current.Draw(list);
        var texts = new List<(string Text, Area Box, bool IsIcon)>();
        foreach (var batch in list.Batches)
        {
            if (!batch.IsText)
            {
                // The pieces of a stretched plate come one after another.
                (Sprite? Sprite, Area Area) plate = (null, default);
                for (var i = batch.Start; i < batch.Start + batch.Count; i++)
                {
                    var quad = list.Quads[i];
                    if (IsVeil(quad))
                        texts.Clear();
                    if (!IsOpaque(quad))
                    {
                        plate = (null, default);
                        continue;
                    }
                    var area = Bounds(quad);
                    if (Lettering.Contains(quad.Sprite))
                        texts.Add((quad.Sprite.Name, area, false));
                    else if (IconFamilies.Any(family => quad.Sprite.Name.StartsWith(family, StringComparison.Ordinal)))
                        texts.Add((quad.Sprite.Name, area, true));
                    plate = plate.Sprite == quad.Sprite
                        ? (quad.Sprite, new Area(Vector2.Min(plate.Area.Min, area.Min), Vector2.Max(plate.Area.Max, area.Max)))
                        : (quad.Sprite, area);
                    var middle = new Area(
                        Vector2.Lerp(plate.Area.Min, plate.Area.Max, Rim), Vector2.Lerp(plate.Area.Max, plate.Area.Min, Rim));
                    texts.RemoveAll(text => text.Box != area && middle.Contains(text.Box.Min) && middle.Contains(text.Box.Max));
                }
                continue;
            }
            for (var i = batch.Start; i < batch.Start + batch.Count; i++)
            {
                var run = list.Texts[i];
                var box = Measure.Value!.Of(run).Within(batch.Clip);
                if (run.Color != 0 && run.Text.Length > 0 && box.Size is { X: > Slack, Y: > Slack })
                    texts.Add((run.Text.ToString(), box, false));
            }
        }
        return new ScreenTexts
        {
            Texts = [.. texts.Where(text => !text.IsIcon).Select(text => (text.Text, text.Box))],
            Icons = [.. texts.Where(text => text.IsIcon).Select(text => (text.Text, text.Box))],
            Picture = list,
        };
    }

    /// <summary>Every two texts that overlap, as "first / second".</summary>
    public IEnumerable<string> Overlaps() =>
        from a in Texts.Index()
        from b in Texts.Skip(a.Index + 1)
        where Inset(a.Item.Box).Overlaps(Inset(b.Box))
        select $"\"{a.Item.Text}\" / \"{b.Text}\"";

    /// <summary>
    /// Every icon that lies over a text, as "icon / text". The pictures of words are left out here: their rectangles
    /// hold much clear space around the letters, where the icons beside them may sit.
    /// </summary>
    public IEnumerable<string> IconsOverTexts() =>
        from icon in Icons
        from text in Under(icon.Box)
        where !Lettering.Any(lettering => lettering.Name == text)
        select $"{icon.Text} / \"{text}\"";

    /// <summary>Where the pieces of a picture of one of <paramref name="sprites"/> are drawn, however faint.</summary>
    public IReadOnlyList<Area> Drawn(params Sprite[] sprites)
    {
        var areas = new List<Area>();
        foreach (var batch in Picture.Batches)
        {
            for (var i = batch.Start; !batch.IsText && i < batch.Start + batch.Count; i++)
            {
                if (sprites.Contains(Picture.Quads[i].Sprite) && Picture.Quads[i].TopColor >> 24 > 0)
                    areas.Add(Bounds(Picture.Quads[i]));
            }
        }
        return areas;
    }

    /// <summary>The texts that a rectangle of the view lies over.</summary>
    public IEnumerable<string> Under(Area area) =>
        Texts.Where(text => Inset(text.Box).Overlaps(Inset(area))).Select(text => text.Text);

    /// <summary>The texts under a point of the view.</summary>
    public IEnumerable<string> At(Vector2 point) =>
        Texts.Where(text => Inset(text.Box).Contains(point)).Select(text => text.Text);

    private static Area Inset(Area box) => new(box.Min + new Vector2(Slack), box.Max - new Vector2(Slack));

    /// <summary>A quad, not additive and mostly opaque, that covers the whole view: a popup's dimmer or a screen.</summary>
    private static bool IsVeil(in Quad quad) =>
        quad.TopColor >> 24 >= 128 && Bounds(quad) is var area && area.Contains(-View.HalfSize) &&
        area.Contains(View.HalfSize);

    /// <summary>A piece of a picture drawn opaque, whose middle part is taken to hide what lies under it.</summary>
    private static bool IsOpaque(in Quad quad) =>
        quad.TopColor >> 24 == 255 && quad.BottomColor >> 24 == 255 && quad.Sprite != Sprite.White;

    private static Area Bounds(in Quad quad)
    {
        Vector2[] corners = [quad.TopLeft, quad.TopRight, quad.BottomRight, quad.BottomLeft];
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
