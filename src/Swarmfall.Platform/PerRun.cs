using System.Runtime.CompilerServices;

namespace Swarmfall.Platform;

/// <summary>A value that reads like a static but is stored with the run, so that runs share nothing.</summary>
/// <example>
/// <code>
/// private static readonly PerRun&lt;int&gt; Coin = new();
/// public static ref int COIN => ref Coin.Value;
/// </code>
/// </example>
/// <param name="initial">Makes the value that each run begins with; without it, that is the type's default.</param>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private readonly int slot = PerRunSlots.Take();

    public ref T Value => ref Unsafe.As<StrongBox<T>>(App.Current.Slot(slot) ?? Create()).Value!;

    private StrongBox<T> Create()
    {
        var box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
        App.Current.Slot(slot) = box;
        return box;
    }
}

/// <summary>Hands each <see cref="PerRun{T}"/> its own place in every run.</summary>
file static class PerRunSlots
{
    private static int taken;

    public static int Take() => Interlocked.Increment(ref taken);
}
