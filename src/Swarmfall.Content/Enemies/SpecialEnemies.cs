/*
 * Builds two hazards, a black hole and a pair of bunkers joined by a laser, and looks up the
 * template of a medium enemy by its number. TwinBunker is put together with two helpers: Pylon
 * makes each bunker, and Arc the lightning that runs along the beam. Its controller receives the
 * beam's line and collider, while the arc just copies whether the line is enabled.
 */
namespace Swarmfall.Content;

/// <summary>The black hole, the medium enemies and the twin bunker.</summary>
public static class SpecialEnemies
{
    public static readonly Template BlackHole = new("BlackHole", hole =>
    {
        hole.Tagged(Tags.blackhole).AtDepth(Depths.Hazards);
        var figure = hole.Child("figure");
        var haze = figure.Part(Art.Hazards.BlackHole.Haze);
        var outer = figure.Part(Art.Hazards.BlackHole.Arms, color: Color.Hex(0x8c70ff, 0.6f), additive: true)
            .Scaled(1.15f);
        var inner = figure.Part(Art.Hazards.BlackHole.Arms).Scaled(0.9f);
        var wisps = figure.Part(Art.Hazards.BlackHole.Wisps, additive: true);
        figure.Emitter(new ParticleStyle(Art.Hostile.Energy.Mote)
        {
            Rate = 22,
            Life = 0.8f,
            Radius = (0.95f, 1.1f),
            Speed = -0.95f,
            Size = (0.04f, 0.1f),
            Fade = [0, 1, 1],
            Color = Color.Hex(0xb8a0ff),
            Attached = true,
        });

        // The deadly part is never hidden, and enemies come and go from under it.
        var core = figure.Part(Art.Hazards.BlackHole.Core).AtDepth(Depths.Enemies + 10);
        // The inner arms and the wisps make two and four full turns in the 6 seconds, and the
        // scales end at the 1 they began with, so the loop shows no seam.
        figure.Loops(6).Spin(outer).Spin(inner, 720).Spin(wisps, 1440)
            .Scale(haze, [1, 1.12f, 1, 1.12f, 1]).Scale(core, [1, 1.06f, 1, 1.06f, 1, 1.06f, 1]);
        // This scales the whole figure, while the loop above scales parts inside it, so the two
        // don't compete. The collider is on the hole itself and keeps its radius of 0.27 as the
        // picture grows.
        hole.Add(new Animator()).State("open", 0.5f).Default().Scale(figure, Curve.Ramp(0.3f, 1, Easing.OutBack));

        hole.Add(new CircleCollider(Layers.Hostile, 0.27f));
        hole.Add(new BlackHoleControl());
    });

    public static readonly Template TwinBunker = new("TwinBunker", pair =>
    {
        pair.AtDepth(Depths.Enemies);
        Pylon(pair.Child("left"));
        Pylon(pair.Child("right").Scaled(-1, 1));

        // Leaves 0.56 free at either side of the view, about the 0.57 that Pylon puts between a
        // bunker's middle and its spark.
        const float halfSpan = View.HalfWidth - 0.56f;
        var laser = pair.Child("laser").AtDepth(Depths.HostileShots - 1);
        var line = laser.Add(new Line(Art.Hostile.Energy.Beam, 0.36f));
        line.Points.AddRange([new(-halfSpan, 0), new(halfSpan, 0)]);
        Curve width = [0.36f, 0.29f, 0.36f];
        // The arc is ten units long and the beam 2 * halfSpan, hence the scale: with a halfSpan of
        // 2.5 it would be 0.5, and the ten units would become 5.
        var arc = Arc(laser.Child("arc", -halfSpan).Scaled(halfSpan / 5, 1));
        // Because the arc follows line.Enabled here, switching the line is enough to switch both.
        // The pulse changes only the picture: the collider stays 0.12 thick under a line of 0.29
        // to 0.36.
        laser.Loops(0.14f).Track(time => (line.Width, arc.Enabled) = (width.At(time), line.Enabled));
        laser.Add(new LaserChildBunker());
        pair.Add(new TwinBunkerController
        {
            lineLaser = line,
            colliderLaser = laser.Add(new BoxCollider(Layers.Hostile, 2 * halfSpan, 0.12f)),
        });
        pair.Add(new SectorColours());
    });

    /// <summary>The medium enemy of a type number: 18 to 22 or 24 to 26.</summary>
    public static Template Medium(int number) => number switch
    {
        18 => Mediums.GiantStag,
        19 => Mediums.Hornet,
        20 => Mediums.Longhorn,
        21 => Mediums.GiantDragonfly,
        22 => Mediums.Fortress,
        24 => Mediums.Prism,
        25 => Mediums.GiantSpider,
        26 => Mediums.GiantMoth,
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "No medium enemy has this number."),
    };

    /// <summary>A thread of light that winds along the ten units to the right of an object.</summary>
    private static Line Arc(Node start)
    {
        // The points stand half a unit apart, from 0 to 10, which takes 21 of them. They are
        // children of the start, so the scale the caller gives it spreads them too.
        var thread = start.Add(new Line(Art.Hostile.Energy.Beam, 0.1f) { Additive = true });
        start.Add(new ThunderConnectEnemy
        {
            _lineRenderer = thread,
            listPoint = [.. Enumerable.Range(0, 21).Select(i => start.Child("point", i / 2f))],
            Amplitude = 0.22f,
            timeAmplitude = 0.3f,
            delaytime = 0.05f,
        });
        return thread;
    }

    // It has no tag: with that of a common or a medium enemy, the shots that hit it would take it for one.
    private static void Pylon(Node bunker)
    {
        var figure = bunker.Part(Art.Hazards.TwinBunker.Pylon);
        var spark = bunker.Part(Art.Hostile.Energy.Flare, 0.57f).Scaled(0.55f);
        bunker.Loops(0.3f).Spin(spark, 90).Opacity(spark, [1, 0.7f, 1]);
        bunker.Add(new CircleCollider(Layers.Target, 0.4f) { Offset = new Vector2(0.18f, 0) });
        bunker.Add(new HitFlash(figure));
        bunker.Add(new ChildOfTwinBunker());
    }
}
