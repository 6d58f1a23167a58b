using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

public sealed partial class GameStatistics
{
    /// <summary>The losses of one unit at one level.</summary>
    public sealed class UnitKilled(int unitId, int level, string tagName)
    {
        int count;

        public int GetUnitId() => unitId;

        public int GetLevel() => level;

        public int GetCount() => count;

        public string GetTagName() => tagName;

        public void Add() => count++;
    }

    /// <summary>One army's figures. Every key is a team id.</summary>
    sealed class Side
    {
        public Dictionary<int, int> UnitsLeft { get; } = [];
        public Dictionary<int, UnitModelItem?> Models { get; } = [];

        /// <summary>The opposing teams that each team is credited with.</summary>
        public Dictionary<int, List<int>> Kills { get; } = [];
        public List<UnitKilled> Losses { get; } = [];
        public List<Team> Teams { get; } = [];

        /// <summary>The teams that were hit in the side or the back.</summary>
        public HashSet<int> Outflanked { get; } = [];

        public IEnumerable<int> Standing => UnitsLeft.Where(team => team.Value > 0).Select(team => team.Key);

        /// <summary>The teams that this side has lost, of all that it fielded.</summary>
        public (int Lost, int Fielded) Tally => (UnitsLeft.Count - Standing.Count(), UnitsLeft.Count);

        public float LostRate =>
            UnitsLeft.Count == 0 ? 0 : (float)(UnitsLeft.Count - Standing.Count()) / UnitsLeft.Count;

        /// <summary>False when the team is not of this side. The loss is listed all the same.</summary>
        public bool LoseUnit(int teamId, int unitId, int level, string tagName)
        {
            var loss = Losses.Find(known => known.GetUnitId() == unitId && known.GetLevel() == level);
            if (loss is null)
                Losses.Add(loss = new UnitKilled(unitId, level, tagName));
            loss.Add();
            if (!UnitsLeft.TryGetValue(teamId, out int left))
                return false;
            UnitsLeft[teamId] = left - 1;
            return true;
        }

        public void CreditWith(int destroyedTeamId)
        {
            int credited =
                Models.Count == 0 ? Team.NoTeam : Models.Keys.ElementAt(GameManager.GetRandomStage(0, Models.Count));
            Kills.TryAdd(credited, []);
            Kills[credited].Add(destroyedTeamId);
        }
    }
}
