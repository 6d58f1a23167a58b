/*
 * Builds the loading screen and supplies the data it chooses from. AddTo lays out the crest, motto
 * and tip on a canvas and returns the component that holds their rectangles. AddData adds one row
 * for each motto, and Check demands a text for each tip that may be shown.
 */
using Client.UI.Loading;
using Content.Interface.Kit;
using Engine.Text;

namespace Content.Interface.Windows;

/// <summary>The loading screen: the crest, with a motto and a tip chosen anew each time.</summary>
public sealed class LoadingScreen : Feature
{
    const int TipCount = 12;

    static readonly string[] Mottos = ["HOLD THE LINE", "FORTUNE FAVOURS THE PREPARED", "EVERY HILL IS A VANTAGE"];

    public static UIZRLoading AddTo(Panel canvas)
    {
        var root = canvas.Group("Loading").Fill();
        var screen = root.With<UIZRLoading>();
        root.Backdrop();
        screen.rtImage = root.Icon(Emblems.Crest, 156).At(Alignment.MiddleCenter, y: 72).UIRect;
        screen.rtImage1 = root.Icon(Emblems.Crest, 156).At(Alignment.MiddleCenter).Hidden().UIRect;
        screen.rtText = root.Label(look: TextLook.Heading with { Size = 36 })
            .Centered()
            .At(Alignment.MiddleCenter, 0, -40, 880, 56)
            .UIRect;

        var tip = root.Label(look: TextLook.Body with { Shadow = true })
            .Centered()
            .At(Alignment.LowerCenter, 0, 64, 880, 56);
        // The end index is one past the last tip: 13 for the texts Tips_1 to Tips_12 that Check
        // asks for.
        tip.With<SwitchTips>().EndTipsIndex = TipCount + 1;
        screen.rtTextTips = tip.UIRect;
        return screen;
    }

    /// <summary>
    /// Ids and text keys both count from 1, so the first motto is row 1 with the key
    /// Loading_Motto_1.
    /// </summary>
    public override void AddData(ContentData data) =>
        data.Add(Mottos.Select((motto, i) => Row(i + 1, data.AddText($"Loading_Motto_{i + 1}", motto))));

    public override void Check(ContentCheck check)
    {
        for (int tip = 1; tip <= TipCount; tip++)
            check.Text($"Tips_{tip}", "the loading screen");
    }

    /// <summary>
    /// The positions and the motto's size repeat those in AddTo; move a part in both places, or the
    /// row and the layout disagree.
    /// </summary>
    static LoadingTipsItem Row(int id, string textId) =>
        new()
        {
            ["ID"] = id,
            TextId = textId,
            ImageName = Emblems.Crest.Name,
            Img_Color = [1, 1, 1, 1],
            Img_Position = [0, 72, 0],
            Img_Scale = [1.5f, 1.5f, 1],
            Text_Position = [0, -40, 0],
            Text_Scale = [1, 1, 1],
            Text_Rect = [880, 56],
            Tips_Position = [0, 64, 0],
            Tips_Scale = [1, 1, 1],
        };
}
