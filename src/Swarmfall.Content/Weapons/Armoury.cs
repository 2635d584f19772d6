namespace Swarmfall.Content;

/// <summary>What each ship carries.</summary>
/// <remarks>
/// Piercing lances, plasma and lightning can't hurt what reads its damage from a bullet's tag, as some bosses do.
/// They are kept to gun types 4 and 6, so that a level with such a boss need only hold back those two pick-ups.
/// </remarks>
public static class Armoury
{
    // A pet fires twenty shots a second, so each is much weaker than the ship's own.
    public static readonly Template PetShot1 =
        Ammunition.Plain(Art.Shots.Ordnance.PetPin, -26, Effects.HitSpark, radius: 0.06f);

    public static readonly Template PetShot2 =
        Ammunition.Plain(Art.Shots.Ordnance.PetTwin, -37, Effects.HitSpark, radius: 0.06f);

    private static readonly Template DartSound = SoundHub.OneShot(Sounds.GunDefault);
    private static readonly Template ArrowSound = SoundHub.OneShot(Sounds.GunDefault2);
    private static readonly Template IceSound = SoundHub.OneShot(Sounds.GunIce);
    private static readonly Template GreenSound = SoundHub.OneShot(Sounds.GunGreen);
    private static readonly Template LanceSound = SoundHub.OneShot(Sounds.GunLance);
    private static readonly Template PlasmaSound = SoundHub.OneShot(Sounds.GunPlasma);
    private static readonly Template MoteSound = SoundHub.OneShot(Sounds.GunCyan);
    private static readonly Template CrescentSound = SoundHub.OneShot(Sounds.GunCyan2);

    /// <summary>By ship: the guns that are not the same on all three.</summary>
    private static readonly (Action<Node> Default, Action<Node> Green, Action<Node> Cyan)[] Loadouts =
    [
        (DartGun, gun => GreenGun(gun, Ammunition.Needles, GreenSound), MoteGun),
        (ArrowGun, gun => GreenGun(gun, Ammunition.Lances, LanceSound), CrescentGun),
        (ArrowGun, PlasmaGun, MoteGun),
    ];

    /// <summary>Adds a ship's guns to its object, all switched off.</summary>
    public static AllWeapons Mount(Node ship, int model)
    {
        var loadout = Loadouts[model];
        return new AllWeapons(
            Gun("Default", loadout.Default),
            Gun("Ice", IceGun),
            Gun("Laser", gun => LaserGun.Build(gun, model)),
            Gun("Green", loadout.Green),
            Gun("Cyan", loadout.Cyan),
            ArcGuns.Lightning);

        Node Gun(string name, Action<Node> build)
        {
            var gun = ship.Child(name, 0, 0.5f, on: false);
            build(gun);
            return gun;
        }
    }

    /// <summary>Adds the homing missile launcher, switched off.</summary>
    public static Node MountLauncher(Node ship)
    {
        var launcher = ship.Child("launcher", on: false);
        return launcher.Add(new HomingMissileWeapon
        {
            FirePoints =
                [launcher.Child("left", -0.36f, 0.2f).Turned(135), launcher.Child("right", 0.36f, 0.2f).Turned(45)],
            MissileTemplate = Ammunition.Missile,
        }).Node;
    }

    private static void DartGun(Node gun) => gun.Add(new DefaultWeapon
    { Templates = Ammunition.Darts, _audioShoot = DartSound, MuzzleFlash = Muzzle(gun, GunColours.Blue) });

    private static void ArrowGun(Node gun) => gun.Add(new DefaultWeapon2
    { Templates = Ammunition.Arrows, _audioShoot = ArrowSound, MuzzleFlash = Muzzle(gun, GunColours.Iris) });

    private static void IceGun(Node gun) => gun.Add(new IceWeapon
    { Templates = Ammunition.Shards, _audioShoot = IceSound, MuzzleFlash = Muzzle(gun, GunColours.Frost) });

    private static void MoteGun(Node gun) => gun.Add(new CyanWeapon
    { Templates = Ammunition.Motes, _audioShoot = MoteSound, MuzzleFlash = Muzzle(gun, GunColours.Cyan) });

    private static void CrescentGun(Node gun) => gun.Add(new CyanWeapon2
    { Templates = Ammunition.Crescents, _audioShoot = CrescentSound, MuzzleFlash = Muzzle(gun, GunColours.Cyan) });

    private static void PlasmaGun(Node gun) => gun.Add(new WeaponPlasma
    {
        Templates = ArcGuns.PlasmaBalls,
        PlasmaBallSuper = ArcGuns.SuperPlasmaBall,
        _audioShoot = PlasmaSound,
        MuzzleFlash = Muzzle(gun, GunColours.Green),
    });

    private static void GreenGun(Node gun, Template[] shots, Template sound)
    {
        // The rank of shots leaves from a bar of light across the ship's nose.
        var ray = gun.Child("ray").AtDepth(Depths.Ship + 10);
        var bar = ray.Part(Art.Fx.Light.Streak, color: GunColours.Green, additive: true).Scaled(1.4f, 1.2f);
        var animator = ray.Add(new Animator());
        animator.State("steady", 0.4f).Loop().Default().Opacity(bar, [0.7f, 0.9f, 0.7f]).ScaleY(bar, [1.2f])
            .When("noise1", true, "flicker").When("noise2", true, "surge");
        animator.State("flicker", 0.16f).Loop().Opacity(bar, [1, 0.3f, 0.8f, 0.4f, 1]).When("noise1", false, "steady");
        animator.State("surge", 0.2f).Loop().ScaleY(bar, [1.2f, 2.4f, 1.2f]).When("noise2", false, "steady");
        ray.Add(new GreenRayControl());
        gun.Add(new GreenWeapon
        { Templates = shots, _audioShoot = sound, MuzzleFlash = Muzzle(gun, GunColours.Green) });
    }

    private static Particles Muzzle(Node gun, Color color)
    {
        var flame = Bursts.Flash(0.42f, Color.Lerp(color, Color.White, 0.45f), 0.08f);
        return gun.Child("muzzle").AtDepth(Depths.Ship + 10).Emits(
            Bursts.Glow(0.9f, color.WithAlpha(0.7f), 0.13f) with { Attached = true },
            flame with { Sprite = Art.Shots.Energy.Muzzle, Rotation = 0, Attached = true }).Get<Particles>();
    }
}
