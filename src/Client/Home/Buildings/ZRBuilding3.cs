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
        StandClear(label, main);
        return true;
    }

    /// <summary>Screen pixels between a label and the player bar over it.</summary>
    const float BarGap = 4;

    /// <summary>Screen pixels between a label and its building's drawn box.</summary>
    const float ModelGap = 4;

    /// <summary>
    /// The name floats over the building's top, which the headquarters' masts and storeys raise level by level. Near
    /// the screen's top it comes down to stay clear of the player bar, and where that would bring it into the building
    /// it stands under the building's foot instead.
    /// </summary>
    void StandClear(UIBuildingInfoItem label, Camera main)
    {
        label.SetOneLine(false);
        if (WordsOf(label.SceneObject) is not { } words)
            return;
        var strip = UI.PlayerBar.UIWindowPlayerInfo.StripOnScreen();
        var span = ScreenSpan(main);
        float up = span is { } over ? Math.Max(0, over.Top + ModelGap - words.YMin) : 0;
        float down = strip is { } bar
            ? UI.PlayerBar.UIWindowPlayerInfo.DownToClearTheStrip(words with { Y = words.Y + up }, bar, BarGap)
            : 0;
        float shift = up - down;
        // The ground between a building and the bays before it has room for one line, not two.
        if (down > 0 && span is { } under && words.YMin + shift < under.Top + ModelGap)
        {
            label.SetOneLine(true, OneLineFollower(label));
            words = WordsOf(label.SceneObject) ?? words;
            shift = under.Foot - ModelGap - words.YMax;
        }
        if (shift != 0)
            MoveOnScreen(label.SceneObject, shift);
    }

    /// <summary>The width, in the label's units, of what follows the name on its one line in place of the level, if anything.</summary>
    protected virtual float? OneLineFollower(UIBuildingInfoItem label) => null;

    /// <summary>
    /// The screen heights of the top and the foot of the box round the building's models, or null while any corner
    /// stands behind the camera. The box's far top corners stand over every part of the building, and its near foot
    /// under it.
    /// </summary>
    (float Top, float Foot)? ScreenSpan(Camera main)
    {
        var (centre, half) = (m_sceneNode.Position + GetCenter(), GetSize() / 2);
        if (half == Vector3.Zero)
            return null;
        var (top, foot) = (float.MinValue, float.MaxValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var at = main.WorldToScreenPoint(
                centre
                    + new Vector3(
                        (corner & 1) == 0 ? -half.X : half.X,
                        (corner & 2) == 0 ? -half.Y : half.Y,
                        (corner & 4) == 0 ? -half.Z : half.Z
                    )
            );
            if (at.Z <= 0)
                return null;
            (top, foot) = (Math.Max(top, at.Y), Math.Min(foot, at.Y));
        }
        return (top, foot);
    }

    /// <summary>Moves a label up the screen by so many pixels, down for a negative number.</summary>
    static void MoveOnScreen(SceneObject label, float up)
    {
        if (label.Parent?.GetComponent<UIRect>() is not { } parent)
            return;
        var point = label.GetUIRect().ScreenCenter;
        if (parent.ScreenToLocal(point, out var from) && parent.ScreenToLocal(point + new Vector2(0, up), out var to))
            label.LocalPosition += new Vector3(to - from, 0);
    }

    /// <summary>The screen area of the texts that a label shows, or null when it shows none.</summary>
    protected static Rect? WordsOf(SceneObject label)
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
