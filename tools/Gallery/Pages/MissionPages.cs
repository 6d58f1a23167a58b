/*
 * Draws one picture of five battle labels, each a copy of the same template filled with a
 * different mix of kind, weather, level and flags. The stage is set first, because its canvases
 * take both the caption and the labels. The labels are then laid out in a grid and given half a
 * second to settle. The page takes no frame itself, so the studio takes a single one after Show
 * returns.
 */
using Client.WorldMap2.Missions;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;
using ZRData.Texts;

namespace Gallery.Pages;

/// <summary>The labels of the map's battles in each of their looks, as the battle info labels fill them.</summary>
sealed class MissionPages : PageSet
{
    public override IEnumerable<Page> Pages => [new("map-battle-labels", Show)];

    static void Show(Studio studio)
    {
        var canvases = DialogPages.SetStage();
        canvases.Main.Label("BATTLE LABELS", TextLook.Banner).At(Alignment.UpperLeft, 32, -24);
        var template = BuiltInResources.Load<Template>(NVUIDetailBattleInfoManager1.LabelTemplate)!;
        var texts = Language.GetInstance();
        (string Kind, string Date, string Weather, string Name, int Level, bool Grey, bool Done, bool PvE)[] looks =
        [
            (
                texts.GetText("G_worldmap_battle_mode3"),
                "3 Sept 1939",
                "Clear",
                "1st Border Guards",
                2,
                false,
                false,
                true
            ),
            (
                texts.GetText("G_worldmap_battle_mode2"),
                "14 Oct 1939",
                "Rain",
                "Mountain Rifle Brigade",
                9,
                true,
                false,
                true
            ),
            (texts.GetText("G_worldmap_battle_mode3"), "28 Aug 1939", "Fog", "Coastal Battery", 1, false, true, true),
            (texts.GetText("G_worldmap_battle_mode1"), "1 Sept 1939", "Snow", "", 12, false, false, false),
            (texts.GetText("G_worldmap_battle_mode1"), "1 Sept 1939", "Clear", "Harrow", 7, false, false, false),
        ];
        // Three labels to a row, 352 apart across and 180 down. The label at i = 4 is in column 1
        // of row 1, at (48 + 352, -120 - 180) = (400, -300).
        for (int i = 0; i < looks.Length; i++)
        {
            var look = looks[i];
            var label = template.Instantiate(canvases.Over.Object);
            label
                .GetUIRect()
                .Place(
                    Alignment.UpperLeft,
                    new Vector2(48 + (i % 3) * 352, -120 - (i / 3) * 180),
                    label.GetUIRect().Size
                );
            // The one sample name fills two parameters in a row, and the flag between Grey and
            // Done stays false in all the looks, so these labels show no difference that rests on
            // either.
            label
                .GetComponent<WorldMapLevelInfoManager>()!
                .InitLevelInfo(
                    look.Kind,
                    look.Date,
                    look.Weather,
                    look.Name,
                    look.Name,
                    look.Level,
                    look.Grey,
                    false,
                    look.Done,
                    look.PvE
                );
        }
        studio.Host.Advance(0.5f);
    }
}
