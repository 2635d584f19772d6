namespace Swarmfall.Content;

/// <summary>
/// All the flying of one group: its way in, and what it does once every group of the mini-wave has settled.
/// </summary>
/// <remarks>
/// Begin with <see cref="Formation.From"/>, <see cref="Pass"/>, <see cref="Circuit"/> or <see cref="Rain"/>.
/// </remarks>
public sealed record Flight(Leg Entry)
{
    /// <summary>The top of the ship's part of the field: below this the ship flies, and enemies run into it.</summary>
    public const float ShipsPart = -1.6f;

    /// <summary>A way in that comes into view this close to the ship's part of the field is warned of.</summary>
    public const float SeenSeconds = 1.5f;

    private const float CueMargin = 0.05f, ChevronGap = 0.42f, Sampling = 0.05f;

    /// <summary>Where the group comes to rest, if it does.</summary>
    public Formation? Formation { get; init; }

    private Leg[] FollowUps { get; init; } = [];
    private bool Leaves { get; init; }
    private bool Dives { get; init; }
    private bool Wanders { get; init; }
    private bool Hops { get; init; }
    private Vector2? SwingCentre { get; init; }
    private Wheel? Hub { get; init; }

    /// <summary>A stream that flies a track once. Those that get through are gone. Meteors need this flight.</summary>
    public static Flight Pass(Leg track) => new(track) { Leaves = true };

    /// <summary>A stream that flies a track again and again, until all of it is shot down.</summary>
    public static Flight Circuit(Leg track) => new(track.Forever());

    /// <summary>Enemies that come in at the top, each to stagger down through the view on a way of its own.</summary>
    public static Flight Rain(float x) =>
        new(new Leg([new(x, Track.Above + 0.5f), new(x, 5.5f)], 0.3f)) { Dives = true };

    /// <summary>Up to five moves, one after the other. Only the last can be endless.</summary>
    public Flight Then(params Leg[] moves) =>
        FollowUps.Length + moves.Length <= OrBit.FollowUpCount
            ? this with { FollowUps = [.. FollowUps, .. moves] }
            : throw new ArgumentException($"A flight has at most {OrBit.FollowUpCount} moves.");

    /// <summary>In the end the formation breaks up, and each enemy roams the view.</summary>
    public Flight ThenWander() => this with { Wanders = true };

    /// <summary>In the end each enemy darts about in short hops. It can follow one move at most.</summary>
    public Flight ThenHop() =>
        FollowUps.Length <= 1
            ? this with { Hops = true }
            : throw new InvalidOperationException("Hops follow one move at most.");

    /// <summary>
    /// Each enemy swings through a point to the far side and back. By default that is the formation's middle.
    /// </summary>
    public Flight ThenSwing(Vector2? through = null) => this with { SwingCentre = through ?? Settled.Centre };

    /// <summary>The formation turns about its middle.</summary>
    /// <param name="degreesPerSecond">Counter-clockwise.</param>
    /// <param name="turning">The creatures turn with the wheel, instead of facing down.</param>
    /// <param name="drift">A closed move that the whole wheel makes, such as <see cref="Move.Eight"/>.</param>
    /// <param name="about">Another point to turn about.</param>
    public Flight ThenWheel(
        float degreesPerSecond = 40, bool turning = false, Leg? drift = null, Vector2? about = null) =>
        this with { Hub = new Wheel(about ?? Settled.Centre, degreesPerSecond, turning, drift) };

    /// <summary>Left and right exchanged.</summary>
    public Flight Mirrored() => this with
    {
        Entry = Entry.Mirrored(),
        Formation = Formation?.Each(Mirror),
        FollowUps = [.. FollowUps.Select(move => move.Mirrored())],
        SwingCentre = SwingCentre is { } centre ? Mirror(centre) : null,
        Hub = Hub is { } hub
            ? new Wheel(Mirror(hub.Centre), -hub.DegreesPerSecond, hub.Turning, hub.Drift?.Mirrored())
            : null,
    };

    /// <summary>This flight and its mirror image, which take two path numbers.</summary>
    public Flight[] BothSides() => [this, Mirrored()];

    /// <summary>Builds the path bundle as a child of an object that stands at the origin.</summary>
    public OrBit PlaceIn(Node parent)
    {
        var node = parent.Child("path");
        var bundle = node.Add(new OrBit
        {
            MainOrbit = Entry.PlaceOn(node),
            autoDestroy = Leaves,
            FlyRandomDown = Dives,
            FlyRandom = Wanders,
            FlyRandomType2 = Hops,
            centerPoint = SwingCentre is { } centre ? node.Child("centre", centre.X, centre.Y) : null,
            rotateAroundPoint = Hub is not null,
            effectRotate = Hub?.Turning ?? false,
            speedRotate = (Hub?.DegreesPerSecond ?? 0) / Time.FramesPerSecond,
            rotatePoint = Hub?.PlaceIn(node),
            Warning = UnseenWayIn is { } wayIn ? Cue(node, wayIn.Point, wayIn.Heading) : null,
        });
        foreach (var (index, move) in FollowUps.Index())
            (bundle.AdditionOrBit[index], bundle.LocalOrbit[index]) =
                (move.PlaceOn(node.Child("move")), move.IsRelative);
        return bundle;
    }

    /// <summary>
    /// Where the way in comes into view, and which way it heads there, if it reaches the ship's part of the field
    /// less than <see cref="SeenSeconds"/> later: too soon to be seen coming from above.
    /// </summary>
    public (Vector2 Point, Vector2 Heading)? UnseenWayIn
    {
        get
        {
            var route = new Route(Entry.Points, Entry.Shape);
            if (route.Length <= 0 || Entry.Seconds <= 0)
                return null;
            var speed = route.Length / Entry.Seconds;
            (Vector2 Point, Vector2 Heading, float Along)? seen = null;
            for (var along = 0f; along <= route.Length; along += Sampling)
            {
                var (point, heading) = route.At(along / route.Length);
                if (seen is null && MathF.Abs(point.X) < View.HalfWidth && MathF.Abs(point.Y) < View.HalfHeight)
                    seen = (point, heading, along);
                if (seen is { } first && point.Y < ShipsPart)
                    return (along - first.Along) / speed < SeenSeconds ? (first.Point, first.Heading) : null;
            }
            return null;
        }
    }

    private Formation Settled => Formation ?? throw new InvalidOperationException("Only a formation has a middle.");

    /// <summary>Three chevrons just inside the edge, pointing the way the group will come, lit one after another.</summary>
    private static EntryWarning Cue(Node parent, Vector2 edge, Vector2 heading)
    {
        var cue = parent.Child("warning", on: false).AtDepth(Depths.HostileShots - 1).Turned(heading.Angle());
        var glow = cue.Part(Art.Fx.Light.Glow, color: Color.Hex(0xff1f4a).WithAlpha(0.75f), additive: true).Scaled(1.25f, 1.4f);
        var chevrons = Enumerable.Range(0, 3)
            .Select(i => cue.Part(Art.Level.Warning.Incoming, (i - 1) * ChevronGap).Scaled(0.85f)).ToArray();
        var clip = cue.Loops(0.6f).Opacity(glow, [0.4f, 1, 0.4f]);
        foreach (var (i, chevron) in chevrons.Index())
            clip.Opacity(chevron, [(0, 0.25f), (0.15f + 0.25f * i, 1), (0.4f + 0.25f * i, 0.25f), (1, 0.25f)]);

        // As near the edge as the cue's turned pictures allow, so that none of them is cut by it.
        var (least, most) = DrawnReach(cue);
        var margin = new Vector2(CueMargin);
        cue.LocalPosition = Vector2.Clamp(edge, -View.HalfSize - least + margin, View.HalfSize - most - margin);
        return cue.Add(new EntryWarning());
    }

    /// <summary>How far the pictures of an object standing at the origin reach, left and down, and right and up.</summary>
    private static (Vector2 Least, Vector2 Most) DrawnReach(Node node)
    {
        var corners = node.Subtree().Select(part => part.Find<SpriteRenderer>()?.Sprite is { } sprite
                ? (part, Corners(sprite))
                : (part, Enumerable.Empty<Vector2>()))
            .SelectMany(each => each.Item2.Select(each.part.ToWorld)).ToArray();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

        // Only the pieces of a picture that hold anything are drawn.
        static IEnumerable<Vector2> Corners(Sprite sprite)
        {
            var size = sprite.Size / View.PixelsPerUnit;
            var topLeft = sprite.Pivot / sprite.Size * size * new Vector2(-1, 1);
            return (sprite.Pieces ?? [Area.Unit]).SelectMany(piece => new[]
                {
                    piece.Min, piece.Max, new Vector2(piece.Min.X, piece.Max.Y), new Vector2(piece.Max.X, piece.Min.Y),
                })
                .Select(corner => topLeft + corner * size * new Vector2(1, -1));
        }
    }

    private static Vector2 Mirror(Vector2 point) => point with { X = -point.X };

    private sealed record Wheel(Vector2 Centre, float DegreesPerSecond, bool Turning, Leg? Drift)
    {
        public Node PlaceIn(Node parent)
        {
            var hub = parent.Child("hub", Centre.X, Centre.Y);
            Drift?.Shifted(Centre.X, Centre.Y).PlaceOn(hub);
            return hub;
        }
    }
}
