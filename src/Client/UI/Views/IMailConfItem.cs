namespace Client.UI.Views;

/// <summary>What a screen can ask about a mail.</summary>
public interface IMailConfItem
{
    int GetID();
    string GetSender();
    string GetTitle();
    string GetContent();

    /// <summary>A text for <see cref="RewardList"/>.</summary>
    string GetAttachment();

    /// <summary>The seconds since it was sent.</summary>
    int GetDataTime();
    bool IsRead();
    bool IsReward();
    bool IsClaim();
    bool CanDelete();
}
