/*
 * Builds a draggable strip of level stops and wires it to the components that run it. Build lays
 * the legs, stops and sector names on one strip node, with Place deciding where each goes.
 * MapManager receives the stops in level order, and the menu calls it to play the chosen level.
 * CameraMovement receives the strip's two end colliders, the radar and the map manager, so these
 * come first; Parallax must follow, because it fills the movement's layer slots.
 */
namespace Swarmfall.Content;

/// <summary>
/// The older level map: a strip of stops that is dragged sideways over five parallax layers, under a radar whose
/// sweep makes the stops that it passes pulse.
/// </summary>
public static class MapScene
{
    /// <summary>The stops: every level, and one more that is still to come.</summary>
    private const int Stops = GameConfig.LevelComingSoon;

    private const float Spacing = 1.5f, Inset = 1.6f;

    /// <summary>
    /// A ring that grows from 0.5 to 1.7 while it fades, then calls deSpawnGameobject, so whoever
    /// spawns a pulse need not time its removal.
    /// </summary>
    private static readonly Template Pulse = new("Radar pulse", pulse =>
    {
        pulse.AtDepth(Depths.Effects + 10);
        var ring = pulse.Part(Art.Ui.Classic.Pulse, additive: true);
        var events = pulse.Add(new AnimationTriggerEvent());
        pulse.Add(new Animator()).State("ring", 0.9f).Default().Scale(ring, Curve.Ramp(0.5f, 1.7f, Easing.OutQuad))
            .Opacity(ring, Curve.Ramp(1, 0, Easing.InQuad)).Event(1, events.deSpawnGameobject);
    });

    public static void Build(Node scene)
    {
        PlayField.AddCamera(scene);
        scene.Child("Sky").AtDepth(Depths.Sky).Part(Art.Skies.Stars.Far).Scaled(1.05f);
        var overlay = LoadingOverlay.Build(scene);
        var ui = scene.Child("UIManager").Add(new UIManager { loadingobject = overlay, MapScene = true });
        var map = scene.Child("MapManager").Add(new MapManager { levelmask = Layers.Pick, loadingobject = overlay });

        var strip = scene.Child("Map strip").AtDepth(Depths.Effects);
        // The second argument of Range is a count, so this runs from 2 to Stops. Each leg leads to
        // its level from the one before, and level 1 has none.
        foreach (var level in Enumerable.Range(2, Stops - 1))
            Leg(strip, level);
        // Added in level order, so level n sits at index n - 1 of ListLevel.
        foreach (var level in Enumerable.Range(1, Stops))
            map.ListLevel.Add(Stop(strip, level));
        foreach (var (sector, (name, _, colour)) in LevelMap.Regions.Index())
        {
            // Labels step five levels, starting over level 2: the first lands at x = 1.5, the
            // second over level 7 at x = 9. The fixed height of 2.85 is above the highest place a
            // stop can take.
            var label = strip.WorldCanvas($"sector {sector + 1}", Place(sector * 5 + 2).X, 2.85f);
            label.Label($"SECTOR {sector + 1}", 0, 40, 30, Ink.Soft);
            label.Label(name, 0, -10, 46, colour, weight: TextWeight.Bold);
        }

        var radar = Radar(scene);
        var movement = strip.Add(new CameraMovement
        {
            StartMap = End(strip, "StartMap", EndsAt(minX: false)),
            EndMap = End(strip, "EndMap", EndsAt(minX: true)),
            radar = radar,
            _maplevel = map,
        });
        Parallax(scene, movement);
        Menu(scene, map, ui);
    }

    /// <summary>
    /// Level 1 is at x = 0, and each later one is 1.5 further right. The waves take radians and
    /// swing at most 1.6 around -0.2, so the height stays between -1.8 and 1.4. Legs, stops and end
    /// colliders agree because they all ask here.
    /// </summary>
    private static Vector2 Place(int level) =>
        new((level - 1) * Spacing, -0.2f + 1.3f * float.Sin(level * 1.15f) - 0.3f * float.Cos(level * 0.5f));

    /// <summary>
    /// Where the collider at one end of the strip must end for the strip to stop with the first stop, or the last,
    /// at <see cref="Inset"/> from the view's edge.
    /// </summary>
    private static float EndsAt(bool minX)
    {
        var w = View.HalfWidth;
        // The part before the last term is the strip position that shows the first stop at the
        // inset. With w = 3 it is -1.4, and start lies 1.5 half-widths further left, at -5.9.
        var start = -w + Inset - Place(1).X - 1.5f * w;
        // The bracket is the matching strip position for the last stop, measured from the right
        // edge. The result builds on start, so a change to Inset moves both ends.
        return minX ? 2 * start + 3 * w - (w - Inset - Place(Stops).X) : start;
    }

    /// <summary>
    /// Takes the right edge, not the centre: the box is 1 wide, so a maxX of -5.9 puts the node at
    /// -6.4.
    /// </summary>
    private static BoxCollider End(Node strip, string name, float maxX) =>
        strip.Child(name, maxX - 0.5f).Add(new BoxCollider(Layers.Edge, 1, 1));

    /// <summary>
    /// The last stop is kept out of the region lookup and gets a fixed colour instead.
    /// </summary>
    private static Color ColourOf(int level) =>
        level < Stops ? LevelMap.Regions[Sectors.IndexOf(level)].Colour : Color.Hex(0xc58bff);

    private static void Leg(Node strip, int level)
    {
        var (from, to) = (Place(level - 1), Place(level));
        // The level that the leg leads to decides the colour, which is read once, while the scene
        // is built.
        var colour = MapManager.IsOpen(level) ? ColourOf(level) : Color.Hex(0x46557f);
        // Gives five marks, at 0.22, 0.36, 0.5, 0.64 and 0.78 of the way, and leaves both ends
        // clear for the stops.
        for (var along = 0.22f; along < 0.8f; along += 0.14f)
        {
            var at = Vector2.Lerp(from, to, along);
            strip.Part(Art.Ui.Map.Route, at.X, at.Y, colour).Scaled(0.8f).Turned((to - from).Angle());
        }
    }

    /// <summary>A stop: its body, its lock, its selection mark, and what a tap finds.</summary>
    private static Node Stop(Node strip, int level)
    {
        var at = Place(level);
        var (stop, colour, isLast) = (strip.Child($"stop {level}", at.X, at.Y), ColourOf(level), level == Stops);

        var body = stop.Child("body");
        body.Part(Art.Ui.Map.Node);
        body.Part(Art.Ui.Map.NodeRim, color: colour);
        body.WorldCanvas("number").Label(isLast ? "?" : $"{level}", 0, 0, 62, Ink.Bright, weight: TextWeight.Bold);

        // This is only the starting state: every lock but the first is on, without asking
        // MapManager.IsOpen.
        var shut = stop.Child("lock", on: level != 1);
        shut.Part(Art.Ui.Map.NodeShut);
        var face = shut.WorldCanvas("face");
        face.Icon(Art.Ui.Icons.Lock, 0, 22, 52, Color.Hex(0x6879a8));
        face.Label(isLast ? "SOON" : $"{level}", 0, -30, isLast ? 30 : 38, Color.Hex(0x8494c0), weight: TextWeight.Bold);

        var mark = stop.Child("selection", on: false);
        mark.WorldCanvas("halo").Halo(0, 0, 440, colour.WithAlpha(0.75f)).Pulsing(0.2f, 1.6f);
        var target = mark.Part(Art.Ui.Map.Target, color: colour);
        target.Loops(9).Spin(target, -360);

        // A node apart from the body and the lock, so the tap target does not depend on which of
        // them is shown. A radius of 0.5 against a spacing of 1.5 keeps neighbouring targets at
        // least 0.5 apart.
        var tap = stop.Child("tap").Tagged(MapManager.LevelTag);
        tap.Add(new CircleCollider(Layers.Pick, 0.5f));
        tap.Add(new ButtonSelectedName { name = level });
        return stop;
    }

    /// <summary>The dish in the corner, turned by the drag, and its sweep, which turns of itself.</summary>
    private static Node Radar(Node scene)
    {
        var radar = scene.Child("radar", -1.75f, -2.45f).AtDepth(Depths.Loot);
        var sweep = radar.Child("sweep");
        sweep.Part(Art.Ui.Classic.Sweep, additive: true);
        // Offset by half its length of 9, the thin box reaches outward from the radar's centre
        // instead of to both sides.
        sweep.Add(new BoxCollider(Layers.Radar, 9, 0.1f) { Offset = new Vector2(4.5f, 0) });
        sweep.Add(new RadarScan { Pulse = Pulse });
        // Only the dish picture is scaled. Scaling the radar node would shrink the sweep and its
        // collider too.
        radar.Part(Art.Ui.Classic.Radar).Scaled(0.42f);
        return radar;
    }

    private static void Parallax(Node scene, CameraMovement movement)
    {
        (Action<Node> Fill, float Pace, int Depth)[] layers =
        [
            (layer => Tiles(layer, Art.Skies.Stars.Far, Color.White.WithAlpha(0.8f)), 0.06f, Depths.Sky + 1),
            (layer => Tiles(layer, Art.Skies.Clouds.Bank, Color.Hex(0x7a4ae8, 0.45f), additive: true), 0.12f,
                Depths.Sky + 2),
            (Worlds, 0.25f, Depths.Sky + 3),
            (layer => Tiles(layer, Art.Skies.Stars.Near, Color.White.WithAlpha(0.7f)), 0.45f, Depths.Sky + 4),
            (Rubble, 1.3f, Depths.Loot + 10),
        ];
        foreach (var (index, (fill, pace, depth)) in layers.Index())
        {
            var layer = scene.Child($"parallax {index + 1}").AtDepth(depth);
            // A layer and its pace share one index in two holders, which must each have room for
            // all five. The paces rise from 0.06 for the far stars to 1.3 for the rocks.
            fill(layer);
            (movement.Parralax[index], movement.deltraParralax[index]) = (layer, pace);
        }
    }

    /// <summary>
    /// Three copies side by side, the outer two mirrored: a sky is drawn to repeat up and down, not across, and each
    /// mirrored copy meets the middle one with the same column of pixels, so no seam shows where they join.
    /// </summary>
    private static void Tiles(Node layer, Sprite sprite, Color colour, bool additive = false)
    {
        foreach (var x in (float[])[-1, 0, 1])
        {
            // The step is the sprite's unscaled width, so the copies meet edge to edge only while
            // their scale across is 1 or -1.
            var tile = layer.Part(sprite, x * sprite.Size.X / View.PixelsPerUnit, 0, colour, additive);
            tile.LocalScale = new Vector2(x == 0 ? 1 : -1, 1);
        }
    }

    private static void Worlds(Node layer)
    {
        (Sprite World, float X, float Y, float Scale)[] worlds =
        [
            (Art.Skies.Worlds.Ice, -6.2f, 2.9f, 0.45f), (Art.Skies.Worlds.BlueGiant, -1.2f, 3.3f, 0.5f),
            (Art.Skies.Wonders.Galaxy, 3.6f, 3.6f, 0.55f), (Art.Skies.Worlds.Molten, 2.2f, -3.3f, 0.4f),
            (Art.Skies.Worlds.Sulphur, 6.8f, -1.6f, 0.35f), (Art.Skies.Worlds.Moon, -4.6f, -3.6f, 0.3f),
        ];
        foreach (var (world, x, y, scale) in worlds)
            layer.Part(world, x, y, Color.Hex(0xb8c4e8, 0.8f)).Scaled(scale);
    }

    /// <summary>Rocks that drift before the stops, along the top and bottom of the view.</summary>
    private static void Rubble(Node layer)
    {
        (Sprite Rock, float X, float Y, float Scale, float Turn)[] rocks =
        [
            (Art.Hazards.Asteroid.Boulder, -5.2f, 4.1f, 0.9f, 20), (Art.Hazards.Asteroid.Crag, -1.4f, 4.5f, 0.6f, -40),
            (Art.Hazards.Asteroid.Slab, 2.6f, 4.2f, 0.8f, 70), (Art.Hazards.Asteroid.Chip, 6.1f, 4.4f, 0.7f, 10),
            (Art.Hazards.Asteroid.Crag, -6.4f, -3.9f, 0.7f, 110), (Art.Hazards.Asteroid.Chip, -3.2f, -4.2f, 0.5f, 0),
            (Art.Hazards.Asteroid.Boulder, 4.8f, -4.0f, 0.8f, -60),
        ];
        // The rocks' centres are at least 3.9 above or below the middle, outside the range of
        // heights that Place gives the stops.
        foreach (var (rock, x, y, scale, turn) in rocks)
            layer.Part(rock, x, y, Color.Hex(0x8090b8)).Scaled(scale).Turned(turn);
    }

    private static void Menu(Node scene, MapManager map, UIManager ui)
    {
        var canvas = scene.Canvas("Map menu", Depths.Menus);
        canvas.Child("top bar", 0, 890).Add(new TouchArea(new Vector2(View.CanvasSize.X, 150)));
        canvas.TitleBar("STAR MAP", "map home", () => ui.MapClickEvent("home"));
        canvas.Paragraph("Drag to explore, and tap a level to choose it.", 0, 740, 900, 32);

        var bar = canvas.Child("bottom bar", 0, -770);
        bar.Add(new TouchArea(new Vector2(View.CanvasSize.X, 420)));
        // The same shade that TitleBar puts at the top, turned upside down for the bottom of the
        // screen.
        bar.Image(Art.Ui.Kit.Shade, 0, 20, new Vector2(View.CanvasSize.X, 420)).Node.Turned(180);
        var chosen = bar.Label("", 0, 150, 44, Ink.Bright, weight: TextWeight.Bold);
        // Reads the selection again as the loop runs, so the caption follows it without MapManager
        // having to know this label.
        bar.Loops(1).Track(_ => chosen.Text = Caption(LevelManager.SelectedLevel));
        // At 440 by 150 the button is narrower than 4.5 times its height, so TextButton shifts the
        // word 46.5 to the right to make room for the icon.
        bar.TextButton("map play", "PLAY", 0, -20, 440, map.PlaySelectedLevel, ButtonLook.Main, Art.Ui.Icons.Play, 150);
        bar.Tile("map shop", "STORE", Art.Ui.Icons.Store, -380, -20, () => ui.MapClickEvent("shop"), width: 220);
        bar.Tile("map main menu", "MAIN MENU", Art.Ui.Icons.Home, 380, -20,
            () => map.LoadSelectedScene(SceneNames.MainMenu), width: 220);
    }

    /// <summary>
    /// The level must be one that Sectors.IndexOf maps to a region, since the name is read from
    /// there with no fallback.
    /// </summary>
    private static string Caption(int level) =>
        $"LEVEL {level} · {LevelMap.Regions[Sectors.IndexOf(level)].Name}";
}
