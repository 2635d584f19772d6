/*
 * Launches upwards from its first position whenever it is enabled, and bursts once it is above 60%
 * of the view's height. The burst shakes the camera, spawns the explosion and shows the separate
 * blast area for 0.2 seconds.
 */
namespace Swarmfall.Game;

/// <summary>The nuclear bomb: each time it is switched on, it flies up the screen and goes off.</summary>
public sealed class NuclearBomcontroller : Component
{
    private const float speed = 10, BurstHeight = 0.6f, BlastSeconds = 0.2f;

    private Vector2 defaultPosition;

    public required Template explosion { get; init; }

    /// <summary>The blast area.</summary>
    public required Node _NuclearBomDetectObject { get; init; }

    protected override void OnCreated() => defaultPosition = Position;

    protected override void OnEnabled()
    {
        Get<Body>().Velocity = Node.Up * speed;
        Position = defaultPosition;
    }

    protected override void OnFrame()
    {
        if (Camera.ToViewport(Position).Y <= BurstHeight)
            return;
        CameraController.Main.ShakeCamera();
        SoundManager.Play(Tags.audio_explosionenemy);
        Pool.Spawn(explosion, Position);
        // Hiding the bomb keeps the burst from repeating on the next frame, as its position is
        // still above the burst height.
        Node.Hide();
        _NuclearBomDetectObject.Show();
        After(BlastSeconds, InActiveNuclearBom);
    }

    private void InActiveNuclearBom() => _NuclearBomDetectObject.Hide();
}
