/*
 * Plays real levels through the pause menu and the summary that follows a level. Each test opens
 * its own session, acts through presses and taps, then reads the game's static state, above all
 * Time.Scale, which is zero during a pause. The summary test builds its own canvas with one
 * button, so each case drives the click handler alone.
 */
namespace Swarmfall.Tests;

public class PauseMenuTests
{
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.1f)]
    public void PlayResumesSlowlyOnlyIfATouchCanEndThat(bool canSteer, float speed)
    {
        var game = Sessions.InLevel(1);
        // Resuming picks its speed from whether the ship can be steered: a tenth where a touch can
        // restore full speed, otherwise full speed at once.
        game.Until(() => Player.instance.allowControll == canSteer);
        game.Press("pause");
        Assert.Equal(0, Time.Scale);
        game.PressAll("restart", "cancelrestart", "home", "close advert", "cancelquit");
        Assert.Equal(0, Time.Scale);

        game.Press("resume");
        Assert.Equal(speed, Time.Scale);
        game.Wait(0.3f);
        game.FingerDown(Vector2.Zero);
        game.Step();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void NothingOfALevelGoesOnAfterQuitting()
    {
        var game = Sessions.InLevel(1);
        // Both must be in play first, or the null check at the end would pass on a field that
        // never held them.
        game.Until(() => Scene.FindByTag(Tags.chicken) is not null && Scene.FindByTag(Tags.bullet_player) is not null);
        game.PressAll("pause", "home", "close advert", "okquit");
        game.UntilScene(SceneNames.MainMenu);
        game.Step();

        Assert.Null(Scene.FindByTag(Tags.chicken) ?? Scene.FindByTag(Tags.bullet_player));
        Assert.Equal((1, true), (Time.Scale, SoundManager.isPlay(Tags.audio_main)));
        Assert.Single(game.Host.Looping);
    }

    [Theory]
    [InlineData(7, "nextlevel", "level8", true)]
    [InlineData(7, "map", "NEWHOME", false)]
    [InlineData(8, "restart", "level8", true)]
    [InlineData(26, "nextlevel", "NEWHOME", true)]
    public void ASummaryButtonActsOnceHoweverOftenItIsTapped(int level, string button, string scene, bool advises)
    {
        UIManager menus = null!;
        var game = Sessions.InLevel(level, build: root =>
        {
            menus = LevelMenus.Build(root);
            root.Canvas("summary", Depths.Dialogs)
                .Button(button, 0, 0, new(200), () => menus.MenuWinLoseClickEvent(button));
        });
        // Press returns the point it hit, so Tap lands there again. A second advance from level 7
        // would not end at level8.
        game.Tap(game.Press(button));
        Assert.Equal((scene, advises), (ManagerGame.SCENE_NAME, menus.upgradeSpaceship!.IsOn));
    }
}
