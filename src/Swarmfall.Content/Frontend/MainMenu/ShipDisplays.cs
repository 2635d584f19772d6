using static Swarmfall.Game.ShipUpgradeManager;

namespace Swarmfall.Content;

/// <summary>How the menus show a ship: its picture, its name, the pad under it and the bars of its stats.</summary>
public static class ShipDisplays
{
    public static readonly IReadOnlyList<Sprite> Names =
        [Art.Ui.ShipNames.Arrow, Art.Ui.ShipNames.Talon, Art.Ui.ShipNames.Manta];

    public static readonly IReadOnlyList<string> Roles = ["Swift interceptor", "Strike fighter", "Heavy gunship"];

    private static readonly (string Name, Sprite Icon, Color Colour)[] Stats =
    [
        ("POWER", Art.Ui.Icons.Power, Color.Hex(0xffb04a)),
        ("FIRE RATE", Art.Ui.Icons.Speed, Ink.Cyan),
        ("ARMOUR", Art.Ui.Icons.Armour, Ink.Green),
        ("GUN LEVEL", Art.Ui.Icons.Weapon, Color.Hex(0xc3a0ff)),
    ];

    /// <summary>
    /// A hovering ship, at the stage that its upgrades have reached. A new stage arrives with a flash.
    /// </summary>
    public static Node ShipPicture(this Node node, int ship, float x, float y, float scale)
    {
        var picture = node.Child($"ship {ship}", x, y);
        var hull = picture.Child("hull").Scaled(scale);
        hull.Loops(3).Y(hull, [-4 * scale, 4 * scale, -4 * scale]);
        var stages = ShipModel.All[ship].Stages.Select(Stage);
        picture.Add(new Ship1NewUpgrade { PlayerID = ship, UpdateSprites = [.. stages] });
        return picture;

        Node Stage(Sprite sprite, int stage)
        {
            var look = hull.Image(sprite).Node;
            look.Add(new Animator()).State("arrive", 0.45f).Default().Glow(look, Curve.Ramp(1.5f, 0, Easing.OutQuad));
            look.SetOn(stage == Ship1NewUpgrade.StageOf(ship));
            return look;
        }
    }

    /// <summary>The pad, its light and its dial, around a ship at x and y that is drawn at twice the scale.</summary>
    public static void Pad(this Node node, float x, float y, float scale)
    {
        var stand = node.Child("pad", x, y).Scaled(scale);
        stand.Halo(0, 0, 900, Color.Hex(0x1e6cff, 0.4f));
        var dial = stand.Icon(Art.Ui.Hangar.Dial, 0, 0, 520).Node;
        stand.Image(Art.Ui.Hangar.Pad, 0, -250);
        var light = stand.Image(Art.Ui.Hangar.Light, 0, -250).AsLight();
        stand.Loops(40).Spin(dial).Track(time => light.Opacity = 0.6f + 0.15f * float.SinPi(time * 32));
    }

    /// <summary>Four named bars, 580 wide from <paramref name="left"/>, around a height.</summary>
    /// <param name="withFigures">Adds 220 to the width, for each stat's figure and what an upgrade makes of it.</param>
    public static AllShip StatBars(this Node node, float left, float y, float rowHeight, bool withFigures = false)
    {
        List<Node[]> bars = [];
        List<(Label, Label)> figures = [];
        foreach (var (index, (name, icon, colour)) in Stats.Index())
        {
            var row = node.Child(name, left, y + (1.5f - index) * rowHeight);
            row.Icon(icon, 22, 0, 44, colour);
            row.Label(name, 60, 0, 30, Ink.Bright, TextAlign.Left);
            bars.Add(row.Pips(5, 250, 0, 330, colour));
            if (!withFigures)
                continue;
            var next = row.Label("", 730, 0, 34, Ink.Green, TextAlign.Left, TextWeight.Bold);
            next.Node.Icon(Art.Ui.Icons.Right, -24, 0, 30, Ink.Green);
            figures.Add((row.Label("", 682, 0, 34, Ink.Bright, TextAlign.Right), next));
        }
        return new AllShip(bars[0], bars[1], bars[2], bars[3]) { Figures = figures };
    }
}
