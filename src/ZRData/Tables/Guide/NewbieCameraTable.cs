namespace ZRData.Tables;

/// <summary>A camera view of the guide.</summary>
public sealed class NewbieCameraItem : ConfItem
{
    public float[] Center = [];
    public float Rotation;
    public float Pitch;
    public float Scale;
}

/// <summary>The <see cref="NewbieCameraItem"/> rows, by camera id.</summary>
public sealed class NewbieCameraTable(RowMaps rows) : ConfTable<NewbieCameraItem>(rows)
{
    [IndexOn("CameraID")]
    public readonly UniqueIndex IndexCameraID = null!;
}
