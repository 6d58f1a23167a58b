/*
 * CreateLevelInfo picks an anchor by chapter, level, kind and outcome, clears it and puts a fresh
 * label there. A label for a first entry starts hidden and joins a waiting list, which OnUpdate
 * works through to reveal it. A won campaign level has its label moved by RefreshPvELevelInfo,
 * whereas PvP labels are destroyed by the DelPvPLevelInfo methods. The latest instance created is
 * reachable through Instance while it is alive.
 */
namespace Client.WorldMap2.Missions;

/// <summary>
/// The floating labels of the map's battles. Each chapter has an anchor pair a level and a PvP slot: a label sits
/// under the "pre" anchor while its battle is open and under the "next" one once it is won.
/// </summary>
public sealed class NVUIDetailBattleInfoManager1 : SceneComponent
{
    public const string LabelTemplate = "LevelInfoPvP";
    const float FirstEnterDelay = 0.57f;
    const float DefaultScale = 0.005f;
    const float CompletedScale = 0.01f;
    static readonly Vector3 LabelOffset = new(0, -0.04f, 0);

    static NVUIDetailBattleInfoManager1? m_instance;

    /// <summary>
    /// Filled by CreateLevelInfo and drained by OnUpdate.
    /// </summary>
    public readonly List<CDealyActiveObj> DelayActive = [];

    [Authored]
    public UIDetailBattleInfo1?[] ChapterBattleInfos = [];

    /// <summary>A label waiting to be shown.</summary>
    public sealed class CDealyActiveObj(SceneObject obj, float delay)
    {
        public SceneObject obj = obj;
        /// <summary>
        /// The wait counts from the moment the entry is constructed.
        /// </summary>
        public float startTime = Clock.Time;
        public float delayTime = delay;
    }

    public static NVUIDetailBattleInfoManager1? Instance => m_instance.IfAlive();

    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        // A newer instance may already have taken the place, and destroying the older one must not
        // clear it.
        if (m_instance == this)
            m_instance = null;
    }

    /// <summary>
    /// Chapter ids start at 1 and the array at 0, so chapter 1 reads entry 0; an id out of range
    /// gives null, which callers treat as nothing to do.
    /// </summary>
    UIDetailBattleInfo1? Anchors(int chapterId) =>
        chapterId >= 1 && chapterId <= ChapterBattleInfos.Length ? ChapterBattleInfos[chapterId - 1] : null;

    /// <summary>
    /// For a PvP label, levelId is the anchor's number, counted from 1, and the date and loc
    /// arguments are not used.
    /// </summary>
    public void CreateLevelInfo(
        int chapterId,
        int levelId,
        bool pve,
        bool completed,
        string type,
        string date,
        string weather,
        string loc,
        string name,
        int lv,
        bool islock,
        bool isgray,
        bool firstEnter
    )
    {
        if (Anchors(chapterId) is not { } anchors)
            return;
        var found = (pve, completed) switch
        {
            (true, true) => anchors.GetPvEBattleNext(levelId),
            (true, false) => anchors.GetPvEBattlePre(levelId),
            (false, true) => anchors.GetPvPBattleNext(levelId),
            (false, false) => anchors.GetPvPBattlePre(levelId),
        };
        if (found is not { } anchor)
            return;
        var tables = Conf.GetInstance();
        // An enemy base shows a date derived from its chapter, and its name stands in the place of
        // the location too.
        if (!pve)
        {
            date = LevelSigns.RaidDate(chapterId);
            loc = name;
        }
        // An anchor holds one label, since other methods read its first child. The children are
        // copied to a list because destroying them changes the collection being walked.
        foreach (var child in anchor.Children.ToList())
            child.DestroyNow();
        if (BuiltInResources.Load<Template>(LabelTemplate) is not { } template)
            return;
        // The chapter's table row sets the size; a missing table or row falls back to 0.005.
        float s = tables.MapChapter?.IndexChapterId.Find(chapterId)?.BattleNodesUIScale ?? DefaultScale;
        var label = template.Instantiate(anchor);
        label.LocalPosition = LabelOffset;
        label.LocalScale = Vector3.One * s;
        label.LocalRotation = Quaternion.Identity;
        label
            .GetComponent<WorldMapLevelInfoManager>()
            ?.InitLevelInfo(type, date, weather, loc, name, lv, isgray, islock, completed, pve);
        if (!firstEnter)
            return;
        // Hidden only after it has been filled in, so OnUpdate has nothing left to do but switch
        // it on.
        label.SetActive(false);
        DelayActive.Add(new CDealyActiveObj(label, FirstEnterDelay));
    }

    /// <summary>Moves a won level's label to its "next" anchor, in its completed look.</summary>
    public void RefreshPvELevelInfo(int chapterId, int levelId, bool completed)
    {
        if (!completed || Anchors(chapterId) is not { } anchors)
            return;
        // Both anchors are checked before anything moves, so a missing one leaves the label where
        // it was.
        if (anchors.GetPvEBattleNext(levelId) is not { } next)
            return;
        if (anchors.GetPvEBattlePre(levelId) is not { ChildCount: > 0 } pre)
            return;
        var label = pre.GetChild(0);
        // The label takes on the new anchor's pose, then gets a fixed scale and no offset, unlike
        // a newly created one.
        label.SetParent(next, keepWorldPose: false);
        label.LocalPosition = Vector3.Zero;
        label.LocalScale = Vector3.One * CompletedScale;
        label.GetComponent<WorldMapLevelInfoManager>()?.RefreshLevelInfo(true);
    }

    /// <summary>
    /// Clears the "pre" anchor alone; a label under the "next" anchor stays.
    /// </summary>
    public void DelPvPLevelInfo(int chapterId, int levelId)
    {
        if (Anchors(chapterId)?.GetPvPBattlePre(levelId) is { } anchor)
            foreach (var child in anchor.Children.ToList())
                child.DestroyNow();
    }

    /// <summary>
    /// Does the same for the chapter's whole list of PvP "pre" anchors.
    /// </summary>
    public void DelPvPLevelInfo(int chapterId)
    {
        foreach (var anchor in Anchors(chapterId)?.GetPvPBattlePreList() ?? [])
        foreach (var child in anchor.Children.ToList())
            child.DestroyNow();
    }

    /// <summary>Where the tutorial's second level's label is, or zero.</summary>
    public Vector2 GetNewbieScreenPos() => NewbieLabel()?.GetLVScreenPos() ?? Vector2.Zero;

    public Vector3 GetNewbieWorldPos() => NewbieLabel()?.GetLVWorldPos() ?? Vector3.Zero;

    /// <summary>
    /// Looks under the "pre" anchor of chapter 1, level 2, so once that level is won and its label
    /// has moved, this gives null and the positions above become zero.
    /// </summary>
    WorldMapLevelInfoManager? NewbieLabel() =>
        Anchors(1)?.GetPvEBattlePre(2) is { ChildCount: > 0 } anchor
            ? anchor.GetChild(0).GetComponent<WorldMapLevelInfoManager>()
            : null;

    /// <summary>Authoring: one anchor set a child of this object.</summary>
    public void RefreshBattleInfo()
    {
        ChapterBattleInfos =
        [
            .. SceneObject.Children.Select(child =>
            {
                var info = child.GetComponent<UIDetailBattleInfo1>() ?? child.AddComponent<UIDetailBattleInfo1>();
                info.InitAnchorPoints();
                return info;
            }),
        ];
    }

    protected override void OnUpdate()
    {
        // Walks backwards so that removing an entry does not shift those still to be visited.
        for (int i = DelayActive.Count - 1; i >= 0; i--)
        {
            var waiting = DelayActive[i];
            // A label queued at 10 seconds with a delay of 0.57 stays hidden until the clock
            // reaches 10.57.
            if (Clock.Time - waiting.startTime < waiting.delayTime)
                continue;
            // The label may have been destroyed while it waited, as when its anchor was filled
            // again; its entry is then just dropped.
            if (waiting.obj.IsAlive())
                waiting.obj.SetActive(true);
            DelayActive.RemoveAt(i);
        }
    }
}
