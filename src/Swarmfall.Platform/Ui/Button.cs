namespace Swarmfall.Platform;

/// <summary>A touch area that is clicked by pressing and lifting on it, and shows hover, pressed and disabled.</summary>
public sealed class Button(Vector2 size, Node face) : TouchArea(size)
{
    private static readonly Color Dimmed = new(0.5f, 0.53f, 0.6f, 0.7f);

    private bool isHeld;

    /// <summary>The child that carries the button's look. The button scales, lights and dims it.</summary>
    public Node Face => face;

    public Action? Clicked { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            face.Tint = value ? Color.White : Dimmed;
        }
    } = true;

    internal override void Press()
    {
        isHeld = true;
        if (Interactable)
            base.Press();
    }

    internal override void Release(bool isClick)
    {
        isHeld = false;
        if (!Interactable)
            return;
        base.Release(isClick);
        if (!isClick)
            return;
        Log.Debug($"Click {Node.Name}");
        Clicked?.Invoke();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (isHeld, face.LocalScale, face.Glow) = (false, Vector2.One, 0);
    }

    protected override void OnAnimate()
    {
        var isHovered = TouchRouter.Current.Hovered == this;
        var (scale, glow) = !Interactable || !isHovered ? (1, 0) : isHeld ? (0.95f, 0.35f) : (1.03f, 0.2f);
        face.LocalScale = new Vector2(float.Lerp(face.LocalScale.X, scale, 0.4f));
        face.Glow = Math.Abs(face.Glow - glow) < 0.01f ? glow : float.Lerp(face.Glow, glow, 0.4f);
    }
}
