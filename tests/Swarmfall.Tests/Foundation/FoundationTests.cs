/*
 * Runs the game's shared services in headless sessions: slow motion and pause, camera shake, the
 * field's boundary, self-returning effects, scene changes, animation events and sound. Each test
 * first builds a session, through OnBareField, Sessions or Session.Of, because the calls that
 * follow go through static state such as Time, Scene, Pool and SoundManager. It then drives frames
 * with Step, Wait or Until and reads the result from that state or from what the host recorded.
 * Until returns the number of frames it took, which is how the tests check durations.
 */
namespace Swarmfall.Tests;

public sealed class FoundationTests
{
    /// <summary>
    /// One second is enough for the scale to come within 0.001 of 0.08. The release is checked with
    /// no frame in between, so scale, step length and overlay must be restored by the call itself.
    /// </summary>
    [Fact]
    public void Lifting_the_finger_slows_play_to_its_floor_and_a_touch_restores_it()
    {
        var (game, time) = OnBareField();
        time.DoSlowMotion();
        game.Wait(1);
        Assert.Equal(0.08f, Time.Scale, 1e-3f);
        Assert.Equal(0.5f, time.Tranparent.Color.A);

        time.UnDoSlowMotion();
        Assert.Equal((1, 0.02f, false), (Time.Scale, Time.StepLength, time.Tranparent.Node.IsOn));
    }

    /// <summary>
    /// The touch comes while the scale is below 0.1. Had it been obeyed, bSlow would clear at once
    /// instead of after 113 to 116 more frames.
    /// </summary>
    [Fact]
    public void A_boss_death_slows_play_and_ignores_touches_until_it_has_eased_back()
    {
        var (game, time) = OnBareField();
        time.SlowMotion();
        Assert.Equal(31, game.Until(() => Time.Scale < 0.1f));
        time.UnDoSlowMotion();
        Assert.InRange(game.Until(() => !time.bSlow), 113, 116);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.StepLength));
    }

    /// <summary>
    /// A scale of 0 set during slow motion means a pause. Neither the easing that was under way,
    /// nor the app's resume, nor a touch may raise it again, yet bSlow must have cleared by the
    /// end.
    /// </summary>
    [Fact]
    public void Nothing_of_slow_motion_ends_a_pause_and_the_apps_resume_frees_the_touch()
    {
        var (game, time) = OnBareField();
        time.SlowMotion();
        game.Wait(1);
        Time.Scale = 0;
        game.Wait(3);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        time.UnDoSlowMotion();
        game.Wait(1);
        Assert.Equal((0, false, false), (Time.Scale, time.bSlow, AudioListener.Paused));
    }

    /// <summary>
    /// The camera must be off centre 5 frames into the shake and exactly at zero after 12, so no
    /// small offset may remain.
    /// </summary>
    [Fact]
    public void A_shake_moves_the_camera_and_leaves_it_at_rest()
    {
        var (game, _) = OnBareField();
        CameraController.Main.ShakeCameraImpactEffect(0.2f, 1);
        game.Step(5);
        Assert.NotEqual(Vector2.Zero, Camera.Main.Position);
        game.Step(7);
        Assert.Equal(Vector2.Zero, Camera.Main.Position);
    }

    /// <summary>
    /// What is taken back depends on both tag and side: a coin going up is left alone while one
    /// going sideways is taken, and a player's laser going up stays.
    /// </summary>
    [Theory]
    [InlineData(Tags.bullet_torque_enemy, 0, 1, true)]
    [InlineData(Tags.coin, 0, 1, false)]
    [InlineData(Tags.coin, 1, 0, true)]
    [InlineData(Tags.item, 0, -1, true)]
    [InlineData(Tags.asteriod, 0, -1, true)]
    [InlineData(Tags.laser_player, 0, 1, false)]
    public void The_boundary_takes_back_what_leaves_the_field(string tag, float x, float y, bool taken)
    {
        var (game, _) = OnBareField();
        var thing = Pool.Spawn(new Template("thing", node =>
        {
            // For an asteroid the tag and collider sit on a child while the body moves the parent.
            // The final check looks at the parent, so switching off just the child would fail.
            node.Add(new Body { Velocity = new Vector2(x, y) * 12 });
            (tag == Tags.asteriod ? node.Child("face") : node).Tagged(tag).Add(new CircleCollider(Layers.Loot, 0.1f));
        }));
        game.Wait(1);
        Assert.Equal(taken, !thing.IsOn);
    }

    /// <summary>
    /// The count of 3 is one sound for the life cut short and one for each of the two full lives.
    /// It falls to 0 when effects are muted or the node has no audio source.
    /// </summary>
    [Theory]
    [InlineData(nameof(AutoDespawnEffect), false, 1, 0)]
    [InlineData(nameof(DespawnExplosion), false, 0.4f, 3)]
    [InlineData(nameof(DespawnExplosion), true, 0.4f, 0)]
    [InlineData("silent", false, 0.4f, 0)]
    public void An_effect_returns_by_itself_in_every_life_and_is_silent_while_effects_are_off(
        string kind, bool muted, float seconds, int heard)
    {
        var host = new HeadlessHost { Saved = { [Tags.audio_offsound] = muted ? 1 : 0 } };
        var game = Sessions.InLevel(1, host: host, build: PlayField.Build);
        var effect = new Template(kind, node =>
        {
            if (kind == nameof(AutoDespawnEffect))
            {
                node.Add(new AutoDespawnEffect());
                return;
            }
            if (kind != "silent")
                node.Add(new AudioSource(Sounds.ExplosionSmall));
            node.Add(new DespawnExplosion { lifeTime = seconds });
        });

        // A life that a scene change cut short must not shorten the next one.
        var first = Pool.Spawn(effect);
        // Half the lifetime passes before the early return. A timer left over from this life would
        // end the next one after about half its time, which the frame count below would show.
        game.Wait(seconds / 2);
        Pool.Despawn(first);
        for (var life = 0; life < 2; life++)
        {
            // The pool has to hand back the same node, otherwise the loop would test fresh objects
            // and not a reused one.
            Assert.Same(first, Pool.Spawn(effect));
            Assert.Equal(seconds * Time.FramesPerSecond, game.Until(() => !first.IsOn), tolerance: 1);
        }
        Assert.Equal(heard, game.Host.Heard.GetValueOrDefault(Sounds.ExplosionSmall));
    }

    /// <summary>
    /// A level name goes through the loading scene even if that level does not exist, while an
    /// unknown plain name does not. Both end at NEWHOME with an error that names what was asked
    /// for.
    /// </summary>
    [Theory]
    [InlineData("level3", "level3", true)]
    [InlineData("NEWHOME", "NEWHOME", false)]
    [InlineData("nowhere", "NEWHOME", false)]
    [InlineData("level99", "NEWHOME", true)]
    public void A_scene_change_arrives_with_no_panel_showing(string asked, string reached, bool viaLoading)
    {
        Node overlay = null!;
        var game = Sessions.InLevel(3, build: scene => overlay = LoadingOverlay.Build(scene));
        // Debug lines must be on for "Scene Loading" to be found later. The stopped clock and the
        // raised panel flag are set so that the last check proves the change resets them.
        game.Host.LogsDebug = true;
        (Time.Scale, ManagerGame.UI_SHOWING) = (0, true);

        SceneChange.Through(overlay, asked);
        // The session already starts in level 3, so for that row the scene's name alone proves
        // nothing; the destroyed overlay shows that the change took place.
        game.Until(() => overlay.IsDestroyed && Scene.Name == reached);

        Assert.Equal(viaLoading, game.Host.DebugLines.Contains("Scene Loading"));
        Assert.Equal(asked != reached, game.Host.Errors.Exists(line => line.Contains(asked)));
        Assert.Equal((1, false), (Time.Scale, ManagerGame.UI_SHOWING));
    }

    [Fact]
    public void The_events_of_clips_bank_the_ship_draw_speeds_and_waits_and_show_or_hide_their_object()
    {
        Animator animator = null!;
        AnimationTriggerEvent events = null!;
        var game = Session.Of(scene =>
        {
            var node = scene.Child("animated");
            animator = node.Add(new Animator());
            animator.State("tooth", 1);
            events = node.Add(new AnimationTriggerEvent());
        });
        Assert.Same(events, AnimationTriggerEvent.instance);

        // At the animator's starting speed the event leaves the bank alone. With Speed at -1 it
        // clears left and sets idle, and ShipIdled then puts the speed back to 1 and clears idle.
        animator.SetBool(Hashes.leftState, true);
        events.ShipLRToIdle();
        Assert.True(animator.GetBool("left"));
        animator.Speed = -1;
        events.ShipLRToIdle();
        Assert.Equal((false, false, true), (animator.GetBool("left"), animator.GetBool("right"), animator.GetBool("idle")));
        events.ShipIdled();
        Assert.Equal((1, false), (animator.Speed, animator.GetBool("idle")));

        events.StartAnimate();
        // The wait is drawn at random, so a range of frames is accepted here, and one of three
        // exact counts for the tooth clip below.
        Assert.InRange(game.Until(() => animator.GetBool("start")), 15, 29);
        events.StopAnimate();
        Assert.False(animator.GetBool("start"));

        events.DelayToothBoss();
        Assert.Contains(game.Until(() => animator.Current?.Name == "tooth"), new[] { 120, 180, 240 });

        // Fifty draws make it likely that a speed outside its range would show up.
        for (var draw = 0; draw < 50; draw++)
        {
            events.RandomSpeedAnimation();
            Assert.InRange(animator.Speed, 1, 1.49f);
            events.RanDomSpeed();
            Assert.InRange(animator.Speed, 0.7f, 1);
        }

        events.UIShowing();
        events.AutoDisableGameobject();
        Assert.Equal((false, false), (events.Node.IsOn, ManagerGame.UI_SHOWING));
        events.EnableGameObject();
        Assert.True(events.Node.IsOn);
    }

    [Theory]
    [InlineData("soundoff", false, true)]
    [InlineData("musicoff", true, false)]
    public void Music_and_effects_are_muted_apart(string key, bool effects, bool music)
    {
        // The mute is saved before the session starts, so it must be read from the saved settings.
        // The unknown key played last must be ignored without an exception.
        var game = Sessions.AtMenu(host: new HeadlessHost { Saved = { [key] = 1 } });
        SoundManager.Play(Tags.audio_click);
        SoundManager.instance.PlayEnemyShot1();
        SoundManager.Play(Tags.audio_win);
        SoundManager.Play("no such key");

        var heard = game.Host.Heard;
        Assert.Equal(
            (effects, effects, music),
            (heard.ContainsKey(Sounds.Click), heard.ContainsKey(Sounds.EnemyShot1), heard.ContainsKey(Sounds.Win)));
    }

    [Fact]
    public void Every_sound_key_and_enemy_shot_plays_a_sound_of_its_own()
    {
        var game = Sessions.AtMenu();
        var hub = SoundManager.instance;
        // The keys are read by reflection from the public Tags fields whose names start with
        // "audio_". The two mute settings share that prefix but name no sound, so they are taken
        // out.
        var keys = typeof(Tags).GetFields().Where(field => field.Name.StartsWith("audio_", StringComparison.Ordinal))
            .Select(field => (string)field.GetValue(null)!).Except([Tags.audio_offsound, Tags.audio_offmusic]);
        var players = keys.Select(key => (key, (Action)(() => SoundManager.Play(key)))).Concat([
            ("enemy shot 1", hub.PlayEnemyShot1), ("enemy shot 2", hub.PlayEnemyShot2),
            ("enemy shot 3", hub.PlayEnemyShot3), ("enemy shot 4", hub.PlayEnemyShot4),
            ("enemy shot 5", hub.PlayEnemyShot5), ("enemy laser", hub.PlayEnemyImpactLaser),
            ("enemy missile", hub.PlayEnemyMissileLaunch),
        ]).ToList();

        var heard = players.Select(player =>
        {
            // Clearing what was heard before each player lets Assert.Single prove that this one
            // call played exactly one sound.
            game.Host.Heard.Clear();
            player.Item2();
            game.Step();
            return (player.Item1, Sound: Assert.Single(game.Host.Heard.Keys));
        }).ToList();

        // The 29 keys and 7 enemy methods are counted so that a changed prefix or a lost key
        // cannot shrink the test unnoticed. A new audio key needs this number raised.
        Assert.Equal(29 + 7, heard.Count);
        // Sounds shared by two or more players are listed by name, so a failure says which they
        // are.
        Assert.Empty(heard.GroupBy(pair => pair.Sound).Where(same => same.Count() > 1).Select(same => same.Key.Name));
    }

    /// <summary>
    /// The loop leaves Looping while the scale is 0 and returns by itself at 1, so a pause suspends
    /// it; leaving the level ends it for good. The hub must be the same object after two scene
    /// changes, with no second one beside it.
    /// </summary>
    [Fact]
    public void A_levels_looping_sounds_rest_in_a_pause_and_end_with_it_and_one_hub_survives()
    {
        var (game, _) = OnBareField();
        var hub = SoundManager.instance;
        SoundManager.Play(Tags.audio_electric);
        Time.Scale = 0;
        game.Step();
        Assert.DoesNotContain(Sounds.Electric, game.Host.Looping);
        Time.Scale = 1;
        game.Step();
        Assert.Contains(Sounds.Electric, game.Host.Looping);

        Scene.Load(SceneNames.Loading);
        game.UntilScene(SceneNames.MainMenu);

        Assert.DoesNotContain(Sounds.Electric, game.Host.Looping);
        Assert.Same(hub, Assert.Single(Scene.All<SoundManager>()));
    }

    /// <summary>
    /// The tuple is evaluated from left to right, so the session and its scene exist before the
    /// TimeManager is looked up.
    /// </summary>
    private static (Session, TimeManager) OnBareField() => (Sessions.InLevel(1, build: PlayField.Build), Scene.Find<TimeManager>()!);
}
