namespace Swarmfall.Content;

/// <summary>The whole game: its scenes, and the way to start a run of it.</summary>
public static class SwarmfallApp
{
    /// <summary>A run begins in the first. <see cref="SceneChange"/> goes by the places in this list.</summary>
    public static readonly IReadOnlyList<SceneDefinition> Scenes =
    [
        new(SceneNames.Loading, LoadingScene.Build),
        new(SceneNames.MainMenu, MainMenuScene.Build),
        new(SceneNames.Home, HomeScene.Build),
        new(SceneNames.Map, MapScene.Build),
        new(SceneNames.Shop, ShopScene.Build),
        .. Enumerable.Range(1, GameConfig.LastLevel)
            .Select(level => new SceneDefinition(SceneNames.Level(level), scene => LevelScene.Build(scene, level))),
    ];

    public static App Start(IHost host, int seed) => new(host, seed, Scenes);
}
