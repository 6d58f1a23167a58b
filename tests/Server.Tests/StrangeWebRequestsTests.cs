using System.Net;
using System.Net.Http;
using ZRData.Account;

namespace Server.Tests;

/// <summary>
/// Requests to the account service of the program run alone that the game never sends: each is refused, the operator
/// reads why in a line, and the service goes on serving the same address.
/// </summary>
public sealed class StrangeWebRequestsTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    static readonly HttpClient Http = new();

    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Http.Dispose();
    }

    /// <summary>
    /// A body that does not read, an action that the service does not know, a guest without a device, a body longer
    /// than the service takes and a new game past the address's hour were answered with no word to the operator.
    /// </summary>
    [Fact]
    public void EachStrangeRequestIsRefusedInALineAndTheServiceGoesOn()
    {
        string service = (string)TestPlayer.ServerAddresses(program.BaseUrl)["ServerVQ"]!;
        string enter = VQProtocolInstantEnter.ActionName;
        byte[] device = VQProtocol.PackMembers((VQProtocol.DeviceIdMember, "a stranger's device"));
        (string Action, byte[] Body, string Told)[] strange =
        [
            (enter, [1, 2, 3, 4, 5, 6, 7, 8], "which needs a body that reads as the service's members"),
            ("NoSuchAction", device, "which needs an action that the service knows"),
            (enter, VQProtocol.PackMembers(), "which needs a device id"),
        ];
        foreach (var (action, body, told) in strange)
        {
            var answer = Post(service, action, body);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Equal(
                $"{(int)VQRefusal.BadRequest}",
                VQProtocol.UnpackMembers(TestPlayer.BodyOf(answer))![VQProtocol.CodeMember]
            );
            Assert.Contains(
                "a request to the account service from 127.0.0.1 was refused with code 1 by the account service, "
                    + told,
                program.WaitForLine(told, TimeSpan.FromSeconds(10)),
                StringComparison.Ordinal
            );
        }
        // Over the service's length, where the answer used to be its status alone, with no code for a client to read.
        var tooLong = Post(service, enter, new byte[64 * 1024]);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, tooLong.StatusCode);
        Assert.Equal(
            $"{(int)VQRefusal.BadRequest}",
            VQProtocol.UnpackMembers(BodyOfAnyStatus(tooLong))?.GetValueOrDefault(VQProtocol.CodeMember)
        );
        program.WaitForLine(
            "a request to the account service from 127.0.0.1 was refused with code 1: ",
            TimeSpan.FromSeconds(10)
        );

        var player = new TestPlayer(program.BaseUrl);
        players.Add(player);
        for (int n = 0; n < 20; n++)
            Assert.NotNull(player.EnterAsGuest($"one of many {n}"));
        Assert.Null(player.EnterAsGuest("one too many"));
        program.WaitForLine(
            "which needs no more than 20 new games from one address in an hour",
            TimeSpan.FromSeconds(10)
        );
        Assert.NotNull(player.EnterAsGuest("one of many 3"));
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    static byte[] BodyOfAnyStatus(HttpResponseMessage answer) => answer.Content.ReadAsByteArrayAsync().Result;

    static HttpResponseMessage Post(string service, string action, byte[] body) =>
        Http.Send(
            new HttpRequestMessage(HttpMethod.Post, $"{service}?{VQProtocol.ActionMember}={action}")
            {
                Content = new ByteArrayContent(body),
            }
        );
}
