namespace Swarmfall.Game;

/// <summary>The kinds of collider, and which of them can touch.</summary>
public static class Layers
{
    /// <summary>The play field's boundary, and the strips tagged "Respawn".</summary>
    public static readonly Layer Edge = new("Edge");

    public static readonly Layer Ship = new("Ship");

    /// <summary>Whatever can be shot: enemies, bosses and their parts, asteroids.</summary>
    public static readonly Layer Target = new("Target", Ship, Edge);

    /// <summary>A boss's hit points, on which lightning and plasma lock.</summary>
    public static readonly Layer Marker = new("Marker");

    /// <summary>What hurts the ship and can't be shot: bullets, beams, mines, black holes.</summary>
    public static readonly Layer Hostile = new("Hostile", Ship, Edge);

    /// <summary>Coins and pick-ups.</summary>
    public static readonly Layer Loot = new("Loot", Ship, Edge);

    /// <summary>The player's projectiles.</summary>
    public static readonly Layer Shot = new("Shot", Target, Edge);

    /// <summary>Areas that look for targets: the reach of lightning and plasma, a wave's board trigger.</summary>
    public static readonly Layer Sensor = new("Sensor", Target, Marker);

    /// <summary>The bomb's blast.</summary>
    public static readonly Layer Blast = new("Blast", Target, Hostile);

    /// <summary>The asteroids' solid bodies, in a world of their own beside the flat one of the layers above.</summary>
    public static readonly Layer Solid = new("Solid");

    /// <summary>What feels for those bodies: the ship's asteroid detector.</summary>
    public static readonly Layer Feeler = new("Feeler", Solid);

    /// <summary>The buttons and level stops of the older scenes, which are picked from under a tap.</summary>
    public static readonly Layer Pick = new("Pick");

    /// <summary>The older map's radar sweep, which finds the level stops.</summary>
    public static readonly Layer Radar = new("Radar", Pick);
}
