namespace Client.Home.Ranks;

/// <summary>The ranking of the player's friends.</summary>
public sealed class UIRanklist_Friends : UIRanklistPage;
