/*
 * Shows the garrison window over the base, and a sheet of post cards, from a save filled with
 * posts out of the real tables. Both ways set the stage, load what the interface needs, and call
 * HomePages.FillSave before FillPosts, which replaces part of what the first one wrote. Posts
 * picks the post ids from the tables, and FillPosts turns them into tasks in which the first may
 * be stationed. The window or sheet is opened last, after a short run of time.
 */
using Client.Home.Garrison;
using Client.UI.Windows;
using Content.Home.Garrison;
using Content.Interface.Kit;
using Engine.Text;
using ZRData.Network;
using ZRData.Save;
using ZRData.Tables;

namespace Gallery.Pages;

/// <summary>The garrison window over the base, with a stationed post and two new ones, and with nothing stationed.</summary>
sealed class GarrisonPages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            new("home-garrison", studio => Show(studio, stationed: true)),
            new("home-garrison-none", studio => Show(studio, stationed: false)),
            new("home-garrison-cards", ShowCards),
        ];

    /// <summary>The developer's sheet of every post as a card: one stationed and three new ones.</summary>
    static void ShowCards(Studio studio)
    {
        DialogPages.SetStage();
        Studio.StartAssets().LoadUI();
        UIControlHelper.Instance.Init();
        var save = DataCenter.GetInstance().GetDataSave();
        HomePages.FillSave(save);
        // Must follow FillSave, which puts in a new player and two posts of its own; the other way
        // round, both the posts and the refresh time would be lost.
        FillPosts(save, Posts(4), stationed: true);
        studio.Host.Advance(0.1f);
        UIShelterListItem.OpenSheet();
        studio.Host.Advance(0.8f);
    }

    /// <summary>The first posts that a garrison can hold, as the server offers them.</summary>
    public static List<int> Posts(int count) =>
        [
            .. Conf.GetInstance()
                .ShelterTask.GetItems()
                .Where(post => post.DefenceSpots.Length > 1)
                .Select(post => post.GetFieldInt("ShelterTaskId"))
                .Take(count),
        ];

    static void Show(Studio studio, bool stationed)
    {
        var canvases = DialogPages.SetStage();
        Studio.StartAssets();
        ZRGame.Assets.AssetGame.GetInstance()?.LoadMapPreviewConf();
        UIControlHelper.Instance.Init();
        var save = DataCenter.GetInstance().GetDataSave();
        HomePages.FillSave(save);
        // Three posts here against four on the card sheet. With stationed false they are all still
        // offered, but none is current.
        FillPosts(save, Posts(3), stationed);
        // Gives the player two units with set positions, since FillSave leaves this list alone.
        save.pvpTroops =
        [
            new()
            {
                unitId = 21,
                unitLevel = 3,
                position = 12,
            },
            new()
            {
                unitId = 11,
                unitLevel = 3,
                position = 20,
            },
        ];
        // Attaches to the parent of the main canvas when it has one, and otherwise to the canvas
        // object itself.
        GarrisonWindows.AddToBase(canvases.Main.Object.Parent ?? canvases.Main.Object);
        canvases.Main.Label("HEADQUARTERS", TextLook.Banner).At(Alignment.MiddleCenter);
        // Lets the base part run for a moment before its window is fetched and opened.
        studio.Host.Advance(0.1f);
        UIWindowWrapper.GetWindow<UIWindowStaffDefence>().Open();
        studio.Host.Advance(0.8f);
    }

    /// <summary>
    /// The first post stationed (when asked), with some cash earned, the others new; each with its own weather and
    /// stationing bonus.
    /// </summary>
    static void FillPosts(DataSave save, List<int> posts, bool stationed)
    {
        // The posts step through both tables by index, and the remainder wraps round at the end.
        // With at least six weathers, posts 0, 1 and 2 take entries 1, 3 and 5; the bonuses are
        // taken in order from entry 0.
        var weathers = Conf.GetInstance().ShelterTaskWeatherEffect.GetItems();
        var bonuses = Conf.GetInstance().ShelterTaskDefenceEffect.GetItems();
        int now = DataCenter.GetInstance().GetServerTime();
        // A stationed first post has earned 1840 of 4800 and can be claimed 2460 seconds, or 41
        // minutes, from now. The ids become dictionary keys, so a repeated post would throw.
        save.shelterTasks = posts
            .Select(
                (post, index) =>
                    new DataSave.ShelterTask
                    {
                        shelterTaskId = post,
                        weatherEffectId = weathers[(index * 2 + 1) % weathers.Count].WeatherEffectId,
                        defenceEffectId = bonuses[index % bonuses.Count].GetFieldInt("DefenceEffectId"),
                        state = stationed && index == 0 ? 1 : 0,
                        flagNew = index == 0 ? 0 : 1,
                        moneyCurrent = stationed && index == 0 ? 1840 : 0,
                        moneyMax = 4800,
                        timeClaim = stationed && index == 0 ? now + 2460 : 0,
                    }
            )
            .ToDictionary(task => task.shelterTaskId);
        // A stationed garrison needs at least one post in the list, as the first is read here.
        // Zero stands for no current post.
        save.shelterTaskCurrent = stationed ? posts[0] : 0;
        // Three hours before the present time, on the save's daily clock and not in raw server
        // time.
        save.player.shelterTaskRefreshTime = save.ToDailyClock(now) - 3 * 3600;
    }
}
