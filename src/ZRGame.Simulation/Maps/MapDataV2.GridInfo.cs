namespace ZRGame.Simulation.Maps;

public sealed partial class MapDataV2
{
    /// <summary>The terrain of one hexagon.</summary>
    public sealed class GridInfo : TerrainFeature
    {
        readonly MapHexagon grid;

        /// <param name="grid">The map's grid; the usual one if null.</param>
        public GridInfo(int gridId, int flag, MapHexagon? grid = null)
        {
            this.grid = grid ?? MapHexagon.Shared;
            GridId = gridId;
            Flag = flag;
            foreach (var tag in Enum.GetValues<MapObjectType>().Where(ContainsType).SelectMany(kind => kind.GetTags()))
                AddTag(tag);
        }

        public int GridId { get; }
        public int Flag { get; }

        public bool ContainsType(MapObjectType kind) => (Flag & kind.ToFlag()) != 0;

        internal override bool Crosses(Vector2 from, Vector2 to, out Vector2 crossPoint) =>
            LineIntersectGrid(grid, from, to, GridId, out crossPoint);

        /// <summary>The box around the circle that a line must enter to cross the hexagon.</summary>
        internal override bool TryGetBounds(out Vector2 min, out Vector2 max)
        {
            if (GridId < 0 || GridId >= grid.GetGridCount())
                return base.TryGetBounds(out min, out max);
            var (centre, radius) = (grid.GetGridCenter(GridId), new Vector2(grid.GetGridRadiusB()));
            (min, max) = (centre - radius, centre + radius);
            return true;
        }
    }
}
