namespace Swarmfall.Content;

/// <summary>What lies behind the play field and the menus: layers that pass faster the nearer they are.</summary>
public static partial class Skies
{
    /// <summary>How far apart tiles are laid, edge to edge: cloud tiles are baked folded into this length.</summary>
    private const float TileLength = 2 * View.HalfHeight;

    private const float NebulaLength = 11.5f;

    /// <summary>The menus idle along at this share of a level's speed.</summary>
    private const float MenuPace = 0.25f;

    /// <summary>Where the debris is when a level begins, how large, and how long each later pass takes.</summary>
    private static readonly (float X, float Y, float Scale, float Seconds)[] Debris =
        [(-2.3f, 4, 0.62f, 27), (2.2f, -2, 0.8f, 21), (0.9f, 11, 0.45f, 33)];

    private static readonly Template ShootingStar = new("Shooting star", star =>
    {
        star.AtDepth(Depths.Sky + 1).Opacity = 0.5f;
        star.Add(new Trail(Sprite.White, 0.014f, 0.35f)
        {
            Color = Color.Hex(0xbcd4ff, 0.7f),
            EndColor = Color.Hex(0x5078e0, 0),
            Additive = true,
        });
        star.Draws(Art.Skies.Drift.ShootingStar, additive: true);
        star.Add(new Meteorite());
    });

    public static void ForLevel(Node scene, int level)
    {
        var sector = SectorSkies[Sectors.IndexOf(level)];
        var plan = LevelPlans[Math.Clamp(level, 1, LevelPlans.Length) - 1];
        var sky = Deep(scene, sector, plan, pace: 1, upsideDown: level % 2 == 0 && !sector.Upright, level);
        Storm(sky, sector, -1.5f * plan.Mirror, level % 3 * 2.5f - 2);
        var far = Place(sky, plan.Far, sector, plan.Mirror);
        far.Tint = Color.Hex(0xb4b4c0); // so that a small moon is not taken for an asteroid
        Sink(far, speed: 0.018f);
        Sink(Place(sky, plan.Near, sector, plan.Mirror), speed: 0.034f);

        var near = sky.Child("near").AtDepth(Depths.Sky + 3);
        foreach (var (x, y, scale, seconds) in Debris)
        {
            var piece = Passing(near, x * plan.Mirror, y, seconds).Scaled(scale * plan.Mirror, scale);
            piece.Draws(sector.Debris, Color.Hex(sector.Light, 0.55f));
            piece.Add(new SpecialOrbit { rotatenomal = true, rotateSpeed = x / 60 });
        }
        Passing(near, -plan.Mirror, 7, seconds: 15).Scaled(1.5f).Turned(level * 47)
            .Draws(Art.Skies.Drift.Wisp, Color.Hex(sector.Glow, 0.11f));
        Scrolling(near, Art.Skies.Clouds.Streaks, speed: 2.4f, Color.Hex(sector.Glow, 0.045f));
    }

    /// <summary>The menus' sky without its landmarks, for screens that bring worlds of their own.</summary>
    public static Node OpenSpace(Node scene) =>
        Deep(scene, SectorSkies[0], MenuPlan, MenuPace, upsideDown: false, seed: 0);

    public static void ForMenu(Node scene)
    {
        var sector = SectorSkies[0];
        var sky = OpenSpace(scene);
        Place(sky, MenuPlan.Far, sector, MenuPlan.Mirror);
        Place(sky, MenuPlan.Near, sector, MenuPlan.Mirror)
            .Add(new MovingLoop { timeMove = 40, orbitLoop = [new(-0.2f, 0.1f), new(0, 0.25f), Vector2.Zero] });
    }

    /// <summary>Everything behind the landmarks: space, clouds, stars and the sector's nebula.</summary>
    /// <param name="seed">Sets how far along each layer starts, so that no two levels of a sector show the same clouds.</param>
    private static Node Deep(Node scene, SectorSky sector, SkyPlan plan, float pace, bool upsideDown, int seed)
    {
        // The sky is too far away to shake with the camera, so its edges never show.
        var sky = scene.Child("Sky").AtDepth(Depths.Sky);
        sky.FixedToScreen = true;
        sky.Draws(Sprite.White, Color.Hex(sector.Space)).Size = 2 * View.HalfSize;
        sky.Add(new MeteoriteManager { Star = ShootingStar });

        var deep = sky.Child("deep").Scaled(plan.Mirror, upsideDown ? -1 : 1);
        var layer = 0;
        Scrolling(deep, Art.Skies.Clouds.Billows, 0.07f * pace, Color.Hex(plan.Haze, 0.5f), additive: true, Along());
        Scrolling(deep, Art.Skies.Stars.Far, 0.09f * pace, Color.White, along: Along());
        Scrolling(deep, Art.Skies.Clouds.Veins, 0.11f * pace, Color.Hex(sector.Glow, 0.14f), additive: true, Along());
        Scrolling(deep, sector.Nebula, 0.14f * pace, Color.White.WithAlpha(sector.Density), along: Along(),
            length: NebulaLength);
        Scrolling(deep, Art.Skies.Stars.Near, 0.22f * pace, Color.White.WithAlpha(0.8f), along: Along());
        return sky;

        // Spread evenly over the tile's length from level to level, and from layer to layer.
        float Along() => (seed * 0.618f + layer++ * 0.29f) % 1;
    }

    /// <param name="along">How far along its length the layer starts, from 0 to 1.</param>
    private static void Scrolling(Node parent, Sprite tile, float speed, Color color, bool additive = false,
        float along = 0, float length = TileLength)
    {
        // The layer slides between 0 and one length up in the world, whichever way up its parent is.
        var layer = parent.Child(tile.Name, 0, -along * length);
        for (var index = -2; index <= 2; index++)
            layer.Part(tile, 0, index * length, color, additive);
        layer.Add(new BackGroundMove { scrollSpeed = -speed, tileSizeZ = length });
    }

    private static Node Place(Node sky, Landmark landmark, SectorSky sector, float mirror)
    {
        var place = sky.Child("landmark", landmark.X, landmark.Y).AtDepth(Depths.Sky + 2)
            .Scaled(landmark.Scale * mirror, landmark.Scale);
        var picture = place.Part(landmark.Sprite, color: Color.Hex(sector.Light)).Turned(landmark.Turn);
        if (landmark.Spin != 0)
            Power(picture, landmark.Spin);
        return place;
    }

    /// <summary>Brings a ruin to life: it turns, its power surges now and then, and scrap circles it.</summary>
    private static void Power(Node ruin, float spin)
    {
        ruin.Add(new SpecialOrbit { rotatenomal = true, rotateSpeed = spin });
        var animator = ruin.Add(new Animator());
        animator.State("dark", 1).Default().Glow(ruin, [0, 0]).When("switch", true, "surge");
        animator.State("surge", 3).Glow(ruin, [0, 0.3f, 0.15f, 0.3f, 0]).When("switch", false, "dark");
        ruin.Add(new LedControl());
        ruin.Parent!.Part(Art.Skies.Drift.Scrap, -2.7f, -0.8f, Color.White.WithAlpha(0.5f)).Scaled(0.6f)
            .Add(new RotateAroundPoint { speedRotate = -2 * spin });
    }

    /// <summary>A cloud that lightning lights faintly from within.</summary>
    private static void Storm(Node sky, SectorSky sector, float x, float y)
    {
        var cloud = sky.Part(Art.Skies.Drift.Wisp, x, y, Color.Hex(sector.Glow, 0.16f), additive: true).Turned(y * 30);
        cloud.Opacity = 0;
        cloud.Add(new Animator()).State("Light", 1.6f).Opacity(cloud, [0, 0.8f, 0.4f, 1, 0.5f, 0.2f, 0]);
        cloud.Add(new LightAnimate());
    }

    /// <summary>Lets a landmark fall behind, so slowly that it keeps the ship company for a whole level.</summary>
    private static void Sink(Node landmark, float speed) => landmark.Add(new SpecialOrbit
    {
        movestraight = true,
        speedMove = speed,
        destination = landmark.Parent!.Child("out of sight", landmark.LocalPosition.X, -parallaxBackground.Reach),
    });

    private static Node Passing(Node parent, float x, float y, float seconds)
    {
        var piece = parent.Child("passing", x, y);
        piece.Add(new ScenePath { Waypoints = [new(x * 0.7f, -parallaxBackground.Reach)], Duration = seconds });
        piece.Add(new parallaxBackground());
        return piece;
    }
}
