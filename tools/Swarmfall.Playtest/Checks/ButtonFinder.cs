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
}
