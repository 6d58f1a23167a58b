namespace Client.Overlays.Unions;

/// <summary>Places the sectors of a union outline: one object an arc, named for its circle and part, under the group.</summary>
static class UnionSectors
{
    public const string NamePrefix = "UnitVision_";

    /// <summary>A sector a whole circle has, and one more for every five degrees of a part.</summary>
    public static int SegmentsFor(float degree) => (int)(degree / 5) + 1;

    /// <summary>A new sector's object, on the named layer when there is one, at the circle's centre.</summary>
    public static T Create<T>(int index, int part, Vector2 center, string layer, Material? material)
        where T : GroundRing, new()
    {
        var node = new SceneObject($"{NamePrefix}{index}_{part}");
        if (Layers.Find(layer) is >= 0 and var found)
            node.Layer = found;
        node.Position = CircleUnion.V2To3(center);
        var sector = node.AddComponent<T>();
        node.RequireComponent<MeshRenderer>().SharedMaterial = material;
        return sector;
    }

    /// <summary>Turns a part so that it ends at its arc's end; a whole circle is left as it is.</summary>
    public static void Turn(GroundRing sector, Vector2 end)
    {
        if (end == Vector2.Zero)
            return;
        var node = sector.SceneObject;
        node.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitY,
            CircleUnion.SectorTurn(sector.angleDegree, end) * Scalar.Deg2Rad
        );
        sector.rotY = node.LocalRotation.Y;
    }

    public static void DestroyAll<T>(List<T> sectors, bool now)
        where T : SceneComponent
    {
        foreach (var sector in sectors)
            if (sector.IsAlive())
            {
                if (now)
                    sector.SceneObject.DestroyNow();
                else
                    sector.SceneObject.Destroy();
            }
        sectors.Clear();
    }
}
