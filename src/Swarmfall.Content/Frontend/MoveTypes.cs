namespace Swarmfall.Content;

/// <summary>The two ways to steer, pictured and explained, for the settings and the pause menu.</summary>
public static class MoveTypes
{
    /// <summary>The first's picture chosen and not chosen, and then the second's.</summary>
    public static readonly IReadOnlyList<Sprite> Pictures =
    [
        Art.Ui.Controls.FollowChosen, Art.Ui.Controls.FollowIdle,
        Art.Ui.Controls.DragChosen, Art.Ui.Controls.DragIdle,
    ];

    private static readonly (string Name, string Explanation)[] Texts =
    [
        ("FOLLOW", "The ship flies to your pointer"),
        ("DRAG", "Hold anywhere: the ship copies your move"),
    ];

    /// <summary>Adds one of them as a button with its explanation under it, and gives the picture.</summary>
    public static Image Choice(Node panel, int type, float x, float y, Action chosen)
    {
        var picture = Pictures[type * 2];
        panel.Label(Texts[type].Name, x, y - 180, 38, Ink.Bright, weight: TextWeight.Bold);
        panel.Paragraph(Texts[type].Explanation, x, y - 250, 340, 30);
        return panel.Button($"movetype{type + 1}", x, y, picture.Size, chosen).Face.Image(picture);
    }
}
