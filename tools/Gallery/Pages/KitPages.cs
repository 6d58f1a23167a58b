/*
 * Lays out six sheets of the interface kit with fixed sample content: the controls, three grids of
 * pictures, the cover and a battle result. Sheet turns a layout method into a page, and the layout
 * fills the panel that DialogSamples.Show hands to it. Most texts go through Say, which writes
 * them straight onto a part's caption, and the figures with a name beside them go through Stat.
 */
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Gallery.Pages;

/// <summary>Every part of the interface kit, and every picture with its name.</summary>
sealed class KitPages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            Sheet("kit-controls", Controls),
            Sheet("kit-icons", root => Pictures(root, 88, 40, typeof(Icons))),
            Sheet("kit-emblems", root => Pictures(root, 112, 72, typeof(Emblems), typeof(SkillBadges))),
            Sheet("kit-units", root => Pictures(root, 84, 44, typeof(UnitIcons))),
            Sheet("kit-cover", Cover),
            Sheet("kit-result", Result),
        ];

    /// <summary>
    /// The stage is set inside the page's own action, so listing the pages builds nothing. The
    /// studio is not needed here and is dropped.
    /// </summary>
    static Page Sheet(string name, Action<Panel> layOut) =>
        new(name, _ => DialogSamples.Show(DialogPages.SetStage(), layOut));

    /// <summary>
    /// A cell is 24 higher than its picture, which leaves room for the gap of 2 and the small name:
    /// size 40 gives cells 64 high. Several sets share one grid, in the order they are passed.
    /// </summary>
    static void Pictures(Panel root, float cellWidth, float size, params Type[] sets)
    {
        var grid = root.Grid(cellWidth, size + 24, gap: 2).Fill(8).Aligned(Alignment.MiddleCenter);
        foreach (var art in sets.SelectMany(Atlas.In))
        {
            var cell = grid.Column(gap: 2);
            cell.Icon(art, size);
            // Replace cuts the prefixes wherever they occur in the name, not just at its start.
            cell.Label(art.Name.Replace("Icon_", "").Replace("Emblem_", ""), TextLook.Note with { Size = 9 })
                .Centered();
        }
    }

    static void Cover(Panel root)
    {
        root.Cover();
        root.Icon(Emblems.Crest, 104).At(Alignment.UpperCenter, y: -48);
        root.Label("SALIENT", TextLook.Banner).At(Alignment.UpperCenter, y: -152);
    }

    static void Controls(Panel root)
    {
        root.Dialog(520, Options).At(Alignment.MiddleLeft, x: 32, width: 520);
        var side = root.Column(gap: 16).At(Alignment.MiddleRight, -32, 0, 520, 576);
        side.Row(
            row =>
            {
                row.ResourceBar().Caption.SetLabelDirectly("12,500");
                row.ResourceBar(Emblems.Medal).Caption.SetLabelDirectly("140");
                row.Space();
                row.IconButton(Icons.Pause);
                row.IconButton(Icons.Speed, 56, Skin.RoundButton);
            },
            gap: 12
        );
        // Shows at most eight units, fewer if there are fewer; the index picks the sample state of
        // the row.
        side.List(list => UnitIcons.Own.Take(8).Index().ToList().ForEach(each => TroopRow(list, each.Item, each.Index)))
            .Grow();
        side.Paper(paper =>
        {
            paper.Label("ORDERS", TextLook.Subheading with { Color = Palette.Ink });
            paper.Label("Take the bridge before dusk, and hold it until the armour arrives.", TextLook.OnPaper);
        });
        side.ButtonRow(row =>
        {
            Say(row.Danger(icon: Icons.Retreat).Sized(160), "RETREAT");
            Say(row.Premium().Sized(160), "COLLECT");
            // Say hands the button back with its own type, so it can be switched off in the same
            // statement.
            Say(row.Primary().Sized(160), "LOCKED").Interactable = false;
        });
    }

    static void Options(Panel body)
    {
        Say(body.Heading(), "FIELD MANUAL");
        body.CloseButton();
        // The tabs are made blank and named here. Zip stops at the shorter side, so a tab without
        // a name in the list would stay blank.
        foreach (var (tab, name) in body.Tabs("", "", "").Zip(["INFANTRY", "ARMOUR", "AIR"]))
            Say(tab, name);
        Say(body.Text(), "Tanks lead in the open, but woods and towns belong to the infantry.");
        Say(body.Field(), "Commander's name");
        body.Row(
            row =>
            {
                // Only "High" and "Low" get this group; "Music" and "Sound" are left out of it and
                // switch independently.
                var group = row.With<ToggleGroup>();
                Say(row.Toggle(on: true), "Music");
                Say(row.Toggle(), "Sound");
                Say(row.Toggle(on: true, group: group), "High");
                Say(row.Toggle(group: group), "Low");
            },
            gap: 24
        );
        body.Slider(0.6f);
        body.Well(well =>
        {
            Stat(well, "Armour", Icons.Shield, 240);
            well.Bar(Palette.Sky, 0.7f);
            well.Meter(Palette.Bad, 0.3f);
        });
        body.Divider();
        body.ButtonRow(row =>
        {
            Say(row.Secondary(), "CANCEL");
            Say(row.Primary(icon: Icons.Check), "CONFIRM");
        });
    }

    static void TroopRow(Panel list, Art icon, int index)
    {
        // The second row alone has the chosen card behind it, so both looks can be compared.
        var row = list.Row(gap: 12, padding: 12).Backed(index == 1 ? Skin.CardChosen : Skin.Card);
        row.Icon(icon, 48);
        var texts = row.Column(gap: 0).Grow();
        Say(texts.Subheading(), $"COMPANY {index + 1}");
        Say(texts.Note(), "Ready to deploy");
        // Goes round from 0 to 3 lit stars, so rows 0 to 3 show each case and row 4 starts again
        // at 0.
        row.Stars(3, lit: index % 4, size: 24);
        Say(row.Badge(), $"{index * 9}");
    }

    static void Result(Panel root)
    {
        // Width and height take the same factor, which keeps the portrait's proportions.
        root.Picture(Portraits.Officer).At(Alignment.LowerLeft, 32, 0, Portraits.Width * 1.3f, Portraits.Height * 1.3f);
        var banner = root.Picture(Skin.Banner).At(Alignment.UpperCenter, 200, -32, 720, 88).Inside;
        banner.Label("VICTORY", TextLook.Banner).Centered();
        var dialog = root.Dialog(
            520,
            body =>
            {
                body.Stars(3, lit: 2, size: 88);
                Stat(body, "Enemies destroyed", Icons.Crosshair, 14);
                Stat(body, "Time left", Icons.Clock, 42);
                body.Well().ResourceLabel().Caption.SetLabelDirectly("1,840");
                Say(body.ButtonRow().Primary(), "CONTINUE");
            }
        );
        dialog.At(Alignment.MiddleCenter, 200, -56, width: 520);
    }

    /// <summary>
    /// Creates the figure with an empty name, sets the amount on the returned value, then writes
    /// the name on the caption found from the parent of the value's rect. This leans on how the kit
    /// nests the two: if the value moved to another parent, the name would land elsewhere.
    /// </summary>
    static void Stat(Panel panel, string name, Sprite icon, int amount)
    {
        var value = panel.Stat("", icon);
        value.SetLabel(amount);
        Say(value.Inside.Rect.ParentRect!, name);
    }

    static T Say<T>(T part, string text)
        where T : SceneComponent
    {
        part.Caption.SetLabelDirectly(text);
        return part;
    }
}
