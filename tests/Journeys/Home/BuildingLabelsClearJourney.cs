/*
 * Steps the base through four states of the headquarters and, in each window size, measures on
 * screen whether the names and the upgrade's countdown stay clear of models, other labels and the
 * player bar. Play sets each state through the save, waits for the standing scene to follow it,
 * then calls Measure, which only adds lines to the shared fault list; the single assertion after
 * the loops reports them together. Text boxes are narrowed to their words by WordsOf, and
 * DepthInto projects the buildings' mesh triangles to pixels and tests them against those words
 * with Overlaps.
 */
using Client.Home.Buildings;
using Client.Home.Scene;
using Engine.Maths;
using Engine.Rendering;
using Engine.Text;
using Framework.Core;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// Every building's name stands clear of its building, and never under the player bar, with the headquarters at its
/// first level, at its fourth and at its highest, at three window sizes: the headquarters' mast and its upper storeys
/// grow past the height where its name used to float.
/// </summary>
sealed class BuildingLabelsClearJourney : GameJourney
{
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (800, 600), (1920, 1080)];

    const int Hour = 3600;

    /// <summary>
    /// Filled by Measure across the whole run and asserted empty at the end of Play, so one bad
    /// label does not hide faults at later levels or sizes.
    /// </summary>
    readonly List<string> faults = [];

    protected override void Play()
    {
        LogInAsGuest();
        int highest = ZRData.Tables.Conf.GetInstance().GlobalValueInt("MaxCommandLevel");
        bool entered = false;
        // The scaffold of an upgrade stands about as high as the fourth level, and the time left hangs under the name.
        foreach (
            var (level, upgrading) in (ReadOnlySpan<(int, bool)>)[(1, false), (4, false), (4, true), (highest, false)]
        )
        {
            // Both upgrade fields are written in every state, so the last one, with (0, 0), clears
            // the countdown that the state before it set. The time is the upgrade's end in Unix
            // seconds, an hour ahead, which keeps it running while the sizes are measured.
            EditSave(save =>
            {
                (save.player.newbieStatus, save.player.level) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 30);
                save.building.commandLevel = level;
                (save.building.commandUpgradeStatus, save.building.commandUpgradeTime) = upgrading
                    ? (ZRData.Save.DataSave.Building.Upgrading, (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds() + Hour)
                    : (0, 0);
                save.loginReward.status.Clear();
                save.achievements = [];
            });
            // The scene is entered once, after the first edit; later edits must reach the base
            // while it stands, which the wait below checks by its level.
            if (!entered)
                Enter(SceneKeys.Home);
            entered = true;
            Player.WaitUntil(
                () => ZRSceneHome3.Current?.GetCommand()?.GetLevel() == level && !ModelChanging(),
                20,
                $"the headquarters at level {level}"
            );
            Player.Advance(2);
            Journeys.Shop.MedalPopups.PassAll(Player);
            // With a real window only its present size is measured; the list of sizes serves runs
            // without one.
            foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : Sizes)
            {
                Screen.Resize(width, height);
                // Time must pass after the resize, so that labels are laid out for the new size
                // before they are measured.
                Player.Advance(1);
                string state = upgrading ? "-upgrading" : "";
                Look($"labels-level-{level}{state}-{width}x{height}");
                Measure($"level {level}{state} at {width}x{height}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A scene or headquarters that is not there yet counts as changing, so the wait goes on
    /// instead of measuring too early.
    /// </summary>
    static bool ModelChanging() => ZRSceneHome3.Current?.GetCommand()?.IsModelChanged() ?? true;

    void Measure(string when)
    {
        var home = ZRSceneHome3.Current!;
        var camera = ZRCore.Instance.GetGame()!.GetCamera()!.mainCamera!;
        var strip = Client.UI.PlayerBar.UIWindowPlayerInfo.StripOnScreen();
        (ZRBuilding3 Building, UIBuildingInfoItem? Label)[] buildings =
        [
            (home.GetCommand()!, home.GetCommand()!.GetInfoItem()),
            (home.GetUnitTree()!, home.GetUnitTree()!.GetInfoItem()),
            (home.GetCard()!, home.GetCard()!.GetInfoItem()),
        ];
        // The countdown is looked for by its parent's name and checked only when it writes
        // something; without an upgrade this block may find nothing and adds no fault.
        if (SceneObject.FindInScene(ZRBuilding3Command.TimeParentName) is { } times)
            foreach (var time in times.Children)
                if (time.GetComponent<UIBuildingUpgradeTime>() is not null && WordsOf(time) is { } shown)
                {
                    foreach (var other in OtherLabels())
                        if (other.GetUIRect().ScreenArea is var area && area.Overlaps(shown))
                            faults.Add($"{when}: the time left at {shown} covers the label {other.Path} at {area}");
                    foreach (var (building, _) in buildings)
                        if (DepthInto(camera, building.GetSceneNode(), shown) is var into and > 0)
                            faults.Add($"{when}: {building.GetName()} reaches {into:0} pixels into the time left");
                }
        foreach (var (building, label) in buildings)
        {
            string name = building.GetName();
            // A name that is missing, hidden or empty is a fault only when the building's foot is
            // on the screen. Either way there are no words to measure, so the remaining checks are
            // skipped.
            if (label is null || !label.SceneObject.ActiveInHierarchy || WordsOf(label.SceneObject) is not { } words)
            {
                if (OnScreen(camera, building))
                    faults.Add($"{when}: the name of {name} does not show");
                continue;
            }
            if (strip is { } bar && words.Overlaps(bar))
                faults.Add($"{when}: the name of {name} at {words} stands under the player bar {bar}");
            foreach (var other in OtherLabels())
                if (other.GetUIRect().ScreenArea is var area && area.Overlaps(words))
                    faults.Add($"{when}: the name of {name} at {words} covers the label {other.Path} at {area}");
            float into = DepthInto(camera, building.GetSceneNode(), words);
            if (into > 0)
                faults.Add($"{when}: {name} reaches {into:0} pixels into its name at {words}");
        }
    }

    /// <summary>The troops', defences' and empty bays' labels that show: a name brought under its building stands among them.</summary>
    static IEnumerable<SceneObject> OtherLabels()
    {
        // Either window may be absent; its layers are then null and drop out in the filter below.
        var troops = SceneObject.FindComponent<Client.Troops.Camp.UIWindowUnitBaseInfo>();
        var bays = SceneObject.FindComponent<Client.Troops.Camp.UIWindowTroopCamp>();
        SceneObject?[] layers = [troops?.m_unitInfoAnchor, troops?.m_defenceInfoAnchor, bays?.m_slotHintAnchor];
        return layers
            .Where(layer => layer is { ActiveInHierarchy: true })
            .SelectMany(layer => layer!.Children)
            .Where(label => label.ActiveInHierarchy && label.GetComponent<UIRect>() is not null);
    }

    /// <summary>Whether the building's foot stands inside the screen.</summary>
    static bool OnScreen(Camera camera, ZRBuilding3 building)
    {
        // A point behind the camera can still project to coordinates within the screen, so the
        // depth is tested as well.
        var at = camera.WorldToScreenPoint(building.GetSceneNode().Position);
        return at.Z > 0 && at.X >= 0 && at.X <= Screen.Width && at.Y >= 0 && at.Y <= Screen.Height;
    }

    /// <summary>The screen area of what a label writes.</summary>
    static Rect? WordsOf(SceneObject label)
    {
        Rect? words = null;
        foreach (var text in label.GetComponentsInChildren<Label>())
            if (text.SceneObject.ActiveInHierarchy && text.Text.Length > 0)
            {
                var area = text.UIRect.ScreenArea;
                // The preferred width is in canvas units and is scaled to pixels, then capped at
                // the box. With a box at X 100, 200 wide, words 80 wide and a fraction from the
                // left of 0.5, the area becomes X 160, width 80. The height stays the box's.
                float width = Math.Min(area.Width, text.PreferredWidth * text.UIRect.Canvas!.ScaleFactor);
                area = area with { X = area.X + (area.Width - width) * text.Alignment.FromLeft(), Width = width };
                words = words is { } so
                    ? Rect.FromCorners(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max))
                    : area;
            }
        return words;
    }

    /// <summary>
    /// How many pixels up from the words' foot the building's drawn triangles reach inside the words' span, 0 when
    /// none overlaps them.
    /// </summary>
    internal static float DepthInto(Camera camera, SceneObject building, Rect words)
    {
        float deepest = 0;
        // Allocated once outside the loops and overwritten for each triangle, as stack memory
        // taken inside a loop is not given back until the method returns.
        Span<Vector2> corners = stackalloc Vector2[3];
        foreach (var renderer in building.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.SceneObject.ActiveInHierarchy || renderer.Mesh is not { } mesh)
                continue;
            var world = renderer.SceneObject.LocalToWorld;
            var vertices = mesh.Vertices;
            var triangles = mesh.Triangles;
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                // A triangle with any corner at or behind the camera's plane is left out, since
                // such a corner has no usable screen position.
                bool seen = true;
                for (int k = 0; k < 3; k++)
                {
                    var at = camera.WorldToScreenPoint(Vector3.Transform(vertices[triangles[i + k]], world));
                    seen &= at.Z > 0;
                    corners[k] = new(at.X, at.Y);
                }
                // Screen Y grows upwards. For words from 100 to 120, a triangle topping out at 110
                // gives 10, and one reaching 300 gives 20, the words' full height. The highest
                // corner counts even if it lies to the side of the words.
                if (seen && Overlaps(corners, words))
                    deepest = Math.Max(deepest, Math.Min(words.YMax, TopIn(corners)) - words.YMin);
            }
        }
        return deepest;
    }

    static float TopIn(ReadOnlySpan<Vector2> corners) => Math.Max(corners[0].Y, Math.Max(corners[1].Y, corners[2].Y));

    /// <summary>Separating axes: the rectangle's two and the triangle's three edge normals.</summary>
    static bool Overlaps(ReadOnlySpan<Vector2> triangle, Rect area)
    {
        Span<Vector2> box = [area.Min, new(area.XMax, area.YMin), area.Max, new(area.XMin, area.YMax)];
        Span<Vector2> axes = [Vector2.UnitX, Vector2.UnitY, default, default, default];
        for (int k = 0; k < 3; k++)
        {
            var edge = triangle[(k + 1) % 3] - triangle[k];
            // The edge turned a quarter: (3, 0) gives (0, 3). Its length does not matter, as both
            // shapes are projected on the same axis.
            axes[2 + k] = new(-edge.Y, edge.X);
        }
        foreach (var axis in axes)
        {
            // Two coinciding corners give a zero axis, on which both spans are 0 to 0 and would
            // wrongly read as separated.
            if (axis == Vector2.Zero)
                continue;
            var (a, b) = Span(triangle, axis);
            var (c, d) = Span(box, axis);
            // One axis with a gap proves the shapes apart. Touching counts as apart: a triangle
            // topping out at 100 does not overlap words whose foot is at 100.
            if (b <= c || d <= a)
                return false;
        }
        return true;
    }

    static (float Min, float Max) Span(ReadOnlySpan<Vector2> points, Vector2 axis)
    {
        // The inverted start lets the first point set both ends.
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
        {
            float at = Vector2.Dot(point, axis);
            (min, max) = (Math.Min(min, at), Math.Max(max, at));
        }
        return (min, max);
    }
}
