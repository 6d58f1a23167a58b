namespace Client.WorldMap2;

/// <summary>
/// Plays a schedule's film on the map. The game ships no film files, so a film is the schedule's poster shown for
/// its running time, and it ends as a film would, with its end callback.
/// </summary>
public sealed class MediaPlayCtrl : SceneComponent
{
    [Authored]
    public float Seconds = 4;

    float started = -1;

    public string FileName { get; private set; } = "";

    public bool PlayWhenLoaded { get; set; }

    public bool IsPlaying => started >= 0;

    /// <summary>Called once when a film has played to its end.</summary>
    public event Action? OnEnd;

    public void Load(string name) => (FileName, started) = (name, -1);

    public void Unload() => (FileName, started) = ("", -1);

    protected override void OnUpdate()
    {
        if (FileName.Length == 0)
            return;
        if (started < 0)
        {
            if (PlayWhenLoaded)
                started = Clock.Time;
            return;
        }
        if (Clock.Time - started < Seconds)
            return;
        Unload();
        OnEnd?.Invoke();
    }
}
