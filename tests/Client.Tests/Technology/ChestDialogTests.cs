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

    static ChestLine Blueprints(int quality, int least, int most) => new(true, quality, least, most);

    static ChestLine Research(int quality, int least, int most) => new(false, quality, least, most);

    public static TheoryData<Chest, int[], ChestLine[]> Landings =>
        new()
        {
            {
                new Chest(4, 3, 2, 5),
                [0, 1, 2, 3],
                [Blueprints(2, 3, 3), Blueprints(1, 4, 4), Research(1, 5, 5), Research(0, 2, 2)]
            },
            // Quality 2 is not open: its blueprints go to the units of quality 1.
            { new Chest(4, 3, 0, 0), [0, 1], [Blueprints(1, 7, 7)] },
            // Quality 1 is as near to 0 as to 2: its points go to the lower.
            { new Chest(4, 3, 0, 5), [0, 2], [Blueprints(2, 3, 3), Blueprints(0, 4, 4), Research(0, 5, 5)] },
            // Only quality 0 is open: every point goes there.
            { new Chest(4, 3, 2, 5), [0], [Blueprints(0, 7, 7), Research(0, 7, 7)] },
            { new Chest(4, 3, 2, 5), [], [] },
            // The field crate: six sure points and a chance of one more, which the server may give.
            { new Chest(0, 0, 6, 0, research1Extra: 0.5f), [0], [Research(0, 6, 7)] },
            { new Chest(0, 0, 6, 0, research1Extra: 0.5f), [0, 1], [Research(1, 0, 1), Research(0, 6, 6)] },
        };

    [Theory]
    [MemberData(nameof(Landings))]
    public void Points_show_on_the_line_of_the_nearest_open_quality(Chest chest, int[] open, ChestLine[] shown) =>
        Assert.Equal(shown, ChestPoints.Lines(chest, open));

    [Fact]
    public void A_count_between_two_figures_reads_as_a_range() =>
        Assert.Equal(
            ["6-7", "6", "0-1"],
            new[] { (6, 7), (6, 6), ((int?)null, 1) }.Select(pair => UIWindowCardDialog.Amount(pair.Item1, pair.Item2))
        );

    /// <summary>
    /// The officer's case holds a sure blueprint of the lowest grade and a chance of research points of grade A, which
    /// the server gives, and which its dialog names beside the rest.
    /// </summary>
    [Fact]
    public void The_dialog_shows_every_grade_that_the_chest_gives()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { level = 30, newbieStatus = 120 }, new() { commandLevel = 10 });
        var dialog = UIWindowWrapper.GetWindow<UIWindowCardDialog>(null, CanvasNames.Dialog);
        dialog.Open();
        dialog.SetBlueprintPreview(3);
        Player.Step();
        string? Shown(UIBoxDrawingItem line) => line.SceneObject.ActiveInHierarchy ? line.count.m_label!.Text : null;
        Assert.Equal(["1", "0-1", null, null], dialog.PointLines(true).Select(Shown));
        Assert.Equal(["12", "4", "0-1", null], dialog.PointLines(false).Select(Shown));
    }

    /// <summary>
    /// Every point line marks its disc, with its grade's ornament or the sign of a unit still unknown: the lowest
    /// grade has no ornament, and its blueprints' bare disc read as an empty picture.
    /// </summary>
    [Fact]
    public void Every_point_line_marks_its_disc()
    {
        HomeViews.Load(3);
        var dialog = UIWindowWrapper.GetWindow<UIWindowCardDialog>(null, CanvasNames.Dialog);
        dialog.Open();
        dialog.SetBlueprintPreview(3);
        static bool Drawn(UIIcon icon) =>
            icon.SceneObject.ActiveInHierarchy
            && icon.m_icon.Enabled
            && icon.m_icon.Sprite is { } sprite
            && sprite.Name != Content.Interface.Kit.Skin.Blank.Name;
        var shown = dialog
            .PointLines(true)
            .Concat(dialog.PointLines(false))
            .Where(line => line.SceneObject.ActiveInHierarchy)
            .ToList();
        Assert.Contains(dialog.blueprintItemQuality0, shown);
        Assert.All(
            shown,
            line => Assert.True(Drawn(line.qualityGuilloche) || Drawn(line.qualityIcon), line.desc.m_label!.Text)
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
