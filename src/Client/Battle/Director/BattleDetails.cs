namespace Client.Battle.Director;

/// <summary>What the detail panel lists. A task with an empty text id is left out.</summary>
public sealed record BattleDetails(
    string weatherId,
    int money,
    int exp,
    int medal,
    int boxnum,
    string taskId1 = "",
    string taskId2 = "",
    string taskId3 = "",
    string eliteName = "",
    int eliteNum = 0,
    string eliteDesId = ""
);
