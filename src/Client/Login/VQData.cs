using System.IO;
using System.Security.Cryptography;
using ZRLibrary;
using ZRLibrary.Ciphers;
using ZRLibrary.IO;
using StreamReader = ZRLibrary.IO.StreamReader;
using StreamWriter = ZRLibrary.IO.StreamWriter;

namespace Client.Login;

/// <summary>How this device last logged in: a snapshot of the account file, read when the object is made.</summary>
public sealed class VQData
{
    public const string FileName = "VQ.dat";

    AccountKind state;
    string? deviceId;
    string? gameId;
    string? email;
    string? password;

    public VQData()
    {
        if (FileDocumentsManager.GetInstance().Read(FileName) is { } file)
            Read(file);
        ZROutput.Log($"VQData.state:{(int)state}");
    }

    public static void Forget() => new VQData().Set(AccountKind.None, "", "", "", "");

    /// <summary>Remembers an e-mail account, under the account client's device and game.</summary>
    public static void Remember(Credentials accepted)
    {
        var client = DataAccount.GetInstance();
        new VQData().Set(
            AccountKind.Email,
            client.GetDeviceId(),
            client.GetGameId(),
            accepted.Email,
            accepted.Password
        );
    }

    public AccountKind GetState() => state;

    public string? GetDeviceId() => deviceId;

    public string? GetGameId() => gameId;

    public string? GetEmail() => email;

    public string? GetPassword() => password;

    /// <summary>Rewrites the file at once.</summary>
    public void Set(AccountKind state, string? deviceId, string? gameId, string? email, string? password)
    {
        (this.state, this.deviceId, this.gameId, this.email, this.password) = (
            state,
            deviceId,
            gameId,
            email,
            password
        );
        var record = new StreamWriter();
        record.WriteInt32((int)state);
        foreach (string? text in (string?[])[deviceId, gameId, email, password])
            record.WriteString(text);
        FileDocumentsManager
            .GetInstance()
            .Write(FileName, AES.Encrypt(Settings.Current.AccountFileKey, record.GetData()));
    }

    void Read(byte[] file)
    {
        try
        {
            var record = new StreamReader(AES.Decrypt(Settings.Current.AccountFileKey, file));
            (state, deviceId, gameId, email, password) = (
                (AccountKind)record.ReadInt32(),
                record.ReadString(),
                record.ReadString(),
                record.ReadString(),
                record.ReadString()
            );
        }
        catch (Exception error) when (error is CryptographicException or EndOfStreamException)
        {
            // A damaged file counts as none.
        }
    }
}
