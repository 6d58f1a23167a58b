namespace Client.Classic.Results;

/// <summary>Names of the parts that several result screens share, for their templates and for the screens that find them.</summary>
public static class ResultParts
{
    public const string StatisticsButton = "Button_STATISTICS",
        ContinueButton = "Button_Continus",
        Complete = "MissionComplete",
        Failed = "MissionFailed",
        FirstPage = "Page1",
        SecondPage = "Page2",
        Exp = "Image_EXP",
        Medal = "Image_Medal",
        Money = "Image_Money",
        StatisticsPanel = "StatisticsPanel";

    /// <summary>The figure inside an amount's group on the second and third screens.</summary>
    public const string AmountFigure = "Text_EXP";
}
