namespace Swarmfall.Content;

// The hive's bunkers.
public static partial class Mediums
{
    /// <summary>Roams, and lays a curtain of needles and saws below it.</summary>
    public static readonly Template Fortress = new("Fortress", fortress =>
    {
        var figure = Figure(fortress, new CircleCollider(Layers.Target, 0.62f), top: 0.82f, out var healthBar);

        // Its guns only fire straight down, so it is the ring of walls that sways around them.
        var walls = figure.Part(Art.Mediums.Fortress.Base);
        var comb = walls.Part(Art.Mediums.Fortress.Comb);
        comb.Loops(8).Spin(comb, -360).Glow(comb, [0, 0.4f, 0, 0.4f, 0, 0.4f, 0]);
        var guns = figure.Part(Art.Mediums.Fortress.Turret);
        guns.Add(new Bunker2FController
        {
            bullet1 = EnemyBullets.Needle,
            bullet2 = EnemyBullets.Saw,
            fire_point1s = Muzzles(0.105f, -0.58f),
            fire_point2s = Muzzles(0.29f, -0.36f),
        });
        Manage(fortress, healthBar, walls, roamingBunker: true);

        Node[] Muzzles(float x, float y) =>
            [HostileLight.Muzzle(guns, -x, y).Node, HostileLight.Muzzle(guns, x, y).Node];
    });

    /// <summary>Stays where it arrives, and sweeps three lasers slowly to and fro.</summary>
    public static readonly Template Prism = new("Prism", prism =>
    {
        var figure = Figure(prism, new CircleCollider(Layers.Target, 0.56f), top: 0.8f, out var healthBar);
        var rotor = figure.Part(Art.Mediums.Prism.Rotor);
        rotor.Add(new SpecialOrbit { rotateidle = true, rotateSpeed = 3, rotateTimeIdle = 0.5f });

        const float lens = -0.6f;
        var turret = figure.Part(Art.Mediums.Prism.Turret);
        Node[] prongs = [turret.Child("prong"), turret.Child("prong").Turned(120), turret.Child("prong").Turned(240)];
        prism.Add(new BunkerLaserController
        {
            FirePointBunker = turret,
            signalParts = HostileLight.Charge(turret, 0, 0),
            orientLines = [.. prongs.Select(prong => HostileLight.AimLine(prong, 0, lens))],
            LaserLines = [.. prongs.Select(prong => HostileLight.Beam(prong, 0, lens, width: 0.4f))],
        });
        Manage(prism, healthBar, turret);
    });
}
