/*
 * Opens the level window the way the map does: a mission node is handed to the canvas, which fills
 * its window from the level tables and the save. The constructor loads the real content, builds
 * canvas, preview camera and window, and runs one frame so that they load. Tests change the save
 * first and then call Open, since the window reads it while opening. The weather, effect suffix,
 * briefing roll and campaign entity are also checked by more direct calls.
 */
using Client.Tests.Support;
using Client.WorldMapClassic;
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Windows;
using Content.WorldMap.Windows;
using Engine.Assets;
using ZRCommon.Effects;

namespace Client.Tests.WorldMapClassic;

/// <summary>The first map's level window over the real tables and content, as its canvas opens it.</summary>
public sealed class PvEWindowTests : InterfaceTest
{
    readonly UIMapCanvas canvas;
    readonly UIWindowPVETask window;
    readonly DataSave save;

    public PvEWindowTests()
    {
        // The content has to be loaded before the window's template and the level tables are used
        // below.
        StartAssets();
        ZRGame.Assets.AssetGame.GetInstance()?.LoadMapPreviewConf();
        save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { newbieStatus = 120 }, new() { commandLevel = 5 });
        var holder = Canvases.Main.Group("UIMapCanvas").Fill();
        canvas = holder.With<UIMapCanvas>();
        canvas.rtDialog = holder.Group("Dialog").Fill().Rect;
        canvas.PreviewCamera = MapWindowRig.AddPreviewCamera(Canvases.Main.Object.Parent ?? Canvases.Main.Object);
        window = BuiltInResources
            .Load<Template>(UIWindowPVETask.TemplatePath)!
            .Instantiate(holder.Object)
            .GetComponent<UIWindowPVETask>()!;
        // The canvas opens whichever window stands in this field, so it is set before the first
        // Open.
        canvas.m_pveTaskWnd = window;
        Player.Step();
    }

    void Open(int chapter, int level)
    {
        // The node lives only for the call. Destroying it right after opening shows that the
        // window keeps working without the mission it was opened from.
        var node = new SceneObject("Level").AddComponent<PVEMission>();
        node.SetMissionData(
            new PVEMissionData(
                null,
                null,
                MapMissionData.EMissionState.Opened,
                chapter,
                level,
                needLevel: 3,
                rewardMoney: 0,
                PVEMissionData.EPVEMarkType.Tank
            )
        );
        canvas.OpenPvEDispatchWnd(node);
        node.SceneObject.DestroyNow();
    }

    [Fact]
    public void A_level_shows_its_facts_and_picture_and_a_second_level_replaces_every_marker()
    {
        Open(1, 2);
        Assert.True(IsShown(window.m_pveTaskPanel.GetComponent<UIRect>()!));
        Assert.Equal("LV3", window.NeedLvText.Text);
        Assert.Equal("The Two Fords", window.PvETitleText.Text);
        Assert.StartsWith("The river", window.PvELevelDes.Text);
        Assert.All(window.RewardBoxs, box => Assert.False(box.ActiveSelf));
        Assert.NotNull(window.m_mapPreview);
        Assert.NotEmpty(window.m_previewTroops);

        // Two levels are opened without closing in between. One preview and as many markers as the
        // list holds prove that those of the earlier levels were destroyed, not just dropped from
        // the list.
        Open(2, 1);
        Open(1, 3);
        Assert.Single(window.m_pveTaskPanel.Children, child => child.Name.StartsWith("MapPreview"));
        var markers = window.m_pveTaskPanel.GetComponentsInChildren<UIMapPreviewTroop>();
        Assert.Equal(window.m_previewTroops.Count, markers.Length);
        Assert.All(window.m_previewTroops, troop => Assert.True(troop.IsAlive()));

        // Closing also clears the preview and markers and lowers the block that stops input behind
        // the window.
        window.OnCloseClick();
        Assert.Null(window.m_mapPreview);
        Assert.Empty(window.m_pveTaskPanel.GetComponentsInChildren<UIMapPreviewTroop>());
        Assert.False(window.SceneObject.ActiveSelf);
        Assert.False(window.m_msgBlock.ActiveSelf);
    }

    /// <summary>
    /// Effect 2 raises the 800 of level 1-1 by half to 1200. A null amount means the plain reward
    /// of the table row, so effect 1 must add nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, false, "800")]
    [InlineData(1, 1, 2, false, "1200")]
    [InlineData(2, 1, 1, true, null)]
    public void The_reward_takes_the_supply_dump_bonus_and_boxes_show_past_the_first_chapter(
        int chapter,
        int level,
        int defenceEffect,
        bool boxes,
        string? money
    )
    {
        save.player.defenceEffectId = defenceEffect;
        Open(chapter, level);
        // Chapters count from 1 but the table array from 0, while the level is looked up by its
        // id.
        var row = Conf.GetInstance().MapChapterLevels[chapter - 1]!.IndexLevelId.Find(level)!;
        Assert.Equal(
            money ?? row.RewardMoney.ToString(System.Globalization.CultureInfo.InvariantCulture),
            window.MoneyText.Text
        );
        Assert.All(window.RewardBoxs, box => Assert.Equal(boxes, box.ActiveSelf));
    }

    [Fact]
    public void A_weather_shows_its_banned_units_and_a_clear_one_hides_every_slot_again()
    {
        // Any weather with bans will do, so the test takes the first in the table and does not
        // depend on its id.
        var storm = Conf.GetInstance().ShelterTaskWeatherEffect.GetItems().First(row => row.BanUnitId.Length > 0);
        TaskWindowFacts.ShowWeather(
            storm.WeatherEffectId,
            window.WeatherImg,
            window.WeatherDes,
            window.WeatherName,
            window.BanUnitImg
        );
        // The window has a fixed number of slots, so a longer list of bans is cut to that number
        // and a shorter one leaves the rest hidden.
        int shown = Math.Min(TaskWindowFacts.BanSlots, storm.BanUnitId.Length);
        Assert.Equal(shown, window.BanUnitImg.Count(ban => ban.SceneObject.ActiveSelf && ban.Enabled));
        Assert.All(window.BanUnitImg.Skip(shown), ban => Assert.False(ban.SceneObject.ActiveSelf));
        Assert.StartsWith("(", window.WeatherName.Text);

        // Level 1-1 has clear weather. Opening it over the storm shows that slots filled earlier
        // are switched off again.
        Open(1, 1);
        Assert.All(window.BanUnitImg, ban => Assert.False(ban.SceneObject.ActiveSelf));
        Assert.Equal("(Clear)", window.WeatherName.Text);
    }

    [Theory]
    [InlineData("A", EffectHook.Sand)]
    [InlineData("d", EffectHook.Sand)]
    [InlineData("C", EffectHook.Snow)]
    [InlineData("B", "")]
    public void The_terrain_letter_picks_the_suffix_of_the_battles_effects(string terrain, string suffix) =>
        Assert.Equal(suffix, UIWindowPVETask.EffectSuffix(terrain));

    [Fact]
    public void The_guide_limits_the_way_back_and_the_hand_waits_for_its_status()
    {
        // At status 81 the back button stays in place but its Button component is disabled. The
        // hand is shown further down for status 2 on level 1-1.
        save.player.newbieStatus = 81;
        Open(1, 2);
        Assert.False(window.BtnBack.GetComponent<Button>()!.Enabled);
        Assert.False(window.NewbieContent_Hand!.ActiveSelf);

        save.player.newbieStatus = 2;
        Open(1, 1);
        Assert.True(window.NewbieContent_Hand.ActiveSelf);
        Assert.False(window.NewbieContent!.ActiveSelf);
    }

    [Fact]
    public void The_briefing_rolls_up_after_its_delay_stops_at_its_height_and_a_hidden_window_puts_it_back()
    {
        var holder = new SceneObject("Briefing");
        holder.AddComponent<UIRect>().SizeDelta = new Vector2(400, 100);
        var content = holder.AddRect("Content");
        content.SizeDelta = new Vector2(400, 100);
        var text = content.SceneObject.AddComponent<Label>();
        text.Wrap = true;
        text.Text = "A picket holds the road beyond the hamlet, and the two fords are watched day and night.";
        var roll = holder.AddComponent<UIMapSubtitlesControl>(r => (r.BattleDes, r.RTContent) = (text, content));
        Player.Step();
        // Starting the roll sets the content to its start at -210, from where it climbs.
        roll.EnableRoll();
        Assert.Equal(-210, content.AnchoredPosition.Y);

        Player.Advance(0.9f);
        Assert.Equal(-210, content.AnchoredPosition.Y);
        // Three seconds have passed since the start, about one of them delay, so two seconds at 15
        // a second bring it from -210 to about -180. The range allows a fifth of a second either
        // way.
        Player.Advance(2.1f);
        Assert.InRange(content.AnchoredPosition.Y, -210 + 15 * 1.8f, -210 + 15 * 2.2f);

        // Forty more seconds would carry it 600 units on, far past the text's height, so it must
        // have stopped there. The one unit of slack covers the overshoot of the last frame.
        Player.Advance(40);
        float rest = content.AnchoredPosition.Y;
        Assert.InRange(rest, text.PreferredHeight, text.PreferredHeight + 1);
        Player.Advance(1);
        Assert.Equal(rest, content.AnchoredPosition.Y);

        holder.SetActive(false);
        Assert.Equal(-210, content.AnchoredPosition.Y);
    }

    [Fact]
    public void The_campaign_entity_holds_the_progress_queries_for_as_long_as_it_stands()
    {
        // Removes an instance that may already stand, so that the check below proves the entity
        // created it.
        CampaignChapterDataAdapter.DestroyInstance();
        var entity = new SceneObject("Campaign").AddComponent<CampaignChapterEntity>();
        Assert.True(CampaignChapterDataAdapter.HasInstance);
        entity.SceneObject.DestroyNow();
        Assert.False(CampaignChapterDataAdapter.HasInstance);
    }
}
