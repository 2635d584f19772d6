/*
 * Holds the tables that the sky builders in this class read. ForLevel takes a SectorSky by
 * Sectors.IndexOf, which gives five levels to a sector, and a SkyPlan by the level's own number,
 * then hands both to Deep, Storm and Place. SectorSkies must therefore keep the order of
 * Sectors.Names, and LevelPlans must keep five plans to a sector, or landmarks turn up under
 * another sector's nebula and light. The menus use the first sector with a plan of their own.
 */
using static Swarmfall.Content.Art.Skies;

namespace Swarmfall.Content;

// Every sector's look and every level's landmarks.
public static partial class Skies
{
    /// <summary>
    /// Degrees a frame, so a full turn takes 18,000 frames. A minus sign turns a ruin the other
    /// way, and its circling scrap with it. Any spin but 0 also makes Place call Power, which adds
    /// the surging glow and the scrap.
    /// </summary>
    private const float SlowSpin = 0.02f;

    // The swarm takes on each sector's colour, so the haze is mostly of another, against which it stands out.
    private static readonly SectorSky[] SectorSkies =
    [
        new(Nebulae.Verdant, Drift.Rubble, Space: 0x050818, Glow: 0x3fb6d6, Light: 0xc4d8e8),
        new(Nebulae.Ember, Drift.Rubble, Space: 0x0a060c, Glow: 0xd8842c, Light: 0xdcb898) { Density = 0.55f },
        new(Nebulae.Frost, Drift.Shards, Space: 0x050a16, Glow: 0x9cc8f0, Light: 0xa8c0e0)
            { Density = 0.46f, Upright = true },
        new(Nebulae.Toxic, Drift.Spores, Space: 0x030a09, Glow: 0x7cc040, Light: 0xacc8ac) { Density = 0.55f },
        new(Nebulae.Void, Drift.Scrap, Space: 0x05030e, Glow: 0x7868f0, Light: 0x94a8bc) { Density = 0.46f },
    ];

    /// <summary>
    /// OpenSpace uses just the haze and the mirroring of this plan, and ForMenu adds the two
    /// landmarks. Near stands at X 1.9, so Mirror is 1 and nothing is flipped.
    /// </summary>
    private static readonly SkyPlan MenuPlan =
        new(0x1c3884, new(Worlds.Ocean, 1.9f, -4.3f, 1.7f), new(Wonders.Galaxy, -1.5f, 3.1f, 0.6f));

    /// <summary>
    /// Indexed by level - 1, with the level clamped to the table: level 7 reads the second Ember
    /// plan. Void has a sixth plan, for level 26, which Sectors.IndexOf clamps into the last
    /// sector. A plan put in the middle shifts all the later levels. The sign of Near's X also
    /// decides the mirroring of the whole sky: at -1.4 the first wreck is flipped, so its Turn of
    /// 24 is seen as a turn the other way, while its X stays as written.
    /// </summary>
    private static readonly SkyPlan[] LevelPlans =
    [
        // Verdant: leaving home.
        new(0x1c4490, new(Worlds.Ocean, -1.9f, -0.8f, 1.2f), new(Worlds.Moon, 1.7f, 2.9f, 0.26f)),
        new(0x146070, new(Worlds.Moon, 2.1f, 0.9f, 1.15f), new(Worlds.Ocean, -1.8f, 3.3f, 0.3f)),
        new(0x2a3a98, new(Ruins.Station, -1.5f, 1.2f, 1, Spin: SlowSpin), new(Wonders.Comet, 1.5f, 3.4f, 0.5f)),
        new(0x125c58, new(Worlds.BlueGiant, 1.4f, 1, 0.9f), new(Worlds.Moon, -1.9f, -1.6f, 0.2f)),
        new(0x30348c, new(Ruins.Wreck, -1.4f, 0.6f, 1, Turn: 24), new(Wonders.Galaxy, 1.4f, 3, 0.6f)),

        // Ember: worlds too near their sun.
        new(0x50283c, new(Worlds.SandGiant, -1.3f, 1.1f, 0.95f), new(Worlds.Moon, 1.9f, 3.5f, 0.18f)),
        new(0x58281c, new(Worlds.Molten, 1.9f, 0.2f, 1.25f), new(Wonders.Comet, -1.4f, 3.4f, 0.5f)),
        new(0x40402c, new(Ruins.Wreck, 1.3f, 1, 1.1f, Turn: -140), new(Worlds.SandGiant, -1.5f, 3.2f, 0.32f)),
        new(0x34285c, new(Wonders.Eclipse, -0.9f, 2.2f, 1), new(Worlds.Molten, 2, -1.4f, 0.26f)),
        new(0x5c3418, new(Worlds.Shattered, -1.2f, 0.4f, 1.1f, Turn: 64), new(Wonders.Eclipse, 1.8f, 3.5f, 0.36f)),

        // Frost: under the aurora.
        new(0x28507c, new(Worlds.Ice, 1.9f, 0.3f, 1.25f), new(Worlds.Moon, -1.7f, 3.1f, 0.22f)),
        new(0x303c84, new(Wonders.Comet, 0.4f, 1.8f, 1.2f), new(Worlds.Ice, -1.9f, -1.5f, 0.36f)),
        new(0x1c586c, new(Ruins.Station, 1.9f, 0.6f, 1.3f, Spin: -SlowSpin), new(Worlds.BlueGiant, -1.4f, 3.4f, 0.3f)),
        new(0x3c4868, new(Worlds.BlueGiant, -1.9f, 0.4f, 1.25f, Turn: 50), new(Wonders.Galaxy, 1.6f, 3.7f, 0.42f)),
        new(0x20408c, new(Ruins.Gate, -1.2f, 1.6f, 0.85f, Spin: SlowSpin), new(Worlds.Ice, 2.1f, -1.3f, 0.45f)),

        // Toxic: where the swarm breeds.
        new(0x143c58, new(Worlds.Sulphur, -1.9f, 0.4f, 1.25f), new(Worlds.Moon, 1.8f, 3.2f, 0.24f)),
        new(0x10544c, new(Ruins.Wreck, -0.9f, 1.6f, 1.1f, Turn: 68), new(Worlds.Sulphur, 2, -1.6f, 0.4f)),
        new(0x38305c, new(Worlds.SandGiant, 1.6f, 1, 1.05f, Turn: -48), new(Worlds.Hive, -1.8f, 3.4f, 0.22f)),
        new(0x184050, new(Worlds.Shattered, 1.5f, 1.3f, 0.9f, Turn: 70), new(Ruins.Station, -1.7f, -1, 0.42f)),
        new(0x283450, new(Worlds.Hive, 1.6f, 1, 1.1f), new(Worlds.Sulphur, -1.9f, 3.6f, 0.28f)),

        // Void: through the rift to the hive.
        new(0x143858, new(Ruins.Gate, 1.1f, 1.3f, 1.1f, Spin: -SlowSpin), new(Wonders.Galaxy, -1.7f, 3.8f, 0.36f)),
        new(0x182060, new(Wonders.Galaxy, -0.5f, 1.8f, 1.25f), new(Worlds.Moon, 2, -1.7f, 0.36f)),
        new(0x38243c, new(Worlds.Shattered, -1.7f, 0.2f, 1.25f, Turn: 100), new(Ruins.Wreck, 1.7f, 3, 0.42f, Turn: 40)),
        new(0x282c40, new(Wonders.Eclipse, 1.3f, 1.5f, 1.3f), new(Ruins.Gate, -1.8f, -1.3f, 0.34f)),
        new(0x10304c, new(Wonders.Singularity, 0.5f, 1.9f, 1.1f), new(Worlds.Hive, -1.9f, -1.2f, 0.3f)),
        new(0x381c50, new(Worlds.Hive, -1.2f, 0.9f, 1.55f), new(Wonders.Singularity, 1.6f, 4, 0.45f)),
    ];
}
