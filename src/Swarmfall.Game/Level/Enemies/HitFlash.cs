namespace Swarmfall.Game;

/// <summary>Lights a figure up when it is hit. Under steady fire it blinks, and does not stay white.</summary>
public sealed class HitFlash(Node figure) : Component
{
    private const float Brightness = 0.8f;
    private const float FadePerSecond = 7;

    public void Flash()
    {
        if (figure.Glow <= 0)
            figure.Glow = Brightness;
    }

    protected override void OnEnabled() => figure.Glow = 0;

    protected override void OnFrame() => figure.Glow = Math.Max(figure.Glow - FadePerSecond * DeltaTime, 0);
}
