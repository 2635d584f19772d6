namespace Swarmfall.Platform;

/// <summary>The calendar, as the host's clock has it.</summary>
public static class Dates
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(App.Current.Host.Time.GetLocalNow().DateTime, DateTimeKind.Local);
}
