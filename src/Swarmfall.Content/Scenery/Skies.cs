namespace Swarmfall.Content;

// SHELL (sound)
/// <summary>What lies behind the play field and the menus.</summary>
public static class Skies
{
    public static void ForLevel(Node scene, int level) { }

    public static void ForMenu(Node scene) { }
}
