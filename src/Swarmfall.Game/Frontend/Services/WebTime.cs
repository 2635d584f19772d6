using System.Globalization;
using System.Text.Json;

namespace Swarmfall.Game;

/// <summary>What the web time service said.</summary>
/// <param name="Arrived">An answer with text came back in time.</param>
/// <param name="Utc">The time in it, if the text holds one.</param>
public readonly record struct WebTimeAnswer(bool Arrived, DateTime? Utc)
{
    public static readonly WebTimeAnswer Failed = new(false, null);
}

/// <summary>Asks a web service for the date, so that the daily bonus can't be had by turning the clock on.</summary>
/// <remarks>The request runs beside the game, which polls it; it gives up after <see cref="Patience"/>, or after the
/// seconds that the configuration entry <see cref="PatienceSetting"/> gives.</remarks>
public static class WebTime
{
    /// <summary>The configuration entry with the service's address, such as "http://time.example.org". Empty is off.</summary>
    public const string Server = "timeServer";

    /// <summary>The configuration entry with how many seconds to wait for an answer; empty or unreadable is <see cref="Patience"/>.</summary>
    public const string PatienceSetting = "timeServerPatience";

    public const string Path = "/utc/now";

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan LeastPatience = TimeSpan.FromSeconds(0.5), MostPatience = TimeSpan.FromSeconds(60);

    /// <summary>How long to wait, read from a configuration entry in seconds and kept within half a second and a minute.</summary>
    public static TimeSpan PatienceFrom(string setting) =>
        double.TryParse(setting, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds)
            ? TimeSpan.FromSeconds(Math.Clamp(seconds, LeastPatience.TotalSeconds, MostPatience.TotalSeconds))
            : Patience;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The address to ask, or null while no service is configured.</summary>
    public static string? Address(string server)
    {
        server = server.Trim().TrimEnd('/');
        if (server.Length == 0)
            return null;
        var withScheme = server.Contains("://", StringComparison.Ordinal) ? server : "http://" + server;
        return Uri.TryCreate(withScheme + Path, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address.AbsoluteUri
            : null;
    }

    /// <summary>Asks once. A failure, an error or silence all come back as <see cref="WebTimeAnswer.Failed"/>.</summary>
    public static async Task<WebTimeAnswer> AskAsync(string address, TimeSpan wait)
    {
        using var patience = new CancellationTokenSource(wait);
        try
        {
            using var response = await Client.GetAsync(address, patience.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return WebTimeAnswer.Failed;
            var text = await response.Content.ReadAsStringAsync(patience.Token).ConfigureAwait(false);
            return string.IsNullOrWhiteSpace(text) ? WebTimeAnswer.Failed : new WebTimeAnswer(true, Parse(text));
        }
        catch (Exception problem) when (problem is HttpRequestException or OperationCanceledException
                                            or InvalidOperationException or IOException)
        {
            return WebTimeAnswer.Failed;
        }
    }

    /// <summary>
    /// Reads a time in UTC from a bare date and time, a quoted one, or the first string of a JSON object that holds one.
    /// A time without a zone is taken as UTC.
    /// </summary>
    public static DateTime? Parse(string text)
    {
        text = text.Trim();
        if (text.StartsWith('{'))
            return FromJson(text);
        const DateTimeStyles styles = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;
        var isTime = DateTime.TryParse(text.Trim('"'), CultureInfo.InvariantCulture, styles, out var utc);
        return isTime && utc != DateTime.MinValue ? DateTime.SpecifyKind(utc, DateTimeKind.Utc) : null;
    }

    private static DateTime? FromJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String && Parse(entry.Value.GetString()!) is { } utc)
                    return utc;
            }
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
