namespace Swarmfall.Platform;

/// <summary>Short ways to describe what templates and scenes are made of.</summary>
public static class Building
{
    /// <summary>Draws a picture on this object itself.</summary>
    public static SpriteRenderer Draws(this Node node, Sprite sprite, Color? color = null, bool additive = false) =>
        node.Add(new SpriteRenderer(sprite) { Color = color ?? Color.White, Additive = additive });

    /// <summary>Adds a child that draws a picture. Children are drawn over their parent and their elder siblings.</summary>
    public static Node Part(this Node node, Sprite sprite, float x = 0, float y = 0, Color? color = null, bool additive = false) =>
        node.Child(sprite.Name, x, y).Draws(sprite, color, additive).Node;

    /// <summary>Builds something twice: as described, and mirrored across the y axis. Equal local motions mirror too.</summary>
    public static (T Right, T Left) Mirrored<T>(this Node node, Func<Node, T> build) =>
        (build(node.Child("right")), build(node.Child("left").Scaled(-1, 1)));

    /// <summary>Adds a child that emits particles.</summary>
    public static Particles Emitter(this Node node, ParticleStyle style, float x = 0, float y = 0, bool playing = true) =>
        node.Child("particles", x, y).Add(new Particles(style) { PlaysOnEnable = playing });

    /// <summary>Adds an animator whose one clip loops whenever the object is on.</summary>
    public static Clip Loops(this Node node, float seconds) => node.Add(new Animator()).State("loop", seconds).Loop().Default();

    public static Node Scaled(this Node node, float x, float? y = null)
    {
        node.LocalScale = new Vector2(x, y ?? x);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static Node AtDepth(this Node node, int depth)
    {
        node.Depth = depth;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }
}
