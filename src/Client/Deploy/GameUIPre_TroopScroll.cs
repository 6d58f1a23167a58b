namespace Client.Deploy;

/// <summary>The row of cards of the troops that may still be deployed.</summary>
public sealed class GameUIPre_TroopScroll : UIEntity
{
    public static readonly Vector2 ItemSize = new(150, 188);

    /// <summary>
    /// How far the cards may shrink to fit the row in the tray, from the size the tray gives them: enough for a full
    /// eight on a wide screen, whose last card was otherwise cut by the tray's end. Longer rows scroll.
    /// </summary>
    public const float SmallestFit = 0.9f;

    [Authored]
    internal ScrollView m_crollRect = null!;

    /// <summary>The card to copy, inside the list's content.</summary>
    [Authored]
    internal SceneObject m_uiTroopItem = null!;

    [Authored]
    internal SceneObject emptyNote = null!;

    /// <summary>Says that the filter hides the troops still to be deployed, where it hides all of them.</summary>
    [Authored]
    internal SceneObject filteredNote = null!;

    readonly List<GameUIPre_TroopItem> m_uiTroopItemCopies = [];

    /// <summary>Null until a filter is chosen.</summary>
    List<string>? m_tags;
    bool rebuildDue;

    /// <summary>The view's scale as the tray gives it, before the row is fitted.</summary>
    float givenScale = 1;

    /// <summary>
    /// The longest the row has been since the list opened or a filter was chosen. The cards keep the size fitted to
    /// it, since growing back as the last ones are placed would move those left under the hand.
    /// </summary>
    int fittedLength;

    public bool Overflows => m_crollRect.Content.Size.X > m_crollRect.View.Size.X;

    /// <summary>Has the list look again at which troops are deployed.</summary>
    public static void Refresh() => TMessageDispatcher.Instance?.SendMessage(EUIMessageID.GameUIPre_TroopSlect, null);

    /// <summary>Above the row of cards, where the field is.</summary>
    public bool IsTowardsTheField(Vector2 screenPoint) =>
        m_crollRect.View.SceneObject.Parent?.GetUIRect() is { } well && screenPoint.Y >= well.ScreenArea.YMax;

    public bool Covers(Vector2 screenPoint) => IsRunning && SceneObject.GetUIRect().ContainsScreenPoint(screenPoint);

    public override void Load() => RegisterMessage(EUIMessageID.GameUIPre_TroopSlect, this, OnTagChange);

    public override void UnLoad() => UnregisterMessage(EUIMessageID.GameUIPre_TroopSlect, this);

    public override void Tick()
    {
        if (rebuildDue)
            Init();
        else
            Fit();
    }

    public bool OnTagChange(UIMessage msg)
    {
        if (msg._pExtraInfo is List<string> tags)
            (m_tags, rebuildDue) = (tags, false);
        if (msg._pExtraInfo is List<string>)
            fittedLength = 0;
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
        // A placed troop's card goes and the rest close up behind it, so that the last cards come into the tray.
        foreach (var troop in GameUIBase.Instance?.GetTroops(m_tags) ?? [])
            AddItem(troop);
        fittedLength = Math.Max(fittedLength, m_uiTroopItemCopies.Count);

        bool hasPlanes =
            GameUIPre_SkillAircraftManager.Instance?.placedPlaneTroopIds.Count > 0
            || m_uiTroopItemCopies.Exists(item => item.m_unitInfo.IsPlane);
        GameUIPre_SkillSelect.Instance?.SceneObject.SetActive(hasPlanes);
        // A filter that leaves no card is not the end of the troops: the player is told to change it, not that none
        // are left.
        bool empty = m_uiTroopItemCopies.Count == 0;
        bool filteredOut = empty && m_tags is not null && GameUIBase.Instance?.GetTroops(null) is [_, ..];
        emptyNote.SetActive(empty && !filteredOut);
        filteredNote.SetActive(filteredOut);

        m_crollRect.Content.Size = ItemSize * new Vector2(m_uiTroopItemCopies.Count, 1);
        Fit(force: true);
    }

    /// <summary>
    /// Shrinks the cards, as far as <see cref="SmallestFit"/>, so that the whole row shows in the tray, and has it
    /// scroll where it still does not. The tray's width follows the window's shape, so this is checked every frame.
    /// </summary>
    void Fit(bool force = false)
    {
        var view = m_crollRect.View;
        if (view.SceneObject.Parent?.GetUIRect() is not { } well)
            return;
        float room = well.Size.X / givenScale;
        float wanted = ItemSize.X * fittedLength;
        float scale = givenScale * Math.Clamp(wanted > 0 ? room / wanted : 1, SmallestFit, 1);
        if (!force && Math.Abs(view.SceneObject.LocalScale.X - scale) < 1e-4f)
            return;
        view.SceneObject.LocalScale = new Vector3(scale);
        view.SetAnchors(Vector2.Zero, new Vector2(1 / scale));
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

    protected override void OnCreate()
    {
        m_uiTroopItem.SetActive(false);
        givenScale = m_crollRect.View.SceneObject.LocalScale.X;
    }

    protected override void OnStart() => Init();

    protected override void OnEnable()
    {
        base.OnEnable();
        // A row that opens again, after the deployment or a screen over it, is fitted afresh.
        fittedLength = 0;
        if (IsRunning)
            Init();
    }

    void AddItem(GameUIBase.Troop troop)
    {
        int place = m_uiTroopItemCopies.Count;
        var item = Copy(m_crollRect.Content.SceneObject, troop.modelName);
        item.Init(GameUIPre_TroopItem.UnitInfo.Of(troop), troop.disableInfoByWeather);
        item.SceneObject.GetUIRect().AnchoredPosition = new Vector2((place + 0.5f) * ItemSize.X, 0);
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
