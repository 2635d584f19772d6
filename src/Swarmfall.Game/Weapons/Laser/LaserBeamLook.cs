/*
 * Redraws the beam's look each frame from the points that the gun lays in its own OnAnimate. One
 * running angle, twist, drives both the throb and the winding of the strands. The gun's
 * WidthMultiplier scales line, core, strands and flare together.
 */
namespace Swarmfall.Game;

/// <summary>Dresses the laser's line: a throbbing width, a white core, winding strands and a flare at its end.</summary>
public sealed class LaserBeamLook : Component
{
    private const float GlowWidth = 0.8f, CoreWidth = 0.15f, StrandSwing = 0.17f;
    private const float TwistPerUnit = 130, TwistPerSecond = 1100;

    private float twist;

    public required PlayerWeapon_Laser Gun { get; init; }

    public required Line Core { get; init; }

    public required Line[] Strands { get; init; }

    public required Node Tip { get; init; }

    protected override void OnAnimate()
    {
        twist = Geometry.WrapPositive(twist + TwistPerSecond * DeltaTime);
        var points = Gun._line.Points;
        // Doubling twist keeps the throb smooth where the angle wraps, since a whole multiple of a
        // full turn is still a full turn.
        var width = Gun.WidthMultiplier * (1 + 0.07f * Geometry.Direction(twist * 2).Y);
        (Gun._line.Width, Core.Width) = (GlowWidth * width, CoreWidth * width);
        Core.Points.Clear();
        Core.Points.AddRange(points);
        for (var i = 0; i < Strands.Length; i++)
            Wind(Strands[i].Points, points, 360f * i / Strands.Length - twist, StrandSwing * Gun.WidthMultiplier);

        // A lone point is the muzzle with no segment drawn, so the flare has no beam end to sit
        // on.
        Tip.SetOn(points.Count > 1);
        if (points.Count > 1)
            (Tip.Position, Tip.LocalScale) = (points[^1], new Vector2(0.4f + width * 0.6f));
    }

    private static void Wind(List<Vector2> strand, List<Vector2> beam, float phase, float swing)
    {
        strand.Clear();
        foreach (var point in beam)
        {
            var along = point.Y - beam[0].Y;
            // The clamp pins the strands to the muzzle and lets them reach full swing one unit up.
            var side = Geometry.Direction(phase + along * TwistPerUnit).Y * swing * Math.Clamp(along, 0, 1);
            strand.Add(point + new Vector2(side, 0));
        }
    }
}
