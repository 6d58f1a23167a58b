namespace Client.Home.Ranks;

/// <summary>The ranking of single players.</summary>
public sealed class UIRanklist_Individual : UIRanklistPage;
