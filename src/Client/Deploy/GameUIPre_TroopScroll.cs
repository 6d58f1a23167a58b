namespace Client.Deploy;

/// <summary>The row of cards of the troops that may still be deployed.</summary>
public sealed class GameUIPre_TroopScroll : UIEntity
{
    public static readonly Vector2 ItemSize = new(150, 188);

    [Authored]
    internal ScrollView m_crollRect = null!;

    /// <summary>The card to copy, inside the list's content.</summary>
    [Authored]
    internal SceneObject m_uiTroopItem = null!;

    [Authored]
    internal SceneObject emptyNote = null!;

    readonly List<GameUIPre_TroopItem> m_uiTroopItemCopies = [];

    /// <summary>Null until a filter is chosen.</summary>
    List<string>? m_tags;
    bool rebuildDue;

    public bool Overflows => m_crollRect.Content.Size.X > m_crollRect.View.Size.X;

    /// <summary>Has the list look again at which troops are deployed.</summary>
    public static void Refresh() => TMessageDispatcher.Instance?.SendMessage(EUIMessageID.GameUIPre_TroopSlect, null);

    public bool Covers(Vector2 screenPoint) => IsRunning && SceneObject.GetUIRect().ContainsScreenPoint(screenPoint);

    public override void Load() => RegisterMessage(EUIMessageID.GameUIPre_TroopSlect, this, OnTagChange);

    public override void UnLoad() => UnregisterMessage(EUIMessageID.GameUIPre_TroopSlect, this);

    public override void Tick()
    {
        if (rebuildDue)
            Init();
    }

    public bool OnTagChange(UIMessage msg)
    {
        m_tags = msg._pExtraInfo as List<string> ?? m_tags;
        Init();
        return true;
    }

    public void Init()
    {
        // The card under the finger carries the drag, so it must outlive it.
        rebuildDue = m_uiTroopItemCopies.Exists(item => item.m_fingerMode != GameUIPre_TroopItem.FingerMode.None);
        if (rebuildDue)
            return;
        m_uiTroopItemCopies.ForEach(item => item.SceneObject.Destroy());
        m_uiTroopItemCopies.Clear();
        foreach (var troop in GameUIBase.Instance?.GetTroops(m_tags) ?? [])
            AddItem(troop);

        bool hasPlanes =
            GameUIPre_SkillAircraftManager.Instance?.placedPlaneTroopIds.Count > 0
            || m_uiTroopItemCopies.Exists(item => item.m_unitInfo.IsPlane);
        GameUIPre_SkillSelect.Instance?.SceneObject.SetActive(hasPlanes);
        emptyNote.SetActive(m_uiTroopItemCopies.Count == 0);

        m_crollRect.Content.Size = ItemSize * new Vector2(m_uiTroopItemCopies.Count, 1);
        m_crollRect.Movement = Overflows ? ScrollMovement.Elastic : ScrollMovement.Clamped;
        if (!Overflows)
            m_crollRect.Content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A troop's picture for a finger to carry, in front of everything on the canvas.</summary>
    public GameUIPre_TroopItem CreateItem(Vector2 screenPosition, GameUIPre_TroopItem.UnitInfo unit)
    {
        var icon = Copy(SceneObject.GetUIRect().Canvas!.SceneObject, "Carried");
        icon.bForShow = true;
        icon.Init(unit);
        icon.SetMovingIcon();
        icon.RetItem();
        icon.SetPosition(screenPosition);
        return icon;
    }

    protected override void OnCreate() => m_uiTroopItem.SetActive(false);

    protected override void OnStart() => Init();

    void AddItem(GameUIBase.Troop troop)
    {
        var item = Copy(m_crollRect.Content.SceneObject, troop.modelName);
        item.Init(GameUIPre_TroopItem.UnitInfo.Of(troop), troop.disableInfoByWeather);
        item.SceneObject.GetUIRect().AnchoredPosition = new Vector2((m_uiTroopItemCopies.Count + 0.5f) * ItemSize.X, 0);
        m_uiTroopItemCopies.Add(item);
    }

    GameUIPre_TroopItem Copy(SceneObject parent, string name)
    {
        var node = m_uiTroopItem.Instantiate(parent);
        node.Name = name;
        node.SetActive(true);
        return node.RequireComponent<GameUIPre_TroopItem>();
    }
}
