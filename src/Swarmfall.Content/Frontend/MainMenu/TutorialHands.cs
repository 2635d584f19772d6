namespace Swarmfall.Content;

/// <summary>
/// The hands that guide a new player, each pointing at real buttons of the menu and moving on when one is pressed.
/// </summary>
public static class TutorialHands
{
    // The first flights: how to start a level, how to take supplies along, and where coins come from.
    private static readonly string[][] Flights =
    [
        ["play", "level 1", "start"],
        ["play", "level 2", "buy shield", "start"],
        ["play", "map lucky card", "watch video"],
    ];

    /// <summary>Adds the hands over the menu's screens. All the screens must be built.</summary>
    public static void Build(Node scene, Node controllers)
    {
        var canvas = scene.Canvas("Tutorial hands", Depths.Menus + 50);
        var flights = Hand(canvas, "flight hand", null);
        var store = Hand(canvas, "store hand", flights);

        // A flight whose buttons are not all there, such as a level still shut, is not the one that applies.
        IReadOnlyList<Node>[] steps = [.. Flights.Select(list => list.Select(name => TryFind(scene, name)).ToList())
            .Select(list => list.Contains(null) ? [] : list.OfType<Node>().ToList())];
        foreach (var button in steps.SelectMany(list => list).Distinct())
            OnPress(button, () => Tutorial2.Pressed(button));

        var tutorial = controllers.Add(new Tutorial
        {
            HandTouch = store,
            FirstButton = Find(scene, "ships"),
            UpgradeButton = Find(scene, "store upgrade 0"),
            ItemButton = Find(scene, "items tab"),
            CoinButton = Find(scene, "upgrade shield"),
            BuyButton = Find(scene, "store back"),
        });
        OnPress(tutorial.FirstButton, tutorial.PlayTutUpgradeShip);
        OnPress(tutorial.UpgradeButton, tutorial.PlayTutClickItem);
        OnPress(tutorial.ItemButton, tutorial.PlayTutClickCoin);
        OnPress(tutorial.CoinButton, tutorial.PlayTutBuyCoin);
        OnPress(tutorial.BuyButton, tutorial.PlayTutorial6);

        controllers.Add(new Tutorial2
        {
            HandTutorialgameobject = flights,
            tutorial11 = steps[0],
            tutorial22 = steps[1],
            tutorial33 = steps[2],
        });
        controllers.Add(new ShipManager());
    }

    private static Hand Hand(Node canvas, string name, Hand? yieldsTo)
    {
        var hand = canvas.Child(name);
        var picture = hand.Child("picture");
        picture.Halo(40, -110, 260, Color.Hex(0x6fe0ff, 0.35f));
        picture.Image(Art.Ui.Hand);
        return hand.Add(new Hand { Picture = picture, YieldsTo = yieldsTo });
    }

    /// <summary>The button of that name, wherever it is in the scene.</summary>
    private static Node Find(Node node, string name) =>
        TryFind(node, name) ?? throw new InvalidOperationException($"The menu has no button \"{name}\".");

    private static Node? TryFind(Node node, string name)
    {
        if (node.Name == name && node.Find<Button>() is not null)
            return node;
        foreach (var child in node.Children)
        {
            if (TryFind(child, name) is { } found)
                return found;
        }
        return null;
    }

    private static void OnPress(Node button, Action then)
    {
        var clicked = button.Get<Button>();
        clicked.Clicked += then;
    }
}
