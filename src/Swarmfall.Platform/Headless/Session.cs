using System.Runtime.CompilerServices;

namespace Swarmfall.Platform;

/// <summary>Plays a run without a window, as a player would. Any handler's exception comes out of the next step.</summary>
public sealed class Session(App app)
{
    public App App => app;

    public HeadlessHost Host => (HeadlessHost)app.Host;

    /// <summary>Runs before every frame; this is where an autopilot takes its turn.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>A run whose only scene is the one described.</summary>
    public static Session Of(Action<Node> scene, int seed = 1, HeadlessHost? host = null) =>
        new(new App(host ?? new HeadlessHost(), seed, [new SceneDefinition("scene", scene)]));

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            app.MakeCurrent();
            EachFrame?.Invoke();
            app.Step();
            if (app.LastFault is not { } fault)
                continue;
            app.LastFault = null;
            throw fault;
        }
    }

    /// <summary>Lets real seconds go by.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until something holds, and gives the number of frames that it took.</summary>
    /// <exception cref="TimeoutException">It still does not hold after that many real seconds of the run.</exception>
    public int Until(Func<bool> holds, float seconds = 30, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        app.MakeCurrent();
        var frames = 0;
        for (; !holds(); frames++)
        {
            if (frames >= seconds * Time.FramesPerSecond)
                throw new TimeoutException($"After {seconds} s, in scene \"{Scene.Name}\", still not: {what}");
            Step();
        }
        return frames;
    }

    /// <summary>Where in the view a finger would land on the touch area of that name, if one is on and uncovered.</summary>
    public Vector2? Locate(string name)
    {
        app.MakeCurrent();
        return TouchRouter.Current.Areas.Find(area => area.Node.Name == name
            && View.Bounds.Contains(area.CentreInView) && TouchArea.At(area.CentreInView) == area)?.CentreInView;
    }

    /// <summary>
    /// Waits until the button of that name is in reach and at rest, and nothing is coming in over it, and taps it.
    /// </summary>
    /// <returns>Where it was tapped.</returns>
    public Vector2 Press(string name, float within = 10)
    {
        Vector2? before = null;
        Until(IsAtRest, within, $"\"{name}\" can be pressed");
        Tap(before!.Value);
        return before.Value;

        bool IsAtRest()
        {
            var (then, now) = (before, before = Locate(name));
            return then is { } a && now is { } b && a.DistanceTo(b) < 0.01f && !Openings.Hold(TouchArea.At(b)!.Node);
        }
    }

    /// <summary>Taps a point of the view, which takes two frames.</summary>
    public void Tap(Vector2 point)
    {
        FingerDown(point);
        FingerUp(point);
        Step(2);
    }

    /// <summary>Waits until nothing is coming in, as a key would be dropped then, and presses the key.</summary>
    public void PressKey(Key key, float within = 10)
    {
        Until(() => !Input.IsHeld, within, $"{key} can be pressed");
        app.Post(new InputEvent(InputKind.KeyDown, Key: key));
        Step();
    }

    // These only queue the event: the next frame takes it.
    public void FingerDown(Vector2 point, int finger = 0) => app.Post(new InputEvent(InputKind.FingerDown, point, finger));

    public void FingerMove(Vector2 point, int finger = 0) => app.Post(new InputEvent(InputKind.FingerMove, point, finger));

    public void FingerUp(Vector2 point, int finger = 0) => app.Post(new InputEvent(InputKind.FingerUp, point, finger));
}
