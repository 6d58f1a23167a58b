using Client.Home.Menu;
using Client.WorldMap2.Windows;

namespace Client.Home.Garrison;

/// <summary>
/// The map half of the garrison window: a picture of the task's defence map with the stationed troops and the attack
/// arrows, the area money and its next delivery, and the button that starts a defence there.
/// </summary>
public sealed partial class UIShelterTaskMap : SceneComponent
{
    public const string PreviewCameraName = "PreviewCamera";

    /// <summary>
    /// Shown for the next delivery when the stationed garrison has none under way yet: the server sets the first one
    /// period from when it next meets the post.
    /// </summary>
    public const int IdleClaimSeconds = DataSave.ShelterMoneyPeriod;

    /// <summary>What the information layer takes of the preview camera's side, and the background's size.</summary>
    const float InfoShare = 390f / 230f;
    public static readonly Vector2 BKSize = new(468, 468);

    [Authored]
    internal Label BattleAddress = null!;

    [Authored]
    internal Label BattleData = null!;

    [Authored]
    internal SceneObject objPanel = null!;

    [Authored]
    internal Image imgMap = null!;

    [Authored]
    internal Button shelterButton = null!;

    [Authored]
    internal UILocalLabel shelterMoneyHint = null!;

    [Authored]
    internal UILocalLabel shelterMoneyValue = null!;

    [Authored]
    internal UILocalLabel shelterMoneyProduceHint = null!;

    [Authored]
    internal UIValueLerp shelterMoneyProduceValue = null!;

    [Authored]
    internal UILocalLabel shelterMoneyTimeHint = null!;

    [Authored]
    internal UILocalLabel shelterMoneyTimeValue = null!;

    [Authored(Optional = true)]
    internal SceneObject? sheloterMoneyAnchor;

    SceneObject? m_mapPreview;
    Camera? m_cam;
    IShelterConfItem? m_shelterConfItem;
    readonly List<UIMapPreviewTroop> m_previewTroops = [];
    readonly List<SceneObject> m_travelRouteArrow = [];
    int m_shelterTaskId;
    bool m_shelterState;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static string Global(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    public int ShelterTaskId => m_shelterTaskId;

    public bool ShelterState => m_shelterState;

    public SceneObject? Picture => m_mapPreview.IfAlive();

    public IReadOnlyList<UIMapPreviewTroop> PreviewTroops => m_previewTroops;

    public IReadOnlyList<SceneObject> Arrows => m_travelRouteArrow;

    public Vector2 InfoSize
    {
        get
        {
            float side = (m_cam?.OrthographicSize ?? 0) * InfoShare;
            return new Vector2(side, side);
        }
    }

    public Button GetDefenceButton() => shelterButton;

    public void InitShelterTaskMap(int shelterTaskId)
    {
        foreach (var arrow in m_travelRouteArrow)
            arrow.IfAlive()?.DestroyNow();
        m_travelRouteArrow.Clear();
        m_shelterTaskId = shelterTaskId;
        InitMoneyPanel();
        var view = Data.GetShelterConfItem(shelterTaskId);
        m_shelterState = Save.shelterTasks.ContainsKey(shelterTaskId) && view.GetState();
        m_shelterConfItem = view;
        BattleAddress.Text = Language.GetInstance().GetText(TextKeys.ShelterTaskName(shelterTaskId));
        BattleData.Text = NVWorldMapManager.GetCurPvPTime();
        shelterButton.SetCaption(Global("Garrison_Button_Deployment"));
        shelterButton.SetAction(OnClickUpdateDefence);
        shelterButton.Interactable = true;
        BuildPicture(shelterTaskId);
    }

    /// <summary>An empty task list shows no map and offers no defence.</summary>
    public void ClearShelterTaskMap()
    {
        foreach (var arrow in m_travelRouteArrow)
            arrow.IfAlive()?.DestroyNow();
        m_travelRouteArrow.Clear();
        MapPreviewSteps.ClearTroops(m_previewTroops);
        MapPreviewSteps.DestroyPicture(ref m_mapPreview);
        (m_shelterTaskId, m_shelterConfItem, m_shelterState) = (0, null, false);
        BattleAddress.Text = "";
        BattleData.Text = "";
        shelterButton.SetCaption(Global("Garrison_Button_Deployment"));
        shelterButton.SetAction(null);
        shelterButton.Interactable = false;
        shelterMoneyTimeValue.SetLabelDirectly("");
    }

    void InitMoneyPanel()
    {
        shelterMoneyHint.SetLabelDirectly(Global("Garrison_Lable_AreaReward"));
        shelterMoneyProduceHint.SetLabelDirectly(Global("Garrison_Lable_AreaProduction"));
        shelterMoneyTimeHint.SetLabelDirectly(Global("Garrison_Lable_ArriveTime"));
        if (Save.shelterTasks.GetValueOrDefault(m_shelterTaskId) is not { } task)
            return;
        shelterMoneyValue.SetLabelDirectly(AreaCashText(task.moneyCurrent, task.moneyMax));
        // The hourly money as the garrison is paid it, whole money cut off below.
        shelterMoneyProduceValue.SetLabelDirectly(
            ZR.GetSingleton<ILanguageAdapter>()
                .GetGlobal("Garrison_Lable_AreaProductionUnit", Client.Global.GetMoneyText(Save.GetShelterMoneyRate()))
        );
    }

    protected override void OnUpdate()
    {
        if (Save.shelterTasks.GetValueOrDefault(m_shelterTaskId) is not { } task)
            return;
        // A post where nothing stands earns nothing, so no delivery is due there.
        if (Data.GetCurShelterTask() != m_shelterTaskId)
        {
            shelterMoneyTimeValue.SetLabelDirectly(Global("Garrison_Lable_ArriveTimeNone"));
            return;
        }
        shelterMoneyTimeValue.SetLabelDirectly(
            ZR.GetSingleton<IUIGetData>().GetClockString(ClaimSeconds(task.timeClaim, Data.GetServerTime()))
        );
    }

    /// <summary>
    /// The cash a post holds against what it can hold. A post that has never been stationed has no room
    /// for cash yet, and "0K/0K" would read as a post that earns nothing.
    /// </summary>
    public static string AreaCashText(int current, int most) =>
        most < 1 && current < 1
            ? Global("Garrison_Lable_AreaRewardNone")
            : $"{Client.Global.GetMoneyText(current)}/{Client.Global.GetMoneyText(most)}";

    /// <summary>Seconds to the next delivery; one that is already due counts as now, not below it.</summary>
    public static int ClaimSeconds(int timeClaim, int now) =>
        timeClaim < 1 ? IdleClaimSeconds : int.Max(0, timeClaim - now);

    /// <summary>Where the preview camera sees a world point, from the centre of the information layer.</summary>
    public Vector2 WorldPositionToCanvasUV(Vector3 position) =>
        m_cam is null ? Vector2.Zero : MapPreviewSteps.PictureUV(m_cam, position, InfoSize);
}
