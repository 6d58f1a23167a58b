using System.Text.Json;
using ZRData.Save;

namespace Journeys.Shop;

/// <summary>Letters from High Command that the mail journeys have the server write to the player.</summary>
static class Letters
{
    /// <summary>A letter's text as the mail stores it, in the one language the game ships.</summary>
    public static string Words(string text) => JsonSerializer.Serialize(new { @default = text });

    public static DataMail.Mail FromHighCommand(int account, int time, string title, string content)
    {
        return new DataMail.Mail
        {
            DataTime = time,
            SenderName = "High Command",
            RecipientId = account,
            Title = Words(title),
            Content = Words(content),
        };
    }

    /// <summary>
    /// Has the server write <paramref name="count"/> letters to the player, a minute apart and the last a minute ago,
    /// with any cards that <paramref name="cards"/> gives each.
    /// </summary>
    public static void SendMany(
        Server.LocalServer server,
        int account,
        int count,
        Func<int, string> title,
        string content,
        Func<int, string>? cards = null
    )
    {
        var now = (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        server.Administer(store =>
        {
            for (var i = 0; i < count; i++)
            {
                var mail = FromHighCommand(account, now - (count - i) * 60, title(i), content);
                if (cards is not null)
                    mail.Attachment = cards(i);
                store.Mail.Send(mail);
            }
        });
    }
}
