namespace Client.Home.Garrison;

/// <summary>The base's materials for map pictures, one for each terrain group; the war reports over the base take them too.</summary>
public sealed class HomeShelterMapPreview : SceneComponent
{
    [Authored]
    public Material matPreviewA = null!;

    [Authored]
    public Material matPreviewB = null!;

    [Authored]
    public Material matPreviewC = null!;

    [Authored]
    public Material matPreviewD = null!;

    static HomeShelterMapPreview? m_instance;

    /// <summary>The last one made and not yet destroyed; null when the base is not loaded.</summary>
    public static HomeShelterMapPreview? Instance => m_instance.IfAlive();

    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        if (m_instance == this)
            m_instance = null;
    }

    /// <summary>Any letter but b, c and d takes the first group's material.</summary>
    public Material GetMatByGourp(string group) =>
        group.ToLowerInvariant() switch
        {
            "b" => matPreviewB,
            "c" => matPreviewC,
            "d" => matPreviewD,
            _ => matPreviewA,
        };
}
