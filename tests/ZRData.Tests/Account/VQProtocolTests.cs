/*
 * Checks the account messages without a network: requests are packed and answers are enciphered by
 * VQProtocol's own methods, while the URL and the log sink are set through static calls.
 */
using ZRData.Account;
using ZRData.Tables;

namespace ZRData.Tests.Account;

public sealed class VQProtocolTests
{
    [Fact]
    public void ARequestIsCompactEncipheredJson()
    {
        VQProtocol.SetUrl("http://host/account");
        var login = new VQProtocolDeviceLogin { Request = { DeviceId = "abc" } };

        Assert.Equal("http://host/account?action=vqHandler.deviceLogin", login.GetUrl());
        // The JSON is 18 bytes long, and 24 is the next multiple of eight.
        Assert.Equal(24, login.PackRequest().Length);
        Assert.Equal("""{"deviceId":"abc"}""", VQProtocol.DecryptJson(login.PackRequest()));
    }

    /// <summary>
    /// Readable means a code and, where that is zero, a qid as well. Code "12" makes the answer
    /// readable but leaves the id null, although a qid was sent.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"qid":"q","email":""}""", true, "q")]
    [InlineData("""{"code":"12","qid":"q"}""", true, null)]
    [InlineData("""{"code":"0","email":""}""", false, null)]
    [InlineData("""{"qid":"q"}""", false, null)]
    [InlineData("[0]", false, null)]
    [InlineData("", false, null)]
    public void AnAnswerIsReadableWhateverItsCode(string json, bool readable, string? id)
    {
        var login = new VQProtocolDeviceLogin();
        Assert.Equal((readable, id), (login.UnpackResponse(VQProtocol.EncryptJson(json)), login.Response.QuorvelId));
    }

    [Fact]
    public void CredentialsStayOutOfTheLog()
    {
        List<string> lines = [];
        ConfLog.SetLogInfo(lines.Add);
        new VQProtocolEmailBind { Request = { DeviceId = "secret", Password = "secret" } }.PackRequest();
        var enter = new VQProtocolInstantEnter { Request = { DeviceId = "secret" } };
        enter.PackRequest();
        enter.UnpackResponse(VQProtocol.EncryptJson("""{"code":"0","qid":"secret"}"""));
        ConfLog.SetLogInfo(null);

        // The count comes first because Assert.All passes on an empty list, so a log that had gone
        // quiet would prove nothing.
        Assert.Equal(4, lines.Count);
        Assert.All(lines, line => Assert.DoesNotContain("secret", line));
    }
}
