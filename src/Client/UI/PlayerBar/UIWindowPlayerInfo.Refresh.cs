namespace Client.UI.PlayerBar;

public sealed partial class UIWindowPlayerInfo
{
    const float CaptionMargin = 10;
    const float CaptionHeight = 30;

    /// <summary>The bar's strip across the top of the screen, while it shows; labels in the world keep below it.</summary>
    public static Rect? StripOnScreen() =>
        SceneObject.FindComponent<UIWindowPlayerInfo>()?.SceneObject.Find(StripName)
            is { ActiveInHierarchy: true } strip
        && strip.GetComponent<UIRect>() is { } rect
            ? rect.ScreenArea
            : null;

    const string StripName = UIWindowPlayerInfoPreview.BarName;

    /// <summary>The strip's height along the top of the screen, in the canvas's units.</summary>
    public const float StripHeight = 72;

    /// <summary>
    /// How far, in screen pixels, a label must move down to clear the strip by a gap; 0 for a label already clear or
    /// one beside the strip. The screen's y runs up.
    /// </summary>
    public static float DownToClearTheStrip(Rect label, Rect strip, float gap)
    {
        if (label.XMax <= strip.XMin || label.XMin >= strip.XMax)
            return 0;
        return Math.Max(0, label.YMax - (strip.YMin - gap));
    }

    public void UpdateAllPlayerInfo()
    {
        UpdateTeamInfo();
        UpdateMedalInfo();
        UpdateSteelInfo();
        firstOpen = false;
    }

    public void UpdateTeamInfo()
    {
        var player = Save.player;
        int level = useLocal ? m_playerLv : UIData.GetPlayerLevel();
        int exp = useLocal ? m_playerExp : UIData.GetPlayerCurExp();
        int power = useLocal ? m_playerCombatPower : player.combatPower;
        int maxLevel = UIData.GetPlayerMaxLevel();

        teamInfo.SetPlayerName(UIData.GetPlayerName());
        if (firstOpen)
            medalCount.SetLabelDirectly(power, ZREnum.ResourceType.Medal);
        else
            medalCount.SetLabel(power);

        teamInfo.ShowLevel(level, exp, maxLevel);
        teamInfo.playerButton.SetAction(OnClickTeamInfo);
        teamInfo.playInfoButton1.SetAction(OnClickTeamInfo);
        teamInfo.gloryInfoButton.SetAction(OnClickOpenRewardInfo);
    }

    public void UpdateMedalInfo() =>
        FillBar(
            medalInfo,
            useLocal ? m_playerMedals : UIData.GetResource(ZREnum.ResourceType.Medal),
            ZREnum.ResourceType.Medal,
            ZRUIGetData.MedalSprite,
            "BaseUI_Lable_Gold"
        );

    public void UpdateSteelInfo() =>
        FillBar(
            steelInfo,
            useLocal ? m_playerMoney : UIData.GetResource(ZREnum.ResourceType.Steel),
            ZREnum.ResourceType.Steel,
            ZRUIGetData.MoneySprite,
            "BaseUI_Lable_Cash"
        );

    void FillBar(UIResourceBar bar, int amount, int resourceType, string sprite, string caption)
    {
        bar.SetAddButton(true);
        bar.SetValue(amount, true, resourceType);
        bar.SetIcon(UIData.LocalSprite(sprite), UIResourceBar.ToShop);
        bar.desc?.SetLabelDirectly(Global(caption));
        SetTaps(bar, OnClickMedal);
    }

    static void SetTaps(UIResourceBar bar, Action tap)
    {
        bar.GetComponent<Button>()?.SetAction(tap);
        bar.addButton?.GetComponent<Button>()?.SetAction(tap);
    }

    /// <summary>Shows the stamina as a bar of its own, first among its siblings.</summary>
    public void UpdatePowerInfo()
    {
        powerInfo.SceneObject.SetAsFirstSibling();
        powerInfo.SetAddButton(true);
        powerInfo.SetIcon(UIResourceBar.StaminaIcon, UIResourceBar.ToShop);
        powerInfo.SetIconSize(StaminaIconSize.X, StaminaIconSize.Y);
        powerInfo.desc?.SetLabelDirectly(Global("BaseUI_Lable_Stamina"));
        powerInfo.SetLabelDirectly($"{Data.GetPlayerCost()}/{Data.GetPlayerCostMax()}");
        SetTaps(powerInfo, OnClickPower);
    }

    public void SetPlayerCost()
    {
        costHintButton.SetAction(OnClickCostInfo);
        buyCostButton.SetAction(OnClickBuyCost);
        shownFull = null;
        ShowCostState();
    }

    /// <summary>
    /// The stamina spent since the day's refill of its most, and the money that the garrison's defences have taken
    /// today of what a day allows, each as a bar and its figures: for this bar's stamina block and the map's panel.
    /// </summary>
    internal static void ShowSpentAndTaken(
        UISlider spentBar,
        UILocalLabel spentValue,
        UISlider takenBar,
        UIValueLerp takenValue
    )
    {
        int most = UIData.GetPlayerCostMax();
        int spent = most - UIData.GetPlayerCost();
        bool full = CostIsFull();
        spentBar.SetSlider(most > 0 ? (float)spent / most : 0);
        // An empty meter of what is missing would read under "full" as a stamina run dry, and a count of none missing
        // as if it said otherwise: the heading says it alone.
        spentBar.SceneObject.SetActive(!full);
        spentValue.SetLabelDirectly(full ? "" : $"{spent}/{most}");

        int taken = Save.shelterTaskMoneyRob;
        int allowed = Save.GetPvPLootAllowance();
        takenValue.SetLabelDirectly($"{Client.Global.GetMoneyText(taken)}/{Client.Global.GetMoneyText(allowed)}");
        takenBar.SetSlider(taken < allowed ? (float)taken / allowed : 1);
    }

    public void UpdateAddCostButton()
    {
        buyCostResources.SetResource(Medals(Save.GetPlayerCostPrice()), true, UIResourceLabel.OnDark);
        buyCostResources.SetColor(Color.White);
        buyCostButton.SceneObject.SetActive(CanBuyCost());
    }

    /// <summary>A purchase must not carry the stamina past the maximum, nor go over the day's purchases.</summary>
    public static bool CanBuyCost() => Save.CanBuyPlayerCost();
}
