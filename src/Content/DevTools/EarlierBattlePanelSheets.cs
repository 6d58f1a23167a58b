/*
 * Builds three panel templates for the developer's list: battle details with star goals, a
 * settlement result with a level change and rewards, and a pause button. AddAssets registers each
 * under its path from EarlierBattlePanels and passes the filled root to its builder. The builders
 * lay out the parts and hand them to the panel's component where it needs them, leaving figures
 * and texts blank for it to fill. Each ends with a close button, added last so that it lies over
 * the rest.
 */
using Client.Battle;
using Client.Battle.Director;
using Client.DevTools.Windows;
using Client.Hud.Results;
using Client.Hud.Results.Items;
using Content.Director;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.DevTools;

/// <summary>The earlier battle panels that no battle opens, each on a sheet of the developer's list.</summary>
public sealed class EarlierBattlePanelSheets : Feature
{
    static readonly TextLook Small = TextLook.Body with { Size = 16 };

    public override void AddAssets(ContentAssets assets)
    {
        Details(assets.Resources.AddPanel(EarlierBattlePanels.DetailsPath).Fill());
        Pause(assets.Resources.AddPanel(EarlierBattlePanels.PausePath).Fill());
        Result(assets.Resources.AddPanel(EarlierBattlePanels.ResultPath).Fill());
    }

    /// <summary>The battle's own panels, with the details and the star goals shown at once and a close button.</summary>
    static void Details(Panel root)
    {
        // Build has to run before the lookup below, which finds the star goals among the root's
        // children by their type's name; renaming that child breaks the sheet.
        var open = BattleDetailPanels.Build(root);
        open.At(Alignment.UpperRight, -64, -11);
        // Shown together, the star goals stand apart from the details.
        new Panel(root.Object.Find(nameof(GameUICombatBonus))!).At(Alignment.UpperRight, -72, -64, 360);
        root.CloseButton();
    }

    static void Result(Panel root)
    {
        root.Shade();
        var dialog = root.Dialog(480);
        dialog.Heading("DevTest_Result_Title").OneLine();
        var level = dialog.Group("Level").Sized(height: 72);
        level.Text("DevTest_Result_Level", TextLook.Subheading).At(Alignment.MiddleLeft, 0, 0, 160, 40);
        // The old and new level take 100 each at the two ends of this 240, which leaves 40 in the
        // middle. The arrow, 32 wide and centred on the same offset of 60, fits there with 4 to
        // spare on either side.
        var digits = level.Group("Digits").At(Alignment.MiddleCenter, 60, 0, 240, 64);
        var upgrade = digits.With<GameUISettlementUpgrade>();
        upgrade.imgChar_Src = Digit(digits.Group("Before").At(Alignment.MiddleLeft, 0, 0, 100, 64));
        level.Icon(Icons.Right, 32).At(Alignment.MiddleCenter, 60, 0);
        upgrade.imgChar_Cur = Digit(digits.Group("After").At(Alignment.MiddleRight, 0, 0, 100, 64));
        // Three rows stand ready with empty labels, so a row that gets no reward shows nothing.
        // The number keeps a fixed 96, so that the descriptions line up from row to row.
        for (int i = 0; i < 3; i++)
        {
            var row = dialog.Row(gap: 16).Named($"Reward{i}").Sized(height: 36);
            var item = row.With<GameUISettlementItem1>();
            item.m_ItemNum = row.Label("", TextLook.Number).Sized(width: 96);
            item.m_ItemDes = row.Label("", Small).Grow();
        }
        root.CloseButton();
    }

    /// <summary>A hidden digit, copied once for each digit of a level.</summary>
    static Image Digit(Panel side)
    {
        var digit = side.Picture(null).Named("Digit").At(Alignment.MiddleCenter, 0, 0, 40, 56);
        digit.SceneObject.SetActive(false);
        return digit;
    }

    static void Pause(Panel root)
    {
        root.Shade();
        var dialog = root.Dialog(420);
        dialog.Heading("DevTest_Pause_Title").OneLine();
        dialog.Text("DevTest_Pause_Note");
        var button = dialog.Group("PauseButton").Sized(96, 96).Aligned(Alignment.MiddleCenter);
        var face = button.AsButton<Button>(Skin.ButtonSteel);
        button.Icon(Icons.Pause, 48).At(Alignment.MiddleCenter);
        // The order of these parts is their order of drawing: the mask dims the icon, and the time
        // stays readable over the mask. Filling clockwise lets the mask cover only a part of the
        // button, as a sweep, in place of the whole square.
        var mask = button.Picture(Skin.Solid, Palette.Shade).Fill();
        mask.FillMethod = FillMethod.Clockwise;
        var time = button.Label("", TextLook.Number with { Size = 28 }).Fill();
        time.Alignment = Alignment.MiddleCenter;
        var pause = button.With<GameUIPause>();
        (pause.m_btn, pause.m_imgMask, pause.m_txtPauseTime) = (face, mask, time);
        root.CloseButton();
    }
}
