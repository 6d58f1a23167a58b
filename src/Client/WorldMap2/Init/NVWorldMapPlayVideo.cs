using Framework.Tasks;

namespace Client.WorldMap2.Init;

/// <summary>The tutorial's opening on the map: the old-film look, and the first battle's name, day and words.</summary>
public sealed class NVWorldMapPlayVideo(NVWorldMapManager owner) : TTask(owner)
{
    readonly NVWorldMapManager manager = owner;
    float enterTime;

    public override bool Enter()
    {
        ZROutput.Log("WorldMapPlayVideo");
        enterTime = Clock.Time;
        manager.EnableOldFilm(true);
        OpeningTitle.Show();
        return true;
    }

    public override bool Tick() => Clock.Time - enterTime < OpeningTitle.Seconds;
}
