namespace Swarmfall.Platform;

/// <summary>A list in order of joining, which members may join and leave while it is being walked.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<Seat?> seats = [];
    private bool hasGaps;

    /// <summary>The number of places, counting those left empty since the last <see cref="Compact"/>.</summary>
    public int Count => seats.Count;

    public T? this[int index] => seats[index]?.Member;

    /// <param name="seat">The member's own record of its place; made on first joining and used again after that.</param>
    public void Join(T member, ref Seat? seat)
    {
        seat ??= new Seat(member);
        if (seat.Index >= 0)
            return;
        seat.Index = seats.Count;
        seats.Add(seat);
    }

    public void Leave(Seat? seat)
    {
        if (seat is not { Index: >= 0 })
            return;
        seats[seat.Index] = null;
        seat.Index = -1;
        hasGaps = true;
    }

    /// <summary>Closes the gaps. Never call it during a walk.</summary>
    public void Compact()
    {
        if (!hasGaps)
            return;
        var kept = 0;
        for (var i = 0; i < seats.Count; i++)
        {
            if (seats[i] is not { } seat)
                continue;
            seat.Index = kept;
            seats[kept++] = seat;
        }
        seats.RemoveRange(kept, seats.Count - kept);
        hasGaps = false;
    }

    internal sealed class Seat(T member)
    {
        public T Member { get; } = member;
        public int Index { get; set; } = -1;
    }
}
