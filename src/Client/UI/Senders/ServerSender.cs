using ZRData.Protocol;

namespace Client.UI.Senders;

/// <summary>What the waiting and the optimistic sender share.</summary>
public abstract class ServerSender : ISender, IUIControlImplement
{
    public abstract void Send();

    public abstract void CallBack(int result);

    public abstract void OnSend();

    public abstract void OnError();

    public abstract void OnImplement();

    protected static void ShowConnecting(bool connecting) => ZR.GetSingleton<IUIAdapter>().OnConnecting(connecting, "");

    protected static void TellScreens() => UIControlHelper.Instance.GetControl().PostEvent(new OnServerCallBackEvent());

    /// <summary>Applies or reports a result. Rank and file requests are refused with positive codes.</summary>
    protected void Conclude(int result)
    {
        if (result == ResultCode.Success)
            OnImplement();
        else
        {
            ZR.GetSingleton<ISystemAdapter>().ServerSynchronizeError(GetType().Name);
            OnError();
        }
        TellScreens();
    }
}
