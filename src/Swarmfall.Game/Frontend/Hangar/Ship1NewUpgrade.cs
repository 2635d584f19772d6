namespace Swarmfall.Game;

/// <summary>A ship's picture in the menus, which shows the stage that its upgrades have reached.</summary>
public sealed class Ship1NewUpgrade : Component
{
    public static readonly IReadOnlyList<string> StageKeys = ["UpdateTheShip1", "UpdateTheShip2", "UpdateTheShip3"];

    private static readonly PerRun<Ship1NewUpgrade?> Latest = new();

    /// <summary>The one that started last.</summary>
    public static Ship1NewUpgrade? instance => Latest.Value is { Node.IsDestroyed: false } latest ? latest : null;

    public required int PlayerID { get; init; }

    /// <summary>One picture for each stage.</summary>
    public required Node[] UpdateSprites { get; init; }

    public static int StageOf(int ship) =>
        Math.Clamp(Settings.GetInt(StageKeys[ship]), 0, ShipUpgradeManager.LastUpgrade);

    public void StartUpdate() => NewUpgrade(PlayerID);

    /// <summary>Shows the stage that ship <paramref name="i"/> has, until the next frame.</summary>
    public void NewUpgrade(int i)
    {
        if (i is < 0 or >= ShipUpgradeManager.ShipCount)
            return;
        var shown = StageOf(i);
        for (var stage = 0; stage < UpdateSprites.Length; stage++)
            UpdateSprites[stage].SetOn(stage == shown);
    }

    /// <summary>Hands the stage to the level.</summary>
    public void ShipFOrGamePlay() => Settings.SetInt($"TheShip{PlayerID + 1}", StageOf(PlayerID));

    protected override void OnStarted()
    {
        Latest.Value = this;
        StartUpdate();
    }

    protected override void OnFrame() => StartUpdate();
}
