namespace Client.UI.Senders;

/// <summary>The steps of one server command.</summary>
public interface IUIControlImplement
{
    /// <summary>Takes the command's result: 0 for success.</summary>
    void CallBack(int result);

    /// <summary>Starts the command, with <see cref="CallBack"/> as its completion.</summary>
    void OnSend();
    void OnError();
    void OnImplement();
}
