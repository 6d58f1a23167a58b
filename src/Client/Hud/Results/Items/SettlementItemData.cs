namespace Client.Hud.Results.Items;

/// <summary>How many of something a battle paid.</summary>
public sealed record SettlementItemData(int ItemNum, string ItemName);
