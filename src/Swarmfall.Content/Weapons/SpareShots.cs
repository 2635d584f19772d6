/*
 * Defines three projectiles and a lightning gun, each as a template whose lambda fits out the node
 * it is given. The projectiles take their common parts from Ammunition.Flying and then add the
 * behaviour that sets them apart. The gun names two private templates, one for its bolts and one
 * for its effect.
 */
namespace Swarmfall.Content;

/// <summary>The projectiles and the lightning that no ship carries yet.</summary>
public static class SpareShots
{
    public static readonly Template BurstShell = new("BurstShell", shell =>
        Ammunition.Flying(shell, Art.Shots.Ordnance.Shell, tag: "", 0.1f)
            .Add(new BulletBurst { miniBullet = Ammunition.Darts[0], EffectExplore = Ammunition.Detonation }));

    public static readonly Template SoundWave = new("SoundWave", wave =>
        Ammunition.Flying(wave, Art.Shots.Ordnance.Wave, tag: "", 0.3f)
            .Add(new WaveSound { Speed = 8, EffectExplore = Effects.HitSpark }));

    public static readonly Template Tracer = new("Tracer", tracer =>
        Ammunition.Flying(tracer, Art.Shots.Ordnance.PetPin, tag: "", 0.06f)
            .Add(new BulletController { EffectExplore = Effects.HitSpark }));

    /// <summary>
    /// The 24 points stand half a unit apart, from 0 to 11.5, so the end at 12 lies one equal step
    /// past the last.
    /// </summary>
    private static readonly Template Stroke = new("ThunderStroke", stroke => stroke.Add(new ThunderAnimation
    {
        listAllPoint = [.. Enumerable.Range(0, 24).Select(point => stroke.Child("point", 0, point * 0.5f))],
        EndTranform = stroke.Child("end", 0, 12),
        _linerenderer = stroke.Add(new Line(Art.Fx.Light.Band, 0.14f)
        { Color = GunColours.Frost, Additive = true, InWorld = true }),
    }));

    private static readonly Template Scorch =
        new("ThunderScorch", node => ArcGuns.Scorch(node, GunColours.Storm, 0.6f));

    public static readonly Template Thunder = new("Thunder", gun =>
    {
        gun.Tagged(Tags.thunder_player).AtDepth(Depths.PlayerShots);
        gun.Add(new BoxCollider(Layers.Sensor, 3, 8) { Offset = new Vector2(0, 4) });
        gun.Add(new weaponThunder { Bolts = [Stroke, Stroke], Effect = Scorch, Damage = 25 });
    });
}
