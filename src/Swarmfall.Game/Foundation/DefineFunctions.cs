namespace Swarmfall.Game;

/// <summary>Helpers for texts.</summary>
public static class DefineFunctions
{
    /// <summary>Shows a number with at least five digits.</summary>
    public static void SetTextFormat(int value, Label text) => text.Text = $"{value:D5}";
}
