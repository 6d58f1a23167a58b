using Client.Cards;
using Client.Technology.Chests;
using Client.Tests.Support;
using Support.Scenes;

namespace Client.Tests.Technology;

public sealed class ChestDialogTests : InterfaceTest
{
    /// <summary>A chest of fixed counts: blueprints of qualities 1 and 2, research points of qualities 0 and 1.</summary>
    public sealed class Chest(int blueprints1, int blueprints2, int research0, int research1, float research1Extra = 0)
        : IBoxConfItem
    {
        public float GetResearchPointsExtra(int quality) => quality == 1 ? research1Extra : 0;

        public int GetBoxType() => 0;

        public IResource GetBoxPrice() => new Resource(ZREnum.ResourceType.Medal, 10);

        public int GetMoneyMinCount() => 5;

        public int GetMoneyMaxCount() => 12;

        public float GetExpPoints() => 0;

        public int GetBlueprintTotalCount() => blueprints1 + blueprints2;

        public int GetBlueprintQuality0Count() => 0;

        public int GetBlueprintQuality1Count() => blueprints1;

        public int GetBlueprintQuality2Count() => blueprints2;

        public int GetBlueprintQuality3Count() => 0;

        public int GetResearchPointsTotalCount() => research0 + research1;

        public int GetResearchPointsQuality0Count() => research0;

        public int GetResearchPointsQuality1Count() => research1;

        public int GetResearchPointsQuality2Count() => 0;

        public int GetResearchPointsQuality3Count() => 0;
    }

    public static TheoryData<Chest, int[], int[], ChestPoints> Carries =>
        new()
        {
            // Quality 2 is not open: its blueprints join those of quality 1.
            { new Chest(4, 3, 0, 0), [0, 1], [0, 1], new ChestPoints(null, 7, null, null) },
            // With nothing of quality 1 the carried blueprints are shown nowhere.
            { new Chest(0, 3, 0, 0), [0, 1], [0, 1], new ChestPoints(null, null, null, null) },
            // Only quality 0 is open on the Allied side: quality-1 points join the quality-0 line, which needs its own.
            { new Chest(0, 0, 2, 5), [0], [0], new ChestPoints(null, null, null, 7) },
            { new Chest(0, 0, 0, 5), [0], [0], new ChestPoints(null, null, null, null) },
            { new Chest(4, 3, 2, 5), [0, 1, 2], [0, 1], new ChestPoints(3, 4, 5, 2) },
        };

    [Theory]
    [MemberData(nameof(Carries))]
    public void A_closed_quality_carries_its_count_to_the_next_open_line(
        Chest chest,
        int[] german,
        int[] allied,
        ChestPoints shown
    ) => Assert.Equal(shown, ChestPoints.Carry(chest, german, allied));

    /// <summary>The field crate: six sure points and a chance of one more, which the server may give.</summary>
    [Fact]
    public void A_chance_of_one_more_point_is_shown_as_a_range()
    {
        var chest = new Chest(0, 0, 6, 0, research1Extra: 0.5f);
        Assert.Equal(new ChestPoints(null, null, null, 6), ChestPoints.Carry(chest, [0], [0]));
        Assert.Equal(new ChestPoints(null, null, null, 7), ChestPoints.Most(chest, [0], [0]));
        Assert.Equal(new ChestPoints(null, null, 1, 6), ChestPoints.Most(chest, [0], [0, 1]));
        Assert.Equal(
            ["6-7", "6", "0-1"],
            new[] { (6, 7), (6, 6), ((int?)null, 1) }.Select(pair => UIWindowCardDialog.Amount(pair.Item1, pair.Item2))
        );
    }

    /// <summary>The field crate: what its dialog promises is what the server may give, lowest to highest.</summary>
    [Fact]
    public void The_field_crate_shows_the_ranges_that_it_gives()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { level = 5, newbieStatus = 120 }, new() { commandLevel = 2 });
        var dialog = UIWindowWrapper.GetWindow<UIWindowCardDialog>(null, CanvasNames.Dialog);
        dialog.Open();
        dialog.SetBlueprintPreview(1);
        Player.Step();
        Assert.Equal("5-10", dialog.expPointsItem.count.m_label!.Text);
        Assert.Contains("150K-250K", Player.Texts);
        // The server may draw medals from it too, and the dialog names them.
        Assert.True(dialog.medalItem.SceneObject.ActiveInHierarchy);
        Assert.Equal("0-2", dialog.medalItem.count.m_label!.Text);
    }

    [Fact]
    public void A_chest_that_gives_no_medals_lists_none()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { level = 5, newbieStatus = 120 }, new() { commandLevel = 2 });
        var dialog = UIWindowWrapper.GetWindow<UIWindowCardDialog>(null, CanvasNames.Dialog);
        dialog.Open();
        dialog.SetBlueprintPreview(1);
        dialog.SetMedals(new Chest(0, 0, 6, 0));
        Assert.False(dialog.medalItem.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Each_button_acts_once_and_closing_clears_both()
    {
        DataCenter.GetInstance().GetDataSave().player = new() { level = 5, newbieStatus = 120 };
        var dialog = UIWindowWrapper.GetWindow<UIWindowCardDialog>(null, CanvasNames.Dialog);
        dialog.Open();
        var (cancelled, confirmed) = (0, 0);
        dialog.SetStyle(() => cancelled++, () => confirmed++);
        dialog.rightButton.Click();
        dialog.rightButton.Click();
        Assert.Equal(1, confirmed);
        dialog.Close();
        dialog.leftButton.Click();
        Assert.Equal(0, cancelled);
    }

    [Fact]
    public void Every_kind_on_sale_shows_its_own_drawn_crate_and_a_picture_for_each_shown_line()
    {
        HomeViews.Load(3);
        var dialog = UIWindowWrapper.GetWindow<UIWindowCardDialog>(null, CanvasNames.Dialog);
        dialog.Open();
        var pictures = new List<Sprite>();
        for (int box = 2; box <= 5; box++)
        {
            dialog.SetBlueprintPreview(box);
            var crate = dialog.boxIcon.m_icon.Sprite;
            Assert.NotNull(crate);
            Assert.Equal($"icon_baoxiang_{box - 1}", crate.Name);
            pictures.Add(crate);
            var shown = dialog
                .SceneObject.GetComponentsInChildren<UIBoxDrawingItem>()
                .Where(line => line.SceneObject.ActiveInHierarchy)
                .SelectMany(line => new[] { line.backgroud, line.qualityGuilloche, line.qualityIcon })
                .Where(icon => icon.SceneObject.ActiveInHierarchy && icon.m_icon.Enabled);
            Assert.All(shown, icon => Assert.NotNull(icon.m_icon.Sprite));
        }
        // Each kind is told apart by its own look, not one glyph under four names.
        Assert.Equal(4, pictures.Select(sprite => sprite.Area).Distinct().Count());
    }
}
