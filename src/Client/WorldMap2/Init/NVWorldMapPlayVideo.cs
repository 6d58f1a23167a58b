using Client.Battle.Director;
using Framework.Tasks;

namespace Client.WorldMap2.Init;

/// <summary>The tutorial's opening on the map: the old-film look, and the first battle's name, day and words.</summary>
public sealed class NVWorldMapPlayVideo(NVWorldMapManager owner) : TTask(owner)
{
    const float Seconds = 5;
    readonly NVWorldMapManager manager = owner;
    float enterTime;

    public override bool Enter()
    {
        ZROutput.Log("WorldMapPlayVideo");
        enterTime = Clock.Time;
        manager.EnableOldFilm(true);
        var texts = Language.GetInstance();
        GameUIMapDescManager.Instance?.ShowMapNameAndDesc(
            texts.GetText("PvE_Name_0_1"),
            texts.GetText("PvE_Date_0_1"),
            texts.GetText("PvE_Desc_0_1"),
            Seconds,
            null
        );
        return true;
    }

    public override bool Tick() => Clock.Time - enterTime < Seconds;
}
