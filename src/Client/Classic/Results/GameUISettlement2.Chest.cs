/*
 * Runs the last step of a success, the reward chest, and draws the player's level in digit images.
 * OpenChest picks the chest by the result's box id, opens the blueprint window over the screen and
 * registers the callbacks through which that window drives the rest. The first hides this screen's
 * parts, the next passes the click to the chest, and the last returns control to the owner.
 */
using Client.Cards.Settlement;
using Client.Hud.Results;

namespace Client.Classic.Results;

public sealed partial class GameUISettlement2
{
    const int BoxOf100 = 5;
    const int BoxOf200 = 6;
    const int BoxOf300 = 7;

    /// <summary>This screen knows three chests, by their ids.</summary>
    public static RewardChest? CreateChestObjByBoxId(int boxId) =>
        boxId switch
        {
            100 => ClassicChest.OfType(BoxOf100),
            200 => ClassicChest.OfType(BoxOf200),
            300 => ClassicChest.OfType(BoxOf300),
            _ => null,
        };

    void OpenChest()
    {
        // Comes before the box lookup, so a result without a known box still leaves the player a
        // continue button.
        PlayButtonAnimation();
        CurChestObjectAniCmp = CreateChestObjByBoxId(BoxId);
        if (CurChestObjectAniCmp is not { } chest)
        {
            AppLog.Warning($"-----Cann't not Find Box {BoxId}");
            return;
        }
        ButtonContinus.SetActive(false);
        // The window is built from the raw pairs of the result. When there are none or it does not
        // open, the continue button returns, so the player is not stuck.
        if (param is null || !GameUIBlueprintChest1.OpenUIBlueprintChestWindow(param, CanvasNames.Settlement))
        {
            ButtonContinus.SetActive(true);
            return;
        }
        var window = GameUIBlueprintChest1.UIBlueprintChestWnd!;
        window.InitWindow(GameUIBlueprintChest1.EState.IdleBottom);
        window.SetChestImageTexture(chest.View);
        window.RegistGotoMidStartEvent(OnChestGotoMidStart);
        window.RegistMidChestClickEvent(OnMidChestClick);
        window.RegistOpenCardEndEvent(OpenChestEnd);
    }

    public void OnChestGotoMidStart()
    {
        foreach (var hidden in (SceneObject[])[ButtonStatistics, ButtonContinus, MissionComplete, CompletePage2])
            hidden.SetActive(false);
    }

    public void OnMidChestClick() => CurChestObjectAniCmp?.OnMidChestClick();

    public void OpenChestEnd()
    {
        AppLog.Warning("OpenChestEnd");
        SettlementOnYes?.Invoke();
    }

    /// <summary>
    /// Reads the saved level at the moment of the call, so it must run before that data changes.
    /// </summary>
    public void SetPreLV() => preLv = DataCenter.GetInstance().GetDataSave().player.level;

    public void SetPlayerLevel(int level)
    {
        // 27 gives tens 2 and units 7; 7 uses the single image alone.
        if (level > 9)
            SetLevelIcon(level % 10, level / 10);
        else
            SetLevelIcon(level);
    }

    public void SetLevelIcon(int single, int tens)
    {
        UpgradeLV.SetActive(true);
        // Needed because the single-digit overload hides this image.
        Complete_Page3LV1.SceneObject.SetActive(true);
        Complete_Page3LV1.Sprite = Digit(tens);
        Complete_Page3LV2.Sprite = Digit(single);
    }

    public void SetLevelIcon(int single)
    {
        UpgradeLV.SetActive(true);
        Complete_Page3LV1.SceneObject.SetActive(false);
        Complete_Page3LV2.Sprite = Digit(single);
    }

    public static string? GetLevelIcon(int digit) => Client.Shop.LevelUp.LevelDigitIcons.GetLevelIcon(digit);

    static Sprite? Digit(int digit) => GetLevelIcon(digit) is { } name ? WidgetManager.Instance.GetWidget(name) : null;
}
