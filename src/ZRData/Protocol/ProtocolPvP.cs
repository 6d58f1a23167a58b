namespace ZRData.Protocol;

/// <summary>The commands of raids both ways: the search, the attack and its report, the base's defence, and its war reports.</summary>
public static class ProtocolPvP
{
    /// <summary>The guide's first opponents, which are free.</summary>
    public static readonly PlainCommand NewbiePvPRefresh = new(Route.Player, "NewbiePvPRefresh");

    /// <summary>The war reports have been seen.</summary>
    public static readonly PlainCommand PvPReadLog = new(Route.Player, "PvPReadLog");

    /// <summary>A search for new opponents, priced by the day's searches that the client holds, which it sends.</summary>
    public sealed class PvPRefresh() : GateCommand(Route.Game, "PvPRefresh")
    {
        public int RefreshCount;

        public override void Transfer(Wire wire) => wire.Int(ref RefreshCount);
    }

    /// <summary>Asks what an opponent's garrison holds, for the orders of an attack on it.</summary>
    public sealed class PvPGetShelterMoney() : GateCommand(Route.Game, Name)
    {
        /// <summary>The action, which also names the answer that the game reads.</summary>
        public const string Name = "PvPGetShelterMoney";

        public string CombatId = "";
        public int EnemyId;

        public override void Transfer(Wire wire)
        {
            wire.Text(ref CombatId);
            wire.Int(ref EnemyId);
        }
    }

    /// <summary>An attack on an opponent begins.</summary>
    public sealed class PvPFight() : GateCommand(Route.Player, "PvPFight")
    {
        public string CombatId = "";

        public override void Transfer(Wire wire) => wire.Text(ref CombatId);
    }

    /// <summary>Buys the first or the second extra deploy spot of an attack.</summary>
    public sealed class FightCostBuy() : GateCommand(Route.Player, "FightCostBuy")
    {
        public int Count;

        public override void Transfer(Wire wire) => wire.Int(ref Count);
    }

    /// <summary>
    /// The report of an attack, with the battle's record, which the server replays; the garrison money that the orders
    /// showed comes last, and older games leave it out.
    /// </summary>
    public sealed class PvPFightComplete() : GateCommand(Route.Game, Name)
    {
        /// <summary>The action, which also names the answer that the game reads.</summary>
        public const string Name = "PvPFightComplete";

        /// <summary>What the attack paid, under the keys of <see cref="SpoilsKeys"/>.</summary>
        public static readonly CommandAnswer<Dictionary<string, string>> Answer = new(
            Name,
            "Result",
            AnswerExtras.FightResult
        );

        public string CombatId = "";
        public int Result;
        public int Star;
        public int ShelterTaskId;
        public string WeatherEffectId = "";
        public string ReplayInfo = "";
        public byte[] Replay = [];
        public int? ShelterMoney;

        public override void Transfer(Wire wire)
        {
            wire.Text(ref CombatId);
            wire.Int(ref Result);
            wire.Int(ref Star);
            wire.Int(ref ShelterTaskId);
            wire.Text(ref WeatherEffectId);
            wire.Text(ref ReplayInfo);
            wire.Block(ref Replay);
            wire.Appended(ref ShelterMoney);
        }
    }

    /// <summary>The layout with which the base meets attackers, as <see cref="Save.DataFile.FilePvP.ToDefence"/> writes it.</summary>
    public sealed class PvPDefense() : GateCommand(Route.Game, "PvPDefense")
    {
        public byte[] Defence = [];

        public override void Transfer(Wire wire) => wire.Rest(ref Defence);
    }

    /// <summary>Claims the medals of a held defence.</summary>
    public sealed class PvPGetLogReward() : GateCommand(Route.Player, "PvPGetLogReward")
    {
        public string LogId = "";

        public override void Transfer(Wire wire) => wire.Text(ref LogId);
    }
}
