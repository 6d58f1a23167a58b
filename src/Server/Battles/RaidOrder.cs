namespace Server.Battles;

/// <summary>A raid for the server to fight: a player's garrison, where it stands, and the made-up troops that attack it.</summary>
public sealed record RaidOrder(
    int ShelterTaskId,
    string Map,
    string Weather,
    IReadOnlyList<PlacedTroop> Defenders,
    IReadOnlyList<FieldedTroop> Attackers
);
