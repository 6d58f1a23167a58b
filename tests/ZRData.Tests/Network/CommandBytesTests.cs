/*
 * Pins the bytes of each gate command by calling it on a real DataCenter and reading what arrives
 * at a ScriptedServer over loopback. The constructor connects the two and exchanges keys, after
 * which the test walks a table of expected texts and calls. Sent turns each arriving packet into
 * the same text form: route, action, then the arguments in hex. Last, the table's routes and
 * actions are compared with the described commands, so a new command needs a row here. The server
 * answers none of the commands.
 */
using ZRData.Network;
using ZRData.Protocol;
using ZRData.Save;

namespace ZRData.Tests.Network;

/// <summary>
/// Every command of the gate client leaves on its route, under its action, with its arguments in the bytes that the
/// server reads: a server of an earlier build reads the same bytes, so they may never change without the version.
/// </summary>
[Collection(nameof(DataCenter))]
public sealed class CommandBytesTests : IDisposable
{
    readonly DataCenter gate = DataCenter.CreateInstance();
    readonly ScriptedServer server;

    public CommandBytesTests()
    {
        gate.SetIP("127.0.0.1");
        // The server picks a free port and passes it to the first delegate, so the port must be
        // set there, before Connect. The second delegate is run whenever the server waits, as the
        // gate handles what has arrived only when it is updated.
        server = new(
            port =>
            {
                gate.SetPort(port);
                gate.Connect();
            },
            gate.Update
        );
        // ExchangeKeys returns once its last message is written, not once the gate has read it.
        // The pumping that follows lets the gate take in the request key before the test sends a
        // command.
        server.ExchangeKeys();
        server.PumpUntil(gate.IsConnect);
    }

    public void Dispose()
    {
        gate.Disconnect();
        server.Dispose();
    }

    [Fact]
    public void EveryCommandKeepsItsBytes()
    {
        // In the expected hex an int is four bytes, big-endian, and a text or byte array is its
        // length followed by its bytes: "c" is 00000001 63. Null texts and a null array are
        // written as length zero, as the second PvPFightComplete row shows. The last four bytes of
        // both those rows are no argument of the call: the gate adds the shelter money from an
        // earlier answer, and here none has come. The time zone depends on the machine, so its row
        // is computed.
        DataSave.PvPTroop[] troops =
        [
            new()
            {
                // In the PvPDefense row the list is its count, 00000001, then the troop: "t" as
                // 00000001 74, unit 7 and position 9 with zeros for the fields left unset, and the
                // path as a count and its values. A path value travels as a whole number of
                // thousandths, so 0.5 becomes 500, or 000001F4. The final 00000002 is the call's
                // own last argument.
                troopId = "t",
                unitId = 7,
                position = 9,
                path = [0.5f],
            },
        ];
        (string Sent, Action<DataCenter> Call)[] commands =
        [
            ("game GameLogin", gate => gate.GameLogin(null)),
            ("game MailClaim 00000007", gate => gate.MailClaim(7, null)),
            (
                "game PvPDefense 000000030000000177000000010000000174000000000000000700000000000000000000000900000001000001F400000002",
                gate => gate.PvPDefense(3, "w", troops, 2, null)
            ),
            ("game PvPRefresh 00000004", gate => gate.PvPRefresh(4, null)),
            (
                "game PvPFightComplete 000000016300000001000000020000000300000001770000000172000000010700000000",
                gate => gate.PvPFightComplete("c", 1, 2, 3, "w", "r", [7], null)
            ),
            (
                "game PvPFightComplete 000000016300000001000000020000000300000000000000000000000000000000",
                gate => gate.PvPFightComplete("c", 1, 2, 3, null, null, null, null)
            ),
            ("game PvPGetShelterMoney 000000016300000005", gate => gate.PvPGetShelterMoney("c", 5, null)),
            ("player PvPFight 0000000163", gate => gate.PvPFight("c", null)),
            ("player PvPGetLogReward 000000016C", gate => gate.PvPGetLogReward("l", null)),
            ("player PvPReadLog", gate => gate.PvPReadLog(null)),
            ("player MapResourceCollect 000000016D", gate => gate.MapResourceCollect("m", null)),
            ($"player TimezoneSet {DataCenter.GetLocalTimezone():X8}", gate => gate.PlayerTimezoneSet(null)),
            ("player DataUpdate", gate => gate.PlayerDataUpdate(null)),
            ("player NewbieComplete 0000000100000002", gate => gate.PlayerNewbieComplete(1, 2, null)),
            ("player NewbieSet 0000000300000004", gate => gate.PlayerNewbieSet(3, 4, null)),
            ("player NewbiePvPRefresh", gate => gate.PlayerNewbiePvPRefresh(null)),
            ("player NameSet 0000000441626364", gate => gate.PlayerNameSet("Abcd", null)),
            ("player FilmSeen", gate => gate.PlayerFilmSeen(null)),
            ("player BuildingCommandUpgrade 00000006", gate => gate.PlayerBuildingCommandUpgrade(6, null)),
            ("player BuildingCommandUpgradeImmediate", gate => gate.PlayerBuildingCommandUpgradeImmediate(null)),
            ("player BuildingCommandUpgradeBoost", gate => gate.PlayerBuildingCommandUpgradeBoost(null)),
            ("player CampaignUnlockSchedule 00000001", gate => gate.PlayerCampaignUnlockSchedule(1, null)),
            (
                "player CampaignUnlockChapter 00000001000000020000000200000003",
                gate => gate.PlayerCampaignUnlockChapter(1, [2, 3], null)
            ),
            (
                "player CampaignUnlockLevel 0000000100000002000000020000000300000004",
                gate => gate.PlayerCampaignUnlockLevel(1, 2, [3, 4], null)
            ),
            ("player CampaignConfirmSchedule 00000001", gate => gate.PlayerCampaignConfirmSchedule(1, null)),
            ("player CampaignConfirmChapter 0000000100000002", gate => gate.PlayerCampaignConfirmChapter(1, 2, null)),
            (
                "player CampaignConfirmLevel 000000010000000200000003",
                gate => gate.PlayerCampaignConfirmLevel(1, 2, 3, null)
            ),
            (
                "player CampaignComplete 00000001000000020000000300000004",
                gate => gate.PlayerCampaignComplete(1, 2, 3, 4, null)
            ),
            (
                "player CampaignTrainComplete 000000010000000200000003",
                gate => gate.PlayerCampaignTrainComplete(1, 2, 3, null)
            ),
            (
                "player TroopCreate 000000010000000200000003000000016E00000005",
                gate => gate.PlayerTroopCreate(1, 2, 3, "n", 5, null)
            ),
            ("player TroopUpgrade 00000001740000000200000003", gate => gate.PlayerTroopUpgrade("t", 2, 3, null)),
            ("player TroopUpgradeStar 0000000174", gate => gate.PlayerTroopUpgradeStar("t", null)),
            ("player TroopDismiss 0000000174", gate => gate.PlayerTroopDismiss("t", null)),
            ("player TroopRename 0000000174000000016E", gate => gate.PlayerTroopRename("t", "n", null)),
            (
                "player BlueprintDecompose 00000001000000020000000300000004",
                gate => gate.PlayerBlueprintDecompose(1, 2, 3, 4, null)
            ),
            ("player DefenceUpgrade 0000000100000002", gate => gate.PlayerDefenceUpgrade(1, 2, null)),
            ("player EventDelete 0000000165", gate => gate.PlayerEventDelete("e", null)),
            ("player EventPlayerUpgrade2 0000000165", gate => gate.PlayerEventPlayerUpgrade2("e", null)),
            ("player BoxBuy 00000001", gate => gate.PlayerBoxBuy(1, null)),
            ("player CostBuyExtraSlot", gate => gate.PlayerCostBuyExtraSlot(null)),
            ("player FightCostBuy 00000002", gate => gate.PlayerFightCostBuy(2, null)),
            ("player CostBuy", gate => gate.PlayerCostBuy(null)),
            ("player ShelterTaskRefresh", gate => gate.PlayerShelterTaskRefresh(null)),
            ("player StoreBuy 00000003", gate => gate.PlayerStoreBuy(3, null)),
            ("player LoginRewardClaim", gate => gate.PlayerLoginRewardClaim(null)),
            ("player UpgradeGiftBagClaim 00000004", gate => gate.PlayerUpgradeGiftBagClaim(4, null)),
            ("player AchievementReward 0000000100000002", gate => gate.PlayerAchievementReward(1, 2, null)),
            ("player TestClockForward 0000003C", gate => gate.PlayerTestClockForward(60, null)),
            ("player TestAddExpPlayer 00000005", gate => gate.PlayerTestAddExpPlayer(5, null)),
            (
                "player TestUpdateShelter 0000000100000002FFFFFFFF",
                gate => gate.PlayerTestUpdateShelter(1, 2, DataCenter.LevelsOwnShelterTask, null)
            ),
        ];
        foreach (var (expected, call) in commands)
        {
            // Each command is read back before the next one is called, so a mismatch belongs to
            // this row and no earlier packet is left waiting.
            call(gate);
            Assert.Equal(expected, Sent());
        }

        // Each command that the shared library describes is sent above.
        Assert.Equal(
            GateCommand.Described().Select(Named).Order(StringComparer.Ordinal),
            commands
                .Select(command => string.Join(' ', command.Sent.Split(' ').Take(2)))
                .Distinct()
                .Order(StringComparer.Ordinal)
        );
    }

    /// <summary>
    /// Builds the same two words that open a row's text, because the two lists are compared as
    /// strings: "player BoxBuy 00000001" is cut down to "player BoxBuy". PvPFightComplete has two
    /// rows, hence the Distinct on the table's side only; an action described twice would fail the
    /// comparison.
    /// </summary>
    static string Named(GateCommand command) => $"{(command.Route == Route.Game ? "game" : "player")} {command.Action}";

    /// <summary>
    /// Takes the next command off the connection and gives it in the table's form. It pumps the
    /// gate while it waits, and the test fails if nothing comes within the server's time limit.
    /// </summary>
    string Sent()
    {
        var packet = server.Receive();
        // Keep-alives leave by the clock and may fall between two commands, so they are passed
        // over.
        while (packet.Route == Route.KeepAlive)
            packet = server.Receive();
        var request = CommonRequest.FromPayload(server.Decrypt(packet))!;
        // A route that is neither of the two gives "other", which matches no row, so a command
        // sent on the wrong route fails.
        string route =
            packet.Route == Route.Game ? "game"
            : packet.Route == Route.Player ? "player"
            : "other";
        // A command without arguments has empty hex, which would leave a space at the end that the
        // table's rows do not have.
        return $"{route} {request.Action} {Convert.ToHexString(request.Parameter)}".TrimEnd();
    }
}
