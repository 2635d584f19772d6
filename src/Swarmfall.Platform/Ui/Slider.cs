namespace Swarmfall.Platform;

/// <summary>A bar that shows a value between 0 and a maximum by how much of a picture it fills.</summary>
public sealed class Slider(SpriteRenderer bar) : Component
{
    private float amount = 1;

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = amount;
        }
    } = 1;

    public float Value
    {
        get => amount;
        set
        {
            amount = Math.Clamp(value, 0, Math.Max(Max, 0));
            bar.Fill = Max > 0 ? amount / Max : 0;
        }
    }
}
