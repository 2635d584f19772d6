namespace Swarmfall.Game;

/// <summary>The ship's projectiles that a target notices by touch.</summary>
public static class PlayerShots
{
    public static bool Includes(string tag) => tag is Tags.rocket_player or Tags.bullet_player
        or Tags.bullet_ice_player or Tags.laser_player or Tags.bullet_sin_player;
}
