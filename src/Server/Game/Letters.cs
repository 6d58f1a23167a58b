using System.Text.Json;

namespace Server.Game;

/// <summary>What the server's own letters share: their senders and the form of their texts.</summary>
static class Letters
{
    public const string HighCommand = "High Command";
    public const string StaffOffice = "Staff Office";

    /// <summary>A letter to the player, of the given texts, sent now.</summary>
    public static DataMail.Mail To(
        int accountId,
        string name,
        string sender,
        string title,
        string content,
        int now,
        string attachment = ""
    ) =>
        new()
        {
            DataTime = now,
            SenderName = sender,
            RecipientId = accountId,
            RecipientName = name,
            Title = InEveryLanguage(title),
            Content = InEveryLanguage(content),
            Attachment = attachment,
        };

    /// <summary>A mail's text is an object of texts by language code; the client falls back on "default".</summary>
    static string InEveryLanguage(string text) => JsonSerializer.Serialize(new { @default = text });
}
