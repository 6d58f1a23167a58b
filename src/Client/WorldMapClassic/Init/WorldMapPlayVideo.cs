using Framework.Tasks;

namespace Client.WorldMapClassic.Init;

/// <summary>The newbie's introduction: the old-film look and the first battle's title while it stands.</summary>
public sealed class WorldMapPlayVideo(WorldMapManager owner) : TTask(owner)
{
    float enterTime;

    public override bool Enter()
    {
        enterTime = Clock.Time;
        owner.EnableOldFilm(true);
        OpeningTitle.Show();
        return true;
    }

    public override bool Tick() => Clock.Time - enterTime < OpeningTitle.Seconds;
}
