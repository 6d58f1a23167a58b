using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using ZRLibrary;
using ZRLibrary.Ciphers;

namespace ZRData.Account;

/// <summary>One operation of the account web service: an HTTP POST of enciphered JSON, answered in kind.</summary>
public abstract class VQProtocol
{
    public const string SuccessCode = "0";

    /// <summary>The query member that names the operation.</summary>
    public const string ActionMember = "action";

    /// <summary>The names of the JSON members that the requests send and the answers hold.</summary>
    public const string CodeMember = "code",
        QuorvelIdMember = "qid",
        EmailMember = "email",
        PasswordMember = "password",
        DeviceIdMember = "deviceId",
        GameIdMember = "gameId",
        WaitMember = "wait";

    public static string? Url { get; private set; }

    static byte[] Key => Encoding.UTF8.GetBytes(Settings.Current.AccountServiceKey);

    public static void SetUrl(string? url) => Url = url;

    public static string MakeUrl(string action) => $"{Url}?{ActionMember}={action}";

    public static byte[] EncryptJson(string json) => XXTEA.Encrypt(Key, Encoding.UTF8.GetBytes(json)) ?? [];

    /// <summary>Null when the bytes do not decipher.</summary>
    public static string? DecryptJson(byte[]? data) =>
        XXTEA.Decrypt(Key, data ?? []) is { } plain ? Encoding.UTF8.GetString(plain) : null;

    /// <summary>The body that carries these members, in this order.</summary>
    public static byte[] PackMembers(params IEnumerable<(string Name, string? Value)> members)
    {
        var json = new JsonObject();
        foreach (var (name, value) in members)
            json[name] = value ?? "";
        return EncryptJson(json.ToJsonString());
    }

    /// <summary>The members of a body as texts, or null when it is no enciphered JSON object.</summary>
    public static Dictionary<string, string>? UnpackMembers(byte[]? data)
    {
        try
        {
            using var json = JsonDocument.Parse(DecryptJson(data) ?? "");
            Dictionary<string, string> members = [];
            foreach (var member in json.RootElement.EnumerateObject())
                members[member.Name] = member.Value.ToString();
            return members;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public abstract string GetUrl();

    public abstract byte[] PackRequest();

    /// <summary>True when the answer could be read, whatever its code.</summary>
    public abstract bool UnpackResponse(byte[]? data);
}
