/*
 * Sends requests as a served player and checks how each one ends: the callback's answer, then one
 * refresh event, then the connecting mask gone. The callback and the event handler registered in
 * the constructor write to the same log, so its order is the order of events. Tests finish through
 * AssertEnds, except the group test, which reads the log itself.
 */
using Client.Tests.Support;
using Support.Server;
using ZRLibrary.Logging;

namespace Client.Tests.Windows;

public sealed class SenderTests : InterfaceTest
{
    readonly List<string> log = [];
    readonly LogCapture appLog = new();
    readonly ServedPlayer served;
    readonly TestPlayer client;

    public SenderTests()
    {
        served = new(dev: true);
        client = served.Client;
        UIControlHelper.Instance.GetControl().Register<OnServerCallBackEvent>(_ => log.Add("refresh"));
    }

    static bool IsMaskUp => SceneObject.FindComponent<UIWindowConnecting>() != null;

    public override void Dispose()
    {
        served.Dispose();
        appLog.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_mask_stays_up_until_the_server_has_answered()
    {
        int experience = client.Save.player.exp;
        new AddPlayerExpImplement(new(exp: 1, Answer)).Send();
        Player.WaitForText("CONNECTING…");
        Player.Advance(2);
        Assert.True(IsMaskUp);
        Assert.Empty(log);

        AssertEnds("True");
        Assert.Equal(experience + 1, client.Save.player.exp);
    }

    [Fact]
    public void A_refusal_is_reported_as_a_failure()
    {
        new UpgradeDefenceImplement(new(defenceId: -7, useMedal: 0, Answer)).Send();
        AssertEnds("False");
        AssertReported(nameof(UpgradeDefenceImplement));
    }

    [Fact]
    public void A_positive_code_is_a_refusal_too()
    {
        new RefreshLeaderboardImplement(new(Answer)).CallBack(2);
        AssertEnds("False");
        AssertReported(nameof(RefreshLeaderboardImplement));
    }

    /// <summary>
    /// This failure ends like a refusal, but unlike one it leaves no error in the app log.
    /// </summary>
    [Fact]
    public void A_sender_without_a_command_fails_and_drops_the_mask()
    {
        new BuyFactoryImplement(new(0, Answer)).Send();
        AssertEnds("False");
        Assert.Empty(appLog.Errors);
    }

    [Fact]
    public void A_callback_may_send_through_the_group_that_is_sending()
    {
        // The callback adds to the group and sends it again while the outer Send is still running.
        // Neither callback logs an answer, so the two entries are one refresh for each sender.
        var group = new SenderGroup();
        group.Add(
            new BuyFactoryImplement(
                new(
                    0,
                    _ =>
                    {
                        group.Add(new ReadMailImplement(new(1)));
                        group.Send();
                    }
                )
            )
        );
        group.Send();
        Assert.Equal(["refresh", "refresh"], log);
    }

    void Answer(bool succeeded) => log.Add($"{succeeded}");

    void AssertEnds(string answer)
    {
        client.PumpUntil(() => log.Count > 0);
        // The mask may still be fading when the answer arrives, so it is checked only after the
        // fades.
        LetFadesEnd();
        Assert.Equal([answer, "refresh"], log);
        Assert.False(IsMaskUp);
    }

    /// <summary>
    /// The tripled braces yield the name in literal braces, as in {UpgradeDefenceImplement};
    /// exactly one error may contain it.
    /// </summary>
    void AssertReported(string sender) => Assert.Single(appLog.Errors, error => error.Contains($"{{{sender}}}"));
}
