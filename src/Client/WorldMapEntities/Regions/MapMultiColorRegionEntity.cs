namespace Client.WorldMapEntities.Regions;

/// <summary>A nation drawn in several colours: the pieces under its first child, one colour each.</summary>
public sealed class MapMultiColorRegionEntity : UIEntity
{
    public override void Load() { }

    public override void UnLoad() { }

    public override void Tick() { }

    public void InitColor(Color[] c)
    {
        if (SceneObject.ChildCount == 0)
            return;
        var pieces = SceneObject.GetChild(0);
        for (int i = 0; i < c.Length && i < pieces.ChildCount; i++)
            RegionLayer.SetColor(pieces.GetChild(i), c[i]);
    }
}
