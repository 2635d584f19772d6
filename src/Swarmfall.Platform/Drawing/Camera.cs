namespace Swarmfall.Platform;

/// <summary>The scene's eye: the view is centred on its object. It always shows <see cref="View.HalfSize"/> each way.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<Camera?> Current = new();

    public static Camera Main => Current.Value ?? throw new InvalidOperationException("The scene has no camera.");

    internal static Vector2 Centre => Current.Value?.Position ?? Vector2.Zero;

    /// <summary>The world point under a point of the view, such as a finger's.</summary>
    public static Vector2 ToWorld(Vector2 view) => view + Centre;

    public static Vector2 ToView(Vector2 world) => world - Centre;

    /// <summary>A world point as shares of the view, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 ToViewport(Vector2 world) => (ToView(world) + View.HalfSize) / (2 * View.HalfSize);

    protected override void OnCreated() => Current.Value = this;

    protected override void OnDestroyed() => Current.Value = null;
}
