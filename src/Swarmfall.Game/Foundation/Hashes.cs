/*
 * Hashes the animator names once, so that callers pass a ready number to the animator instead of a
 * string.
 */
namespace Swarmfall.Game;

/// <summary>The animator states and parameters that the ship and the menus play.</summary>
public static class Hashes
{
    /// <summary>
    /// AnimationTriggerEvent uses this, left and right as bool parameters: at the end of a turn
    /// played at speed -1 it clears left and right and then sets idle.
    /// </summary>
    public static readonly int idleState = Animator.Hash("idle");
    public static readonly int leftState = Animator.Hash("left");
    public static readonly int rightState = Animator.Hash("right");
    public static readonly int turnLeftState = Animator.Hash("turnleft");
    public static readonly int turnRightState = Animator.Hash("turnright");
    public static readonly int turnLeftBackState = Animator.Hash("turnleftback");
    public static readonly int turnRightBackState = Animator.Hash("turnrightback");
    public static readonly int fadein = Animator.Hash("FadeIn");
    public static readonly int fadeout = Animator.Hash("FadeOut");
    public static readonly int win_button_show = Animator.Hash("ButtonShow");
    public static readonly int lose_button_show = Animator.Hash("ButtonLoseShow");
    public static readonly int shake_x2 = Animator.Hash("x2Animation");
}
