using Client.Cameras.Home;
using Client.Home.Inputs;
using Client.Home.Scene;
using Client.Loading;
using Client.Scenery;
using Client.UI.Anchors;
using ZRCommon;

namespace Client.Home.Buildings;

/// <summary>A building of the base: its model at its anchor, a name label over it, and a screen that a tap opens.</summary>
public abstract class ZRBuilding3 : ZREventObject
{
    public const string InfoItemResource = "Control/Home/UIBuildingInfoItem";
    public const string LabelParentName = "BuildingUIAnchor";
    public const float FocusFieldOfView = 40;
    public const float FocusSeconds = ZRCameraHelper.FlightSeconds;

    /// <summary>The pitch and zoom at which a label sits exactly over its anchor.</summary>
    const float LabelPitch = 50 * Scalar.Deg2Rad;
    const float LabelScale = 0.6f;

    protected int m_id;
    protected SceneObject m_uiAnchor = null!;

    /// <summary>Found once: the labels are placed four times a frame.</summary>
    Canvas? uiCanvas;

    protected static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    protected static ILanguageAdapter Language => ZR.GetSingleton<ILanguageAdapter>();

    protected static ZRSceneHome3? Home => ZRSceneHome3.Current;

    public int GetId() => m_id;

    public SceneObject GetUIAnchor() => m_uiAnchor;

    public void Initialize(int id)
    {
        m_id = id;
        Initialize(GetName());
        m_sceneNode.SetParent(Home?.GetRoot(), keepWorldPose: false);
        m_sceneNode.Layer = ZRGameLayer.Building;
        InitAnchor();
    }

    protected abstract void InitAnchor();

    public abstract string GetCameraAnchor();

    public abstract string GetName();

    public abstract string GetUIAnchorString();

    public abstract string GetUITemplateAnchor();

    /// <summary>A child "UIAnchor" where the name label stands.</summary>
    protected void MakeUIAnchor()
    {
        m_uiAnchor = m_sceneNode.AddChild("UIAnchor");
        if (Home?.GetAnchor(GetUIAnchorString()) is { } anchor)
            (m_uiAnchor.Position, m_uiAnchor.Rotation) = (anchor.Position, anchor.Rotation);
    }

    /// <summary>A press on a building may also begin a drag of the camera.</summary>
    protected override HomeTouchInput? Surface => Home?.GetTouchInput();

    public virtual void OnFocus()
    {
        if (Home?.GetAnchor(GetCameraAnchor()) is { } anchor)
            ZRCameraHelper.Move(anchor.Position, anchor.Rotation, FocusFieldOfView, FocusSeconds);
    }

    public virtual void OnDestroy() { }

    /// <summary>Loads a model of the building bundle and stands it at an anchor on the building's layer.</summary>
    protected SceneNodeEntity PlaceModel(string name, SceneObject? anchor)
    {
        var entity = SceneNodeEntity.CreateEntity(name, ZRCore.Instance.LoadResource(name, new LoadBuildingResource()));
        var model = entity.GetSceneNode();
        model.SetParent(m_sceneNode, keepWorldPose: false);
        if (anchor is not null)
            (model.Position, model.Rotation) = (anchor.Position, anchor.Rotation);
        model.SetLayerRecursively(ZRGameLayer.Building);
        return entity;
    }

    protected static UIBuildingInfoItem? MakeInfoItem()
    {
        if (BuiltInResources.Load<Template>(InfoItemResource) is not { } template)
        {
            ZROutput.LogError(InfoItemResource + " not found!");
            return null;
        }
        return template.Instantiate(SceneObject.FindInScene(LabelParentName)).GetComponent<UIBuildingInfoItem>();
    }

    /// <summary>Keeps the label over its anchor, lifted and grown as the camera tilts and zooms. False when it is behind the camera.</summary>
    protected bool PlaceLabel(UIBuildingInfoItem? label)
    {
        if (!label.IsAlive())
            return false;
        uiCanvas = uiCanvas.IsAlive() ? uiCanvas : SceneObject.FindInScene(CanvasNames.Main)?.GetComponent<Canvas>();
        if (
            uiCanvas is not { } canvas
            || ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera is not { } main
            || main.SceneObject.GetComponent<OmniCamera>() is not { } omni
        )
            return false;
        float d = (m_uiAnchor.Position - (m_sceneNode.Position + GetCenter())).Y;
        float lift = LabelLift(omni.GetPitch(), omni.GetScale(), d);
        var point = m_uiAnchor.Position + new Vector3(0, lift, 0);
        if (main.WorldToScreenPoint(point).Z <= 0)
        {
            label.SceneObject.SetActive(false);
            return false;
        }
        label.SceneObject.SetActive(true);
        var binding = new World3DToUI2D(m_uiAnchor, new(0, lift, 0), main, Vector3.Zero, canvas.UIRect, canvas.Camera);
        label.SceneObject.LocalPosition = binding.UpdatePosition();
        label.SceneObject.LocalScale = Vector3.One * (1 + MathF.Abs(lift) / 10);
        KeepBelowThePlayerBar(label);
        return true;
    }

    /// <summary>Screen pixels between a label and the player bar over it.</summary>
    const float BarGap = 4;

    /// <summary>A building near the screen's top would put its name under the player bar: the name comes down.</summary>
    static void KeepBelowThePlayerBar(UIBuildingInfoItem label)
    {
        if (
            UI.PlayerBar.UIWindowPlayerInfo.StripOnScreen() is not { } strip
            || label.SceneObject.Parent?.GetComponent<UIRect>() is not { } parent
            || WordsOf(label.SceneObject) is not { } words
        )
            return;
        float down = UI.PlayerBar.UIWindowPlayerInfo.DownToClearTheStrip(words, strip, BarGap);
        if (down <= 0)
            return;
        var point = label.SceneObject.GetUIRect().ScreenCenter;
        if (parent.ScreenToLocal(point, out var from) && parent.ScreenToLocal(point - new Vector2(0, down), out var to))
            label.SceneObject.LocalPosition += new Vector3(to - from, 0);
    }

    /// <summary>The screen area of the texts that a label shows, or null when it shows none.</summary>
    static Rect? WordsOf(SceneObject label)
    {
        Rect? words = null;
        foreach (var text in label.GetComponentsInChildren<Label>())
            if (text.SceneObject.ActiveInHierarchy && text.Text.Length > 0)
            {
                var area = text.UIRect.ScreenArea;
                words = words is { } so
                    ? Rect.FromCorners(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max))
                    : area;
            }
        return words;
    }

    /// <summary>World units; 0 at a pitch of 50 degrees and a zoom of 0.6.</summary>
    public static float LabelLift(float pitch, float scale, float d) =>
        (MathF.Tan(pitch) / MathF.Tan(LabelPitch) * d - d) * 0.2f + (scale / LabelScale * d - d);
}
