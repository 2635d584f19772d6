/*
 * Walks the tree of objects from the roots that are on, handing place, tint, glow and clip down in
 * a Brush, and notes each running renderer under a sort key. Paint then sorts the keys and lets
 * the renderers draw in that order. Both lists are refilled at each call.
 */
using System.Runtime.InteropServices;

namespace Swarmfall.Platform;

/// <summary>Turns the objects that are on into a draw list: by depth, and within a depth in tree order.</summary>
internal sealed class Painter
{
    private readonly List<(Renderer Renderer, Brush Brush)> entries = [];
    private readonly List<long> order = [];

    public void Paint(World world, DrawList list)
    {
        entries.Clear();
        order.Clear();
        var shift = -Camera.Centre;
        var brush = new Brush(Matrix3x2.CreateTranslation(shift), shift, Color.White, 0, View.Bounds);
        for (var i = 0; i < world.RootsOn.Count; i++)
        {
            if (world.RootsOn[i] is { } root)
                Collect(root, brush, 0);
        }

        list.Clear();
        order.Sort();
        foreach (var key in order)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(entries)[(int)key];
            list.Clip = entry.Brush.Clip;
            entry.Renderer.Draw(list, entry.Brush);
        }
    }

    private void Collect(Node node, in Brush above, int depth)
    {
        var tint = above.Tint * node.Tint;
        if (tint.A <= 0)
            return;
        var worldToView = node.FixedToScreen ? Vector2.Zero : above.WorldToView;
        var toView = node.LocalMatrix * above.ToView;
        // Fixing an object to the screen takes the camera's shift back out: if the shift above is
        // (-3, 0), this adds (3, 0).
        toView.Translation += node.DrawLag + worldToView - above.WorldToView;
        var brush = new Brush(toView, worldToView, tint, above.Glow + node.Glow, above.Clip);
        depth = node.OwnDepth ?? depth;

        foreach (var component in node.ComponentSpan)
        {
            if (component is Renderer { IsRunning: true } renderer)
            {
                // The depth fills the upper 32 bits and the entry's index the lower, so equal
                // depths keep tree order and Paint gets the index back by a cast.
                order.Add((long)depth << 32 | (uint)entries.Count);
                entries.Add((renderer, brush));
            }
            else if (component is ClipMask { IsRunning: true } mask)
            {
                brush = brush with { Clip = brush.Clip.Within(mask.In(toView)) };
            }
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.IsOn)
                Collect(child, brush, depth);
        }
    }
}
