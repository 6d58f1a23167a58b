namespace Client.Home.Ranks;

/// <summary>The ranking of unions.</summary>
public sealed class UIRanklist_Union : UIRanklistPage;
