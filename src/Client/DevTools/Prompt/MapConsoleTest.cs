namespace Client.DevTools.Prompt;

/// <summary>The prompt's "LC": replays level-complete messages on the world map without asking the server.</summary>
public sealed class MapConsoleTest : TBaseCommand
{
    const float LineInterval = 1.0f;

    internal const string _levelCompletedCMD = "LC";

    /// <summary>The run that "LC" alone sends: chapter, level, new chapter open, new level open.</summary>
    internal static readonly string[] _constCMD =
    [
        "1 1 False True",
        "1 3 False False",
        "1 2 False True",
        "1 4 False True",
        "1 5 False True",
        "1 6 False True",
        "1 7 False True",
        "1 8 True True",
    ];

    internal bool _startSIM;
    internal float _fStartTime;
    internal int _nStartIndex;

    protected override void OnStart() => TCommandInput.Instance?.RegisterDebugCommand(_levelCompletedCMD, this);

    public override void Execute(string[]? args)
    {
        ZROutput.Log(SceneObject.Name + " Execute()");
        switch (args)
        {
            case [var word]:
                // One whole number is accepted and does nothing more.
                _ = int.TryParse(word, out _);
                break;
            case [var chapter, var level, var newChapter, _]:
                ZROutput.Log(
                    $"chapterId={chapter},LevelId={level} Completed! "
                        + (bool.TryParse(newChapter, out var opens) && opens ? "Has" : "No")
                        + " New Chapter Open!"
                );
                SendCMDMsg(string.Join(' ', args));
                break;
            default:
                (_startSIM, _fStartTime, _nStartIndex) = (true, Clock.Time, 0);
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (!_startSIM)
            return;
        if (_nStartIndex > _constCMD.Length - 1)
        {
            _startSIM = false;
            return;
        }
        if (Clock.Time - _fStartTime <= LineInterval)
            return;
        SendCMDMsg(_constCMD[_nStartIndex]);
        _nStartIndex++;
        _fStartTime = Clock.Time;
    }

    /// <summary>False, and nothing sent, for a line that is not two whole numbers and two truth words.</summary>
    public static bool SendCMDMsg(string line)
    {
        if (Read(line) is not { } message)
            return false;
        UIMessageDispatcher.Instance.SendMessage(EUIMessageID.LevelCompleted, null, message);
        return true;
    }

    internal static MapDefine.LCParam? Read(string line) =>
        line.Split(' ') is [var c, var l, var nc, var nl]
        && int.TryParse(c, out var chapter)
        && int.TryParse(l, out var level)
        && bool.TryParse(nc, out var newChapter)
        && bool.TryParse(nl, out var newLevel)
            ? new MapDefine.LCParam(chapter, level, newChapter, newLevel, consoleTest: true)
            : null;
}
