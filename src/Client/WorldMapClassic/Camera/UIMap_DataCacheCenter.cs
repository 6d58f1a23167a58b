namespace Client.WorldMapClassic.Camera;

/// <summary>What the first map's views share: the show layer that its camera shows now.</summary>
public static class UIMap_DataCacheCenter
{
    /// <summary>Set by the strategy camera whenever its layer changes; the overview until a camera says otherwise.</summary>
    public static StrategyMapCamera.ShowLayer CurShowLayer { get; set; } = StrategyMapCamera.ShowLayer.General;
}
