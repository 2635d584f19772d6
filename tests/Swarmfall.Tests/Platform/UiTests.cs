/*
 * Posts touches and keys to a headless game and checks which buttons click, what polling sees, and
 * what is drawn. Buttons come from AddButton and write their names into a shared list, whose order
 * shows the order of the clicks. Button offsets are in canvas units and pointer positions in world
 * units, with 192 canvas units to one world unit.
 */
namespace Swarmfall.Tests;

public sealed class UiTests : StageTest
{
    /// <summary>
    /// Half the height is 100 canvas units, about 0.52 world units, so a finger at y = 3 is well
    /// off a button at 0.
    /// </summary>
    private static readonly Vector2 Size = new(400, 200);

    private readonly List<string> clicks = [];

    [Fact]
    public void No_click_is_lost_however_short_and_polling_sees_each_press()
    {
        AddButton(Stage.Canvas("menu", 1), "ok");
        var presses = 0;
        Stage.Add(new Probe { EachFrame = () => presses += Input.PointerPressed ? 1 : 0 });
        // All three touches are queued before a frame runs, so each press and release must be kept
        // and played out over the frames that follow.
        for (var i = 0; i < 3; i++)
        {
            Game.FingerDown(default);
            Game.FingerUp(default);
        }
        Game.Step(6);
        Assert.Equal((3, 3), (clicks.Count, presses));
    }

    [Fact]
    public void Only_the_topmost_button_is_clicked_and_only_by_a_finger_that_lifts_on_it()
    {
        var over = AddButton(Stage.Canvas("dialog", 2), "over");
        var menu = Stage.Canvas("menu", 1);
        AddButton(menu, "elder");
        AddButton(menu.Child("group"), "younger");

        Game.FingerDown(default);
        // Neither touch may click: the first lifts away from the button, and the second is lost
        // before it lifts.
        Game.FingerUp(new Vector2(0, 3));
        Game.FingerDown(default);
        Game.App.Post(new InputEvent(InputKind.FingerLost));
        Game.Step(4);
        // A button that can't be used still covers those beneath it, so this tap reaches nothing.
        over.Interactable = false;
        Game.Tap(default);
        Assert.Empty(clicks);

        over.Node.Hide();
        Game.Tap(default);
        // Both menu buttons lie under the finger; the one that comes later in the tree is on top.
        Assert.Equal(["younger"], clicks);
    }

    [Fact]
    public void A_shield_takes_touches_and_keys()
    {
        AddButton(Stage.Canvas("menu", 1), "ok");
        Stage.Canvas("overlay", 2).Add(new InputShield());
        Game.Tap(default);
        Game.PressKey(Key.Escape);
        Assert.Empty(clicks);
        Assert.False(Input.KeyPressed(Key.Escape));
    }

    [Fact]
    public void Presses_and_keys_are_dropped_while_a_panel_comes_in_over_them_and_while_the_scene_is_left()
    {
        var (keys, presses) = (0, 0);
        Stage.Add(new Probe
        {
            EachFrame = () => (keys, presses) =
                (keys + (Input.KeyPressed(Key.Space) ? 1 : 0), presses + (Input.PointerReleased ? 1 : 0)),
        });
        AddButton(Stage.Canvas("menu", 1), "under");
        AddButton(Stage.Canvas("badge", 3), "over", 384);
        var panel = Stage.Canvas("panel", 2, on: false);
        AddButton(panel, "in panel", -384);
        panel.Add(new Animator()).State("show", 0.5f).Default().Opening();

        panel.Show();
        PressEach();
        Assert.Equal(["over"], clicks);
        // While the panel opens, the key and the touches at or below its level are dropped. The
        // one release seen is that of the button on canvas 3, above the panel.
        Assert.Equal((0, 1), (keys, presses));

        Game.Wait(0.5f);
        clicks.Clear();
        PressEach();
        // Once open, the panel blocks only where it has a button, so the one under it can be
        // clicked again.
        Assert.Equal(["under", "in panel", "over"], clicks);
        Assert.Equal((1, 4), (keys, presses));

        // A key in the frame in which another scene has been asked for would act on the one that is going.
        Scene.Load("scene");
        PressEach();
        Assert.Equal(1, keys);

        void PressEach()
        {
            Game.App.Post(new InputEvent(InputKind.KeyDown, Key: Key.Space));
            Game.Step();
            // In canvas units these are 0, -384 and 384: the places of "under", "in panel" and
            // "over".
            foreach (var y in (float[])[0, -2, 2])
                Game.Tap(new Vector2(0, y));
        }
    }

    [Fact]
    public void A_drag_that_begins_on_a_lists_button_scrolls_and_what_is_masked_cannot_be_pressed()
    {
        var window = Stage.Canvas("menu", 1).Child("list");
        var content = window.Child("content");
        window.Add(new ClipMask(600, 600));
        var list = window.Add(new ScrollList(new Vector2(600, 600), content, 3000));
        AddButton(content, "row", -300);

        Game.FingerDown(default);
        Game.FingerMove(new Vector2(0, 2));
        Game.Step(30);
        Game.FingerUp(new Vector2(0, 2));
        Game.Step(30);

        // The finger moved 2 world units, and 2 × 192 = 384.
        Assert.Equal(384, list.Offset, 1f);
        Assert.Empty(clicks);
        Assert.Null(Game.Locate("row"));
    }

    [Fact]
    public void Drawing_goes_by_depth_then_tree_order_and_canvases_ignore_the_camera()
    {
        Stage.Child("camera", 1).Add(new Camera());
        Stage.Canvas("hud", 5).Image(Named("hud"), 192);
        var back = Stage.Child("back").AtDepth(1).Draws(Named("body")).Node;
        // Depth 0 puts the shadow before its parent at depth 1, though it comes later in the tree.
        back.Part(Named("shadow")).AtDepth(0);
        back.Part(Named("wing"));
        back.Part(Named("out of sight"), 20);
        var list = new DrawList();

        Game.App.Draw(list);

        // The camera at x = 1 shifts world sprites from 0 to -1, while the image at 192 canvas
        // units stays at 1. The part at x = 20 is outside the view and gets no quad.
        Assert.Equal(
            [("shadow", -1), ("body", -1), ("wing", -1), ("hud", 1)],
            list.Quads.ToArray().Select(quad => (quad.Sprite.Name, MathF.Round((quad.TopLeft.X + quad.TopRight.X) / 2, 3))));

        static Sprite Named(string name) => Sprite.White with { Name = name };
    }

    [Fact]
    public void A_counter_says_each_number_without_making_garbage_until_it_is_given_a_text()
    {
        var score = Stage.Canvas("hud", 1).Add(new Label("0", 20));
        var list = new DrawList();
        string Shown()
        {
            Game.App.Draw(list);
            return list.Texts[0].Text.ToString();
        }

        score.ShowNumber(-7);
        Assert.Equal("-7", Shown());
        var before = GC.GetAllocatedBytesForCurrentThread();
        score.ShowNumber(1_234_567_890_123);
        // Draws directly, not through Shown, whose ToString would allocate inside the measured
        // stretch.
        Game.App.Draw(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(("1234567890123", "1234567890123"), (Shown(), score.Text));

        score.Text = "Game over";
        Assert.Equal("Game over", Shown());
    }

    private Button AddButton(Node parent, string name, float y = 0) => parent.Button(name, 0, y, Size, () => clicks.Add(name));
}
