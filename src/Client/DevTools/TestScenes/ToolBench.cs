using Client.DevTools.Logs;
using Client.DevTools.Samples;
using Client.DevTools.SceneParts;

namespace Client.DevTools.TestScenes;

/// <summary>
/// The developer's bench of small scene tools: the two log overlays, a two-state button, a screen that plays its
/// sound, a set of point templates to clear and a task tree, each with a readout of what it did.
/// </summary>
public sealed class ToolBench : SceneComponent
{
    public const string WarningLine = "Bench: a warning, as a tool would write it";
    public const string ErrorLine = "Bench: an error, as a tool would write it";

    [Authored]
    internal LogCallBack everyLine = null!;

    /// <summary>The one that collects errors across scenes, made on the first visit.</summary>
    LogCallBackError errors = null!;

    [Authored]
    internal CommandModeBtn mode = null!;

    [Authored]
    internal Label modeReadout = null!;

    [Authored]
    internal SceneObject victory = null!;

    [Authored]
    internal TaskSystemTest tasks = null!;

    [Authored]
    internal Label taskReadout = null!;

    public void WriteWarning() => AppLog.Warning(WarningLine);

    public void WriteError() => AppLog.Error(ErrorLine);

    /// <summary>Only one overlay is drawn at a time, since both write over the same corner.</summary>
    public void SwitchEveryLine()
    {
        everyLine.Enabled = !everyLine.Enabled;
        if (everyLine.Enabled)
            errors.ShowLog = false;
    }

    public void CatchErrors() => errors.EnableLogCallBack();

    public void SwitchErrors()
    {
        errors.ShowLog = !errors.ShowLog;
        if (errors.ShowLog)
            everyLine.Enabled = false;
    }

    public void FadeError() => errors.AutoFade();

    public void SwitchVictory() => victory.SetActive(!victory.ActiveSelf);

    protected override void OnCreate() =>
        errors =
            LogCallBackError.Instance ?? new SceneObject(nameof(LogCallBackError)).AddComponent<LogCallBackError>();

    protected override void OnUpdate()
    {
        modeReadout.Text = $"Mode {mode.state}";
        taskReadout.Text = tasks.Ended ? "Task tree: ended" : "Task tree: running";
    }
}
