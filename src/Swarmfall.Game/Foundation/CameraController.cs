namespace Swarmfall.Game;

/// <summary>Shakes the camera for a moment. Several shakes may run side by side.</summary>
public sealed class CameraController : Component
{
    private const float UnitsPerSecond = 5;

    public static CameraController Main => Camera.Main.Get<CameraController>();

    public required float shakeDuration { get; init; }

    /// <summary>The radius of a standard shake.</summary>
    public required float shakePower { get; init; }

    public void ShakeCamera() => ShakeCameraImpactEffect(shakeDuration, shakePower);

    public void ShakeCameraImpactEffect(float duration, float power) => Run(ThreadShakeCamera(duration, power));

    private IEnumerator<Wait> ThreadShakeCamera(float remaining, float power)
    {
        while (remaining > 0)
        {
            yield return Wait.Frame;
            remaining -= Time.StepLength;

            // The camera decides which world point is under the finger, so its shake is part of the rules.
            Position = Position.Toward(Chance.Rules.InUnitCircle() * power, Time.StepLength * UnitsPerSecond);
        }
        Position = Vector2.Zero;
    }
}
