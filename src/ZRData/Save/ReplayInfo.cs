using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZRData.Save;

/// <summary>
/// What a battle report tells of the field that its battle was fought on, beside the post that it names: the map, the
/// weather, and the letter of the ground that a raid's orders named where it is not the post's own. It travels as
/// the report's text; a report from before a field was added has none of it, and a text that is no such record reads
/// as empty.
/// </summary>
public sealed record ReplayInfo(string? MapName = null, string? WeatherEffectId = null, string? Ground = null)
{
    static readonly JsonSerializerOptions Written = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public string ToJson() => JsonSerializer.Serialize(this, Written);

    public static ReplayInfo Parse(string? text)
    {
        try
        {
            return JsonSerializer.Deserialize<ReplayInfo>(text ?? "") ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }
}
