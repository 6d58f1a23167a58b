using ZRData.Protocol;

namespace ZRData.Save;

public sealed partial class DataSave
{
    /// <summary>The headquarters, the supply depot and the repair factories.</summary>
    public sealed class Building : IWireRecord
    {
        /// <summary>The <see cref="commandUpgradeStatus"/> of a headquarters that stands, and of one being raised.</summary>
        public const int Idle = 0;
        public const int Upgrading = 1;

        public int commandLevel;
        public int commandUpgradeStatus;
        public int commandUpgradeTime;
        public int supplyLevel;
        public int factory0;
        public int factory0cd;
        public int factory1;
        public int factory1cd;
        public int factory2;
        public int factory2cd;

        public void Transfer(Wire wire)
        {
            wire.Int(ref commandLevel);
            wire.Int(ref commandUpgradeStatus);
            wire.Int(ref commandUpgradeTime);
            wire.Int(ref supplyLevel);
            wire.Int(ref factory0);
            wire.Int(ref factory0cd);
            wire.Int(ref factory1);
            wire.Int(ref factory1cd);
            wire.Int(ref factory2);
            wire.Int(ref factory2cd);
        }
    }

    /// <summary>Blueprints of one unit and grade: those in hand and all ever won.</summary>
    public sealed class Blueprint : IWireRecord
    {
        public int unitId;
        public int grade;
        public int count;
        public int total;

        public void Transfer(Wire wire)
        {
            wire.Int(ref unitId);
            wire.Int(ref grade);
            wire.Int(ref count);
            wire.Int(ref total);
        }
    }

    /// <summary>An owned troop, under repair until the server time <see cref="cd"/>.</summary>
    public sealed class Troop : IWireRecord
    {
        public string troopId = "";
        public string troopName = "";
        public int unitId;
        public int level;
        public int grade;
        public int reform;
        public int star;
        public int slot;
        public int cd;

        public void Transfer(Wire wire)
        {
            wire.Text(ref troopId);
            wire.Text(ref troopName);
            wire.Int(ref unitId);
            wire.Int(ref level);
            wire.Int(ref grade);
            wire.Int(ref reform);
            wire.Int(ref star);
            wire.Int(ref slot);
            wire.Int(ref cd);
        }
    }

    /// <summary>An owned kind of fortification.</summary>
    public sealed class Defence : IWireRecord
    {
        public int unitId;
        public int level;
        public int grade;
        public int reform;

        public void Transfer(Wire wire)
        {
            wire.Int(ref unitId);
            wire.Int(ref level);
            wire.Int(ref grade);
            wire.Int(ref reform);
        }
    }

    /// <summary>A skill that a unit has at some level or star count.</summary>
    public sealed class SkillItem
    {
        public string skillName = "";
        public int skillLevel;
    }
}
