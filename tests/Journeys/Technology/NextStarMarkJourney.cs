/*
 * Opens troop creation at the first empty camp and looks at up to two units from its list, each at
 * no stars yet. For each, Play finds the skills whose star mark shows and counts the stars lit in
 * it, which must be one. It goes back to the list after each unit, as the next entry is tapped
 * there.
 */
using Client.Guide;
using Client.Home.Scene;
using Client.Technology.Creation;
using ZRGame.Flow;

namespace Journeys.Technology;

/// <summary>
/// At a free camp, by clicks: the skills that a new troop gains with its first star carry a mark of one star, as the
/// formed troop's details show them, where the mark showed three.
/// </summary>
sealed class NextStarMarkJourney : GameJourney
{
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (UINewbieEventDefine.NewbieStatuePVE0_End, 2);
            save.loginReward.status.Clear();
        });
        Enter(SceneKeys.Home);
        Journeys.Shop.MedalPopups.PassAll(Player);

        // The slot is asked for and then tapped with the same first argument, 1, so both calls
        // mean the same group of camps.
        int slot = Framework.Services.ZR.GetSingleton<Client.UI.Adapters.IDataAdapter>().GetFirstEmptySlot(1);
        Player.Tap(Home.GetSlotUITemplate(1, slot)!);
        var creation = WindowInPlace<UIWindowArmyTroopsCreate>();
        Player.WaitUntil(() => creation.SceneObject.ActiveInHierarchy);
        Player.Advance(0.5f);
        int checkedUnits = 0;
        // ToList settles the two entries before the first tap, so a list that changes while units
        // are picked cannot upset the loop.
        foreach (var (unitId, entry) in creation.GetAllSelectUnitCreateItem().Take(2).ToList())
        {
            Player.Tap(entry);
            Player.Step(2);
            Assert.Equal(unitId, creation.SelectedUnit!.GetUnitId());
            // At star 0 the next star is the first, which is why the mark must show exactly one.
            Assert.Equal(0, creation.SelectedUnit.GetStar());
            var marked = creation.unitSkillItemLists.Where(item => item.starSkillUnlockAnchor.ActiveInHierarchy);
            foreach (var item in marked)
            {
                string name = item.skillName.SceneObject.GetComponent<Label>()!.Text;
                int stars = item.starLists.Count(star => star.ActiveInHierarchy);
                Assert.True(
                    stars == 1,
                    $"{name} of unit {unitId} is marked with {stars} stars for a troop's first star"
                );
                // The count rises for each marked skill, not for each unit: two marked skills on
                // one unit make 2. Only the first is pictured.
                if (checkedUnits++ == 0)
                    Look("next-star-mark");
            }
            Player.Tap("ALL UNITS");
            Player.Step(2);
        }
        // Units with no marked skill pass the loop unchecked, so at least one mark must have been
        // seen.
        Assert.True(checkedUnits > 0, "no unit on the first page shows a skill of its next star");
        Assert.Empty(Player.Errors);
    }
}
