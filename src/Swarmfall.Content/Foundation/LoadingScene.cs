namespace Swarmfall.Content;

/// <summary>The scene in which a run begins, and through which every level is reached.</summary>
public static class LoadingScene
{
    public static void Build(Node scene)
    {
        SoundHub.Build(scene);
        StandIns.Build(scene);
        scene.Add(new TestCrash());
        LoadingOverlay.Door(scene.Canvas("Loading", Depths.Loading));
    }
}
