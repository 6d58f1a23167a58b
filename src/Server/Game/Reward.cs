using System.Text.Json;
using System.Text.Json.Serialization;

namespace Server.Game;

/// <summary>One entry of a reward list, the JSON text in which mail and chests tell the client what they hold.</summary>
public sealed record Reward(RewardType Type, int Count)
{
    static readonly JsonSerializerOptions Format = new()
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public int? UnitId { get; init; }

    public int? Grade { get; init; }

    public int? UnitGroup { get; init; }

    public static List<Reward> ParseList(string json) =>
        json.Length == 0 ? [] : JsonSerializer.Deserialize<List<Reward>>(json, Format) ?? [];

    /// <summary>
    /// The list as the windows read it, or null when any part of it is malformed or lacks a number that its kind
    /// needs: a window that shows such a list shows nothing of it, so nothing of it may be paid either. An entry of a
    /// kind that no window shows, nor the server knows, is passed over.
    /// </summary>
    public static List<Reward>? TryParseWhole(string json) =>
        RewardListText.ReadWhole(json) is { } entries ? [.. entries.Select(Of).OfType<Reward>()] : null;

    static Reward? Of(RewardListEntry entry) =>
        Enum.GetNames<RewardType>().Contains(entry.Type) && Enum.Parse<RewardType>(entry.Type) is var kind
            ? new(kind, entry.Count)
            {
                UnitId = kind is RewardType.Blueprint or RewardType.ResearchPoint ? entry.UnitId : null,
                Grade = kind == RewardType.Blueprint ? entry.Grade : null,
                UnitGroup = kind == RewardType.ElitePoint ? entry.UnitGroup : null,
            }
            : null;

    public static string FormatList(params IEnumerable<Reward> rewards) => JsonSerializer.Serialize(rewards, Format);

    public void GrantTo(DataSave save, Conf tables)
    {
        switch (Type)
        {
            case RewardType.Money:
                save.player.money = Plus(save.player.money);
                break;
            case RewardType.Medal:
                save.player.medal = Plus(save.player.medal);
                break;
            case RewardType.ExpPlayer:
                Experience.Add(save.player, Count, tables);
                break;
            case RewardType.ResearchPoint:
                AddPoints(save.researchPoints, UnitId!.Value);
                break;
            case RewardType.ElitePoint:
                AddPoints(save.elitePoints, UnitGroup!.Value);
                break;
            case RewardType.Blueprint:
                AddBlueprints(save, UnitId!.Value, Grade!.Value);
                break;
        }
    }

    int Plus(int held) => int.CreateSaturating((long)held + Count);

    void AddPoints(Dictionary<int, int> points, int key) => points[key] = Plus(points.GetValueOrDefault(key));

    void AddBlueprints(DataSave save, int unitId, int grade)
    {
        save.blueprints.TryAdd(unitId, []);
        save.blueprints[unitId].TryAdd(grade, new() { unitId = unitId, grade = grade });
        var blueprint = save.blueprints[unitId][grade];
        blueprint.count = Plus(blueprint.count);
        blueprint.total = Plus(blueprint.total);
    }
}
