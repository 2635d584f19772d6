namespace Swarmfall.Game;

/// <summary>The events that animation clips call on their own object.</summary>
public sealed class AnimationTriggerEvent : Component
{
    private static readonly PerRun<AnimationTriggerEvent?> Latest = new();

    /// <summary>The one that started last.</summary>
    public static AnimationTriggerEvent? instance => Latest.Value;

    /// <summary>On a ship's animated body, the ship's model.</summary>
    public int ID { get; init; }

    private Animator _animator => Get<Animator>();

    /// <summary>The end of the loading overlay's clip. A level is always reached through the loading scene.</summary>
    public void LoadSceneName() =>
        Scene.Load(SceneNames.IsLevel(ManagerGame.SCENE_NAME) ? SceneNames.Loading : SceneChange.Destination());

    public void ShipIdle() => _animator.SetBool(Hashes.idleState, true);

    /// <summary>The end of a turn that was played backwards.</summary>
    public void ShipLRToIdle()
    {
        if (_animator.Speed != -1)
            return;
        _animator.SetBool(Hashes.leftState, false);
        _animator.SetBool(Hashes.rightState, false);
        ShipIdle();
    }

    public void ShipIdled()
    {
        _animator.Speed = 1;
        _animator.SetBool(Hashes.idleState, false);
    }

    public void StartAnimate() => Run(Later(Chance.Rules.Whole(10, 19) / 40f, () => _animator.SetBool("start", true)));

    public void StopAnimate() => _animator.SetBool("start", false);

    // Clips fire shots, so their speeds are drawn from the rules' chance.
    public void RandomSpeedAnimation() => _animator.Speed = Chance.Rules.Whole(100, 149) / 100f;

    public void RanDomSpeed() => _animator.Speed = Chance.Rules.Real(0.7f, 1);

    public void RandomDelayTime() => Run(ThreatDelay());

    public void DelayToothBoss() => Run(Later(Chance.Rules.Whole(2, 4), () => _animator.Play("tooth", 0)));

    public void AutoDisableGameobject()
    {
        Node.Hide();
        ManagerGame.UI_SHOWING = false;
    }

    public void EnableGameObject() => Node.Show();

    public void UIShowing() => ManagerGame.UI_SHOWING = true;

    public void deSpawnGameobject() => Pool.Despawn(Node);

    protected override void OnStarted() => Latest.Value = this;

    private static IEnumerator<Wait> Later(float seconds, Action step)
    {
        yield return Wait.Seconds(seconds);
        step();
    }

    private static IEnumerator<Wait> ThreatDelay()
    {
        yield return Wait.Seconds(Chance.Rules.Whole(5, 24) / 100f);
        yield return Wait.Frame;
    }
}
