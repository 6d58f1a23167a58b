using ZRLibrary.Logging;

namespace Client.DevTools.Logs;

/// <summary>Collects errors across scenes once it is asked to, and shows them while <see cref="ShowLog"/> is set.</summary>
public sealed class LogCallBackError : LogOverlay
{
    static LogCallBackError? m_instance;

    volatile bool bNeedWaitOneRepeat;

    public static LogCallBackError? Instance => m_instance.IfAlive();

    public bool ShowLog { get; set; }

    public void EnableLogCallBack()
    {
        DisableLogCallBack();
        AppLog.Written += HandleLog;
    }

    public void DisableLogCallBack() => AppLog.Written -= HandleLog;

    public override void HandleLog(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Error)
            return;
        base.HandleLog(entry);
        bNeedWaitOneRepeat = true;
    }

    /// <summary>Drops the oldest line, except at the first call after a new one.</summary>
    public void AutoFade()
    {
        if (!bNeedWaitOneRepeat)
            output.TryDequeue(out _);
        bNeedWaitOneRepeat = false;
    }

    protected override void OnCreate()
    {
        m_instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnGui()
    {
        if (ShowLog)
            base.OnGui();
    }

    protected override void OnDestroy() => DisableLogCallBack();
}
