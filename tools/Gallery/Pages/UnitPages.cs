/*
 * Draws the roster's models from their bundles, as templates named by model, side and detail.
 * Spawn makes each copy, and Studio.Present adds the floor, sun and camera that suit its size.
 * Pages that show several subjects in turn call UseSheet before the first Snap and clear the scene
 * between subjects. The armies and the cards each build one scene and leave the single picture to
 * the studio.
 */
using Content.Army;
using Engine.Animation;
using Engine.Text;
using Engine.UI;
using ZRGame.Assets;

namespace Gallery.Pages;

/// <summary>The units: each model from two sides, whole armies at battle zoom, the cards, and strips of the clips.</summary>
sealed class UnitPages : PageSet
{
    const int StripFrames = 6;

    static readonly (string Page, string Model, string[] Clips)[] Strips =
    [
        ("tank", "MT_Yeoman1", ["Tank_Forward01a", "Tank_Fire01", "Vehicle_Death01"]),
        ("gun", "ArtyF_Anvil1", ["ArtyF_Currency_Prepare02", "ArtyF_Currency_Fire01", "Gun_Death01"]),
        (
            "soldier",
            "Rifle",
            ["Infantry_Forward02", "Rifle_Down01", "Rifle_Fire02", "Infantry_Death01", "Infantry_Death05"]
        ),
    ];

    static IEnumerable<string> Models => Roster.Models.Select(entry => entry.Model);

    public override IEnumerable<Page> Pages =>
        [
            .. Models.Select(model => new Page($"unit-{model}", studio => ShowSides(studio, model))),
            .. Strips.Select(strip => new Page(
                $"units-clips-{strip.Page}",
                studio => ShowClips(studio, strip.Model, strip.Clips)
            )),
            new("units-army", _ => ShowArmies()),
            new("units-far-and-ruined", ShowFarAndRuined),
            new("units-cards", _ => ShowCards()),
        ];

    /// <param name="form">The end of the template's name, if it is not the detail's: "FA" for a far form.</param>
    static SceneObject Spawn(string model, string side, string detail, string? form = null) =>
        Studio
            .OpenBundle(BundleNames.Unit(model, detail))
            .Load<Template>($"{model}_{side}_{form ?? detail}")!
            .Instantiate();

    /// <summary>
    /// Goes over a copy of the list, as destroying a root changes the roots while they are being
    /// walked. It takes the floor, sun and camera along with the model.
    /// </summary>
    static void Clear()
    {
        foreach (var root in SceneObject.Roots.ToList())
            root.DestroyNow();
    }

    static void ShowSides(Studio studio, string model)
    {
        studio.UseSheet(2);
        foreach (var (side, detail, yaw) in new[] { ("a", AssetGame.High, 220), ("g", AssetGame.Middle, 50) })
        {
            // Present adds a new floor, sun and camera at each call, so the first side's must be
            // gone before the second is set up.
            Clear();
            Studio.Present(Spawn(model, side, detail), yaw).FieldOfView *= 0.9f;
            studio.Snap();
        }
    }

    static void ShowClips(Studio studio, string name, string[] clips)
    {
        // As many columns as frames, so each clip fills one row: the soldier's five clips make
        // five rows of six.
        studio.UseSheet(StripFrames);
        var model = Spawn(name, "a", AssetGame.Middle);
        Studio.Present(model, yaw: 255, pitch: 15);
        foreach (var clip in clips.Select(clip => model.RequireComponent<ClipPlayer>().GetClip(clip)!))
            for (var i = 0; i < StripFrames; i++)
            {
                // Dividing by StripFrames - 1 includes both ends: the frames fall at 0, 1/5 and so
                // on up to 5/5 of the clip. The pose is set directly, so it does not depend on
                // time passing.
                clip.Sample(model, clip.Length * i / (StripFrames - 1));
                studio.Snap();
            }
    }

    static void ShowFarAndRuined(Studio studio)
    {
        studio.UseSheet(3);
        foreach (var model in new[] { "MT_Yeoman1", "TD_Adder1", "AC_Outrider1" })
            Show(Spawn(model, "a", AssetGame.Low, form: "FA"));
        // The ruins' names are the body kinds' own names with "Ruin" after them, so renaming a
        // kind changes which bundle is looked for.
        foreach (var body in new[] { BodyKind.Headquarters, BodyKind.OilFactory, BodyKind.Fortress })
            Show(Spawn($"{body}Ruin", "a", AssetGame.Middle));

        void Show(SceneObject model)
        {
            Studio.Present(model);
            studio.Snap();
            Clear();
        }
    }

    static void ShowArmies()
    {
        const int Columns = 10;
        const float Pitch = 15;
        var field = new SceneObject("Field");
        // Troops that share a model at grade 1 count once. Each model gives its two sides in a
        // row, so a line of ten holds five models.
        var models = Roster
            .Troops.Select(unit => unit.ModelAt(1))
            .Distinct()
            .SelectMany(model => new[] { (model, "a"), (model, "g") });
        foreach (var (i, (model, side)) in models.Index())
        {
            var unit = Spawn(model, side, AssetGame.Middle);
            unit.SetParent(field);
            // Whole-number division, with the minus taken first: i = 23 gives column 3 and row -2,
            // which the pitch of 15 turns into (45, 0, -30).
            unit.SetPose(new Vector3(i % Columns, 0, -i / Columns) * Pitch, Rotation.Euler(0, 140, 0));
        }
        // Comes after the loop, since the camera's distance is worked out from the bounds of all
        // the units together. The narrower view then moves in closer than a full fit.
        Studio.Present(field, yaw: 0, pitch: 50).FieldOfView *= 0.6f;
    }

    static void ShowCards()
    {
        const int Columns = 10;
        var size = new Vector2(112, 84);
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>().SceneObject;
        var paper = canvas.AddRect<Image>("Paper");
        paper.Color = Color.Hex(0x59605F);
        paper.UIRect.Stretch(new Edges(0));
        foreach (var (i, model) in Models.Index())
        {
            var card = canvas.AddRect<Image>(model);
            // A card's sprite in the UI bundle bears the model's own name.
            card.Sprite = Studio.OpenBundle(BundleNames.UI).Load<Sprite>(model);
            // Cards touch, as the step equals their size: i = 23 stands at (3 * 112, -2 * 84) =
            // (336, -168).
            card.UIRect.Place(Alignment.UpperLeft, new Vector2(i % Columns, -i / Columns) * size, size);
        }
    }
}
