using Swarmfall.Desktop;

namespace Swarmfall.Playtest;

/// <summary>Tells a script that drives the real window where it can click: "x y name", a button to a line.</summary>
internal static class ButtonFinder
{
    /// <param name="presses">Buttons to press first, in order, so that a later screen's buttons are listed.</param>
    public static int Run((int Width, int Height) window, IEnumerable<string> presses)
    {
        var session = Sessions.AtMenu();
        session.Wait(5);
        foreach (var name in presses)
        {
            session.Press(name);
            session.Wait(2);
        }

        var letterbox = new Letterbox(window.Width, window.Height);
        foreach (var name in Scene.All<Button>().Select(button => button.Node.Name).Distinct())
        {
            if (session.Locate(name) is not { } point)
                continue;
            var pixel = letterbox.ToPixel(point);
            Console.WriteLine($"{pixel.X} {pixel.Y} {name}");
        }
        return 0;
    }

    /// <summary>What a returning player's menus may open with, and a route closes.</summary>
    private static readonly string[] Closers = ["close daily bonus"];

    /// <summary>
    /// The presses that lead through the named buttons from a player's progress, as points of the view, and the
    /// buttons on show after the last. A returning player's menus differ, and may open with a window that must be
    /// closed first, which is pressed whenever it is on show.
    /// </summary>
    public static (List<(string Name, Vector2 Point)> Presses, Dictionary<string, Vector2> Then) Route(
        IReadOnlyDictionary<string, object> progress, IEnumerable<string> presses)
    {
        var host = new HeadlessHost { Now = DateTime.UtcNow };
        foreach (var (key, value) in progress)
            host.Saved[key] = value;
        var session = Sessions.AtMenu(host: host);
        session.Wait(5);
        var route = new List<(string, Vector2)>();
        foreach (var name in presses)
        {
            foreach (var closer in Closers.Where(closer => session.Locate(closer) is not null))
                Press(closer);
            Press(name);
        }
        var then = Scene.All<Button>().Select(button => button.Node.Name).Distinct()
            .Select(name => (name, point: session.Locate(name))).Where(found => found.point is not null);
        return (route, then.ToDictionary(found => found.name, found => found.point!.Value));

        void Press(string name)
        {
            route.Add((name, session.Press(name)));
            session.Wait(2);
        }
    }
}
