/*
 * Builds the plane buttons and the strip of chosen teams, and hands their parts to the managers
 * and items that run them. AddPlane and AddTeamStrip both start from AddCard, which makes the face
 * common to planes and teams, then add what is their own: a fuel gauge and a loss shade for a
 * plane, a blood bar for a team. Clicks go straight to the item on the same face.
 */
using Client.Battle;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Battle;

/// <summary>The buttons along the bottom of a running battle: the planes on the right, the chosen teams on the left.</summary>
static class TeamButtons
{
    /// <summary>
    /// Sets both the number of cards and the width of their row: 2 × 104 + 1 × 16 = 224.
    /// </summary>
    const int Planes = 2;
    const int FuelPoints = 5;
    const float PlaneSize = 104;
    const float PlaneGap = 16;
    const float EntrySize = 72;

    public static void AddSkillBar(Panel canvas)
    {
        var bar = canvas.Group("SkillBar");
        // The planes read from the left in the order of the deployment's slots, and one alone stands in the corner.
        var row = bar.Row(gap: PlaneGap)
            .Aligned(Alignment.LowerRight)
            .At(Alignment.LowerRight, -PlaneGap, PlaneGap, Planes * PlaneSize + (Planes - 1) * PlaneGap, PlaneSize)
            .Named("Planes");
        // The array index is the slot counted from 0, while the object names count from 1, so slot
        // 0 is Plane1.
        bar.With<BattleSkillManager>().skillItems =
        [
            .. Enumerable.Range(0, Planes).Select(slot => AddPlane(row, slot)),
        ];
    }

    public static void AddTeamStrip(Panel canvas)
    {
        var root = canvas.Group("TeamStrip").At(Alignment.LowerLeft, 8, 8, width: 8 * EntrySize, height: EntrySize);
        var strip = root.With<BattleUITeamSelectManager>();
        strip.Content = root.Row(gap: 4).Fill().Rect;

        // A single hidden entry, kept beside the row and given to the strip as its Item; the row
        // itself starts empty as Content.
        var entry = root.Group("Entry")
            .At(Alignment.LowerLeft, 0, 0, EntrySize, EntrySize)
            .Sized(EntrySize, EntrySize)
            .Hidden();
        var item = strip.Item = AddCard<BattleUITeamItem>(entry);
        // AddCard makes the name 96 wide, more than this entry's 72, so it is hidden, though the
        // field stays set.
        item.Name.Hidden();
        item.Blood = entry.Picture(Skin.Solid, Palette.Good).At(Alignment.LowerLeft, 6, 6, EntrySize - 12, 4).UIRect;
        entry.AsButton<Button>(Skin.Hud).OnClick.Bind(item.OnClick);
    }

    static BattleSkillItem AddPlane(Panel row, int slot)
    {
        var face = row.Group($"Plane{slot + 1}").Sized(PlaneSize, PlaneSize);
        var item = AddCard<BattleSkillItem>(face);
        face.AsButton<Button>(Skin.Hud).OnClick.Bind(item.OnClick);
        // The pulse ends at the scale it began with, 1.06, so the loop repeats without a jump.
        face.With<ClipPlayer>()
            .Add(
                new AnimationClip(BattleSkillItem.ArmedClip, WrapMode.Loop).Scale(
                    "",
                    (0, 1.06f),
                    (0.4f, 1.16f),
                    (0.8f, 1.06f)
                )
            );
        item.comFuel = AddFuel(face.Row(gap: 2).Named("Fuel").At(Alignment.LowerCenter, y: 8, width: 88, height: 8));

        // The caption goes inside the shade, and that inner part is what the item gets as
        // goDamage.
        var wreck = face.Shade().Named("Lost").Inside;
        wreck.Text("Battle_PlaneLost", TextLook.OverField with { Size = 16 }).Fill().Centered();
        item.goDamage = wreck;
        return item;
    }

    /// <summary>
    /// Two kinds of player share the work: each point has its own for the refill, so one can light
    /// up alone, while the row has one that drains them together.
    /// </summary>
    static BattleSkillFuel AddFuel(Panel row)
    {
        var fuel = row.With<BattleSkillFuel>();
        (fuel.clrFuelFull, fuel.clrDeath) = (Palette.Good, Palette.Rust);
        var refill = new AnimationClip(BattleSkillFuel.RefillClip, WrapMode.ClampForever).Tint(
            "",
            (0, Color.White),
            (0.4f, Palette.Brass)
        );
        var drain = new AnimationClip(BattleSkillFuel.DrainClip);
        fuel.imgSecs = new Image[FuelPoints];
        for (int i = 0; i < FuelPoints; i++)
        {
            var point = fuel.imgSecs[i] = row.Picture(Skin.Solid, Palette.Good).Named($"Point{i}").Sized(16, 8);
            point.With<ClipPlayer>().Add(refill);
            // The points go out from the last to the first: Point4 at 0.08 s, Point0 at 0.4 s. The
            // clip finds them by name, so these names must match the ones given above.
            drain.Show($"Point{i}", (0, true), (0.08f * (FuelPoints - i), false));
        }
        row.With<ClipPlayer>().Add(drain);
        return fuel;
    }

    /// <summary>
    /// The icon and corner labels fit a face of either size; only the name takes its width from
    /// PlaneSize. A new kind of card must derive from TeamCard to receive these fields.
    /// </summary>
    static T AddCard<T>(Panel face)
        where T : TeamCard, new()
    {
        var small = TextLook.OverField with { Size = TextLook.SmallestSize };
        var card = face.With<T>();
        card.Icon = face.Picture(Skin.Blank).Fill(new Edges(4, 12));
        card.LV_Num = face.Label(look: small).At(Alignment.UpperLeft, 6, -2, 24, 20);
        card.Name = face.Label(look: small).At(Alignment.LowerCenter, 0, 16, PlaneSize - 8, 20).Centered().OneLine();
        card.Star = face.Row(gap: 0).At(Alignment.UpperRight, -4, -6, height: 10).Icon(Emblems.Star, 10).SceneObject;
        return card;
    }
}
