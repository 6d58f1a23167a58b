using Client.Cards.Desk;
using Client.Cards.Supply;
using Client.Guide;
using Client.Home.Scene;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;
using ZRGame.Flow;

namespace Journeys.Cards;

/// <summary>
/// The supply desk at a low headquarters, in windows of the common shapes: each locked chest's "Unlocks at HQ level"
/// stands on its lid with room to spare, and the row of chests keeps as much room from the window's right side as from
/// its left, also once the window has changed its shape since the desk was last open. The last chest's hint ran to the
/// lid's right edge, and the last chest to the window's. Each hint over its chest's cords and wax seal stands on a plate
/// of its own that is drawn under its words and reaches past them on every side: the words stood bare over the cords
/// and seal, and on the marshal's black case over its gold wax, where they could not be read.
/// </summary>
sealed class ChestHintsInsideJourney : GameJourney
{
    static readonly (int Width, int Height)[] HeadlessSizes = [(1280, 720), (1366, 768), (800, 600), (1920, 1080)];

    /// <summary>Canvas units that a hint's letters keep from every edge of its lid.</summary>
    const float Margin = 8;

    /// <summary>Canvas units that the chests at the ends of the row keep from the window's sides.</summary>
    const float SideRoom = 24;

    /// <summary>Below the third chest's level, so that three chests are locked.</summary>
    const int Headquarters = 2;

    /// <summary>The least opacity of a plate that hides the cords under it.</summary>
    const float Opaque = 0.85f;

    /// <summary>Hints whose words lie where their chest's cords and seal are drawn: all of them, as the cords cross every lid.</summary>
    int overSeals;

    const string Hint = "Unlocks at HQ level";

    readonly List<string> faults = [];

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (
                UINewbieEventDefine.NewbieStatuePVE0_End,
                Headquarters
            );
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(1);
        Shop.MedalPopups.PassAll(Player);
        foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : HeadlessSizes)
        {
            // The desk pins its labels over the chests as it opens.
            Screen.Resize(width, height);
            Player.Advance(0.5f);
            Player.Tap(ZRSceneHome3.Current!.GetCard()!.GetSceneNode());
            Player.WaitUntil(
                () => UIWindowMunitionsPlace.IsOpen && DeskSceneHelper.Instance.IsOpen,
                20,
                "the supply desk"
            );
            Player.Advance(1);
            Look($"desk-hints-{width}x{height}");
            Measure($"{width}x{height}");
            PlatesUnderHints($"{width}x{height}");
            RoomAtTheSides($"{width}x{height}");
            Player.Tap("BACK");
            Player.WaitUntil(() => !DeskSceneHelper.Instance.IsOpen, 5, "the desk to close");
            Player.Advance(1);
        }
        Assert.True(overSeals > 0, "no hint stood over its chest's cords, so nothing was measured");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    void Measure(string size)
    {
        var desk = DeskSceneHelper.Instance;
        var camera = desk.GetCamera()!;
        var lids = desk.GetBags().Select(bag => Lid(camera, bag.GetSceneNode())).ToList();
        var hints = SceneObject
            .FindComponents<Label>()
            .Where(label => label.IsRunning && label.Text.StartsWith(Hint, StringComparison.Ordinal))
            .ToList();
        Assert.Equal(DeskSceneHelper.BagIds.Count - 1, hints.Count);
        foreach (var hint in hints)
        {
            var letters = Letters(hint);
            var centre = letters.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / letters.Length;
            var lid = lids.MinBy(quad => Vector2.Distance(Centre(quad), centre))!;
            float margin = Margin * hint.SceneObject.GetUIRect().Canvas!.ScaleFactor;
            float room = letters.Min(corner => Room(lid, corner));
            if (room < margin)
                faults.Add(
                    $"at {size} \"{hint.Text}\" keeps {room:0} pixels from its lid's edge, under the {margin:0} that it should"
                );
        }
    }

    /// <summary>The chests at both ends of the row keep room from the window's sides, the last as much as the first.</summary>
    void RoomAtTheSides(string size)
    {
        var desk = DeskSceneHelper.Instance;
        var camera = desk.GetCamera()!;
        var spans = desk.GetBags().Select(bag => Span(camera, bag.GetSceneNode())).ToList();
        float scale = SceneObject
            .FindComponents<Label>()
            .First(label => label.IsRunning && label.Text.StartsWith(Hint, StringComparison.Ordinal))
            .SceneObject.GetUIRect()
            .Canvas!.ScaleFactor;
        float least = SideRoom * scale;
        foreach (
            var (side, room) in new[]
            {
                ("left", spans.Min(span => span.Left)),
                ("right", Screen.Width - spans.Max(span => span.Right)),
            }
        )
            if (room < least)
                faults.Add(
                    $"at {size} the row of chests keeps {room:0} pixels from the window's {side} side, under the {least:0} that it should"
                );
    }

    /// <summary>The screen's columns that a chest's shapes take, from its left edge to its right.</summary>
    static (float Left, float Right) Span(Camera camera, SceneObject chest)
    {
        var points = ScreenCorners(camera, chest);
        return (points.Min(point => point.X), points.Max(point => point.X));
    }

    /// <summary>The screen's points of the corners of every shown shape under a node, as its camera sees them.</summary>
    static List<Vector2> ScreenCorners(Camera camera, SceneObject node) =>
        node.GetComponentsInChildren<MeshRenderer>()
            .Where(renderer => renderer.SceneObject.ActiveInHierarchy && renderer.Mesh is not null)
            .SelectMany(renderer =>
            {
                var (min, max) = (renderer.Mesh!.Bounds.Min, renderer.Mesh.Bounds.Max);
                var toWorld = renderer.SceneObject.LocalToWorld;
                return Enumerable
                    .Range(0, 8)
                    .Select(corner => new Vector3(
                        (corner & 1) == 0 ? min.X : max.X,
                        (corner & 2) == 0 ? min.Y : max.Y,
                        (corner & 4) == 0 ? min.Z : max.Z
                    ))
                    .Select(corner => camera.WorldToScreenPoint(Vector3.Transform(corner, toWorld)).AsVector2());
            })
            .ToList();

    static Vector2 Centre(Vector2[] quad) => quad.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / quad.Length;

    /// <summary>The screen's corners of the top of a chest's lid, in turn round it.</summary>
    internal static Vector2[] Lid(Camera camera, SceneObject chest)
    {
        var cover = chest
            .GetComponentsInChildren<MeshRenderer>()
            .First(renderer => renderer.SceneObject.Name == "Cover" && renderer.SceneObject.ActiveInHierarchy);
        var box = cover.Mesh!.Bounds;
        Vector3[] top =
        [
            new(box.Min.X, box.Max.Y, box.Min.Z),
            new(box.Max.X, box.Max.Y, box.Min.Z),
            new(box.Max.X, box.Max.Y, box.Max.Z),
            new(box.Min.X, box.Max.Y, box.Max.Z),
        ];
        var toWorld = cover.SceneObject.LocalToWorld;
        return [.. top.Select(corner => camera.WorldToScreenPoint(Vector3.Transform(corner, toWorld)).AsVector2())];
    }

    /// <summary>The screen's corners of a centred line's own letters, which are narrower than its box, turned as it is.</summary>
    internal static Vector2[] Letters(Label label)
    {
        var rect = label.SceneObject.GetUIRect();
        var area = rect.Area;
        var (width, height) = (
            MathF.Min(area.Width, label.PreferredWidth),
            MathF.Min(area.Height, label.PreferredHeight)
        );
        var low = area.Center - new Vector2(width, height) / 2;
        var high = area.Center + new Vector2(width, height) / 2;
        return
        [
            rect.LocalToScreen(low),
            rect.LocalToScreen(new(high.X, low.Y)),
            rect.LocalToScreen(high),
            rect.LocalToScreen(new(low.X, high.Y)),
        ];
    }

    /// <summary>How far a point lies inside a convex quad from its nearest edge; below zero outside it.</summary>
    internal static float Room(Vector2[] quad, Vector2 point)
    {
        float sign = Cross(quad[1] - quad[0], quad[2] - quad[1]) > 0 ? 1 : -1;
        float least = float.MaxValue;
        for (int i = 0; i < quad.Length; i++)
        {
            var (from, to) = (quad[i], quad[(i + 1) % quad.Length]);
            var edge = to - from;
            least = MathF.Min(least, sign * Cross(edge, point - from) / edge.Length());
        }
        return least;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Each hint over its chest's cords and seal has a nearly opaque plate under its words that reaches past them.</summary>
    void PlatesUnderHints(string size)
    {
        var desk = DeskSceneHelper.Instance;
        var camera = desk.GetCamera()!;
        var seals = desk.GetBags()
            .Select(bag => bag.GetBagSeal())
            .Where(seal => seal is { ActiveInHierarchy: true })
            .Select(seal => Outline(camera, seal!))
            .ToList();
        var hints = SceneObject
            .FindComponents<Label>()
            .Where(label => label.IsRunning && label.Text.StartsWith(Hint, StringComparison.Ordinal))
            .ToList();
        Assert.Equal(DeskSceneHelper.BagIds.Count - 1, hints.Count);
        foreach (var hint in hints)
        {
            var letters = Letters(hint);
            if (!seals.Any(seal => Overlaps(seal, letters)))
                continue;
            overSeals++;
            if (PlateUnder(hint) is not { } plate)
                faults.Add($"at {size} \"{hint.Text}\" stands bare over its chest's cords and seal");
            else if (letters.Min(corner => Room(plate, corner)) is var room and < 0)
                faults.Add($"at {size} \"{hint.Text}\" runs {-room:0} pixels past its plate, over the cords");
        }
    }

    /// <summary>
    /// The screen's corners of a picture that is drawn before the hint's words, in the same parent, and nearly
    /// opaque; none when the words have no such plate.
    /// </summary>
    static Vector2[]? PlateUnder(Label hint)
    {
        var parent = hint.SceneObject.Parent!;
        var plate = parent
            .Children.TakeWhile(child => child != hint.SceneObject)
            .Select(child => child.GetComponent<Image>())
            .FirstOrDefault(image => image is { IsRunning: true } && image.Color.A >= Opaque);
        if (plate is null)
            return null;
        var rect = plate.SceneObject.GetUIRect();
        var area = rect.Area;
        return
        [
            rect.LocalToScreen(area.Min),
            rect.LocalToScreen(new(area.Max.X, area.Min.Y)),
            rect.LocalToScreen(area.Max),
            rect.LocalToScreen(new(area.Min.X, area.Max.Y)),
        ];
    }

    /// <summary>The screen's box round a seal's cords and wax.</summary>
    static Rect Outline(Camera camera, SceneObject seal)
    {
        var points = ScreenCorners(camera, seal);
        var low = points.Aggregate(Vector2.Min);
        var high = points.Aggregate(Vector2.Max);
        return new Rect(low, high - low);
    }

    static bool Overlaps(Rect seal, Vector2[] letters) =>
        letters.Any(corner =>
            corner.X >= seal.XMin && corner.X <= seal.XMax && corner.Y >= seal.YMin && corner.Y <= seal.YMax
        );
}
