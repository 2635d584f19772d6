namespace Swarmfall.Platform;

/// <summary>A kind of collider. Two colliders can touch only if one's layer meets the other's.</summary>
/// <param name="meets">The layers, declared before this one, that it touches.</param>
public sealed class Layer(string name, params Layer[] meets)
{
    internal ReadOnlySpan<Layer> Meets => meets;

    public override string ToString() => name;
}
