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
/// stands on a plate of its own that is drawn under its words and reaches past them on every side, so that the cords
/// and wax seal tied round the lid never run through its letters. The words stood bare over the cords and seal, and on
/// the marshal's black case over its gold wax, where they could not be read.
/// </summary>
sealed class ChestHintPlatesJourney : GameJourney
{
    static readonly (int Width, int Height)[] HeadlessSizes = [(800, 600), (1280, 720), (1920, 1080)];

    /// <summary>Below the third chest's level, so that three chests are locked.</summary>
    const int Headquarters = 2;

    /// <summary>The least opacity of a plate that hides the cords under it.</summary>
    const float Opaque = 0.85f;

    const string Hint = "Unlocks at HQ level";

    readonly List<string> faults = [];

    /// <summary>Hints whose words lie where their chest's cords and seal are drawn: all of them, as the cords cross every lid.</summary>
    int overSeals;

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
            Screen.Resize(width, height);
            Player.Advance(0.5f);
            Player.Tap(ZRSceneHome3.Current!.GetCard()!.GetSceneNode());
            Player.WaitUntil(
                () => UIWindowMunitionsPlace.IsOpen && DeskSceneHelper.Instance.IsOpen,
                20,
                "the supply desk"
            );
            Player.Advance(1);
            Look($"desk-plates-{width}x{height}");
            Measure($"{width}x{height}");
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
            var letters = ChestHintsInsideJourney.Letters(hint);
            if (!seals.Any(seal => Overlaps(seal, letters)))
                continue;
            overSeals++;
            if (PlateUnder(hint) is not { } plate)
                faults.Add($"at {size} \"{hint.Text}\" stands bare over its chest's cords and seal");
            else if (letters.Min(corner => ChestHintsInsideJourney.Room(plate, corner)) is var room and < 0)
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
        var points = seal.GetComponentsInChildren<MeshRenderer>()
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
        var low = points.Aggregate(Vector2.Min);
        var high = points.Aggregate(Vector2.Max);
        return new Rect(low, high - low);
    }

    static bool Overlaps(Rect seal, Vector2[] letters) =>
        letters.Any(corner =>
            corner.X >= seal.XMin && corner.X <= seal.XMax && corner.Y >= seal.YMin && corner.Y <= seal.YMax
        );
}
