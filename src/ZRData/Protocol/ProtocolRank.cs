namespace ZRData.Protocol;

/// <summary>The messages of the leader boards.</summary>
public static class ProtocolRank
{
    public const string CombatPowerBoard = "RankCombatPower";

    /// <summary>The most places that one list answers, and the places from the top that the game asks for.</summary>
    public const int ListedPlaces = 100;

    /// <summary>Asks for the place of one account.</summary>
    public sealed class GetRankRequest : Message<GetRankRequest>
    {
        public string Name = "";
        public int Id = -1;

        public override void Transfer(Wire wire)
        {
            wire.Text(ref Name);
            wire.Int(ref Id);
        }
    }

    /// <summary>A place, counted from 0.</summary>
    public sealed class GetRankResponse : Response<GetRankResponse>
    {
        public string Name = "";
        public int Id;
        public int RankId;

        protected override void TransferBody(Wire wire)
        {
            wire.Text(ref Name);
            wire.Int(ref Id);
            wire.Int(ref RankId);
        }
    }

    /// <summary>Asks for a range of places, both ends included.</summary>
    public sealed class GetListRequest : Message<GetListRequest>
    {
        public string Name = "";
        public int RankFrom;
        public int RankTo;

        public override void Transfer(Wire wire)
        {
            wire.Text(ref Name);
            wire.Int(ref RankFrom);
            wire.Int(ref RankTo);
        }
    }

    /// <summary>A range of a board.</summary>
    public sealed class GetListResponse : Response<GetListResponse>
    {
        public string Name = "";
        public List<Rank> Ranks = [];

        protected override void TransferBody(Wire wire)
        {
            wire.Text(ref Name);
            wire.List(ref Ranks, refuseNegativeCount: true);
        }

        /// <summary>One place; <see cref="Data"/> holds a <see cref="Profile"/>.</summary>
        public sealed class Rank : IWireRecord
        {
            public int RankId;
            public int Id;
            public int Score;
            public byte[] Data = [];

            public void Transfer(Wire wire)
            {
                wire.Int(ref RankId);
                wire.Int(ref Id);
                wire.Int(ref Score);
                wire.Block(ref Data);
            }
        }
    }

    /// <summary>What a board shows of a player.</summary>
    public sealed class Profile : Message<Profile>
    {
        public string Name = "";
        public int Level;

        public override void Transfer(Wire wire)
        {
            wire.Text(ref Name);
            wire.Int(ref Level);
        }
    }
}
