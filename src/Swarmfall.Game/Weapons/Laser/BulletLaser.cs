namespace Swarmfall.Game;

/// <summary>One unseen segment of the laser beam. Its target reads its damage; the beam is cut where it ends.</summary>
public sealed class BulletLaser : PlayerProjectile
{
    public int speed { get; init; } = 6;

    protected override void OnEnabled()
    {
        Arm(Firepower.With(levelBonus - 10));
        Body.Velocity = Node.Up * speed * Time.Scale;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (Firepower.Strikes(other.Tag))
        {
            CutBeam();
            Explode();
        }
        else if (other.Tag == Tags.Respawn)
        {
            CutBeam();
            Pool.Despawn(Node);
        }
    }

    /// <summary>The segments beyond this one fly on and still hurt, but are no longer drawn.</summary>
    private void CutBeam()
    {
        var chain = PlayerWeapon_Laser.m_list;
        if (chain.IndexOf(Node) is >= 0 and var place)
            chain.RemoveRange(place, chain.Count - place);
    }
}
