namespace Swarmfall.Content;

/// <summary>Dresses a pooled creature in the colours of the level's sector whenever it is spawned.</summary>
public sealed class SectorColours : Component
{
    private (SpriteRenderer Renderer, Sprite AsDrawn)[] parts = [];

    protected override void OnCreated() => parts =
    [
        .. from node in Node.Subtree()
           let renderer = node.Find<SpriteRenderer>()
           where renderer?.Sprite?.Variants is not null
           select (renderer, renderer.Sprite!),
    ];

    protected override void OnEnabled()
    {
        var palette = Sectors.Of(LevelManager.SelectedLevel);
        foreach (var (renderer, asDrawn) in parts)
            renderer.Sprite = asDrawn.In(palette);
    }
}
