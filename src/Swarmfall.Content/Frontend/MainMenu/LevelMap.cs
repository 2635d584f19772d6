/*
 * Builds the level selection as one tall scrolling route with fixed bars over it. Place turns a
 * level number, whole or fractional, into a point, and the worlds, the marks between stops and the
 * stops themselves all take their positions from it. Which levels are open is read from Settings
 * while building, so the map shows the state of that moment. Build adds worlds, then legs, then
 * stops, so that each covers the last, and a press on an open stop goes to SelectClick.
 */
namespace Swarmfall.Content;

/// <summary>The level selection: a route that winds up through the five sectors, and the store's doors.</summary>
public static class LevelMap
{
    private const float Step = 205, Swing = 350, Foot = 440, Head = 420;
    /// <summary>
    /// The room under the first stop, one step for each gap between levels, and the room above the
    /// last stop.
    /// </summary>
    private const float Length = Foot + (GameConfig.LastLevel - 1) * Step + Head;

    /// <summary>
    /// Indexed by Sectors.IndexOf, so the order here must be the order of the sectors.
    /// </summary>
    internal static readonly (string Name, Sprite World, Color Colour)[] Regions =
    [
        ("VERDANT REACH", Art.Ui.Map.Verdant, Color.Hex(0x4fe8d0)),
        ("EMBER BELT", Art.Ui.Map.Ember, Color.Hex(0xffa04a)),
        ("FROST RINGS", Art.Ui.Map.Frost, Color.Hex(0x9cd4ff)),
        ("TOXIC DEEP", Art.Ui.Map.Toxic, Color.Hex(0xbdf04a)),
        ("THE VOID", Art.Ui.Map.Void, Color.Hex(0xc58bff)),
    ];

    private static IEnumerable<int> Levels => Enumerable.Range(1, GameConfig.LastLevel);

    public static void Build(Node scene, ShopClickEvents menu)
    {
        var screen = menu.SelectCanvas = scene.Screen("SelectCanvas");
        screen.Image(Sprite.White, size: View.CanvasSize, color: Ink.Night.WithAlpha(0.4f));
        menu.MapLevel = screen.Child("MapLevel");
        var route = menu.MapLevel.Child("route");
        // The highest open level. Level 1 counts as open without a setting, so Last has something
        // to find.
        var newest = Levels.Last(IsOpen);
        for (var sector = 0; sector < Regions.Length; sector++)
            Region(route, sector, isReached: sector <= Sectors.IndexOf(newest));
        // Level 1 has no level before it, hence no leg.
        foreach (var level in Levels.Skip(1))
            Leg(route, level);
        foreach (var level in Levels)
            Stop(route, level, level == newest, () => menu.SelectClick(level));
        // Heights on the route are negative and count from its top, so the sign is turned to give
        // the distance down to the newest stop.
        menu.MapLevel.Add(new ScrollList(View.CanvasSize, route, Length)).CentreOn(-Place(newest).Y);

        // The bars take the fingers that would land on a stop half hidden under them.
        screen.Child("top bar", 0, 890).Add(new TouchArea(new Vector2(View.CanvasSize.X, 150)));
        screen.TitleBar("SELECT LEVEL", "map back", menu.PlayBtnClickBack);
        var bar = screen.Child("bottom bar", 0, -790);
        bar.Add(new TouchArea(new Vector2(View.CanvasSize.X, 220)));
        bar.Image(Art.Ui.Kit.Shade, 0, 20, new Vector2(View.CanvasSize.X, 380)).Node.Turned(180);
        bar.Tile("ships", "SHIPS", Art.Ui.Icons.Ship, -384, 14, menu.ShowShipUpdate, width: 236);
        bar.Tile("store", "STORE", Art.Ui.Icons.Store, -128, 14, menu.ShowStore, width: 236);
        bar.Tile("map lucky card", "LUCKY CARD", Art.Ui.Icons.Cards, 128, 14, menu.OpenLuckyCard, Ink.Gold, 236);
        bar.Tile("map settings", "SETTINGS", Art.Ui.Icons.Settings, 384, 14, menu.ShowSetting, width: 236);
    }

    private static bool IsOpen(int level) => level == 1 || Settings.GetInt($"unlock{level}") == 1;

    private static Color ColourOf(int level) => Regions[Sectors.IndexOf(level)].Colour;

    /// <summary>The route swings to one side in each sector, and leaves the other to its world.</summary>
    private static Vector2 Place(float level) =>
        new(Swing * float.SinPi((level - 0.5f) / 5), Foot + (level - 1) * Step - Length);

    private static void Region(Node route, int sector, bool isReached)
    {
        var (name, world, colour) = Regions[sector];
        // The third of a sector's five levels is where the swing is widest. For sector 0 that is
        // level 3, x = 350, so its world stands at -217 on the other side; in sector 1 both signs
        // turn.
        var middle = Place(sector * 5 + 3);
        var region = route.Child(name, -middle.X * 0.62f, middle.Y + 70);
        region.Halo(0, 0, 1500, colour.WithAlpha(0.2f));
        var globe = region.Image(world, color: isReached ? Color.White : Color.Hex(0x8890b0)).Node;
        globe.Loops(7 + sector).Y(globe, [0, 14, 0]);
        region.Label($"SECTOR {sector + 1}", 0, -250, 28, Ink.Soft);
        region.Label(name, 0, -298, 46, colour, weight: TextWeight.Bold);
    }

    /// <summary>The marks that lead to a level from the one before it.</summary>
    private static void Leg(Node route, int level)
    {
        var colour = IsOpen(level) ? ColourOf(level) : Color.Hex(0x46557f);
        // Eight marks, from the stop before up to an eighth short of this one. An eighth is exact
        // in floating point, so no rounding adds a ninth, and the first mark lies under the
        // earlier stop.
        for (var along = level - 1f; along < level; along += 0.125f)
        {
            var at = Place(along);
            // Each mark is turned along the route, judged by a point a hundredth of a level
            // further on.
            route.Image(Art.Ui.Map.Route, at.X, at.Y, color: colour).Node.Turned((Place(along + 0.01f) - at).Angle());
        }
    }

    private static void Stop(Node route, int level, bool isNewest, Action chosen)
    {
        // The half in Place sets the stops evenly about the swing: levels 1 to 5 have x near 108,
        // 283, 350, 283 and 108, and level 6 starts the other side at -108.
        var (at, colour) = (Place(level), ColourOf(level));
        if (isNewest)
        {
            route.Halo(at.X, at.Y, 480, colour.WithAlpha(0.8f)).Pulsing(0.2f, 1.6f);
            var target = route.Image(Art.Ui.Map.Target, at.X, at.Y, color: colour).Node;
            target.Loops(9).Spin(target, -360);
        }

        // A shut stop is no button at all, so that a drag may begin on it.
        if (!IsOpen(level))
        {
            var shut = route.Image(Art.Ui.Map.NodeShut, at.X, at.Y).Node.Scaled(0.9f);
            shut.Icon(Art.Ui.Icons.Lock, 0, 24, 52, Color.Hex(0x6879a8));
            shut.Label($"{level}", 0, -28, 38, Color.Hex(0x8494c0), weight: TextWeight.Bold);
            return;
        }

        var face = route.Button($"level {level}", at.X, at.Y, new Vector2(160, 170), chosen).Face;
        face.Image(Art.Ui.Map.Node);
        face.Image(Art.Ui.Map.NodeRim, color: colour);
        face.Label($"{level}", 0, 0, 62, Ink.Bright, weight: TextWeight.Bold);
        // Levels past the fixed ones say RANDOM and get no tick. For the others a tick means that
        // the next level is open, as nothing here reads a record of this level being won.
        if (level > ShopClickEvents.LastFixedLevel)
            face.Well(0, -74, 170, 48).Label("RANDOM", 0, 0, 28, colour);
        else if (IsOpen(level + 1))
            face.Icon(Art.Ui.Kit.Badge, 58, -56, 56, colour).Node.Icon(Art.Ui.Icons.Check, 0, 0, 34, Ink.Night);
    }
}
