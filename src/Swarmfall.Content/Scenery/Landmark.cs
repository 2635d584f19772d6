namespace Swarmfall.Content;

/// <summary>A planet, a ruin or a wonder in the sky, as it stands when the level begins.</summary>
/// <param name="Spin">Degrees a frame. What spins is a machine that still has power.</param>
internal sealed record Landmark(Sprite Sprite, float X, float Y, float Scale, float Turn = 0, float Spin = 0);
