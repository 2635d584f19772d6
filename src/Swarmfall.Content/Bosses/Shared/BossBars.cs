namespace Swarmfall.Content;

/// <summary>The health bars of bosses and of their parts.</summary>
public static class BossBars
{
    /// <summary>Adds the body's bar, across the top of the view under the HUD.</summary>
    public static Slider Main(Node boss, bool on)
    {
        var holder = boss.Child("health bar", on: on).AtDepth(Depths.Hud);
        holder.FixedToScreen = true;
        holder.Add(new BossBarHolder { Place = new Vector2(0, 4.18f) });
        holder.Add(new Animator()).State("open", 0.5f).Default().ScaleX(holder, Curve.Ramp(0.05f, 1, Easing.OutBack));
        return Bar(holder, Art.Bosses.Fittings.Bar, Art.Bosses.Fittings.BarFill, Color.Hex(0xff7a2e));
    }

    /// <summary>Adds a small bar that stays a height above a part.</summary>
    public static Slider Small(Node part, float height)
    {
        var holder = part.Child("health bar").AtDepth(Depths.Effects + 50);
        holder.Add(new BossBarHolder { Place = new Vector2(0, height) });
        return Bar(holder, Art.Bosses.Fittings.PartBar, Art.Bosses.Fittings.PartBarFill, Color.Hex(0xfff6e0));
    }

    private static Slider Bar(Node holder, Sprite frame, Sprite fill, Color color)
    {
        holder.Draws(frame);
        return holder.Add(new Slider(holder.Child("fill", -fill.Size.X / 2 / View.PixelsPerUnit).Draws(fill, color)));
    }
}
