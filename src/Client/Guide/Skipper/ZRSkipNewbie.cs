using Client.DevTools.Windows;
using Client.Startup.Switching;

namespace Client.Guide.Skipper;

/// <summary>
/// A developer's way past the guide: for each status it sends the commands that the guide would have led to, one
/// at a time, waits until the server has moved the status on, and goes on until the target is reached.
/// </summary>
public sealed partial class ZRSkipNewbie : SingleActor<ZRSkipNewbie>
{
    const float PollSeconds = 1;
    public const int DoneStatus = GuideSteps.Done;
    const int GuidedSchedule = 1;
    const int GuidedChapter = GuideLevels.Chapter;

    /// <summary>The sub-status at which the raid lesson's three enemies are beaten.</summary>
    const int LessonEnemiesBeaten = UINewbieEventDefine.NewbieStatueGarrisonReport;

    /// <summary>The base's lessons that end by what they teach: a troop formed, the headquarters, a tank, a chest.</summary>
    const int FormingLesson = GuideSteps.FormingLesson,
        HeadquartersLesson = GuideSteps.HeadquartersLesson,
        TroopLesson = GuideSteps.TroopLesson,
        ChestLesson = GuideSteps.ChestLesson;

    const int FirstGrade = UnitModelTable.FirstGrade;
    const string NoMedals = "0";

    public int skipState;
    public int skipSubState;
    Queue<SkipNewbieProtocol> m_protocol = new();
    int executeState;
    int executeSubState;

    /// <summary>Set by the developer's panel, whose skip passes lessons that leave their windows and talk open.</summary>
    bool reopensTheScene;

    /// <summary>Whether a skip is under way; false once the target is reached or a command has failed.</summary>
    public bool IsSkipping { get; private set; }

    public bool Failed { get; private set; }

    static (int Status, int Sub) Current => (Newbie.GetNewbieStatus(), Newbie.GetNewbieStatusSub());

    /// <summary>The status whose step only a developer's command passes: the raid lesson's fights, reported.</summary>
    static readonly (int Status, int Sub) DeveloperStep = (
        UINewbieEventDefine.NewbieStatueGarrison,
        UINewbieEventDefine.NewbieStatueGarrisonRivals
    );

    const string RefusedTitle = "SkipGuide_Refused_Title";
    const string RefusedText = "SkipGuide_Refused_Desc";
    const string StoppedText = "SkipGuide_Stopped_Desc";
    const string Understood = "SkipGuide_Button_Ok";

    /// <summary>The account's step when the skip began, to tell whether a failed skip has moved it.</summary>
    (int Status, int Sub) startedAt;

    [DeveloperWindow("Skip the guide")]
    static void SkipToTheEnd()
    {
        var skipper = Instance;
        if (skipper.IsSkipping)
            return;
        (skipper.skipState, skipper.skipSubState, skipper.reopensTheScene) = (DoneStatus, 0, true);
        // A server started without --dev refuses the step that only a developer's command passes: it is asked first,
        // with a command that changes nothing, so that a refusal leaves the guide where it stood and not half skipped.
        if (!Before(DeveloperStep, Current))
        {
            skipper.IsSkipping = true;
            Gate.PlayerTestAddExpPlayer(0, skipper.OnDeveloperCommandsAnswered);
            return;
        }
        skipper.SkipNewbie();
    }

    static bool Before((int Status, int Sub) one, (int Status, int Sub) other) =>
        one.Status < other.Status || (one.Status == other.Status && one.Sub < other.Sub);

    void OnDeveloperCommandsAnswered(int result)
    {
        IsSkipping = false;
        if (result >= 0)
        {
            SkipNewbie();
            return;
        }
        AppLog.Warning("The guide was not skipped: the server does not take the developer's commands.");
        (Failed, reopensTheScene) = (true, false);
        UIWindowWarningDialog.Tell(RefusedTitle, RefusedText, Understood);
    }

    public void SkipNewbie()
    {
        var (s, t) = Current;
        if (!IsSkipping)
            (startedAt, Failed) = ((s, t), false);
        if (skipState < s || (s == skipState && t >= skipSubState))
        {
            AppLog.Info("Newbie skip Complete!");
            IsSkipping = false;
            if (reopensTheScene)
                ReopenTheScene();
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

    /// <summary>
    /// The lessons that a skip passed leave their windows, talk and pointers standing over one another: the scene
    /// opens afresh, as the account now stands.
    /// </summary>
    void ReopenTheScene()
    {
        reopensTheScene = false;
        // Without a scene switcher, as under a test's bare scene, there is no scene to open again.
        if (State.GetInstance() is not { } state || state.GetSwitchCurrent() is not { } scene)
            return;
        if (WorldMapToBattleManager.Instance is { } pictures)
            pictures.CaptureThen(() => state.Switch(scene, scene));
        else
            state.Switch(scene, scene);
    }

    /// <summary>
    /// A command of the skip was refused: the player is told on the screen. Where the skip had moved the account on,
    /// the scene opens afresh as it now stands, since the lessons passed would leave their windows over one another.
    /// </summary>
    public void Cancel()
    {
        AppLog.Info("Newbie skip Error!");
        bool moved = Current != startedAt;
        bool reopen = reopensTheScene && moved;
        (IsSkipping, Failed) = (false, true);
        StopRoutines();
        if (reopensTheScene)
            UIWindowWarningDialog.Tell(RefusedTitle, StoppedText, Understood, reopen ? ReopenTheScene : null);
        reopensTheScene = false;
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
