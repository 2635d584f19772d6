namespace Swarmfall.Content;

// The core: a light behind two doors, which open when the body can be hit.
public sealed partial class BossRig
{
    /// <summary>Adds a throbbing core behind closed doors, and gives the object whose going on opens them.</summary>
    /// <param name="lid">The right door, whose pivot is the middle of the core.</param>
    public Node Core(Sprite core, Sprite lid, float y, int rgb)
    {
        var heart = Piece(core, 0, y);
        var throb = new Swing(0.96f, 0.05f, Beats: 8);
        Idle.Track(time => heart.Scaled(throb.At(time)));

        var radius = (lid.Size.X - lid.Pivot.X - 10) / View.PixelsPerUnit;
        var doors = Point(Figure, 0, y, "doors").Mirrored(side => side.Part(lid));
        var (opened, opening) = Opening(y, radius, rgb);
        foreach (var door in (Node[])[doors.Right, doors.Left])
        {
            opening.X(door, Curve.Ramp(0, radius * 0.92f, Easing.OutBack))
                .ScaleX(door, [1, 0.42f])
                .ScaleY(door, [1, 0.85f]);
        }
        return opened;
    }

    /// <summary>Adds an object that is off, and the clip of its going on: light floods out of a core.</summary>
    public (Node Opened, Clip Opening) Opening(float y, float radius, int rgb)
    {
        var opened = Point(boss, 0, y, "opened", on: false);
        var shine = Point(Figure, 0, y, "shine", on: false);
        Light(0, 0, radius * View.PixelsPerUnit * 2.6f, rgb, beats: 8, shine);
        shine.Emitter(new ParticleStyle(Art.Fx.Light.Ring)
        {
            Burst = 1,
            Rate = 1.3f,
            Life = 0.8f,
            Size = radius * 6,
            Growth = Curve.Ramp(0.3f, 1, Easing.OutCubic),
            Fade = [0.7f, 0],
            Color = Color.Hex(rgb),
            Attached = true,
        });
        var opening = opened.Add(new Animator()).State("open", 0.6f).Default();
        return (opened, opening.Event(0, shine.Show).Scale(shine, [2.2f, 1]));
    }
}
