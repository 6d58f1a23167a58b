using Client.Battle.Director;
using Framework.Tasks;

namespace Client.WorldMapClassic.Init;

/// <summary>The newbie's introduction: the old-film look and the map's title for five seconds.</summary>
public sealed class WorldMapPlayVideo(WorldMapManager owner) : TTask(owner)
{
    const float Seconds = 5;
    float enterTime;

    public override bool Enter()
    {
        enterTime = Clock.Time;
        owner.EnableOldFilm(true);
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
