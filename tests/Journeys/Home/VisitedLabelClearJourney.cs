/*
 * Measures the boards of a visited base from the camera's side, by projecting them to the screen
 * and casting rays at the building. Play goes through the headquarters' levels and window sizes
 * with the camera at rest, then turns, zooms and moves the view. After each change Measure checks
 * the sign and every label whose anchor is on the screen, handing the shared geometry to Board and
 * the sign's own rules to SignOver. All of them write to one list of faults, which Play asserts to
 * be empty at the very end.
 */
using Client.Cameras.Home;
using Client.Home.Preview;
using Client.Troops.Camp;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Engine.Maths;
using Engine.Rendering;
using Engine.Text;
using Framework.Core;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// On a visited base the headquarters' name and the troops' and defences' labels are boards standing in the world,
/// turned to the camera. With the headquarters at its first level, at its fourth and at its highest, at three window
/// sizes, and as the camera turns, zooms and moves: the sign stands over the headquarters, reads left to right, and
/// neither the player bar nor the building covers its words; each label faces the camera unmirrored over its troop.
/// </summary>
sealed class VisitedLabelClearJourney : GameJourney
{
    /// <summary>
    /// Used only when the driver has no window of its own; with one, its present size is measured
    /// alone.
    /// </summary>
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (800, 600), (1920, 1080)];

    /// <summary>How nearly a board's forward runs with the camera's: within about a degree.</summary>
    const float Facing = 0.9998f;

    /// <summary>
    /// Faults are gathered rather than asserted one by one, so a single run reports them for every
    /// level, size and view.
    /// </summary>
    readonly List<string> faults = [];

    static OmniCamera Omni => Engine.Rendering.Camera.Main!.SceneObject.GetComponent<OmniCamera>()!;

    /// <summary>
    /// Worked out at each call, because Play resizes the screen between measurements.
    /// </summary>
    static Vector2 Middle => new(Screen.Width / 2f, Screen.Height / 2f);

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
            // The sign is made some time after the scene is entered, and Measure would report it
            // missing if it ran too soon.
            Player.WaitUntil(
                () => ZRSceneHomePreview.Current?.GetCommand()?.GetInfoItem() is not null,
                20,
                $"the visited headquarters at level {level}"
            );
            // Shows that the visited base took the level from the edited save; otherwise the three
            // rounds could measure the same building.
            Assert.Equal(level, ZRSceneHomePreview.Current!.GetCommand()!.GetLevel());
            Player.Advance(2);
            foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : Sizes)
            {
                Screen.Resize(width, height);
                Player.Advance(1);
                Look($"visited-label-level-{level}-{width}x{height}");
                Measure($"level {level} at {width}x{height}", signOnScreen: true);
            }
        }
        // Runs once, after the loop, so the moving views are measured at the highest level and the
        // last size.
        TurnZoomAndMove();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The boards follow the camera round, in and across; the sign may leave the screen as the view moves.</summary>
    void TurnZoomAndMove()
    {
        // Kept to prove that the drag below turned the view; without that, the resting view would
        // be measured a second time.
        float heading = Omni.ViewRotation;
        // The pointer is placed before the button goes down, so the drag starts there and covers
        // 160 pixels over 12 frames.
        Input.FeedMouseMove(Middle + new Vector2(200, 0));
        Input.FeedMouseButton(MouseButton.Right, down: true);
        Player.MoveTo(Middle + new Vector2(200, 160), frames: 12);
        Input.FeedMouseButton(MouseButton.Right, down: false);
        Player.Advance(1);
        Assert.NotEqual(heading, Omni.ViewRotation);
        Look("visited-boards-turned");
        Measure("turned", signOnScreen: false);

        // A lower scale is the nearer view here: the notches must bring it below this figure.
        float zoom = Omni.GetScale();
        for (int notch = 0; notch < 4; notch++)
        {
            Player.Wheel(Middle, 1);
            Player.Step(3);
        }
        Player.Advance(1);
        Assert.True(Omni.GetScale() < zoom, $"the zoom stayed at {Omni.GetScale()}");
        Look("visited-boards-turned-and-zoomed");
        Measure("turned and zoomed", signOnScreen: false);

        Player.Drag(Middle + new Vector2(0, -120), Middle + new Vector2(0, 40));
        Player.Advance(1);
        Look("visited-boards-moved");
        Measure("moved", signOnScreen: false);
    }

    /// <summary>
    /// The flag also stands for a camera at rest: only then must the sign be on the screen, over
    /// its building and clear of the bar, and at least one label in view. A missing name ends the
    /// measurement before any label is looked at.
    /// </summary>
    void Measure(string when, bool signOnScreen)
    {
        var command = ZRSceneHomePreview.Current!.GetCommand()!;
        var camera = ZRCore.Instance.GetGame()!.GetCamera()!.mainCamera!;
        var sign = command.GetInfoItem()!.SceneObject;
        if (!sign.ActiveInHierarchy || WordsOf(sign) is not { } words)
        {
            faults.Add($"{when}: the headquarters' name does not show");
            return;
        }
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // Both opposite corners must be inside, so words cut by the screen's edge count as not
        // shown.
        bool shown = screen.Contains(words.Min) && screen.Contains(words.Max);
        if (signOnScreen && !shown)
            faults.Add($"{when}: the headquarters' name at {words} stands off the screen");
        Board($"{when}: the headquarters' sign", sign, camera);
        // In a moved view the words may be off the screen, where the cover tests would mean
        // nothing.
        if (shown)
            SignOver(when, command, camera, sign, words, atRest: signOnScreen);
        var labels = UIWindowWrapper.GetWindow<UIWindowUnitBaseInfoPreview>(null, CanvasNames.Models);
        var boards = labels.zrTroopToUnitInfos.Select(pair => (pair.Value, pair.Key.GetUIAnchor(), "troop"));
        var defences = labels.zrDefenceToUnitInfos.Select(pair => (pair.Value, pair.Key.GetUIAnchor(), "defence"));
        int count = 0;
        foreach (var (item, anchor, kind) in boards.Concat(defences))
        {
            var at = camera.WorldToScreenPoint(anchor.Position);
            // A point behind the camera still projects to some X and Y, so the depth is tested
            // before the place on the screen.
            if (at.Z <= 0 || !screen.Contains(new Vector2(at.X, at.Y)))
                continue;
            count++;
            var board = item.SceneObject;
            string which = $"{when}: the label of the {kind} at {anchor.Name}";
            Board(which, board, camera);
            if (!board.GetUIRect().ScreenArea.Contains(new Vector2(at.X, at.Y)))
                faults.Add($"{which} at {board.GetUIRect().ScreenArea} does not stand over its anchor at {at}");
            // Only the left and right sides are tested; hidden or empty name parts are passed
            // over.
            foreach (var part in UIWindowUnitBaseInfo.NameParts(board))
                if (
                    part.ActiveInHierarchy
                    && part.GetComponent<Label>() is { Text: not "" } name
                    && part.GetUIRect().ScreenArea is var area
                    && (area.Min.X < 0 || area.Max.X > Screen.Width)
                )
                    faults.Add($"{which}: its name \"{name.Text}\" at {area} runs past the screen's side");
        }
        // With no anchor on the screen the loop above finds no fault, so an empty count has to be
        // one itself.
        if (signOnScreen && count == 0)
            faults.Add($"{when}: no troop's or defence's label shows");
    }

    /// <summary>A board faces the camera, and its corners fall on the screen left to right and bottom to top.</summary>
    void Board(string which, SceneObject board, Camera camera)
    {
        if (board.GetComponent<Client.Cameras.CameraBoard>() is null)
            faults.Add($"{which} is no board");
        // Both directions have unit length, so the product is the cosine of the angle between
        // them: 1 when they agree, and near -1 for a board seen from behind.
        float facing = Vector3.Dot(board.Forward, camera.SceneObject.Forward);
        if (facing < Facing)
            faults.Add($"{which} faces {board.Forward}, the camera looks along {camera.SceneObject.Forward}");
        // Three corners of the board's own rectangle are enough: the lower right must land to the
        // right of the lower left, and the upper left above it. A mirrored board fails the first,
        // an upside-down one the second.
        var rect = board.GetUIRect();
        var area = rect.Area;
        var (left, right, top) = (
            rect.LocalToScreen(area.Min),
            rect.LocalToScreen(new(area.XMax, area.YMin)),
            rect.LocalToScreen(new(area.XMin, area.YMax))
        );
        if (right.X <= left.X || top.Y <= left.Y)
            faults.Add($"{which} is mirrored or upside down: its corners fall at {left}, {right} and {top}");
    }

    /// <summary>
    /// The sign's words stand in front of the building and, with the camera at rest, over the headquarters and clear of
    /// the player bar: a moved view may carry the sign under the bar as it does the buildings.
    /// </summary>
    void SignOver(
        string when,
        ZRBuildingPreviewCommand command,
        Camera camera,
        SceneObject sign,
        Rect words,
        bool atRest
    )
    {
        if (atRest && ScreenBox(camera, command.GetSceneNode()) is { } building)
        {
            // The words' middle must lie between the building's sides and above its middle, and
            // their foot less than one words' height above its top. For a building from 200 to 400
            // and words 30 high, the middle must be above 300 and the foot below 430.
            bool over =
                words.Center.X > building.XMin
                && words.Center.X < building.XMax
                && words.Center.Y > building.Center.Y
                && words.YMin < building.YMax + words.Height;
            if (!over)
                faults.Add($"{when}: the headquarters' name at {words} does not stand over the building at {building}");
        }
        foreach (var bar in atRest ? BarOnScreen() : [])
            if (bar.Overlaps(words))
                faults.Add($"{when}: the player bar at {bar} covers the headquarters' name at {words}");
        if (Covered(camera, command.GetSceneNode(), sign, words) is { } point)
            faults.Add($"{when}: the headquarters stands in front of its name at {point}");
    }

    /// <summary>A point across the words where the camera sees the building nearer than the sign, if any.</summary>
    static Vector2? Covered(Camera camera, SceneObject building, SceneObject sign, Rect words)
    {
        // These are steps, not points: with both ends included, 13 by 4 makes 52 rays, which reach
        // the edges of the words as well as their middle.
        const int across = 12,
            down = 3;
        // Gathered once for all the rays, since every corner has to be transformed.
        var triangles = Triangles(building);
        for (int i = 0; i <= across; i++)
        for (int j = 0; j <= down; j++)
        {
            var point = words.Min + words.Size * new Vector2(i / (float)across, j / (float)down);
            var ray = camera.ScreenPointToRay(point);
            // Where the ray crosses the sign's plane, counted in lengths of the ray's direction,
            // as Hit counts too, so the two compare directly. A plane 10 ahead, met by a ray whose
            // direction has 0.5 along the sign's forward, is 20 away.
            float toSign =
                Vector3.Dot(sign.Position - ray.Origin, sign.Forward) / Vector3.Dot(ray.Direction, sign.Forward);
            // The first triangle nearer than the sign settles it; the point returned is the first
            // found, not the worst.
            foreach (var (a, b, c) in triangles)
                if (Hit(ray.Origin, ray.Direction, a, b, c) is { } distance && distance < toSign)
                    return point;
        }
        return null;
    }

    /// <summary>
    /// Corners are returned in world space, where the rays are cast. Hidden renderers and those
    /// without a mesh are left out, as they cover nothing.
    /// </summary>
    static List<(Vector3, Vector3, Vector3)> Triangles(SceneObject building)
    {
        List<(Vector3, Vector3, Vector3)> all = [];
        foreach (var renderer in building.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.SceneObject.ActiveInHierarchy || renderer.Mesh is not { } mesh)
                continue;
            var world = renderer.SceneObject.LocalToWorld;
            var vertices = mesh.Vertices;
            var triangles = mesh.Triangles;
            // Each three indices make one triangle, and the bound keeps the last read inside the
            // array.
            for (int i = 0; i + 2 < triangles.Length; i += 3)
                all.Add(
                    (
                        Vector3.Transform(vertices[triangles[i]], world),
                        Vector3.Transform(vertices[triangles[i + 1]], world),
                        Vector3.Transform(vertices[triangles[i + 2]], world)
                    )
                );
        }
        return all;
    }

    /// <summary>How far along a ray it meets a triangle, from either side.</summary>
    static float? Hit(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        // The Möller–Trumbore test: the meeting point is written as a plus u times one edge and v
        // times the other, and solved for u, v and the distance.
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);
        // Near zero, the ray runs along the triangle's plane or the triangle has no area, and the
        // divisions below would blow up. Only the size is tested, so a triangle facing away still
        // counts.
        if (MathF.Abs(determinant) < 1e-8f)
            return null;
        var t = origin - a;
        float u = Vector3.Dot(t, p) / determinant;
        var q = Vector3.Cross(t, ab);
        float v = Vector3.Dot(direction, q) / determinant;
        float distance = Vector3.Dot(ac, q) / determinant;
        // The sum matters as well as each weight: 0.75 and 0.5 are both below 1, yet lie beyond
        // the far edge. A distance of zero or less is at or behind the ray's start.
        return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 ? distance : null;
    }

    /// <summary>The upright screen box round the building's drawn box.</summary>
    static Rect? ScreenBox(Camera camera, SceneObject building)
    {
        if (building.RenderBounds() is not { } box)
            return null;
        // The limits start inside out, so the first corner replaces both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // The three low bits of the number choose the side on X, Y and Z: 5, binary 101, takes the
        // far X, the near Y and the far Z.
        for (int corner = 0; corner < 8; corner++)
        {
            var at = camera.WorldToScreenPoint(
                box.Center
                    + new Vector3(
                        (corner & 1) == 0 ? -box.Extents.X : box.Extents.X,
                        (corner & 2) == 0 ? -box.Extents.Y : box.Extents.Y,
                        (corner & 4) == 0 ? -box.Extents.Z : box.Extents.Z
                    )
            );
            (min, max) = (Vector2.Min(min, new(at.X, at.Y)), Vector2.Max(max, new(at.X, at.Y)));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>The visit's bar and its two buttons on the screen.</summary>
    static IEnumerable<Rect> BarOnScreen()
    {
        // Without the bar or the main canvas there are no areas, and the caller's loop tests
        // nothing.
        if (
            UIMain.GetInstance()?.Get<UIWindowPlayerInfoPreview>(nameof(UIWindowPlayerInfoPreview)) is not { } bar
            || SceneObject.FindInScene(CanvasNames.Main)?.GetUIRect() is not { } screen
        )
            return [];
        // The areas come in the canvas's own units, so their corners are turned into screen points
        // before they are compared with the words.
        return bar.CoverAreasIn(screen.SceneObject)
            .Select(area => Rect.FromCorners(screen.LocalToScreen(area.Min), screen.LocalToScreen(area.Max)));
    }

    /// <summary>The screen area of what the sign writes, each text narrowed to its words.</summary>
    static Rect? WordsOf(SceneObject label)
    {
        // Stays null when no active label has text, which Measure reports as a name that does not
        // show.
        Rect? words = null;
        foreach (var text in label.GetComponentsInChildren<Label>())
            if (text.SceneObject.ActiveInHierarchy && text.Text.Length > 0)
            {
                var area = text.UIRect.ScreenArea;
                // The share of the line that the text fills, taken in the label's own units so
                // that it can scale the screen width. It is capped at 1 for text longer than its
                // line, and the inner limit avoids a division by zero.
                float part = Math.Min(1, text.PreferredWidth / Math.Max(1, text.UIRect.Area.Width));
                float width = area.Width * part;
                // The alignment shares out the blank: 100 pixels of words in a 200-pixel line, at
                // a factor of 0.5, move 50 to the right. The height stays that of the whole line.
                area = area with { X = area.X + (area.Width - width) * text.Alignment.FromLeft(), Width = width };
                words = words is { } so
                    ? Rect.FromCorners(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max))
                    : area;
            }
        return words;
    }
}
