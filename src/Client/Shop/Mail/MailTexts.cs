using System.Text.Json;

namespace Client.Shop.Mail;

/// <summary>What the mail screens read out of a letter's JSON fields.</summary>
public static class MailTexts
{
    /// <summary>The text of the current language; a field that is no such object shows as it stands.</summary>
    public static string Localized(string json)
    {
        try
        {
            return Language.GetInstance().GetTextFromJson(json);
        }
        catch (JsonException)
        {
            return json;
        }
    }

    /// <summary>True when the attachment reads as a JSON array of at least one element.</summary>
    public static bool HasAttachments(string? attachment)
    {
        try
        {
            using var document = JsonDocument.Parse(attachment ?? "");
            return document.RootElement is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() > 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
