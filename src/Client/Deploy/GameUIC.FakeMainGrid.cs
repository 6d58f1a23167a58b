namespace Client.Deploy;

public sealed partial class GameUIC
{
    /// <summary>One drawn path, and the spots of the teams that follow it.</summary>
    public sealed class FakeMainGrid(IEnumerable<int> gridIndices)
    {
        public readonly List<int> lstGridIndex = [.. gridIndices];
        public readonly TeamGridInfo mainLineGridInfo = new(NoGrid, GroundLayer, null, null);

        public bool SameLine(List<int> gridIndices) => lstGridIndex.SequenceEqual(gridIndices);

        /// <summary>True when nobody follows the path any more; it is then destroyed.</summary>
        public bool RemoveGridIndex(int gridIndex)
        {
            lstGridIndex.Remove(gridIndex);
            if (lstGridIndex.Count > 0)
                return false;
            Destroy();
            return true;
        }

        public void Destroy()
        {
            lstGridIndex.Clear();
            ClearWayPoint(mainLineGridInfo);
        }
    }
}
