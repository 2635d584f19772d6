namespace Swarmfall.Game;

/// <summary>The laser gun. Its beam is a line through a chain of segments, one fired each physics step.</summary>
public sealed class PlayerWeapon_Laser : Component
{
    private const int SuperSegment = 10;

    private static readonly PerRun<List<Node>> Chain = new(() => []);

    /// <summary>The line runs this far ahead of the segments, so that it ends inside what they strike.</summary>
    private static readonly Vector2 Lead = new(0, 0.5f);

    /// <summary>The weapon level that the beam is set to.</summary>
    private int statusupdate;

    /// <summary>The segments that are drawn, nearest to the gun first.</summary>
    public static List<Node> m_list => Chain.Value;

    /// <summary>One for each weapon level, 0 to 10.</summary>
    public required IReadOnlyList<Template> Segments { get; init; }

    /// <summary>The light that gathers at the muzzle.</summary>
    public required Node obj_accumulate { get; init; }

    /// <summary>The beam, in world points.</summary>
    public required Line _line { get; init; }

    /// <summary>How wide the beam is drawn: from 0.5 to 1 by weapon level, and 2 in super power.</summary>
    public float WidthMultiplier { get; private set; } = 0.5f;

    protected override void OnEnabled()
    {
        obj_accumulate.Show();
        ResetWeapon();
        SoundManager.Play(Tags.audio_laser);
        statusupdate = Player.StatusUpdate;
        m_list.Clear();
        _line.Points.Clear();
    }

    protected override void OnDisabled()
    {
        SoundManager.Stop(Tags.audio_laser);
        obj_accumulate.Hide();
    }

    protected override void OnStep()
    {
        // Steps come as thick in slow motion as at full speed, so firing then would multiply the damage.
        if (Time.Scale != 1)
            return;
        if (Player.bSupperPower)
            SupperPower();
        else
            Shoot();
    }

    // Laid anew for every frame, not every step, so that the beam never comes off the moving ship.
    protected override void OnAnimate()
    {
        _line.Points.Clear();
        _line.Points.Add(Position);
        foreach (var segment in m_list)
            _line.Points.Add(segment.Position + Lead);
    }

    private void Shoot()
    {
        ResetWeapon();
        Normal(Position, statusupdate);
    }

    private void SupperPower()
    {
        WidthMultiplier = 2;
        Normal(Position, SuperSegment);
    }

    private void Normal(Vector2 position, int i)
    {
        var _laserTemp = Pool.Spawn(Segments[i], position);
        m_list.Remove(_laserTemp);
        m_list.Insert(0, _laserTemp);
    }

    private void ResetWeapon()
    {
        if (Player.bSupperPower || WidthMultiplier <= 1 && Player.StatusUpdate <= statusupdate)
            return;
        statusupdate = Player.StatusUpdate;
        WidthMultiplier = 0.5f + 0.05f * statusupdate;
    }
}
