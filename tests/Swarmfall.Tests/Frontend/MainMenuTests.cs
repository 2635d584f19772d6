/*
 * Plays the main menu and its map through button presses and keys, and checks what reaches the
 * host: quitting, looping music, opened addresses and the drawing size. Saves are prepared with
 * MenuWith, or a host is built by hand where the device itself matters. A second session on the
 * same host shows which settings survive a restart.
 */
using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

public class MainMenuTests
{
    [Theory]
    [InlineData(13, 13, 13)]
    [InlineData(24, 24, 24)]
    [InlineData(26, 2, 23)]
    public void TheMapOpensOnTheNewestLevel(int newest, int least, int most)
    {
        // Range takes a start and a count, so newest - 1 flags run from level 2 to the newest: 13
        // gives 12 flags, 2 to 13.
        var game = MenuWith(0, [.. Enumerable.Range(2, newest - 1).Select(level => ($"unlock{level}", 1))]);
        game.Press("play");
        Assert.Null(game.Locate($"level {newest + 1}"));
        game.Press($"level {newest}");
        // Level 26 does not select itself but some level from 2 to 23, hence a range. The other
        // rows allow one value only.
        Assert.InRange(LevelManager.SelectedLevel, least, most);
    }

    [Fact]
    public void EscapeQuitsOnlyFromTheBareMap()
    {
        var game = MenuWith(0);
        game.PressKey(Key.Escape);
        game.PressAll("play", "map settings");
        game.PressKey(Key.Escape);
        // One check covers both earlier presses of Escape, on the main menu and with the settings
        // open over the map.
        Assert.False(game.Host.HasQuit);

        game.Press("settings done");
        game.Wait(0.5f);
        game.PressKey(Key.Escape);
        Assert.True(game.Host.HasQuit);
    }

    [Fact]
    public void SettingsActAtOnceAndAfterARestart()
    {
        var game = MenuWith(0, ("SelectedMoveType", 2));
        Assert.False(ManagerGame.TouchMore);
        Assert.NotEmpty(game.Host.Looping);

        game.PressAll("settings", "move type switch", "sound switch", "music switch");
        Assert.Equal("Music is off", Toast);
        Assert.Empty(game.Host.Looping);

        // The restart reads the three switches back from the save, so they must have been stored
        // when they were pressed.
        Sessions.AtMenu(host: game.Host);
        Assert.Equal((true, false, false), (ManagerGame.TouchMore, SoundManager.bOnSound, SoundManager.bOnMusic));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPays()
    {
        var game = MenuWith(10);
        game.PressAll("lucky card", "watch video");
        // Closed after 4.5 seconds, the video pays nothing but still lets the game's time run
        // again. Watched to its end, within 5.1 seconds, it pays 300: 10 becomes 310.
        game.Wait(4.5f);
        game.Press("close advert");
        game.Wait(1);
        Assert.Equal((10, false), (SavedCoins, Time.Held));

        game.Press("watch video");
        game.Until(() => !Time.Held, seconds: 5.1f);
        Assert.Equal(310, SavedCoins);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc; echo", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        var game = MenuWith(0);
        game.Host.Configuration[WebPages.Privacy] = address;
        game.PressAll("settings", "privacy");
        Assert.Equal(opens ? [new Uri(address)] : [], game.Host.Opened);
        Assert.Equal(opens ? null : "No address is set for this page", Toast);
    }

    /// <summary>
    /// Fewer than 4 cores, or a clock below 1512 megahertz, gives the small size. An unknown clock
    /// does not count as slow, so 4 cores with null draw in full.
    /// </summary>
    [Theory]
    [InlineData(3, null, 640, 1137)]
    [InlineData(4, 1511, 640, 1137)]
    [InlineData(4, 1512, 1080, 1920)]
    [InlineData(4, null, 1080, 1920)]
    public void AWeakDeviceDrawsSmaller(int cores, int? megahertz, int width, int height)
    {
        var game = Sessions.AtMenu(host: new HeadlessHost { ProcessorCount = cores, ProcessorMegahertz = megahertz });
        Assert.Equal((width, height), game.Host.Resolution);
    }
}
