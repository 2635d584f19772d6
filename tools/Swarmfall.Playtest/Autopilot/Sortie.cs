namespace Swarmfall.Playtest;

public enum Outcome { Won, Died, TimedOut }

/// <summary>How the autopilot did in one level.</summary>
public sealed record Sortie(Outcome Outcome, float Seconds, float Health, int Score, int Coins, int WeaponLevel)
{
    /// <summary>Flies the session's level until it is won, the ship dies, or the time is up.</summary>
    public static Sortie Fly(Session session, Skill? skill = null, float seconds = 600)
    {
        var pilot = Autopilot.TakeOver(session, skill);
        session.Step();
        var ship = Player.instance;
        var frames = 1;
        // A won level still leaves its last shots in the air while the ship gathers the coins, so it flies on
        // until the ship is taken out of the player's hands.
        for (; ship is { health: > 0 } && !(ship.winLevel && !ship.allowControll)
            && frames < seconds * Time.FramesPerSecond; frames++)
            session.Step();
        pilot.LetGo();

        var outcome = ship.health <= 0 ? Outcome.Died : ship.winLevel ? Outcome.Won : Outcome.TimedOut;
        var flown = (float)frames / Time.FramesPerSecond;
        return new Sortie(outcome, flown, ship.health, ship.iScore, ship.goldCount, Player.StatusUpdate);
    }

    public override string ToString() =>
        $"{Outcome} after {Seconds:0} s: health {Health:0}, score {Score}, coins {Coins}, weapon level {WeaponLevel}";
}
