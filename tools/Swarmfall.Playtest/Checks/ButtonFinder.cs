using Swarmfall.Desktop;

namespace Swarmfall.Playtest;

/// <summary>Tells a script that drives the real window where it can click: "x y name", a button to a line.</summary>
internal static class ButtonFinder
{
    public static int Run((int Width, int Height) window)
    {
        var session = Sessions.AtMenu();
        session.Wait(5);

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
