/*
 * Draws each flight as a page with its label, its entry route as a line of dots, and a beetle on
 * every seat of its formation. Show builds all pages hidden in one scene and turns one page per
 * frame, so that a strip becomes a sheet with one flight in each picture. No enemies fly here;
 * only the geometry is drawn.
 */
namespace Swarmfall.Playtest;

/// <summary>The library of formations, approaches and tracks, drawn as lines, for whoever designs a level.</summary>
internal sealed class PathsGallery : IGalleryChapter
{
    public void Take(Shots shot)
    {
        Show(shot, "formations",
            ("Row, Side", Formation.Row(6).At(0, 3).From(Approach.Side)),
            ("Vee, Swoop", Formation.Vee(7).At(0, 2).From(Approach.Swoop)),
            ("Zigzag, Rise", Formation.Zigzag(8).At(0, 2.5f).From(Approach.Rise)),
            ("Arc, Top", Formation.Arc(7, 2.2f).At(0, 4).From(Approach.Top)),
            ("Ring, Cross", Formation.Ring(10, 1.4f).At(0, 2.4f).From(Approach.Cross)),
            ("Grid, Loop", Formation.Grid(5, 3).At(0, 3).From(Approach.Loop)),
            ("Diamond, Weave", Formation.Diamond(3, 1.8f).At(0, 2.3f).From(Approach.Weave)),
            ("Spiral, Top", Formation.Spiral(12).At(0, 2.2f).From(Approach.Top)));
        Show(shot, "tracks",
            ("Across", Flight.Pass(Track.Across(3, sag: 2))),
            ("Ripple", Flight.Pass(Track.Ripple(2))),
            ("Diagonal", Flight.Pass(Track.Diagonal())),
            ("Snake", Flight.Pass(Track.Snake(0))),
            ("Hairpin", Flight.Pass(Track.Hairpin())),
            ("Loop", Flight.Pass(Track.Loop(2))),
            ("Whirl", Flight.Pass(Track.Whirl())),
            ("Eight", Flight.Pass(Track.Eight())));
    }

    private static void Show(Shots shot, string name, params (string Label, Flight Flight)[] flights)
    {
        var pages = new List<Node>();
        // The callback fills the list while the scene is being built, and pages[0] below needs
        // that to have happened.
        var game = Session.Of(scene => pages.AddRange(flights.Select(page => Page(scene, page.Label, page.Flight))));
        var shown = 0;
        pages[0].Show();
        // Each frame hides the current page and shows the next. Eight pages allow seven turns, and
        // an eighth would index past the end, so the strip must not run longer than the list.
        game.EachFrame = () =>
        {
            pages[shown].Hide();
            pages[++shown].Show();
        };
        shot.Strip(name, game, pages.Count);
    }

    private static Node Page(Node scene, string label, Flight flight)
    {
        var page = scene.Child(label, on: false);
        page.Canvas("label", Depths.Hud).Label(label, 0, -800, 80);
        var route = new Route(flight.Entry.Points, flight.Entry.Shape);
        // Dots are set every 0.1 along the route. At takes a fraction of the whole, so the
        // distance is divided by the length: 1 on a route of length 4 is 0.25.
        for (var along = 0f; along < route.Length; along += 0.1f)
            page.Part(Sprite.White).Scaled(2).LocalPosition = route.At(along / route.Length).Point;
        // A track has no formation, so the empty list leaves its page with the line alone.
        foreach (var seat in flight.Formation?.Seats ?? [])
            page.Part(Art.Enemies.Beetle.Body, seat.X, seat.Y);
        return page;
    }
}
