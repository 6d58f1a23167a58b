namespace Client.UI.Senders;

/// <summary>Lets a routine wait for a request: pass <see cref="OnComplete"/> as its completion, and yield this.</summary>
public sealed class WaitForServerComplete : Operation
{
    bool complete;

    public int Code { get; private set; } = -1;
    public override bool IsDone => complete;

    public void OnComplete(int code) => (Code, complete) = (code, true);
}
