/*
 * Visits the menus by pressing buttons in named order, and saves a picture after each group of
 * presses. Every press relies on the screen left by the one before, so a picture can't be moved
 * without its neighbours. When a scene needs another kind of player, a new session is started on a
 * new host, whose saved values are set beforehand. Veteran supplies those values, and single
 * entries are then overwritten for the special cases.
 */
namespace Swarmfall.Playtest;

/// <summary>Every screen, popup and dialog of the main menu and of the pause menu, and the stand-ins.</summary>
internal sealed class MenuGallery : IGalleryChapter
{
    public void Take(Shots shot)
    {
        // A host without saved progress comes first, so the map, chooser and buy menu appear as a
        // new player finds them.
        var game = Sessions.AtMenu();
        See("play");
        See("settings", "settings");
        See("toast", "music switch", "movetype2");
        game.Wait(2);
        See("rate", "settings done", "rate");
        See("exit", "rate later", "exit");
        See("lucky-card", "stay", "lucky card");
        See("video", "watch video");
        See("map-new", "close advert", "close lucky card", "play");
        See("chooser-new", "level 1", "buy shield", "buy bomb", "buy bomb");
        See("chooser-locked", "next ship");
        See("buy-menu-short", "start");
        See("chooser-trial", "close buy menu", "try ship");

        // This run goes on from the store into level 12 itself, because the pause menu and its
        // dialogs exist only during play.
        game = Sessions.AtMenu(host: Veteran(newestLevel: 12));
        See("map", "play");
        See("store-items", "store");
        See("store-ships", "ships tab");
        See("buy-popup", "store unlock 1");
        See("confirmation", "buy in store");
        See("upgrade", "confirm", "store upgrade 1", "upgrade ship 1");
        See("upgrade-max", "close upgrade", "store upgrade 0");
        See("chooser-expired", "close upgrade", "store back", "level 12", "next ship");
        See("buy-menu", "start");
        game.Wait(2);
        See("chooser", "close buy menu", "next ship");
        game.Press("start");
        shot.Strip("door", game, frames: 4, every: 4);

        game.UntilScene(SceneNames.Level(12));
        game.Wait(3);
        See("pause", "pause", "music");
        game.Wait(2);
        See("restart", "restart");
        See("interstitial", "cancelrestart", "home");
        See("quit", "close advert");
        // The event is raised directly, as no win or defeat has been played that would offer the
        // button.
        Scene.Find<UIManager>()!.MenuWinLoseClickEvent("map");
        game.Wait(0.35f);
        shot.Save("upgrade-advice");

        game = Sessions.AtMenu(host: Veteran(GameConfig.LastLevel));
        See("map-end", "play");

        // A returning player on day 6, whose gift clock started a day ago.
        var host = Veteran(newestLevel: 2);
        // These entries replace the ones from Veteran, and must be set before AtMenu starts the
        // session on the host.
        host.Saved["DaysCount"] = 5;
        host.Saved["LastGiftDateTime"] = "Monday, 11 March 2030";
        // SpecifyKind only marks the time as local without shifting the clock, and ToBinary packs
        // time and kind into one number, saved as decimal text. 25 hours back is just over a full
        // day.
        host.Saved["appInstallTime"] = $"{DateTime.SpecifyKind(host.Now.AddHours(-25), DateTimeKind.Local).ToBinary()}";
        game = Sessions.AtMenu(host: host);
        game.Wait(1.3f);
        shot.Save("daily-bonus");
        See("daily-bonus-claimed", "collect");
        See("gift", "close daily bonus", "gift");
        See("gift-taken", "gift ok");

        // The second flight's tutorial, which leads to the supplies.
        game = Sessions.AtMenu(host: Veteran(newestLevel: 2));
        See("supplies-hand", "play", "level 2");

        // The store's tutorial, for a player who has come through the first levels.
        host = Veteran(newestLevel: 4);
        host.Saved["tutorialdone"] = 0;
        game = Sessions.AtMenu(host: host);
        game.Press("play");
        // The flag is static and is set by hand once the map is open, so that the tutorial begins
        // there.
        Tutorial.StartTutorial = true;
        See("store-hand");
        See("store-hand-upgrade", "ships");
        See("store-hand-items", "store upgrade 0", "close upgrade");
        See("store-hand-coin", "items tab");
        See("store-hand-back", "upgrade shield");

        // What the window says when the web clock's answer is no date.
        game = Sessions.AtMenu(host: Veteran(newestLevel: 2));
        game.Wait(1);
        game.Press("daily bonus");
        // Shows the message directly, so the picture doesn't depend on what the web clock answers.
        Scene.Find<DailyBonus>()!.NoInternetMessage!.Show();
        See("daily-bonus-offline");

        // What a player is told whose saved coins are "12,480", and one whose progress file can't be read.
        host = Veteran(newestLevel: 2);
        host.Saved["totalcoin"] = "12,480";
        game = Sessions.AtMenu(host: host);
        See("notice-unusable");
        host = Veteran(newestLevel: 2);
        // The notice is queued before the session starts, so it is already waiting when the menu
        // opens.
        host.Notices.Enqueue(ProgressFile.UnreadableNotice);
        game = Sessions.AtMenu(host: host);
        See("notice-unreadable");

        // Presses first, then waits 0.7 seconds for the screen to settle, then saves. It captures
        // the variable game and not its value, so after each reassignment it drives the new
        // session.
        void See(string picture, params string[] presses)
        {
            foreach (var button in presses)
                game.Press(button);
            game.Wait(0.7f);
            shot.Save(picture);
        }
    }

    /// <summary>
    /// Builds a host with a rich save whose levels are open up to newestLevel: 12 sets unlock2 to
    /// unlock12, 2 sets only unlock2, and 1 sets none. Below 1 the count is negative and Range
    /// throws.
    /// </summary>
    private static HeadlessHost Veteran(int newestLevel)
    {
        var host = new HeadlessHost();
        (string Key, int Value)[] progress =
        [
            ("firstplay", 1), ("DaysCount", 15), ("totalcoin", 12480), ("highscore", 48200), ("currentupgradeship0", 4),
            ("UpdateTheShip1", 4),
            ("starttrialship2", 1), ("totaltrialship2", 3), ("shieldupgrade", 3), ("bombupgrade", 10),
            ("magnetupgrade", 7),
            .. Enumerable.Range(2, newestLevel - 1).Select(level => ($"unlock{level}", 1)),
        ];
        foreach (var (key, value) in progress)
            host.Saved[key] = value;
        return host;
    }
}
