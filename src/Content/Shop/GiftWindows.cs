/*
 * Registers the layouts of two gift windows and writes the worth and cut-off texts of the newbie
 * packs. AddAssets pairs each window type with a layout method, which builds the panels and stores
 * them in the window's fields; those fields are the link between layout and window. Each layout
 * also stores a reward item in rewardsObj, built by Template as a detached scene object.
 * GrowthGiftBag adds a grid of level cells copied from a hidden sample, and GrowthReward lays out
 * both its single rewards and the reward inside a cell.
 */
using Client.Shop.Gifts;
using Client.Shop.Rewards;
using Client.UI.Items;
using Client.UI.Lists;
using Content.Interface;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Shop;

/// <summary>The windows of a newbie gift pack and of the war funds, and their reward items.</summary>
public sealed class GiftWindows : Feature
{
    const float PictureSize = 64;
    const float GiftWidth = 152;
    /// <summary>
    /// Also the height of the row that holds the gifts. The lowest text of a gift starts 152 under
    /// the top and is 24 high, so it ends at 176 and leaves 20 free.
    /// </summary>
    const float GiftHeight = 196;
    /// <summary>
    /// Three cells and two gaps of 16 take 3 * 256 + 2 * 16 = 800, which has to stay within the
    /// dialog's 900.
    /// </summary>
    const float LevelWidth = 256;
    const float LevelHeight = 96;
    const float FootLineHeight = 32;
    const float FootHeight = 2 * FootLineHeight;

    static readonly TextLook Amount = TextLook.Number with { Size = 26, Color = Palette.Gold };

    /// <summary>How many times its price each newbie pack is worth, by pack: its value line and its cut-off both say it.</summary>
    static readonly int[] PackWorth = [3, 4, 5, 6];

    /// <summary>
    /// Index counts packs from 0 while the text keys count from 1, so the first entry, 3, becomes
    /// NewbiePack_Value_1 and NewbiePack_CutOff_1. A new entry at the end adds a pair of keys; one
    /// put in the middle renumbers those after it.
    /// </summary>
    public override void AddData(ContentData data)
    {
        foreach (var (pack, times) in PackWorth.Index())
        {
            data.AddText($"NewbiePack_Value_{pack + 1}", $"Worth {NumberWords.Of(times)} times its price");
            // The share of the worth that the buyer does not pay, in whole percent. Integer
            // division cuts the rest off, so the figure is never overstated: 3 times gives 200 / 3
            // = 66, 4 gives 75, 5 gives 80 and 6 gives 83. An entry of 0 would divide by zero.
            data.AddText($"NewbiePack_CutOff_{pack + 1}", $"-{(times - 1) * 100 / times}%");
        }
    }

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowNewbieGiftBag>(NewbieGiftBag);
        assets.AddWindow<UIWindowGrowthGiftBag>(GrowthGiftBag);
    }

    static void NewbieGiftBag(UIWindowNewbieGiftBag window, Panel root)
    {
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        root.ModalShade(window);
        var dialog = root.Dialog(width: 760);
        window.newbiebagTitle = dialog.Heading();
        window.exitButton = dialog.CloseButton();
        window.newbiebagValue = dialog.Text("", TextLook.Subheading with { Color = Palette.Gold }).Centered().OneLine();
        // The row is itself the anchor for the gifts, and its height equals the template's. Four
        // gifts would take 4 * 152 + 3 * 16 = 656 of the dialog's 760.
        var rewards = dialog.Row(gap: 16).Named("Rewards").Sized(height: GiftHeight);
        rewards.Aligned(Alignment.MiddleCenter);
        window.rewardsAnchor = rewards;
        window.rewardsObj = Template<UINewbieGiftItem>("NewbieGiftItem", GiftWidth, GiftHeight, NewbieGift);
        // A locked pack keeps its description and names the level it needs under it: the two lines stack, and one
        // alone stands in the middle.
        var foot = dialog.Group("Foot").Sized(height: FootHeight);
        var lines = foot.Column(gap: 0).Named("Lines").Fill();
        lines.Aligned(Alignment.MiddleCenter);
        window.newbiebagDsc = lines.Text().Centered().OneLine().Sized(height: FootLineHeight);
        window.newbiebagUnlockLevel = lines
            .Text("", TextLook.Subheading with { Color = Palette.Bad })
            .Centered()
            .OneLine()
            .Sized(height: FootLineHeight);
        // Fills the same foot as the two lines above, so the mark and the lines are alternatives:
        // with text in both they would overlap.
        var owned = foot.Group("Purchased").Fill().Hidden();
        // The sign spans -96 to -64 about the middle and the text beside it -56 to 104, which
        // leaves a gap of 8. Changing either width means shifting both offsets.
        owned.Icon(Icons.Check, 32, Palette.Good).Inside.At(Alignment.MiddleCenter, -80, 0, 32, 32);
        window.purchasedText = owned
            .Text("", TextLook.Subheading with { Color = Palette.Good })
            .OneLine()
            .At(Alignment.MiddleCenter, 24, 0, 160, 32);
        window.purchased = owned;
    }

    /// <summary>
    /// Lays two backgrounds over each other and three pictures in one place, so that one gift can
    /// stand for different kinds of reward. Both backgrounds start hidden, and of the pictures just
    /// the plain resource icon starts shown.
    /// </summary>
    static void NewbieGift(UINewbieGiftItem item, Panel card)
    {
        item.background = card.Group("Points").Fill().Backed(Skin.Card).Hidden();
        item.background1 = card.Group("Currency").Fill().Backed(Skin.CardChosen).Hidden();
        // From here down the parts are stacked by hand, measured from the top: picture 16 to 80,
        // count 88 to 120, type 124 to 152, hint 152 to 176. A taller part pushes nothing down, so
        // the offsets below it must change with it.
        var picture = card.Group("Picture").At(Alignment.UpperCenter, 0, -16, PictureSize, PictureSize);
        item.resources = picture.NamedIcon(PictureSize).Fill();
        item.elitePoints = picture.NamedIcon(PictureSize).Fill().Hidden();
        item.researchPoints = picture.UnitResearchPoints(PictureSize).Fill().Hidden().SceneObject;
        var count = card.Row(gap: 4).Named("Count").At(Alignment.UpperCenter, 0, -88, 136, 32);
        count.Aligned(Alignment.MiddleCenter);
        item.rewardCount = count.Counter(Amount).OneLine();
        item.rewardCountNotation = count.Text("Shop_Lable_Points", TextLook.Note).OneLine();
        item.rewardType = card.Text().Centered().OneLine().At(Alignment.UpperCenter, 0, -124, 136, 28);
        item.rewardHint = card.Note().Centered().OneLine().At(Alignment.UpperCenter, 0, -152, 136, 24);
    }

    static void GrowthGiftBag(UIWindowGrowthGiftBag window, Panel root)
    {
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        root.ModalShade(window);
        var dialog = root.Dialog(width: 900);
        dialog.Heading("G_MsgWarFundClaim_Lable_Title");
        window.exitButton = dialog.CloseButton();
        window.textRule = dialog.Label("", TextLook.Body).Centered();
        dialog.Subheading("G_WarFunds_Lable_AtOnce").Centered();
        // As high as the reward template below, whose copies this row is meant to hold.
        var atOnce = dialog.Row(gap: 32).Named("AtOnce").Sized(height: 72);
        atOnce.Aligned(Alignment.MiddleCenter);
        window.immediatelyAnchor = atOnce;
        window.rewardsObj = Template<UIGrowthRewards>(
            nameof(UIGrowthRewards),
            240,
            72,
            (item, row) => GrowthReward(item, row)
        );

        var list = dialog.List().Named("Levels").Sized(height: 232);
        // The grid gets a group of its own inside the list's content. That one group is the
        // arranger of the cells, the window's anchor and the holder of the copier.
        var rows = new Panel(list.Content.SceneObject).Group("Grid");
        var grid = rows.Object.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Columns) = (new Vector2(LevelWidth, LevelHeight), new Vector2(16, 12), 3);
        window.rewardsAnchor = rows.Rect;
        var sample = rows.Group("Level").Sized(LevelWidth, LevelHeight).Backed(Skin.Card).Hidden();
        var level = sample.With<UIGroundReturnItem>();
        level.content = sample.Text("", TextLook.Subheading).OneLine().At(Alignment.UpperLeft, 16, -8, 224, 24);
        level.title = sample.Note().OneLine().At(Alignment.UpperRight, -16, -10, 96, 20).Aligned(Alignment.MiddleRight);
        // A UIGroundReturnItem passes as a UIGrowthRewards, so the same method fills its reward
        // fields. The slot is 232 wide and 56 high, just what that method's offsets need.
        GrowthReward(level, sample.Group("Reward").At(Alignment.LowerLeft, 12, 8, 232, 56));
        rows.Object.AddComponent<UICopy>().sample = sample;
    }

    /// <summary>Picture, name and count in a row.</summary>
    static void GrowthReward(UIGrowthRewards item, Panel row)
    {
        // The picture takes 56 and the texts start at 64 and run 168, so the row needs a width of
        // 232. In a height of 56 the count covers 2 to 30 and the name 30 to 54; a lower row would
        // make them overlap.
        var picture = row.Group("Picture").At(Alignment.MiddleLeft, 0, 0, 56, 56);
        item.rewardIcon = picture.NamedIcon(56).Fill();
        item.elitePoints = picture.NamedIcon(56).Fill().Hidden();
        item.rewardRearchPoints = picture.UnitResearchPoints(56).Fill().Hidden().SceneObject;
        item.rewardCount = row.Counter(Amount).OneLine().At(Alignment.UpperLeft, 64, -2, 168, 28);
        item.rewardName = row.Text().OneLine().At(Alignment.LowerLeft, 64, 2, 168, 24);
    }

    /// <summary>
    /// Builds a reusable item outside any window. The component is put on the root before layOut
    /// runs, so layOut can store the panels it makes in the component's fields, and the returned
    /// template carries them filled.
    /// </summary>
    static Template Template<T>(string name, float width, float height, Action<T, Panel> layOut)
        where T : SceneComponent, new()
    {
        var template = new Template(name);
        template.Root.Layer = Layers.UI;
        var root = new Panel(template.Root).Sized(width, height);
        layOut(root.With<T>(), root);
        return template;
    }
}
