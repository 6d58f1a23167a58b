/*
 * Sends one request with no report id, so it singles none out.
 */
namespace Client.UI.Commands;

public sealed class ReportReadImplement(ReportReadEvent request) : CommandSender<ReportReadEvent>(request)
{
    public override void OnSend() => Gate.PvPReadLog(CallBack);
}
