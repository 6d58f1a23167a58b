namespace Client.DevTools.Logs;

/// <summary>Shows every kind of log line, while it is enabled.</summary>
public sealed class LogCallBack : LogOverlay
{
    protected override void OnEnable() => AppLog.Written += HandleLog;

    protected override void OnDisable() => AppLog.Written -= HandleLog;
}
