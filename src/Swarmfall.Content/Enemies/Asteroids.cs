namespace Swarmfall.Content;

/// <summary>Tumbling rocks, and the showers in which they fall.</summary>
public static class Asteroids
{
    public static readonly IReadOnlyList<Template> Kinds =
    [
        Rock("Boulder", Art.Hazards.Asteroid.Boulder, 1.05f),
        Rock("Slab", Art.Hazards.Asteroid.Slab, 0.9f),
        Rock("Crag", Art.Hazards.Asteroid.Crag, 0.7f),
    ];

    /// <summary>A shower for <see cref="LevelPlan.Hazards"/>. Join several with +.</summary>
    /// <param name="wave">Counted from 1, as on the banner.</param>
    /// <param name="start">Seconds from the start of that wave to the first rock.</param>
    /// <param name="gap">The usual seconds from one rock to the next.</param>
    public static Action<Node> Shower(int wave, int count, float start = 3, float gap = 0.9f) => scene =>
        scene.Child("Asteroid shower")
            .Add(new AsteroidShower { Rocks = Kinds, Wave = wave - 1, Count = count, Start = start, Gap = gap });

    private static Template Rock(string name, Sprite sprite, float scale) => new(name, asteroid =>
    {
        asteroid.AtDepth(Depths.Hazards + 10);
        asteroid.Emitter(new ParticleStyle(Art.Hazards.Asteroid.Chip)
        {
            Rate = 12,
            Life = (0.35f, 0.7f),
            Box = new Vector2(0.5f * scale, 0.2f),
            Speed = (0.1f, 0.5f),
            Size = (0.05f, 0.13f),
            Spin = (-300, 300),
            Additive = false,
        });

        var face = asteroid.Child("face").Tagged(Tags.asteriod).Scaled(scale);
        var rock = face.Part(sprite);
        face.Add(new CircleCollider(Layers.Target, 0.36f));
        face.Add(new AsteroidDetect2D());

        // The rock's solid body, which the ship's detector feels. It carries no tag: the ship's own handler charges
        // the touch through the face, and a tag here would charge it a second time.
        asteroid.Add(new Body());
        asteroid.Add(new CircleCollider(Layers.Solid, 0.36f * scale));
        asteroid.Add(new Done_Mover());
        asteroid.Add(new Done_RandomRotator { tumble = 4, Rock = rock });
        asteroid.Add(new Done_DestroyByContact { explosion = Effects.RockBreak });
        asteroid.Add(new HitFlash(rock));
        asteroid.Add(new SectorColours());
    });
}
