/*
 * Builds the tree of the evaluation screen: a hidden background, the framed sheet, and two parts
 * of equal size in the same place, one for victory and one for defeat. Victory starts shown and
 * defeat hidden. Most pieces carry names from GameUISettlement4 instead of being stored in fields,
 * so those constants are the link between this layout and the screen; the background and the lost
 * medals are assigned directly.
 */
using Client.Classic.Results;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Classic;

public sealed partial class ClassicResultScreens
{
    /// <summary>
    /// The order matters: entry i - 1 captions condition line i, and the loop below reads exactly
    /// four entries.
    /// </summary>
    static readonly string[] Conditions =
    [
        "Classic_Evaluation_Time",
        "Classic_Evaluation_Preservation",
        "Classic_Evaluation_Destruction",
        "Classic_Evaluation_Flanks",
    ];

    /// <summary>After a victory four marked conditions and a total; after a defeat its reason and the way out.</summary>
    static void Evaluation(GameUISettlement4 screen, Panel root)
    {
        // Created before the sheet, so it lies behind the shade and frame.
        screen.m_bg0 = root.Group("Background").Fill().Hidden().With<RawImage>();
        ClassicKit.Sheet(root);

        var victory = ClassicKit.Part(root, GameUISettlement4.VictoryPart, 0, 0, 800, 520);
        ClassicKit.Title(victory, "Classic_Evaluation_Title", 200);
        // Two amounts 236 wide at -122 and 122 span -240 to 240, filling the row's 480 with a gap
        // of 8. Being under 300 wide, they get the narrower figure from ClassicKit.Amount.
        var layout = victory.Group(GameUISettlement4.AmountsRow).At(Alignment.MiddleCenter, -150, 132, 480, 48);
        ClassicKit.Amount(
            layout,
            GameUISettlement4.MedalAmount,
            Emblems.Medal,
            "Classic_Result_Medals",
            GameUISettlement4.MedalFigure,
            -122,
            0,
            236
        );
        ClassicKit.Amount(
            layout,
            GameUISettlement4.ExpAmount,
            Emblems.Experience,
            "Classic_Result_Exp",
            GameUISettlement4.ExpFigure,
            122,
            0,
            236
        );
        // Counts from 1 because the name helpers are given 1 to 4. The lines sit at y 76, 16, -44
        // and -104: 52 high with 8 between.
        for (int i = 1; i <= 4; i++)
        {
            var line = victory
                .Group(GameUISettlement4.ConditionLine(i))
                .At(Alignment.MiddleCenter, -150, 76 - (i - 1) * 60, 480, 52)
                .Backed(Skin.Well);
            line.Text(Conditions[i - 1], TextLook.Body)
                .Named("Caption")
                .At(Alignment.MiddleLeft, 16, 0, 280, 36)
                .OneLine();
            line.Label("0", TextLook.Number)
                .Named(GameUISettlement4.ConditionFigure(i))
                .At(Alignment.MiddleRight, -72, 0, 96, 36)
                .Aligned(Alignment.MiddleRight);
            // Left empty, and 48 by 48 like the grade mark panels ClassicItems registers.
            line.Group(GameUISettlement4.ConditionMark(i)).At(Alignment.MiddleRight, -12, 0, 48, 48);
        }
        // The fourth sprite is only the starting picture, but TotalMarks needs at least four
        // entries for this to build.
        var total = victory
            .Picture(ClassicSprites.TotalMarks[3])
            .Named(GameUISettlement4.TotalBadge)
            .At(Alignment.MiddleCenter, 250, 0, 192, 192);
        total
            .Inside.Text("Classic_Evaluation_Total", TextLook.Subheading)
            .At(Alignment.UpperCenter, 0, 36, 200, 28)
            .Centered();
        ClassicKit.Button(victory, "Next", "Classic_Result_Continue", screen.OnClickNext, 0);

        var defeat = ClassicKit.Part(root, GameUISettlement4.DefeatPart, 0, 0, 800, 520).Hidden();
        ClassicKit.Title(defeat, "Classic_Result_Failed", 160, colour: Palette.Bad);
        defeat
            .Label("", TextLook.Body)
            .Named(GameUISettlement4.FailText)
            .At(Alignment.MiddleCenter, 0, 50, 640, 120)
            .Centered();
        var lost = ClassicKit.Part(defeat, "Deduct", 0, -50, 340, 48);
        // The returned figure goes straight into the screen's field, so here the names "Line" and
        // "Num" are not the link.
        screen.pvpDeductNum = ClassicKit.Amount(lost, "Line", Emblems.Medal, "Classic_Result_MedalsLost", "Num", 0, 0);
        // Centres at -120 and 120 with buttons 208 wide leave 32 between them.
        ClassicKit.Button(defeat, "GotoBase", "Classic_Result_ToBase", screen.OnClickGotoBase, -120, primary: false);
        ClassicKit.Button(defeat, "GotoWorldmap", "Classic_Result_ToMap", screen.OnClickGotoWorldmap, 120);
    }
}
