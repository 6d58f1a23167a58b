using ZRData.Protocol;

namespace Client.WorldMap;

/// <summary>
/// One request to the server to unlock chapters, as either map makes it: the chapter that is to rise, the map's
/// step that waits for it, and the reveal that waits for both the server's answer and the poster to close.
/// </summary>
public sealed class ChapterUnlock
{
    /// <summary>The reveal to run once the unlock is confirmed, with whether it skips the dissolve.</summary>
    Action<bool>? pending;
    bool pendingImmediate;

    /// <summary>The first chapter asked for, which rises; -1 with none.</summary>
    public int ChapterId { get; set; } = -1;

    /// <summary>Whether the map's step that waits for the unlock may end.</summary>
    public bool TaskEnded { get; set; }

    /// <summary>Set once the server has answered; setting it runs the reveal that waits for it.</summary>
    public bool Confirmed
    {
        get;
        set
        {
            field = value;
            if (!value || pending is not { } reveal)
                return;
            pending = null;
            reveal(pendingImmediate);
        }
    }

    /// <summary>Runs <paramref name="reveal"/> once the unlock is confirmed.</summary>
    public void RevealWhenConfirmed(Action<bool> reveal, bool immediate) =>
        (pending, pendingImmediate) = (reveal, immediate);

    /// <summary>
    /// Asks for the chapters; an immediate unlock reveals them as soon as the server agrees. False, and the waiting
    /// step ended, when there is none to ask for: nothing will rise, and the step must not wait for ever.
    /// </summary>
    public bool Send(List<int>? chapters, bool immediate, Action<bool> reveal, DataCenter.OnCommandComplete answered)
    {
        if (chapters is not [int first, ..])
        {
            ZROutput.LogError("NofitySrvUnlockChapters Error!!!");
            TaskEnded = true;
            return false;
        }
        ChapterId = first;
        (TaskEnded, Confirmed) = (false, false);
        if (immediate)
            RevealWhenConfirmed(reveal, true);
        int schedule = CampaignChapterDataAdapter.GetInstance().GetScheduleIdByChapterId(first);
        DataCenter.GetInstance().PlayerCampaignUnlockChapter(schedule, [.. chapters], answered);
        return true;
    }

    /// <summary>
    /// Takes the server's answer. A refused unlock opens nothing: nothing waits to rise and the reveal is dropped, so
    /// that the map goes on rather than show a chapter that the save lacks. False when refused.
    /// </summary>
    public bool Answer(int code)
    {
        if (code != ResultCode.Success)
        {
            pending = null;
            ChapterId = -1;
            Confirmed = true;
            return false;
        }
        Confirmed = true;
        return true;
    }
}
