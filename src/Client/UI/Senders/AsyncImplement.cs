using ZRData.Protocol;

namespace Client.UI.Senders;

/// <summary>A command whose effect is applied at once; the server's answer matters only if it is a refusal.</summary>
public abstract class AsyncImplement : ServerSender
{
    static bool Waits => Const.IsSynchronize;

    public sealed override void Send()
    {
        if (Waits)
            ShowConnecting(true);
        OnSend();
        if (!Waits)
            Conclude(0);
    }

    public sealed override void CallBack(int result)
    {
        ZROutput.Log($"{GetType().Name}:{result}");
        if (Waits)
            ShowConnecting(false);
        if (Waits || result != ResultCode.Success)
            Conclude(result);
    }
}
