/*
 * Lays out the account reply as two integers followed by four texts. One TransferBody serves both
 * writing and reading, so the order of its calls, not the field names, fixes the layout.
 */
namespace ZRData.Protocol;

/// <summary>The game account that was found or created.</summary>
public sealed class LoadAccountResponse : Response<LoadAccountResponse>
{
    public int AccountId;
    public int AccountStatus;
    public string AccountInfo = "";
    public string CreateDeviceId = "";
    public string BindGCId = "";
    public string BindFBId = "";

    protected override void TransferBody(Wire wire)
    {
        wire.Int(ref AccountId);
        wire.Int(ref AccountStatus);
        wire.Text(ref AccountInfo);
        wire.Text(ref CreateDeviceId);
        wire.Text(ref BindGCId);
        wire.Text(ref BindFBId);
    }
}
