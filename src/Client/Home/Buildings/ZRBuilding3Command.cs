using Client.Cameras;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Scenery;
using Client.Technology.Headquarters;
using Client.UI.Anchors;
using Framework.Players;

namespace Client.Home.Buildings;

/// <summary>The headquarters: its level's model, swapped while it is built up, with the time left and a mark when it can grow.</summary>
public sealed class ZRBuilding3Command : ZRBuilding3
{
    public const string UpgradeTimeResource = "Control/Home/UIBuildingUpgradeTime";

    /// <summary>The base's anchors of the headquarters' model, its name and its upgrade, for the visit and the views too.</summary>
    public const string ModelAnchorName = "Command";
    public const string LabelAnchor = "Building3_Command_UI_1";
    public const string UpgradeAnchor = "Building3_Command_UI_2";
    public const string TimeParentName = "TimeAnchor";

    /// <summary>How far above the headquarters the time left is shown.</summary>
    static readonly Vector3 TimeLift = new(0, 20, 0);

    const float UpgradeEffectSeconds = 10;

    SceneObject? m_commandAnchor;
    SceneNodeEntity? m_upgradeEffect;
    ZRUpgradeObject? m_upgradeObject;
    UIBuildingInfoItem? m_infoItem;
    World3DToUI2D? m_bindAnchor;
    UIBuildingUpgradeTime? m_upgrdeTimeUI;
    bool isFirstLoad = true;
    bool isblock;

    public ZRBuilding3Command(int id)
    {
        Initialize(id);
        var control = UIControlHelper.Instance.GetControl();
        control.Register<OnCameraPostUpdateEvent>(UpdateUpgradeUI);
        control.Register<OnCameraPostUpdateEvent>(UpdateUI);
        InitUI();
        InitUpgradeTimeInstantiate();
    }

    static ICommandConfItem Level => Data.GetCurCommandConfItem();

    public UIBuildingInfoItem? GetInfoItem() => m_infoItem;

    public SceneNodeEntity? GetUpgradeEffectMarker() => m_upgradeEffect;

    public override string GetName() => Language.GetGlobal("HeadQuartersInfo_Lable_Name");

    public override string GetUIAnchorString() => LabelAnchor;

    public SceneObject? GetModelAnchor() => m_commandAnchor;

    public override string GetUITemplateAnchor() => ModelAnchorName;

    public static string GetUpgradeAnchor() => UpgradeAnchor;

    public override string GetCameraAnchor() => Level.GetCameraAnchor();

    public int GetLevel() => Data.GetCurCommandLevel();

    public bool CanUpgrade() => Level.CanUpgrade();

    protected override void InitAnchor()
    {
        MakeUIAnchor();
        m_commandAnchor = Home?.GetAnchor(ModelAnchorName);
    }

    public override List<string> GetModel() =>
        Data.IsCurCommandUpgrading() ? Level.GetUpgradeModel() : [Level.GetTemplateName()];

    public override bool IsModelChanged() => DiffersFromWanted();

    public override float GetModelChangedWaitTime() => 0;

    public override void InitModel()
    {
        base.InitModel();
        foreach (string name in GetModel().Where(name => !IsContainModel(name)))
        {
            m_commandAnchor = Home?.GetAnchor(ModelAnchorName);
            var entity = PlaceModel(name, m_commandAnchor);
            m_model!.Add(entity);
            if (isFirstLoad)
                entity.Idle();
            else
                entity.Appear();
        }
        isFirstLoad = false;
        eventCollider.UpdateCollider();
    }

    public override void UpdateModel(float deltaTime)
    {
        base.UpdateModel(deltaTime);
        if (m_upgradeEffect is null)
            InitUpgradeObject();
        bool upgradable = CanUpgrade();
        m_upgradeEffect?.GetSceneNode().SetActive(upgradable);
        m_upgradeObject ??= InitUpgradeMarker();
        m_upgradeObject.GetSceneNode().SetActive(upgradable);
        if (upgradable)
            m_upgradeObject.UpdateModel(deltaTime);
    }

    /// <summary>The marker that stands over the headquarters while it can grow.</summary>
    ZRUpgradeObject InitUpgradeMarker()
    {
        var marker = new ZRUpgradeObject();
        var node = marker.GetSceneNode();
        node.SetParent(m_sceneNode, keepWorldPose: false);
        if (Home?.GetAnchor(GetUpgradeAnchor()) is { } anchor)
            (node.Position, node.Rotation) = (anchor.Position, anchor.Rotation);
        return marker;
    }

    void InitUpgradeObject()
    {
        m_upgradeEffect = Home?.PlayCommandEffect(ZRSceneHome3.CommandEffect);
        m_upgradeEffect?.GetSceneNode().SetActive(false);
    }

    public void Update(float deltaTime) => UpdateUpgrade();

    /// <summary>Asks the server once for fresh data when an upgrade's time has run out.</summary>
    void UpdateUpgrade()
    {
        if (Data.IsCurCommandUpgrading() && Data.GetCurCommandUpgradeRemainTimeNoClamp() < 0)
        {
            if (isblock)
                return;
            ZROutput.Log("Upgrade!");
            DataCenter.GetInstance().PlayerDataUpdate(null);
            isblock = true;
        }
        else
            isblock = false;
    }

    void InitUI()
    {
        m_infoItem = MakeInfoItem();
        m_infoItem?.SetBuildingInfo(GetName(), GetLevel());
    }

    void UpdateUI(OnCameraPostUpdateEvent evt)
    {
        if (!m_infoItem.IsAlive())
            return;
        m_infoItem.SetBuildingInfo(GetName(), GetLevel());
        if (PlaceLabel(m_infoItem))
            PlaceTimeUnder(m_infoItem);
        // An upgrade already under way is not one to start.
        m_infoItem.upgradeHintAni?.SetActive(Level.CanUpgradeShow() && !Data.IsCurCommandUpgrading());
    }

    /// <summary>
    /// Writes the time left of an upgrade on the label's last line, after the level, or after the name where the
    /// label stands on one line: hung under the label, it stood over the scaffold's top or ran into the bays' labels.
    /// </summary>
    void PlaceTimeUnder(UIBuildingInfoItem label)
    {
        if (!m_upgrdeTimeUI.IsAlive())
            return;
        var time = m_upgrdeTimeUI.SceneObject;
        if (label.IsOneLine)
        {
            PlaceTimeAfter(time, label.NameEndOnScreen(), label.SceneObject, label);
            return;
        }
        label.MakeRoomAfterTheLevel(OneLineFollower(label));
        PlaceTimeAfter(time, label.LevelEndOnScreen(), null, label);
    }

    /// <summary>Canvas units from the clock's box's left edge to its words, and the words' width; null with none shown.</summary>
    (float Lead, float Width)? TimeWords()
    {
        if (!m_upgrdeTimeUI.IsAlive() || WordsOf(m_upgrdeTimeUI.SceneObject) is not { } shown)
            return null;
        var rect = m_upgrdeTimeUI.SceneObject.GetUIRect();
        var area = rect.ScreenArea;
        float perUnit = rect.Size.X > 0 ? area.Width / rect.Size.X : 1;
        float words = m_upgrdeTimeUI.recoverTime.m_label?.PreferredWidth ?? 0;
        return ((shown.XMin - area.XMin) / perUnit, words);
    }

    /// <summary>
    /// Under its building, the name stands on one line in the narrow ground before the bays, and the time left of an
    /// upgrade takes the level's place after it: under the name, it ran into the bays' labels.
    /// </summary>
    protected override float? OneLineFollower(UIBuildingInfoItem label) =>
        Data.IsCurCommandUpgrading() && TimeWords() is { } time
            ? (time.Lead + time.Width) / label.SceneObject.LocalScale.X
            : null;

    /// <summary>Stands the clock's box just right of a line's words, its words' middle on the line's.</summary>
    static void PlaceTimeAfter(SceneObject time, float end, SceneObject? line, UIBuildingInfoItem label)
    {
        if (WordsOf(time) is not { } shown || time.Parent?.GetComponent<UIRect>() is not { } parent)
            return;
        float middle = line is not null && WordsOf(line) is { } words ? words.Center.Y : label.LevelMiddleOnScreen();
        var area = time.GetUIRect().ScreenArea;
        float gap = UIBuildingInfoItem.LineGap * area.Width / time.GetUIRect().Size.X * label.SceneObject.LocalScale.X;
        var wanted = new Vector2(end + gap, middle);
        var from = new Vector2(area.XMin, shown.Center.Y);
        if (parent.ScreenToLocal(from, out var at) && parent.ScreenToLocal(wanted, out var to))
            time.LocalPosition += new Vector3(to - at, 0);
    }

    void InitUpgradeTimeInstantiate()
    {
        if (BuiltInResources.Load<Template>(UpgradeTimeResource) is not { } template)
        {
            ZROutput.LogError(UpgradeTimeResource + " not found!");
            return;
        }
        m_upgrdeTimeUI = template
            .Instantiate(SceneObject.FindInScene(TimeParentName))
            .GetComponent<UIBuildingUpgradeTime>();
        var anchor = new SceneObject("UIAnchor");
        if (m_commandAnchor is not null)
            (anchor.Position, anchor.Rotation) = (m_commandAnchor.Position + TimeLift, m_commandAnchor.Rotation);
        if (
            SceneObject.FindInScene(CanvasNames.Main)?.GetComponent<Canvas>() is { } canvas
            && ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera is { } main
        )
        {
            m_bindAnchor = new World3DToUI2D(anchor, Vector3.Zero, main, Vector3.Zero, canvas.UIRect, canvas.Camera);
            if (m_upgrdeTimeUI.IsAlive())
                m_upgrdeTimeUI.SceneObject.LocalPosition = m_bindAnchor.UpdatePosition();
        }
    }

    void UpdateUpgradeUI(OnCameraPostUpdateEvent evt)
    {
        if (m_upgrdeTimeUI.IsAlive() && m_bindAnchor is not null)
            m_upgrdeTimeUI.SceneObject.LocalPosition = m_bindAnchor.UpdatePosition();
    }

    /// <summary>Plays the level's upgrade effects over the headquarters for ten seconds.</summary>
    public void PlayUpgradeEffect()
    {
        foreach (string name in Level.GetUpgradeEffect())
        {
            var creator = new ZREffectCreator(m_sceneNode, name, new Client.Loading.LoadBuildingResource());
            var effect = EffectFactory.CreateEffect(creator);
            if (m_commandAnchor is not null)
                (effect.GetEffect().Position, effect.GetEffect().Rotation) = (
                    m_commandAnchor.Position,
                    m_commandAnchor.Rotation
                );
            new AutoStopEffectPlayer(
                new ActiveEffectPlayer(new AnimatorEffectPlayer(new EffectPlayer())),
                UpgradeEffectSeconds
            ).Play(effect);
        }
    }

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        if (IsClick)
            Select();
        IsClick = false;
    }

    /// <summary>What a tap on the headquarters does: the view turns to it, and its screen opens.</summary>
    public void Select()
    {
        UIControlHelper.Instance.GetControl().PostEvent(new ZRCommandOnClickEvent(this));
        UIVoiceManager.Instance.PlayUIVoice("UI_HQ01");
        UIWindowWrapper.GetWindow<UIWindowBuildingCommand>().Open();
    }

    public override void OnDestroy()
    {
        var control = UIControlHelper.Instance.GetControl();
        control.Unregister<OnCameraPostUpdateEvent>(UpdateUpgradeUI);
        control.Unregister<OnCameraPostUpdateEvent>(UpdateUI);
    }
}
