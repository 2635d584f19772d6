namespace Swarmfall.Platform;

/// <summary>A host without a window, a disk or a wall clock, which remembers what a run asked of it.</summary>
public sealed class HeadlessHost : IHost, IAudioOutput, ISettingsStorage
{
    private readonly Dictionary<int, (Sound Sound, float Volume)> loops = [];
    private bool toldUnusable;

    /// <summary>The saved settings. Fill it before a run, or start a second run on the same host to restart the game.</summary>
    public Dictionary<string, object> Saved { get; private set; } = [];

    /// <summary>Text resources that take the place of the real ones; null makes one missing.</summary>
    public Dictionary<string, string?> Texts { get; } = [];

    public Dictionary<string, string> Configuration { get; } = [];

    public Queue<string> Notices { get; } = [];

    /// <summary>What was wrong with each loaded value that the run gave up.</summary>
    public List<string> Unusable { get; } = [];

    /// <summary>How often each sound has been started audibly.</summary>
    public Dictionary<Sound, int> Heard { get; } = [];

    /// <summary>The looping sounds that can be heard now.</summary>
    public IEnumerable<Sound> Looping => loops.Values.Where(loop => loop.Volume > 0).Select(loop => loop.Sound);

    public List<string> Errors { get; } = [];

    public List<string> DebugLines { get; } = [];

    public List<Uri> Opened { get; } = [];

    public bool HasQuit { get; private set; }

    /// <summary>The date and time, in a zone that is UTC. It moves only when it is set.</summary>
    public DateTime Now { get; set; } = new(2030, 3, 14, 12, 0, 0);

    public bool LogsDebug { get; set; }

    public int ProcessorCount { get; set; } = 8;

    public bool OwnsProcess { get; set; }

    public int? ProcessorMegahertz { get; set; }

    public (int Width, int Height) Resolution { get; private set; } = (1080, 1920);

    IAudioOutput IHost.Audio => this;

    ISettingsStorage IHost.Storage => this;

    TimeProvider IHost.Time => field ??= new Calendar(this);

    void IHost.RequestResolution(int width, int height) => Resolution = (width, height);

    string IHost.Setting(string name) => Configuration.GetValueOrDefault(name, "");

    string? IHost.ReadText(string path)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "data", path + ".xml");
        return Texts.TryGetValue(path, out var text) ? text : File.Exists(file) ? File.ReadAllText(file) : null;
    }

    string? IHost.TakeNotice() => Notices.TryDequeue(out var notice) ? notice : null;

    bool IHost.OpenInBrowser(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    void IHost.Log(LogLevel level, string line) => (level == LogLevel.Error ? Errors : DebugLines).Add(line);

    void IHost.Quit() => HasQuit = true;

    void IAudioOutput.Play(int voice, Sound sound, float volume, float pitch)
    {
        if (volume > 0)
            Heard[sound] = Heard.GetValueOrDefault(sound) + 1;
        if (sound.Loops)
            loops[voice] = (sound, volume);
    }

    void IAudioOutput.SetVolume(int voice, float volume)
    {
        if (loops.TryGetValue(voice, out var loop))
            loops[voice] = (loop.Sound, volume);
    }

    void IAudioOutput.Stop(int voice) => loops.Remove(voice);

    void IAudioOutput.SetPaused(bool paused) { }

    IReadOnlyDictionary<string, object> ISettingsStorage.Load()
    {
        toldUnusable = false;
        return Saved;
    }

    void ISettingsStorage.Save(IReadOnlyDictionary<string, object> values) => Saved = new(values);

    void ISettingsStorage.SetAside(string problem)
    {
        Unusable.Add(problem);
        if (!toldUnusable)
            Notices.Enqueue(ProgressFile.UnusableNotice);
        toldUnusable = true;
    }

    private sealed class Calendar(HeadlessHost host) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(host.Now.Ticks, TimeSpan.Zero);
    }
}
