using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Canvas;

namespace Client.WorldMapEntities.World;

/// <summary>
/// The developer's switch between the first map's campaign view and its entity map, which share one scene: the view
/// that is not shown is switched off whole, so that its entities hear no message meant for the other.
/// </summary>
public sealed partial class MapViewSwitch : SceneComponent
{
    [Authored]
    public SceneObject[] m_classicParts = [];

    [Authored]
    public SceneObject m_entityMap = null!;

    [Authored(Optional = true)]
    public UILocalLabel? m_caption;

    [Authored(Optional = true)]
    public SceneObject? m_layerButton;

    /// <summary>The buttons themselves, which step aside while a dispatch window stands over the campaign.</summary>
    [Authored(Optional = true)]
    public SceneObject? m_buttons;

    /// <summary>The painters' switch, shown with the entity map.</summary>
    [Authored(Optional = true)]
    public SceneObject? m_paintersButton;

    StrategyMapCamera.ShowLayer classicLayer;

    /// <summary>The layers that the painters' switch laid beside the chapters, while they stand.</summary>
    readonly List<SceneObject> painted = [];

    public bool EntityMapShown => m_entityMap.ActiveSelf;

    public void Toggle() => ShowEntityMap(!EntityMapShown);

    // The switch stands on the canvas over the windows, so it hides while the level's or the raid's window is open.
    // Shown is what counts: the raid window's message stays switched on inside the closed window from the start.
    protected override void OnUpdate()
    {
        if (m_buttons is not { } buttons)
            return;
        bool covered =
            !EntityMapShown
            && UIMapCanvas.Instance is { } canvas
            && (
                canvas.m_pvpTaskWnd?.m_msgBlock.ActiveInHierarchy == true
                || canvas.m_pveTaskWnd?.SceneObject.ActiveInHierarchy == true
            );
        if (buttons.ActiveSelf == covered)
            buttons.SetActive(!covered);
    }

    /// <summary>The entity map opens on the overview; the campaign gets back the layer that it had.</summary>
    public void ShowEntityMap(bool show)
    {
        if (show == EntityMapShown)
            return;
        if (show)
            classicLayer = UIMap_DataCacheCenter.CurShowLayer;
        UIMap_DataCacheCenter.CurShowLayer = show ? StrategyMapCamera.ShowLayer.General : classicLayer;
        foreach (var part in m_classicParts)
            part.SetActive(!show);
        // The first map's canvas and its window stand on the interface's canvases, not under the scene's parts.
        if (UIMapCanvas.Instance is { } canvas)
        {
            canvas.SceneObject.SetActive(!show);
            canvas.m_objWndMap?.SetActive(!show);
        }
        if (!show)
            ClearPainters();
        m_entityMap.SetActive(show);
        m_layerButton?.SetActive(show);
        m_paintersButton?.SetActive(show);
        m_caption?.SetLabel(show ? "MapClassic_Campaign" : "MapClassic_Regions");
    }

    /// <summary>Shows the entity map's chapters in their detail, with marks and troops, or back in the overview.</summary>
    public void ToggleDetail()
    {
        if (!EntityMapShown)
            return;
        var layer =
            UIMap_DataCacheCenter.CurShowLayer == StrategyMapCamera.ShowLayer.General
                ? StrategyMapCamera.ShowLayer.Detail
                : StrategyMapCamera.ShowLayer.General;
        UIMap_DataCacheCenter.CurShowLayer = layer;
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MapShowLayerChanged, this, [(int)layer]);
    }
}
