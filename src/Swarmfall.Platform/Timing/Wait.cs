namespace Swarmfall.Platform;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    internal enum Kinds { Frame, Seconds, RealSeconds, EndOfFrame, Routine }

    public static Wait Frame => default;

    /// <summary>The end of the present frame, after its tweens and animations.</summary>
    public static Wait EndOfFrame => new() { Kind = Kinds.EndOfFrame };

    internal Kinds Kind { get; private init; }
    internal float Length { get; private init; }
    internal Routine? Awaited { get; private init; }

    /// <summary>Seconds on the object's clock. Even 0 lasts until a later frame.</summary>
    public static Wait Seconds(float seconds) => new() { Kind = Kinds.Seconds, Length = seconds };

    /// <summary>Seconds that slow motion does not stretch. A pause still stops them.</summary>
    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealSeconds, Length = seconds };

    /// <summary>The end of another routine. If that one is stopped, the waiting one goes no further either.</summary>
    public static implicit operator Wait(Routine routine) => new() { Kind = Kinds.Routine, Awaited = routine };
}
