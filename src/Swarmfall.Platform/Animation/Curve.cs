using System.Collections;
using System.Runtime.CompilerServices;

namespace Swarmfall.Platform;

/// <summary>A value at a time from 0 to 1, and the ease that leads to it.</summary>
public readonly record struct Keyframe(float? Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A value over a time from 0 to 1. Write <c>[0, 30, 0]</c> for evenly spaced keyframes, or give their times and
/// eases: <c>[(0, 0), (0.2f, 1, Easing.OutBack), (1, 0)]</c>. Without an ease it starts and stops softly at each.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Of))]
public sealed class Curve : IEnumerable<Keyframe>
{
    private readonly (float Time, float Value, Ease Ease)[] keys;

    private Curve(ReadOnlySpan<Keyframe> frames)
    {
        keys = new (float, float, Ease)[frames.Length];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (frames[i].Time ?? i / Math.Max(keys.Length - 1f, 1), frames[i].Value, frames[i].Ease ?? Easing.InOutSine);
    }

    public static Curve Of(ReadOnlySpan<Keyframe> frames) => new(frames);

    /// <summary>From one value to another, at an even rate unless an ease is given.</summary>
    public static Curve Ramp(float from, float to, Ease? ease = null) => [(0, from), (1, to, ease ?? Easing.Linear)];

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, to.Ease((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    public IEnumerator<Keyframe> GetEnumerator() =>
        keys.Select(key => new Keyframe(key.Time, key.Value, key.Ease)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
