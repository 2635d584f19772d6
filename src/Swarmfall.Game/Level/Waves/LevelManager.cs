/*
 * Sets a level up when the component starts. OnStarted first takes the scene's templates, sprites
 * and labels from the level data and reads the enemy classes into QType, then fetches the player,
 * and last reads the level's waves. Each wave in the file is paired by position with an entry of
 * ListWaveOrbit, so file and scene must agree in order. A DataFileException from any of these
 * reads ends the set-up early and is reported.
 */
namespace Swarmfall.Game;

/// <summary>The level driver: it reads the level's files, runs its waves and hands over to its boss.</summary>
public sealed partial class LevelManager : Component
{
    public const string ObjectName = "Levelmanager";

    private static readonly PerRun<int> Selected = new();

    /// <summary>
    /// Set when a data file could not be used. QType, Wave and totalwave may then be only partly
    /// filled.
    /// </summary>
    private bool hasFailed;

    /// <summary>The number of the level that is played, from 1.</summary>
    public static ref int SelectedLevel => ref Selected.Value;

    public required LevelData _leveldata { get; init; }

    public List<WaveOrbit> ListWaveOrbit { get; init; } = [];

    public List<WaveData> Wave { get; } = [];

    public int totalwave { get; private set; }

    /// <summary>
    /// Indexed by an entry's position in the enemy type file. Slots beyond the file's last entry
    /// keep their default value.
    /// </summary>
    public QTypeData[] QType { get; } = new QTypeData[7];

    // What the set-up takes from the level data: the same lists and objects, not copies of them.
    private IReadOnlyList<Template> Enemies { get; set; } = [];
    private IReadOnlyList<Template> Bunkers { get; set; } = [];
    private IReadOnlyList<Template> Items { get; set; } = [];
    private Node? Boss { get; set; }
    private IReadOnlyList<Sprite> spriteWaves { get; set; } = [];
    private Image txtCurrentWave { get; set; } = null!;
    private Image txtTotalWave { get; set; } = null!;
    private Node WaveEffect { get; set; } = null!;
    private Template LinkBeam { get; set; } = null!;

    public Player _player { get; private set; } = null!;

    /// <summary>How far to either side bonus pick-ups fall.</summary>
    public static float rangex => View.HalfSize.X - 1;

    public static float rangey => View.HalfSize.Y;

    /// <summary>The text resource that holds a level's waves.</summary>
    public static string LevelFile(int level) => $"AllLevel/Level{level}";

    protected override void OnStarted()
    {
        Settings.SetInt("tutorialdone", Settings.GetInt("unlock8") == 1 ? 1 : 0);
        Tweens.KillLeftovers();
        try
        {
            GetLevelData();
            // Comes after the level data, so the player stays null if the enemy classes fail to
            // load.
            _player = Player.instance;
            LoadLevelFromFile();
        }
        catch (DataFileException failure)
        {
            hasFailed = true;
            DataFailure.Report(failure);
        }
    }

    private void GetLevelData()
    {
        (Enemies, Bunkers, Items, Boss) =
            (_leveldata.EnemyTemplates, _leveldata.BunkerTemplates, _leveldata.ItemTemplates, _leveldata.Boss);
        (spriteWaves, txtCurrentWave, txtTotalWave, WaveEffect) =
            (_leveldata.spriteWaves, _leveldata.txtCurrentWave, _leveldata.txtTotalWave, _leveldata.WaveEffect);
        LinkBeam = _leveldata.LinkBeam;
        LoadEnemyTypeData();
    }

    private void LoadEnemyTypeData()
    {
        foreach (var (index, element) in DataElement.Load("EnemyType").Children.Index())
        {
            // Checked before the write, so an eighth entry, index 7, gives a data error instead of
            // an index exception.
            if (index >= QType.Length)
                throw element.Error($"there are at most {QType.Length} classes");
            QType[index] = QTypeData.Read(element);
        }
    }

    private void LoadLevelFromFile()
    {
        foreach (var element in DataElement.Load(LevelFile(_leveldata.FileNumber ?? SelectedLevel)).Children)
        {
            // Counts the wave before checking it. With paths for 3 waves, a fourth element makes
            // totalwave 4 and throws, while Wave still holds 3.
            if (++totalwave > ListWaveOrbit.Count)
                throw element.Error($"the scene has paths for {ListWaveOrbit.Count} waves only");
            Wave.Add(WaveData.Read(element, ListWaveOrbit[totalwave - 1].orbit));
            Log.Debug(nameof(WaveData));
        }
    }
}
