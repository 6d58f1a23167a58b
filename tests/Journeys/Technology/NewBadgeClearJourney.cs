/*
 * Marks each unit of the research tree's tank page as new, opens the tree by a tap at the base,
 * and checks that no badge lies over what its card has to say. Play prepares the save and the
 * marks before the window opens, then gathers the cards whose badge shows. For each it compares
 * the badge's rectangle with those that Marks yields, Area giving the rectangles on the screen and
 * Overlap the pixels they share.
 */
using Client.Guide;
using Client.Home.Scene;
using Client.Technology.Tree;
using Client.Technology.Tree.Items;
using Client.UI.Adapters;
using Engine.Maths;
using Framework.Services;
using ZRGame.Flow;

namespace Journeys.Technology;

/// <summary>
/// Units that a new headquarters level opened wear the "NEW" badge on their cards in the research tree, and the badge
/// leaves the card's quality, type, mark and name to be read.
/// </summary>
sealed class NewBadgeClearJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (UINewbieEventDefine.NewbieStatuePVE0_End, 5);
            save.loginReward.status.Clear();
        });
        Enter(SceneKeys.Home);
        Journeys.Shop.MedalPopups.PassAll(Player);
        long account = Gate.GetAccountId();
        // The key counts this account's first visit as made. TechnologyJourney leaves it unset,
        // and has to tap a welcome away before it reaches the tree.
        ZRGame.Downloads.DataCache.GetInstance().SetString(account, UIWindowTechnologyTree3.FirstVisitKey, "1");
        var data = ZR.GetSingleton<IDataAdapter>();
        foreach (int unitId in data.GetUnitTreeNode(UIWindowTechnologyTree3.TankPage).Keys)
        {
            // The mark takes a level beside the unit, read here from the unit's first entry rather
            // than assumed.
            var first = data.GetUnit2ConfItem(unitId, 1, 0, 0);
            UnlockMarks.MarkNew(UnlockMarks.Tree, unitId, first.GetLevel());
        }

        Player.Tap(ZRSceneHome3.Current!.GetUnitTree()!.GetSceneNode());
        var tree = WindowInPlace<UIWindowTechnologyTree3>();
        // An active window may still hold no cards, so the wait asks for both.
        Player.WaitUntil(() => tree.SceneObject.ActiveInHierarchy && tree.GetUnitItemObjList().Count > 0);
        Player.Advance(1);
        Look($"new-badges-{Screen.Width}x{Screen.Height}");

        var badged = tree.GetUnitItemObjList()
            .Values.Select(node => node.GetComponent<UITechnologyUnitItem>()!)
            .Where(card => card.newUnlockHint.SceneObject.ActiveInHierarchy)
            .ToList();
        // Without a badged card the loop below would check nothing and pass.
        Assert.NotEmpty(badged);
        foreach (var card in badged)
        {
            var badge = Area(card.newUnlockHint.SceneObject);
            foreach (var (what, area) in Marks(card))
            {
                // Rectangles that only touch share 0 and pass; a corner of 3 by 4 pixels gives 12
                // and fails. Overlap floors each side at 0, or gaps of -2 and -3 would multiply to
                // a false 6.
                float covered = Overlap(badge, area);
                Assert.True(covered <= 0, $"the badge {badge} covers {covered:0} px of the {what} {area}");
            }
        }
    }

    /// <summary>
    /// The special mark is yielded only while it shows, so a hidden one cannot fail the check.
    /// </summary>
    static IEnumerable<(string What, Rect Area)> Marks(UITechnologyUnitItem card)
    {
        yield return ("type", Area(card.unitTypeIcon.SceneObject));
        yield return ("quality", Area(card.unitQualityIcon.SceneObject));
        yield return ("name", Area(card.unitModelName.SceneObject));
        if (card.specialModelNode.SceneObject.ActiveInHierarchy)
            yield return ("special mark", Area(card.specialModelNode.SceneObject));
    }

    static Rect Area(SceneObject node) => node.GetUIRect().ScreenArea;

    /// <summary>The area in square pixels that two rectangles share.</summary>
    static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.XMax, b.XMax) - MathF.Max(a.XMin, b.XMin))
        * MathF.Max(0, MathF.Min(a.YMax, b.YMax) - MathF.Max(a.YMin, b.YMin));
}
