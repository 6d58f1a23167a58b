using Client.DevTools.Windows;

namespace Client.Guide.Skipper;

/// <summary>
/// A developer's way past the guide: for each status it sends the commands that the guide would have led to, one
/// at a time, waits until the server has moved the status on, and goes on until the target is reached.
/// </summary>
public sealed partial class ZRSkipNewbie : SingleActor<ZRSkipNewbie>
{
    const float PollSeconds = 1;
    public const int DoneStatus = 151;
    const int GuidedSchedule = 1;
    const int GuidedChapter = 1;

    /// <summary>The sub-status at which the raid lesson's three enemies are beaten.</summary>
    const int LessonEnemiesBeaten = 3;

    public int skipState;
    public int skipSubState;
    Queue<SkipNewbieProtocol> m_protocol = new();
    int executeState;
    int executeSubState;

    /// <summary>Whether a skip is under way; false once the target is reached or a command has failed.</summary>
    public bool IsSkipping { get; private set; }

    public bool Failed { get; private set; }

    static (int Status, int Sub) Current => (Newbie.GetNewbieStatus(), Newbie.GetNewbieStatusSub());

    [DeveloperWindow("Skip the guide")]
    static void SkipToTheEnd()
    {
        var skipper = Instance;
        (skipper.skipState, skipper.skipSubState) = (DoneStatus, 0);
        skipper.SkipNewbie();
    }

    public void SkipNewbie()
    {
        var (s, t) = Current;
        if (skipState < s || (s == skipState && t >= skipSubState))
        {
            AppLog.Info("Newbie skip Complete!");
            IsSkipping = false;
            return;
        }
        IsSkipping = true;
        m_protocol = GetProtocols(s, t);
        (executeState, executeSubState) = (s, t);
        Next();
    }

    public void Execute(int state, int subState)
    {
        IsSkipping = true;
        m_protocol = GetProtocols(state, subState);
        (executeState, executeSubState) = (state, subState);
        Next();
    }

    public void Cancel()
    {
        AppLog.Info("Newbie skip Error!");
        (IsSkipping, Failed) = (false, true);
        StopRoutines();
    }

    public void Next()
    {
        if (!m_protocol.TryDequeue(out var command))
        {
            StartRoutine(WaitNewbieComplete(executeState, executeSubState, SkipNewbie));
            return;
        }
        command.Send(Next, Instance.Cancel);
    }

    /// <summary>Looks once at once, then once a second, until the status has moved.</summary>
    public static System.Collections.IEnumerator WaitNewbieComplete(int state, int subState, Action next)
    {
        while (Current == (state, subState))
            yield return Wait.Seconds(PollSeconds);
        next();
    }
}
