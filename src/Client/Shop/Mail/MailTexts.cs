using System.Text.Json;
using static Client.UI.Adapters.RewardEntry;

namespace Client.Shop.Mail;

/// <summary>What the mail screens read out of a letter's JSON fields.</summary>
public static class MailTexts
{
    const string AchievementTitle = "Mail_Achievement_Title";
    const string AchievementLine = "Mail_Achievement_Line";
    const string MedalsText = "Mail_Reward_Medals";
    const string ResearchText = "Mail_Reward_Research";
    const string EliteText = "Mail_Reward_Elite";
    const string ExperienceText = "Mail_Reward_Experience";

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>The letter's heading: one that tells of a single achievement names it.</summary>
    public static string Title(DataMail.Mail mail) =>
        Told(mail) is [var one] ? Texts.GetGlobal(AchievementTitle, one.GetName()) : Localized(mail.Title);

    /// <summary>The letter's text, followed by each achievement that it tells of, with what that level pays.</summary>
    public static string Content(DataMail.Mail mail)
    {
        string text = Localized(mail.Content);
        var lines = Told(mail).Select(level => Texts.GetGlobal(AchievementLine, level.GetName(), Reward(level)));
        return string.Join("\n\n", lines.Prepend(text));
    }

    /// <summary>The achievement levels that the letter tells of, of those that the tables still hold.</summary>
    static List<IAchievementConfItem> Told(DataMail.Mail mail)
    {
        var told = mail.ToldOf();
        if (told.Count == 0)
            return [];
        var all = ZR.GetSingleton<IDataAdapter>().GetAchievementList().SelectMany(levels => levels).ToList();
        return
        [
            .. told.Select(pair => all.Find(level => level.GetId() == pair.Id && level.GetLevel() == pair.Level))
                .OfType<IAchievementConfItem>()
                .Where(level => level.GetName().Length > 0),
        ];
    }

    /// <summary>A level's reward as the base writes it elsewhere: cash in thousands, as the player bar has it.</summary>
    static string Reward(IAchievementConfItem level)
    {
        var reward = level.GetReward();
        return reward.TryGetValue(Money, out var cash) && cash is [var money, ..] ? Client.Global.GetMoneyText(money)
            : reward.TryGetValue(Medal, out var medals) && medals is [var count, ..]
                ? Texts.GetGlobal(MedalsText, count)
            : reward.TryGetValue(ResearchPoint, out var research) && research is [var unit, var points, ..]
                ? Texts.GetGlobal(
                    ResearchText,
                    points,
                    ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unit, 1, 0, 0).GetTypeName()
                )
            : reward.TryGetValue(ElitePoint, out var elite) && elite is [_, var elitePoints, ..]
                ? Texts.GetGlobal(EliteText, elitePoints)
            : reward.TryGetValue(Client.Shop.Achievements.AchievementRewards.Exp, out var experience)
            && experience is [var exp, ..]
                ? Texts.GetGlobal(ExperienceText, exp)
            : "";
    }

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
