using Client.Home.Preview;
using Engine.Maths;
using Engine.Text;
using Framework.Core;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// On a visited base the headquarters' name is a sign standing in the world: with the headquarters at its first level,
/// at its fourth and at its highest, the sign shows on the screen and none of its storeys or masts stands into its
/// words, at three window sizes.
/// </summary>
sealed class VisitedLabelClearJourney : GameJourney
{
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (800, 600), (1920, 1080)];

    readonly List<string> faults = [];

    protected override void Play()
    {
        LogInAsGuest();
        int highest = ZRData.Tables.Conf.GetInstance().GlobalValueInt("MaxCommandLevel");
        foreach (int level in (ReadOnlySpan<int>)[1, 4, highest])
        {
            EditSave(save =>
            {
                (save.player.newbieStatus, save.player.level) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 30);
                save.building.commandLevel = level;
                (save.building.commandUpgradeStatus, save.building.commandUpgradeTime) = (0, 0);
            });
            Enter(SceneKeys.HomePreview);
            Player.WaitUntil(
                () => ZRSceneHomePreview.Current?.GetCommand()?.GetInfoItem() is not null,
                20,
                $"the visited headquarters at level {level}"
            );
            Assert.Equal(level, ZRSceneHomePreview.Current!.GetCommand()!.GetLevel());
            Player.Advance(2);
            foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : Sizes)
            {
                Screen.Resize(width, height);
                Player.Advance(1);
                Look($"visited-label-level-{level}-{width}x{height}");
                Measure($"level {level} at {width}x{height}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    void Measure(string when)
    {
        var command = ZRSceneHomePreview.Current!.GetCommand()!;
        var camera = ZRCore.Instance.GetGame()!.GetCamera()!.mainCamera!;
        var label = command.GetInfoItem()!.SceneObject;
        if (!label.ActiveInHierarchy || WordsOf(label) is not { } words)
        {
            faults.Add($"{when}: the headquarters' name does not show");
            return;
        }
        // The sign was posed as a screen's canvas, far off the field, and never showed.
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        if (!screen.Contains(words.Min) || !screen.Contains(words.Max))
        {
            faults.Add($"{when}: the headquarters' name at {words} stands off the screen");
            return;
        }
        float into = BuildingLabelsClearJourney.DepthInto(camera, command.GetSceneNode(), words);
        if (into > 0)
            faults.Add($"{when}: the headquarters reaches {into:0} pixels into its name at {words}");
    }

    /// <summary>The screen area of what the sign writes, each text narrowed to its words.</summary>
    static Rect? WordsOf(SceneObject label)
    {
        Rect? words = null;
        foreach (var text in label.GetComponentsInChildren<Label>())
            if (text.SceneObject.ActiveInHierarchy && text.Text.Length > 0)
            {
                var area = text.UIRect.ScreenArea;
                float part = Math.Min(1, text.PreferredWidth / Math.Max(1, text.UIRect.Area.Width));
                float width = area.Width * part;
                area = area with { X = area.X + (area.Width - width) * text.Alignment.FromLeft(), Width = width };
                words = words is { } so
                    ? Rect.FromCorners(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max))
                    : area;
            }
        return words;
    }
}
