using Client.Battle.Director;

namespace Client.WorldMap;

/// <summary>The first battle's name, day and words, shown over either map's old-film opening of the tutorial.</summary>
public static class OpeningTitle
{
    public const float Seconds = 5;

    public static void Show()
    {
        var texts = Language.GetInstance();
        GameUIMapDescManager.Instance?.ShowMapNameAndDesc(
            texts.GetText("PvE_Name_0_1"),
            texts.GetText("PvE_Date_0_1"),
            texts.GetText("PvE_Desc_0_1"),
            Seconds,
            null
        );
    }
}
