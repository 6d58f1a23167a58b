/*
 * Fills a single page with the level digits and one item for each gain, then queues their
 * animations. Open only stores the handler and opens the window, so the caller must call Init
 * afterwards to give it content. Init takes the gains from LevelGains, builds the items, hides and
 * scales them, and queues one chain of tasks. The steps share unlockItemAnchors, which NewItem
 * fills and the layout, the hiding and the animation then read in the same order.
 */
using Client.DevTools.Windows;
using Client.Troops.Items;
using Client.UI.Arranging;
using Client.UI.ServerEvents;
using ZRGame.Presentation.Tasks;

namespace Client.Shop.LevelUp;

/// <summary>A new player level on one page: its digits, then what it opens, one item after another.</summary>
public sealed class UIWindowPlayerUpgrade : UIWindowExit
{
    /// <summary>Seconds before the first item shows, and between items.</summary>
    public const float OpeningPause = 3.5f;
    public const float ItemPause = 0.3f;

    /// <summary>
    /// Indexed by quality number, so it needs an entry for each value in LevelGains.QualityAll, at
    /// present 0 to 2.
    /// </summary>
    static readonly string[] QualityIcons = ["icon_yixingji_1", "icon_erxingji_1", "icon_sanxingji_1"];

    [Authored]
    internal Button nextButton = null!;

    [Authored]
    internal UIIcon levelSingle = null!;

    [Authored]
    internal UIIcon levelTens = null!;

    [Authored]
    internal UIIcon smallLevelSingle = null!;

    [Authored]
    internal UIIcon smallLeveleTens = null!;

    /// <summary>Carries the form that places the unlock items.</summary>
    [Authored]
    internal SceneObject layoutAnchor = null!;

    /// <summary>
    /// The sample that NewItem copies under layoutAnchor; its copies must carry a UIUnlockItem.
    /// </summary>
    [Authored]
    internal SceneObject unlockItemObj = null!;

    internal IPlayerConfItem? playerConfItem;
    internal IPlayerConfItem? upperPlayerConfItem;
    /// <summary>
    /// The items of the current showing, in the order in which they are laid out and animated.
    /// </summary>
    internal readonly List<SceneObject> unlockItemAnchors = [];
    internal int mark;
    UILayoutForm layoutForm = null!;

    /// <summary>Kept for the opener; nothing calls it back.</summary>
    internal Action<int>? CloseHandle;

    /// <summary>No screen of the game opens it.</summary>
    [DeveloperWindow("Level-up, one page")]
    internal static void OpenForDeveloper()
    {
        var window = UIWindowWrapper.GetWindow<UIWindowPlayerUpgrade>(null, CanvasNames.Dialog);
        window.Open(null);
        window.Init();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Fetched here because InitUnlockItemAnchor uses it without a null check.
        layoutForm = layoutAnchor.RequireComponent<UILayoutForm>();
    }

    public void Open(Action<int>? handle)
    {
        CloseHandle = handle;
        Open();
    }

    /// <summary>
    /// The items must exist before RestUnlockAnchors, which picks the scale from their number, and
    /// before OrderPlayAnimation, which adds one task for each of them.
    /// </summary>
    public void Init()
    {
        mark = 0;
        var gains = LevelGains.Of(LevelGains.CurrentLevel);
        (playerConfItem, upperPlayerConfItem) = (gains.Current, gains.Previous);
        SetPlayerLevel(LevelGains.CurrentLevel);
        nextButton.SetAction(Close);
        InitUnlockItemAnchor(gains);
        RestUnlockAnchors();
        OrderPlayAnimation();
    }

    public void SetPlayerLevel(int level) =>
        LevelDigitIcons.SetPlayerLevel(level, levelSingle, levelTens, smallLevelSingle, smallLeveleTens);

    void InitUnlockItemAnchor(LevelGains gains)
    {
        // Items of an earlier showing would otherwise stay among the new ones.
        unlockItemAnchors.ForEach(item => item.Destroy());
        unlockItemAnchors.Clear();
        var data = ZR.GetSingleton<IDataAdapter>();
        foreach (int unitId in gains.Current.GetUnlockUnit())
        {
            int level = data.GetUnitLevel(unitId);
            ZROutput.Log("UnitLevel:" + level);
            // A unit with a negative level gets no item, so there can be fewer items than unlocked
            // units.
            if (level < 0)
                continue;
            var unit = data.GetUnit2ConfItem(unitId, 1, 0, 0);
            var item = NewItem();
            item.SetUnlockUnitIcon(unit.GetTexture(), "dt_bingzhongzhaopian_1");
            item.SetUnlockCount(unit.GetModelName());
        }
        if (gains.Current.GetUnlockLevelCount() > 0)
            AddItem("icon_xinguanqia_1", $"NEW LEVELS X{gains.Current.GetUnlockLevelCount()}");
        if (gains.Supply > 0)
            AddItem("icon_zongtili_1", $"+{gains.Supply}");
        if (gains.AttackCost > 0)
            AddItem("icon_jingongtili_1", $"+{gains.AttackCost}");
        if (gains.DefenceCost > 0)
            AddItem("icon_fangyutili_1", $"+{gains.DefenceCost}");
        // Each quality that rises gets its own item: a limit going from 10 to 12 reads MAX+2.
        foreach (var (quality, increase) in gains.Qualities)
            AddItem(QualityIcons[quality], $"MAX+{increase}");
        // The number of items is itself the layout form. Two units, a supply rise and one quality
        // rise make 4 items and so form 4; another kind of item raises the highest number that
        // LayoutFormType has to cover.
        layoutForm.SetLayoutForm((LayoutFormType)unlockItemAnchors.Count, unlockItemAnchors);
    }

    /// <summary>
    /// Records the copy in unlockItemAnchors as it makes it; an item created any other way would be
    /// missed by the layout, the hiding, the animation and the clean-up of the next Init.
    /// </summary>
    UIUnlockItem NewItem()
    {
        var copy = unlockItemObj.Instantiate(layoutAnchor);
        unlockItemAnchors.Add(copy);
        return copy.GetComponent<UIUnlockItem>()!;
    }

    void AddItem(string icon, string text)
    {
        var item = NewItem();
        item.SetUnlockIcon(icon);
        item.SetUnlockCount(text);
    }

    /// <summary>Hides the items, smaller when many share the row.</summary>
    public void RestUnlockAnchors()
    {
        int count = unlockItemAnchors.Count;
        // Five or more items shrink to 0.7, three or four to 0.8. With one or two the scale is not
        // touched at all.
        float scale = count switch
        {
            >= 5 => 0.7f,
            >= 3 => 0.8f,
            _ => 1,
        };
        foreach (var item in unlockItemAnchors)
        {
            item.SetActive(false);
            if (count >= 3)
                item.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>The window first, then each item in turn.</summary>
    public void OrderPlayAnimation()
    {
        var chain = new TStreamTask();
        // The window's own task goes in ahead of the items, with the longer pause of 3.5 seconds;
        // each item's task has 0.3.
        chain.InsertTask(new PlayerUpgradeAnimationTask(SceneObject, OpeningPause));
        foreach (var item in unlockItemAnchors)
            chain.InsertTask(new PlayerUpgradeAnimationTask(item, ItemPause));
        TStreamTaskSystem.Instance.PushTask(chain, static () => { });
    }
}
