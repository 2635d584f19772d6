namespace Swarmfall.Platform;

/// <summary>What the window shows: 9:16, in view units with the origin in the middle and y up.</summary>
public static class View
{
    public const float HalfHeight = 5;
    public const float Aspect = 9f / 16;
    public const float HalfWidth = HalfHeight * Aspect;

    /// <summary>Canvas pixels to a unit, which makes the view 1080 by 1920.</summary>
    public const float PixelsPerUnit = 192;

    public static readonly Vector2 HalfSize = new(HalfWidth, HalfHeight);
    public static readonly Vector2 CanvasSize = HalfSize * 2 * PixelsPerUnit;
    public static readonly Area Bounds = new(-HalfSize, HalfSize);
}
