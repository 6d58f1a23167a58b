namespace Client.Overlays;

/// <summary>How far the unit on this object fires: its circle is centred under the object.</summary>
public sealed class ZRUnitRange : SceneComponent
{
    [Authored]
    public float RangeRadiusMax = 100;

    [Authored]
    public float RangeRadiusMin;
}
