namespace Swarmfall.Game;

/// <summary>The plain bullet: it flies straight along its own down direction, at a speed drawn for each shot.</summary>
public sealed class BulletEnemy : EnemyShot
{
    public BulletEnemy() => Damage = 13;

    public float Speed { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
    }

    protected override void Launch()
    {
        Speed = Chance.Rules.Whole(20, 29) / 10f;
        _rigibody.Velocity = -Node.Up * Speed;
    }
}
