using Client.Shop.Gifts;
using Client.Shop.Login;
using Client.UI.Widgets;
using Client.UI.Windows;
using Engine.Maths;
using Engine.UI;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Shop;

/// <summary>
/// A gift pack that the headquarters has not yet unlocked, in its window, in windows of the common shapes: its
/// description and the line that names the level it needs both show, one under the other, their letters apart and
/// inside the dialog. The two lines stood in one place, each over the other's letters.
/// </summary>
sealed class LockedPackLinesJourney : GameJourney
{
    static readonly (int Width, int Height)[] HeadlessSizes = [(800, 600), (1280, 720), (1920, 1080)];

    /// <summary>Pixels that two lines' letters keep apart at the least.</summary>
    const float Gap = 1;

    readonly List<string> faults = [];

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
            (save.player.newbieStatus, save.building.commandLevel) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 1)
        );
        Enter(SceneKeys.Home);
        Player.WaitForText("DAILY SUPPLY DROP");
        Player.Tap(Window<UIWindowLoginReward>().exitButton!);
        Player.Advance(1);
        MedalPopups.PassAll(Player);

        var packs = Conf.GetInstance().NewbieGiftBag.GetItems();
        var locked = packs[^1];
        Assert.True(locked.UnlockBaseLevel > 1, "the last pack should need more than the first headquarters");
        foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : HeadlessSizes)
        {
            Screen.Resize(width, height);
            Player.Advance(0.5f);
            // No list of the shop offers a locked pack at present, so the window opens as the shop's tap opens it.
            var pack = Window<UIWindowNewbieGiftBag>(CanvasNames.Dialog);
            pack.Open(locked);
            Player.WaitUntil(() => pack.SceneObject.ActiveInHierarchy && pack.m_rewardsInstances.Count > 0);
            Player.Advance(1);
            Look($"locked-pack-{width}x{height}");
            Measure($"{width}x{height}", pack);
            Player.Tap(pack.exitButton!);
            Player.Advance(1);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    void Measure(string size, UIWindowNewbieGiftBag pack)
    {
        var (description, level) = (pack.newbiebagDsc, pack.newbiebagUnlockLevel);
        var missing = ((UILocalLabel[])[description, level])
            .Where(line => !line.SceneObject.ActiveInHierarchy || line.m_label!.Text.Length == 0)
            .ToList();
        faults.AddRange(missing.Select(line => $"at {size} the line \"{line.m_label?.Text}\" does not show"));
        if (missing.Count > 0)
            return;
        var (above, below) = (Letters(description.m_label!), Letters(level.m_label!));
        float overlap = MathF.Min(above.YMax, below.YMax) - MathF.Max(above.YMin, below.YMin) + Gap;
        bool across = above.XMin < below.XMax && below.XMin < above.XMax;
        if (across && overlap > 0)
            faults.Add(
                $"at {size} \"{description.m_label!.Text}\" and \"{level.m_label!.Text}\" share {overlap:0} pixels of height"
            );
        var dialog = pack.exitButton!.SceneObject.Parent!.GetUIRect().ScreenArea;
        foreach (var (line, letters) in new[] { (description, above), (level, below) })
            if (
                letters.XMin < dialog.XMin
                || letters.XMax > dialog.XMax
                || letters.YMin < dialog.YMin
                || letters.YMax > dialog.YMax
            )
                faults.Add($"at {size} \"{line.m_label!.Text}\" runs out of its dialog");
    }

    /// <summary>The screen's box of a line's own letters, which are narrower than its box.</summary>
    static Rect Letters(Label label)
    {
        var area = label.SceneObject.GetUIRect().ScreenArea;
        float scale = label.SceneObject.GetUIRect().Canvas!.ScaleFactor;
        var size = new Vector2(
            MathF.Min(area.Width, label.PreferredWidth * scale),
            MathF.Min(area.Height, label.PreferredHeight * scale)
        );
        var centre = new Vector2(area.X + area.Width / 2, area.Y + area.Height / 2);
        return new Rect(centre - size / 2, size);
    }
}
