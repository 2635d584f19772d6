/*
 * Checks the menu's two gifts and the clocks they depend on: the daily bonus, claimed once per
 * calendar day, and the coin gift, which runs on a stored start time. Each test prepares a host
 * with saved values and a clock, opens the menu on it, and reads coins, buttons and settings.
 * Opening another session on the same host stands for coming back later with the same progress.
 * The web clock is tested through its parsing methods and against TimeServer, a small local server
 * that can answer well, badly or not at all.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

public class GiftTests
{
    /// <summary>
    /// Tests that set no time of their own still expect stamps and ages measured from this moment,
    /// so it must agree with the clock that Returning gives the host. That clock stands still while
    /// frames run.
    /// </summary>
    private static readonly DateTime Noon = new(2030, 3, 14, 12, 0, 0);

    private static DailyBonus Bonus => Scene.Find<DailyBonus>()!;

    private static Gift_Manager Gifts => Gift_Manager.instance!;

    /// <summary>
    /// The offsets probe midnight: -11.98 hours from noon is 00:01, when yesterday's claim no
    /// longer blocks, and 11.98 is 23:58, when today's still does. A last claim dated tomorrow
    /// blocks until the day after it, and with all 15 days claimed nothing is due.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0, true, 200)]
    [InlineData(3, "Wednesday, 13 March 2030", -11.98, true, 500)]
    [InlineData(3, "Thursday, 14 March 2030", 11.98, false, 0)]
    [InlineData(3, "Friday, 15 March 2030", 0, false, 0)]
    [InlineData(3, "Friday, 15 March 2030", 36, true, 500)]
    [InlineData(14, "Sunday, 10 March 2030", 0, true, 3000)]
    [InlineData(15, "Sunday, 10 March 2030", 0, false, 0)]
    [InlineData(4, "no date at all", 0, true, 800)]
    [InlineData(4, "3/13/2030", 0, true, 800)]
    public void ADayIsClaimedOnceOnEachLaterCalendarDay(
        int claimed, string? lastClaim, double hoursOn, bool isDue, int reward)
    {
        var host = Returning(100, ("DaysCount", claimed));
        if (lastClaim is not null)
            host.Saved["LastGiftDateTime"] = lastClaim;
        host.Now = Noon.AddHours(hoursOn);
        var game = Sessions.AtMenu(host: host);
        game.Until(() => Bonus.HasReadState);
        game.Wait(0.7f);
        Assert.Equal(isDue, Bonus.dailyBonusView.IsOn);

        // The claim is made even when none is due, and must then change neither coins nor count.
        // When due, it pays the entry at the old count: with 3 days claimed, the fourth gift of
        // 500.
        Bonus.GetGift();
        game.Step();
        Assert.Equal((100 + reward, Math.Min(claimed + (isDue ? 1 : 0), 15)), (SavedCoins, Settings.GetInt("DaysCount")));
        Assert.All(Bonus.Items.Take(Settings.GetInt("DaysCount")), day => Assert.Equal(GiftItem.Collected, day.Status));

        // The date reads back, and the same day pays no more.
        Sessions.AtMenu(host: game.Host).Until(() => Bonus.HasReadState);
        Assert.False(Bonus.CanUserGetGift);
    }

    /// <summary>
    /// What the window says of its gifts holds for the table that it pays from: the figures it names are the table's
    /// first and last gift and its number of days, a span runs from the first to the last, and it claims that the gifts
    /// grow only if each is bigger than the one before.
    /// </summary>
    [Fact]
    public void TheWindowSaysWhatItsTablePays()
    {
        MenuWith(0);
        var golds = Bonus.golds;
        // Single demands exactly one text with a lower-case "day". The case-sensitive search
        // passes over titles such as "DAY 3", and the message about the missing connection is left
        // out.
        var said = Bonus.dailyBonusView.Subtree().Except(Bonus.NoInternetMessage!.Subtree())
            .Select(node => node.Find<Label>()?.Text ?? "")
            .Single(text => text.Contains("day", StringComparison.Ordinal));
        var of = $"It says \"{said}\" of {string.Join(", ", golds)}.";
        var figures = Regex.Matches(said, "[0-9][0-9,]*")
            .Select(figure => int.Parse(figure.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)).ToList();
        // The first and last gift must both be named. The next check then allows no figures
        // besides those two and the number of days.
        Assert.True(figures.Contains(golds[0]) && figures.Contains(golds[^1]), of);
        Assert.All(figures, figure => Assert.Contains(figure, (int[])[golds[0], golds[^1], golds.Length]));
        foreach (Match span in Regex.Matches(said, "([0-9][0-9,]*) (?:coins )?(?:to|-|up to) ([0-9][0-9,]*)"))
            Assert.True(span.Groups[1].Value == $"{golds[0]}" && span.Groups[2].Value == $"{golds[^1]}", of);
        // Growth is strict: two equal neighbours in the table are enough to forbid the words
        // searched for below.
        var grows = golds.Zip(golds.Skip(1)).All(pair => pair.Second > pair.First);
        var claimsGrowth = Regex.IsMatch(said,
            @"\b(bigger|larger|greater|more than|grows?|growing|rises?|rising|increases?|increasing|climbs?|higher|than the last|than the one before)\b",
            RegexOptions.IgnoreCase);
        Assert.True(grows || !claimsGrowth, of);
    }

    [Fact]
    public void TheDaysAreClaimedByTheirButtonAndAPressTooEarlyKeepsTheSeries()
    {
        var host = Returning(0, ("DaysCount", 2), ("unlock2", 1));
        host.Saved["LastGiftDateTime"] = "Monday, 11 March 2030";
        Sessions.AtMenu(host: host);
        // No frame is awaited here, so the claim arrives before the bonus has read its state. It
        // must be ignored, since acting on it could overwrite the saved date and count.
        Bonus.GetGift();
        Assert.Equal(("Monday, 11 March 2030", 2), (Settings.GetString("LastGiftDateTime"), Settings.GetInt("DaysCount")));

        // A second session on the same host shows that the series survived: two days were claimed,
        // so the button pays the third gift, 400, and marks item 2.
        var game = Sessions.AtMenu(host: host);
        game.Wait(1.2f);
        game.Press("collect");
        Assert.Equal((400, "DAY 3"), (SavedCoins, Bonus.Items[2].titleDay.Text));
        Assert.False(Bonus.btnCollect.Interactable);
        Assert.Equal(1, Settings.GetInt("tutorial2"));
        game.PressAll("close daily bonus", "daily bonus");
        Assert.Equal(GiftItem.Collected, Bonus.Items[2].Status);
    }

    /// <summary>
    /// The window reads its state at 23:59 and the claim comes at 00:01. Dated by the opening, the
    /// claim would leave the new day free for a second gift.
    /// </summary>
    [Fact]
    public void AWindowLeftOpenOverMidnightDatesItsClaimByTheNewDay()
    {
        var host = Returning(0, ("DaysCount", 3));
        host.Saved["LastGiftDateTime"] = "Wednesday, 13 March 2030";
        host.Now = new DateTime(2030, 3, 14, 23, 59, 0);
        var game = Sessions.AtMenu(host: host);
        game.Until(() => Bonus.HasReadState);

        host.Now = host.Now.AddMinutes(2);
        Bonus.GetGift();
        game.Step();
        Assert.Equal("Friday, 15 March 2030", Settings.GetString("LastGiftDateTime"));
        Sessions.AtMenu(host: host).Until(() => Bonus.HasReadState);
        Assert.False(Bonus.CanUserGetGift);
    }

    /// <summary>
    /// Tells TimeServer how to behave: a valid time, a successful reply that holds no time, an HTTP
    /// error, or a connection left open without a reply.
    /// </summary>
    public enum Answer { Time, Nonsense, Error, Silence }

    /// <summary>
    /// By the host's own clock today's gift is already taken, while the web clock is two days
    /// ahead. A gift that is due therefore proves that the web time was used. Only the reply
    /// without a time brings up the message about the missing connection.
    /// </summary>
    [Theory]
    [InlineData(Answer.Time, true, false)]
    [InlineData(Answer.Nonsense, false, true)]
    [InlineData(Answer.Error, false, false)]
    [InlineData(Answer.Silence, false, false)]
    public void TheWebClockDecidesWhenItAnswersInTime(Answer answer, bool isDue, bool isOffline)
    {
        using var server = new TimeServer(answer, "2030-03-16T09:30:00Z");
        var host = Returning(0, ("DaysCount", 5));
        host.Saved["LastGiftDateTime"] = "Thursday, 14 March 2030";
        host.Configuration[WebTime.Server] = server.Address;
        // A busy machine can take seconds over a first request, so the clock that answers is given a minute; silence is
        // given up on after the patience configured, however busy the machine is.
        host.Configuration[WebTime.PatienceSetting] = answer == Answer.Silence ? "1.5" : "60";
        var game = Sessions.AtMenu(host: host);
        // The request goes over a real socket, so real time is measured and each frame is followed
        // by a short sleep that gives the server a chance to run. The 90 seconds lie above the
        // longest patience set here.
        var clock = Stopwatch.StartNew();
        while (!Bonus.HasReadState && clock.Elapsed < TimeSpan.FromSeconds(90))
        {
            game.Step();
            Thread.Sleep(5);
        }
        Assert.True(Bonus.HasReadState, "the bonus never read its state");
        // The limit is a little below the configured 1.5 seconds to leave room for timing
        // differences.
        Assert.True(answer != Answer.Silence || clock.Elapsed.TotalSeconds >= 1.4, "silence was given up on too soon");
        game.Wait(0.6f);
        Assert.Equal((isDue, isOffline), (Bonus.CanUserGetGift, Bonus.NoInternetMessage!.SwitchedOn));

        // A claim is dated by the clock that allowed it.
        Bonus.GetGift();
        Assert.Equal(isDue ? "Saturday, 16 March 2030" : "Thursday, 14 March 2030", Settings.GetString("LastGiftDateTime"));
        // On a busy machine the request may not even be sent before the time-out; silence ends the same way.
        Assert.True(answer == Answer.Silence || server.Asked >= 1, "the web clock was never asked");
    }

    /// <summary>
    /// The answer may be bare, quoted, a JSON property or in HTTP date form, and an offset is
    /// converted: 11:30 at +02:00 is 09:30 UTC. The earliest possible date and a bare JSON number
    /// count as no answer.
    /// </summary>
    [Theory]
    [InlineData("2030-03-16T09:30:00Z", "2030-03-16 09:30")]
    [InlineData("\"2030-03-16T11:30:00+02:00\"", "2030-03-16 09:30")]
    [InlineData("{\"zone\":\"UTC\",\"now\":\"2030-03-16 09:30:00\"}", "2030-03-16 09:30")]
    [InlineData("Sat, 16 Mar 2030 09:30:00 GMT", "2030-03-16 09:30")]
    [InlineData("<html>offline</html>", null)]
    [InlineData("0001-01-01T00:00:00Z", null)]
    [InlineData("{\"now\": 12}", null)]
    public void TheWebClocksAnswerIsReadInItsUsualForms(string text, string? utc) =>
        Assert.Equal(utc, WebTime.Parse(text)?.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));

    /// <summary>
    /// Text that is no number gives 3 seconds, and numbers are held between 0.5 and 60. NaN needs
    /// its own row because it can parse as a double, and comparisons with it are false, so bounds
    /// alone might not catch it.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData("soon", 3)]
    [InlineData("NaN", 3)]
    [InlineData("7.5", 7.5)]
    [InlineData("0", 0.5)]
    [InlineData("1e9", 60)]
    public void TheWebClocksPatienceIsReadFromTheConfigurationWithinBounds(string setting, double seconds) =>
        Assert.Equal(seconds, WebTime.PatienceFrom(setting).TotalSeconds);

    /// <summary>
    /// A bare host and port gets the http scheme, a closing slash is not doubled, and blank text or
    /// a file address leaves the web clock off.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("  ", null)]
    [InlineData("127.0.0.1:8080", "http://127.0.0.1:8080/utc/now")]
    [InlineData("https://time.example.org/", "https://time.example.org/utc/now")]
    [InlineData("file:///etc", null)]
    public void TheWebClockIsOffUnlessAnAddressIsSet(string server, string? address) =>
        Assert.Equal(address, WebTime.Address(server));

    /// <summary>
    /// The gift pays from 24 hours on, but at 72 hours nothing is paid although the button still
    /// shows. The second session, on the same stored start, must leave the balance unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(23.9, 0, false)]
    [InlineData(24.0, 5000, true)]
    [InlineData(71.0, 5000, true)]
    [InlineData(72.0, 0, true)]
    public void TheCoinGiftPaysOncePerStartOfTheGiftClock(double? hoursAgo, int coins, bool isShown)
    {
        var host = Returning(10);
        if (hoursAgo is { } hours)
            host.Saved[Gift_Manager.AppInstallTimeKey] = Stamp(Noon.AddHours(-hours));
        var game = Sessions.AtMenu(host: host);
        Assert.Equal((10 + coins, isShown), (SavedCoins, Gifts.gift_Button.IsOn));

        Sessions.AtMenu(host: game.Host);
        Assert.Equal((10 + coins, isShown), (SavedCoins, Gifts.gift_Button.IsOn));
    }

    /// <summary>
    /// The 5000 coins are paid when the menu opens; the press shows the notice and restarts the
    /// clock, but only after a delay. The old stamp is therefore still there right after the press
    /// and replaced 2.1 seconds later. A visit 25 hours on pays again, giving 10000.
    /// </summary>
    [Fact]
    public void TakingAGiftStartsTheClockAgain()
    {
        var host = Returning(0);
        host.Saved[Gift_Manager.AppInstallTimeKey] = Stamp(Noon.AddHours(-30));
        var game = Sessions.AtMenu(host: host);
        game.Press("gift");
        Assert.Contains("5,000 coins", Gifts.notice!.Text);
        Assert.Equal(Stamp(Noon.AddHours(-30)), Settings.GetString(Gift_Manager.AppInstallTimeKey));
        game.Wait(2.1f);
        Assert.Equal(Stamp(Noon), Settings.GetString(Gift_Manager.AppInstallTimeKey));

        game.Host.Now = Noon.AddHours(25);
        Sessions.AtMenu(host: game.Host);
        Assert.Equal(10000, SavedCoins);
    }

    /// <summary>
    /// The ways to leave before the delayed restart of the clock: by a scene change, by ending the
    /// run unannounced, or by a pause followed by the end.
    /// </summary>
    public enum Leaving { Menu, Quit, PutAway }

    /// <summary>
    /// A player who takes the gift and at once leaves the menu, or quits, or puts the game away and has it ended there,
    /// has still taken it: the button no longer promises a gift that is paid already, and the next one comes on the
    /// clock started by the press.
    /// </summary>
    [Theory]
    [InlineData(Leaving.Menu)]
    [InlineData(Leaving.Quit)]
    [InlineData(Leaving.PutAway)]
    public void AGiftTakenJustBeforeLeavingStartsTheClockAgain(Leaving leaving)
    {
        var host = Returning(0);
        host.Saved[Gift_Manager.AppInstallTimeKey] = Stamp(Noon.AddHours(-30));
        var game = Sessions.AtMenu(host: host);
        game.Press("gift");
        game.App.MakeCurrent();
        if (leaving == Leaving.Menu)
        {
            Scene.Load(SceneNames.Home);
            game.UntilScene(SceneNames.Home);
            Scene.Load(SceneNames.MainMenu);
            game.UntilScene(SceneNames.MainMenu);
        }
        else
        {
            // Quitting ends the run without a word to the scene; a game put away hears of it before it is ended.
            if (leaving == Leaving.PutAway)
                game.App.SetPaused(true);
            game = Sessions.AtMenu(host: host);
        }
        // This outlasts the delay after a press, so a restart of the clock or a second payment
        // that comes late would be seen.
        game.Wait(2.1f);
        Assert.Equal((5000, false), (SavedCoins, Gifts.gift_Button.IsOn));

        // The second payment proves that the clock restarted. The old stamp would be 55 hours old
        // by now, but its gift has been paid and a start pays just once.
        host.Now = Noon.AddHours(25);
        Sessions.AtMenu(host: host);
        Assert.Equal((10000, true), (SavedCoins, Gifts.gift_Button.IsOn));
    }

    /// <summary>
    /// The second value is a valid 64-bit number but no valid binary DateTime, so parsing the
    /// number is not enough. Both rows must end with the present time stored and no gift shown.
    /// </summary>
    [Theory]
    [InlineData("next tuesday")]
    [InlineData("9223372036854775807")]
    public void AGiftTimeThatCantBeReadStartsTheClockNow(string stored)
    {
        var host = Returning(0);
        host.Saved[Gift_Manager.AppInstallTimeKey] = stored;
        Sessions.AtMenu(host: host);
        Assert.Equal((Stamp(Noon), false), (Settings.GetString(Gift_Manager.AppInstallTimeKey), Gifts.gift_Button.IsOn));
    }

    /// <summary>
    /// The kind is set to Local before ToBinary because the kind is part of the encoded value. Noon
    /// has none, and its text would differ from the stamp the game stores.
    /// </summary>
    private static string Stamp(DateTime local) =>
        DateTime.SpecifyKind(local, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>A web clock on the loopback that answers in one way, or not at all.</summary>
    private sealed class TimeServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, so servers in parallel tests do not collide.
        /// Address can give the real one once the listener has started.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource stop = new();
        /// <summary>
        /// Keeps each accepted connection so that a silent one stays open until Dispose. The server
        /// thread adds to it and the test thread walks it, so both lock it.
        /// </summary>
        private readonly List<TcpClient> held = [];

        public TimeServer(Answer answer, string time)
        {
            listener.Start();
            // A thread of its own: the thread pool can be too busy with other tests to answer within the time-out.
            new Thread(() => Serve(answer, time)) { IsBackground = true, Name = "time server" }.Start();
        }

        public string Address => $"127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

        /// <summary>
        /// Written by the server thread and read by the test thread, hence the interlocked
        /// increment and the volatile read.
        /// </summary>
        private int asked;

        public int Asked => Volatile.Read(ref asked);

        /// <summary>
        /// Cancelling first ends the loop at its next check. Stopping the listener makes a waiting
        /// accept throw, which Serve takes as its end, and closing the held clients ends silent
        /// connections and a read still under way.
        /// </summary>
        public void Dispose()
        {
            stop.Cancel();
            listener.Stop();
            lock (held)
            {
                foreach (var client in held)
                    client.Dispose();
            }
        }

        /// <summary>
        /// Handles one connection at a time on its own thread. Exceptions caused by a closed socket
        /// end the method quietly, because an unhandled one on this thread would bring down the
        /// test process.
        /// </summary>
        private void Serve(Answer answer, string time)
        {
            while (!stop.IsCancellationRequested)
            {
                TcpClient client;
                try
                {
                    client = listener.AcceptTcpClient();
                }
                catch (Exception problem) when (problem is OperationCanceledException or SocketException
                                                    or ObjectDisposedException)
                {
                    return;
                }
                lock (held)
                    held.Add(client);
                var stream = client.GetStream();
                var request = new byte[4096];
                try
                {
                    // One read is enough, as the content is thrown away: it just waits for the
                    // request to arrive before a reply is sent.
                    _ = stream.Read(request);
                }
                catch (Exception problem) when (problem is IOException or ObjectDisposedException)
                {
                    return;
                }
                // Counted before the reply goes out, so a test that has seen the answer also sees
                // a count of at least 1.
                Interlocked.Increment(ref asked);
                var (status, body) = answer switch
                {
                    Answer.Time => ("200 OK", time),
                    Answer.Nonsense => ("200 OK", "<html>Sign in to the hotel network</html>"),
                    Answer.Error => ("503 Service Unavailable", "busy"),
                    _ => ("", ""),
                };
                // An empty status means silence: the client is left open in the held list, so the
                // game has to run into its own time-out and not a closed connection.
                if (status.Length == 0)
                    continue;
                // The length is counted in UTF-8 bytes, as the body is sent, and the connection is
                // announced as closing because each one gets a single reply.
                var reply = $"HTTP/1.1 {status}\r\nContent-Type: text/plain\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";
                try
                {
                    stream.Write(Encoding.UTF8.GetBytes(reply));
                }
                catch (Exception problem) when (problem is IOException or ObjectDisposedException)
                {
                    return;
                }
                client.Dispose();
            }
        }
    }
}
