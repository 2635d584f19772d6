namespace Swarmfall.Content;

/// <summary>Keeps a health bar level above its creature, reddens it, and sets the creature smoking.</summary>
public sealed class Gauge : Component
{
    private static readonly Color Full = Color.Hex(0xb6ff5c), Half = Color.Hex(0xffd24c), Empty = Color.Hex(0xff6a2c);

    public required SpriteRenderer Fill { get; init; }
    public required float Height { get; init; }
    public required Node Smoke { get; init; }

    protected override void OnAnimate()
    {
        Position = Node.Parent!.Position + new Vector2(0, Height);
        Rotation = 0;

        var left = Fill.Fill;
        Fill.Color = left > 0.5f ? Color.Lerp(Half, Full, 2 * left - 1) : Color.Lerp(Empty, Half, 2 * left);
        Smoke.SetOn(left < 0.35f);
    }
}
