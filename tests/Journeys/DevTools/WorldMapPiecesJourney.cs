using Client.DevTools.Windows;
using Client.WorldMap;
using Client.WorldMap.Decorations;
using Client.WorldMap2.Missions;
using Client.WorldMapClassic.Windows;
using Salient;

namespace Journeys.DevTools;

/// <summary>
/// A developer opens the world map's pieces that no map lays out: each node is named from its record, the label from
/// its text id, the advanced search's button has taken itself away, the newspaper burns as far as its slider says, the
/// older chapter panels show the player's open levels, and a tap on the first map's spy node opens its window for the
/// node's task.
/// </summary>
sealed class WorldMapPiecesJourney : GameJourney
{
    const string Sheet = "WorldMapPieceSheet/";
    const float HalfBurnt = 0.5f;

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        OpenLevels(1, 3);
        DeveloperWindows.Get("World map pieces, not yet laid out")!.Open();
        Player.Advance(1);
        foreach (var name in (string[])["Spy post", "Listening post", "Hill redoubt", "River line", "MARSHES OF ELVEN"])
            Assert.True(Player.Shows(name), $"\"{name}\" is not written out");
        Assert.False(Player.Exists(Sheet + "AdvancedSearch"), "the advanced search's button stayed");
        // Half way along its slider the paper burns in patches, as its material is told each frame.
        Player.Find(Sheet + WorldMapPieceSheetWindow.BurnName).GetComponent<Slider>()!.Value = HalfBurnt;
        Player.Step();
        var paper = Player.Find<MapNewspaper>();
        Assert.Equal(HalfBurnt, paper.UIImage!.Material!.GetFloat("_AlphaValue"));
        ShowsTheOpenLevels();
        Look("devtools-world-map-pieces");

        Player.Tap(Sheet + "Spy/Node");
        Player.Advance(1);
        Assert.Equal("1", Player.Find<UIWindowSpyDispatch>().SpyTaskId);
        Look("devtools-world-map-pieces-spy");
    }

    /// <summary>Each chapter panel shows the chips of its open levels, and only those, once asked.</summary>
    void ShowsTheOpenLevels()
    {
        var manager = Player.Find<NVUIDetailBattleInfoManager>();
        Assert.All(manager.ChapterBattleInfos, panel => Assert.False(panel!.SceneObject.ActiveSelf));
        Player.Tap(Sheet + WorldMapPieceSheetWindow.ShowPanelsName);
        Player.Step();
        var campaign = CampaignChapterDataAdapter.GetInstance()!;
        var current = campaign.GetCurChapterIdList();
        foreach (var (index, panel) in manager.ChapterBattleInfos.Index())
        {
            int chapter = index + 1;
            Assert.Equal(current.Contains(chapter), panel!.SceneObject.ActiveSelf);
            if (!current.Contains(chapter))
                continue;
            int[] open =
            [
                .. campaign.GetOpendLevelsByChapterId(chapter),
                .. campaign.GetToBeConfirmedLevelsByChapterId(chapter),
            ];
            var shown = panel
                .BattlesInfos.Index()
                .Where(item => item.Item!.SceneObject.ActiveSelf)
                .Select(item => item.Index + 1);
            Assert.Equal(open.Order(), shown);
        }
        Assert.True(manager.ChapterBattleInfos[0]!.BattlesInfos.Take(3).All(item => item!.SceneObject.ActiveSelf));
    }
}
