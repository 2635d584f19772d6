using Sheet = Swarmfall.Content.Art.Enemies;

namespace Swarmfall.Content;

// The kinds that never shoot: the shield bearers, the egg and the meteor.
public static partial class CommonEnemies
{
    public static readonly Template Bulwark = Creature("Bulwark", Traits.Shield, radius: 0.37f, build: rig =>
    {
        rig.Pair(Sheet.Bulwark.Leg, 28, -26, swing: 12, beats: 4, angle: 30, walks: true);
        rig.Pair(Sheet.Bulwark.Leg, 26, -16, swing: 12, beats: 4, lag: 0.5f, walks: true);
        rig.Part(Sheet.Bulwark.Body);
        rig.Swing(rig.Part(Sheet.Bulwark.Slab, 0, 4), swing: 4, beats: 1);
    });

    public static readonly Template Pillbug = Creature("Pillbug", Traits.Shield, radius: 0.33f, build: rig =>
    {
        rig.Pulse(rig.Part(Sheet.Pillbug.Body), 0.04f, beats: 2);
        rig.Clip.Spin(rig.Part(Sheet.Pillbug.Bubble), 120);
    });

    public static readonly Template Urchin = Creature("Urchin", Traits.RoundShield, radius: 0.35f, build: rig =>
    {
        rig.Clip.Spin(rig.Part(Sheet.Urchin.Plates), -180);
        rig.Pulse(rig.Part(Sheet.Urchin.Body), 0.05f, beats: 3);
        rig.StayUpright(rocking: 10);
    });

    public static readonly Template Egg = Creature("Egg", Traits.Egg, rig =>
    {
        var shell = rig.Pulse(rig.Part(Sheet.Egg.Whole), 0.04f, beats: 3).Get<SpriteRenderer>();
        rig.StayUpright(rocking: 7);

        // The rules show each crack stage as it is drawn; here it takes the sector's colours, and a new crack
        // jolts the shell, which swells and shudders for a moment.
        const int JoltFrames = 14;
        var (rest, drawn, jolt) = (shell.Node.LocalPosition, (Sprite?)null, 0);
        rig.Clip.Track(_ =>
        {
            if (drawn is not null && shell.Sprite != drawn && shell.Sprite != Sheet.Egg.Whole)
                jolt = JoltFrames;
            shell.Sprite = drawn = shell.Sprite!.In(Sectors.Of(LevelManager.SelectedLevel));
            var strength = jolt-- > 0 ? (float)jolt / JoltFrames : 0;
            shell.Node.LocalScale *= 1 + 0.14f * strength;
            shell.Node.LocalPosition = rest + new Vector2(0.04f * strength * float.SinPi(jolt * 0.7f), 0);
        });
    });

    /// <summary>Each one flies at 0.3 to 0.59 of this size.</summary>
    public static readonly Template Meteor = Creature("Meteor", Traits.Meteor, radius: 0.72f, build: rig =>
    {
        rig.Pulse(rig.Part(Sheet.Meteor.Flame), 0.05f, beats: 17);
        rig.Clip.Spin(rig.Part(Sheet.Meteor.Rock));
    });
}
