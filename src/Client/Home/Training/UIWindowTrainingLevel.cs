using Client.Home.Scene;
using Client.Technology.Headquarters;

namespace Client.Home.Training;

/// <summary>
/// The training ground: every unit of the research tree, each with a newbie, a senior and an expert battle. The base
/// stands behind it as a blurred still picture while it is open.
/// </summary>
public sealed partial class UIWindowTrainingLevel : UIWindowExit
{
    public const int Newbie = 1;
    public const int Senior = 2;
    public const int Expert = 3;

    public const float ItemWidth = 1100;
    public const float ItemHeight = 165;

    /// <summary>Only the first units of the list can be trained so far.</summary>
    public const int OpenUnits = 2;

    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal UIRect trainingItemAnchor = null!;

    [Authored]
    internal UILocalLabel windowTitle = null!;

    SceneSnapshot m_blurrrrCamera = null!;
    UICopy m_trainingCopy = null!;
    List<int> m_unitIds = [];

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static string Global(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    /// <summary>The listed unit ids, ascending.</summary>
    public IReadOnlyList<int> UnitIds => m_unitIds;

    /// <summary>The list's entries in the order of <see cref="UnitIds"/>.</summary>
    public IEnumerable<UITrainingLevelItem> Items =>
        trainingItemAnchor
            .SceneObject.Children.Where(child => child.ActiveSelf)
            .Select(child => child.GetComponent<UITrainingLevelItem>())
            .OfType<UITrainingLevelItem>();

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        ZRSceneHome3.Current?.SetSceneHomeIdle(this);
        m_blurrrrCamera.Begin(backgroundImage);
        backgroundImage.SetShown(m_blurrrrCamera.Camera != null);
        HomeWindows.CloseBaseWindows();
        windowTitle.SetLabelDirectly(Global("TrainingInstitute_Lable_Title"));
        InitTrainingList();
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        CancelCalls();
        HomeWindows.OpenBaseWindows();
        m_blurrrrCamera.End();
        ZRSceneHome3.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(Close);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        m_blurrrrCamera.Release();
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void OnClikNewbieLevel(int id) => StartTraining(id, Newbie);

    public void OnClickSeniorLevel(int id) => StartTraining(id, Senior);

    public void OnClickExpertLevel(int id) => StartTraining(id, Expert);

    /// <summary>Every unit of every research page, page by page in the tree's own order.</summary>
    public static List<int> GetAllUnitIds()
    {
        List<int> ids = [];
        foreach (int page in Data.GetUnitTreePage())
            ids.AddRange(Data.GetUnitTreeNode(page).Keys);
        return ids;
    }

    /// <summary>The pictures of the list's units, which the list reads from the bundle the first time it fills.</summary>
    public static IEnumerable<string> Pictures() =>
        GetAllUnitIds().Order().Select(id => Data.GetUnit2ConfItem(id, 1, 0, 0)?.GetTexture()).OfType<string>();

    public void InitTrainingList()
    {
        m_unitIds = [.. GetAllUnitIds().Order()];
        trainingItemAnchor.SizeDelta = new(ItemWidth, m_unitIds.Count * ItemHeight);
        m_trainingCopy.UpdateCopy(m_unitIds.Count, UpdateTrainingItem);
    }

    public void UpdateTrainingItem(int index, SceneObject copy)
    {
        int unitId = m_unitIds[index];
        var unit = Data.GetUnit2ConfItem(unitId, 1, 0, 0);
        copy.SetParent(trainingItemAnchor.SceneObject, keepWorldPose: false);
        if (copy.GetComponent<UITrainingLevelItem>() is not { } item)
            return;
        bool open = index < OpenUnits;
        item.lockState.SetShown(!open);
        item.newLevelHint.SetShown(open);
        item.newLevelBadge.SetActive(open);
        // A drill pays nothing; what it leaves is the rank's tick once it is won, which the player reads here. A save
        // that has not brought its training section yet has none won.
        bool anyWon = Save.campaignTrains is not null;
        foreach (var (hint, rank) in item.RankHints.Select((hint, index) => (hint, index + Newbie)))
            hint.SetShown(anyWon && Save.GetCampaignTrainStatus(unitId, rank) == DataSave.TrainingWon);
        item.levelName.SetLabelDirectly(unit?.GetModelName() ?? "");
        if (unit != null)
            item.levelIcon.SetIcon(unit.GetTexture());
        item.newLevelHint.SetLabelDirectly("NEW");
        (string Caption, Action<int> Start)[] ranks =
        [
            ("TrainingInstitute_Button_Newbie", OnClikNewbieLevel),
            ("TrainingInstitute_Button_Senior", OnClickSeniorLevel),
            ("TrainingInstitute_Button_Expert", OnClickExpertLevel),
        ];
        foreach (var (button, (caption, start)) in item.RankButtons.Zip(ranks))
        {
            button.Interactable = open;
            button.SetCaption(Global(caption));
            button.SetAction(() => start(unitId));
        }
    }

    public void HideSceneCamera() => m_blurrrrCamera.HideSceneCamera();

    public void ShowSceneCamera() => m_blurrrrCamera.ShowSceneCamera();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = new SceneSnapshot(this);
        m_blurrrrCamera.TakeCamera(SceneObject.FindInScene(ZRSceneHome3.MainCameraName)?.GetComponent<Camera>());
        m_trainingCopy = trainingItemAnchor.SceneObject.RequireComponent<UICopy>();
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    static void StartTraining(int unitId, int rank)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        var state = State.GetInstance();
        state.GetGameAttack().InitializeTrain(unitId, rank);
        state.Switch(SceneKeys.Home, SceneKeys.GameAttack);
    }
}
