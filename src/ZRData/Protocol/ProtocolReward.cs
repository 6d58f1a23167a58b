namespace ZRData.Protocol;

/// <summary>The commands that pay: the day's login, chests, achievements, the level-up's gift, the shop and letters.</summary>
public static class ProtocolReward
{
    public static readonly PlainCommand LoginRewardClaim = new(Route.Player, "LoginRewardClaim");

    public sealed class BoxBuy() : GateCommand(Route.Player, Name)
    {
        /// <summary>The action, which also names the answer that the game reads.</summary>
        public const string Name = "BoxBuy";

        /// <summary>What the chest held, as a list of rewards.</summary>
        public static readonly CommandAnswer<string> Answer = CommandAnswer.Text(Name, "Result");

        public int BoxId;

        public override void Transfer(Wire wire) => wire.Int(ref BoxId);
    }

    public sealed class AchievementReward() : GateCommand(Route.Player, "AchievementReward")
    {
        public int AchievementId;
        public int AchievementLevel;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref AchievementId);
            wire.Int(ref AchievementLevel);
        }
    }

    /// <summary>The gift of a level that the player has reached.</summary>
    public sealed class UpgradeGiftBagClaim() : GateCommand(Route.Player, "UpgradeGiftBagClaim")
    {
        public int Level;

        public override void Transfer(Wire wire) => wire.Int(ref Level);
    }

    /// <summary>One pack of the shop.</summary>
    public sealed class StoreBuy() : GateCommand(Route.Player, "StoreBuy")
    {
        public int StoreId;

        public override void Transfer(Wire wire) => wire.Int(ref StoreId);
    }

    /// <summary>Takes what a letter holds.</summary>
    public sealed class MailClaim() : GateCommand(Route.Game, "MailClaim")
    {
        public int MailId;

        public override void Transfer(Wire wire) => wire.Int(ref MailId);
    }
}
