namespace Client.Classic.Results;

/// <summary>One team's line of the statistics panel: its icon, level and losses.</summary>
public sealed record GameUITeamStatisticsData(int TeamId, int Lv, int LossNum, string UnitTagName)
{
    public static Color ZeroLossColor { get; } = new(0.43f, 0.39f, 0.35f, 1);
    public static Color NormalLossColor { get; } = new(0.196f, 0.157f, 0.117f, 1);
}
