namespace Swarmfall.Platform;

/// <summary>Draws a picture on a canvas, where the object's own units are pixels.</summary>
public sealed class Image(Sprite? sprite) : SpriteRenderer(sprite)
{
    private protected override float PixelsPerUnit => 1;
}
