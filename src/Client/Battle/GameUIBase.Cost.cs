using ZRData.Protocol;
using ZRGame.Maps;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

public abstract partial class GameUIBase
{
    const int MostGridsBought = DataSave.MostFightGridsBought;

    /// <summary>The cost that one deployment spot stands for.</summary>
    protected static int CostPerGrid => DataSave.SupplyPerSpot(Tables);

    public void ResetCost(int costMax, int curCost)
    {
        (m_costMax, m_cost) = (costMax, curCost);
        m_costManager?.ResetCost(m_cost, m_costMax);
    }

    /// <summary>Never refuses: ask <see cref="CanPlaceTroop"/> first.</summary>
    /// <param name="shown">Whether a figure rises from the supply: only for what the player placed or took back.</param>
    public void AddCost(int add, bool shown = true)
    {
        m_cost += add;
        if (shown)
            m_costManager?.AddCost(m_cost, m_costMax, add);
        else
            m_costManager?.ResetCost(m_cost, m_costMax);
    }

    /// <summary>
    /// An act of several supply changes begins, as a troop lifted off its spot: its figure shows only what the act
    /// changed in the end, once <see cref="ShowGathered"/> ends it.
    /// </summary>
    public void GatherChanges() => m_costManager?.GatherChanges();

    /// <summary>Ends the act; where <paramref name="morePlaced"/>, troops that it places come in the next ticks.</summary>
    public void ShowGathered(bool morePlaced) => m_costManager?.ShowGathered(morePlaced);

    public bool CanPlaceTroop(int troopCost) => m_cost + troopCost <= m_costMax;

    public int GetRemainCostNum() => m_costMax - m_cost;

    public int GetCurrentCost() => m_cost;

    /// <summary>In medals.</summary>
    public int GetCurrentGridPrice() => DataSave.FightGridPrice(m_buyGridCount, Tables) ?? 0;

    public int GetCurrentGridLeftCount()
    {
        int left = MapGroundGridManager.Required.GetGreenGridCountLeft();
        AppLog.Info($"GetCurrentGridLeftCount : {left}");
        return left;
    }

    public void CheckButtonActive()
    {
        var (medals, price, left) = (m_playerDataSave.player.medal, GetCurrentGridPrice(), GetCurrentGridLeftCount());
        AppLog.Info($"{medals}>={price} left:{left} bought{m_buyGridCount}");
        m_costManager?.ShowAddGridButton(medals >= price && left > 0 && m_buyGridCount <= MostGridsBought);
    }

    public void AddGrid()
    {
        if (buyingGrid || GameUIAlertMessageBox() is not { } question)
            return;
        question.InitWindowText(
            TextOf("G_MsgBattleBuySupply_Lable_Title"),
            Language.GetInstance().GetText("G_MsgBattleBuySupply_Text_Desc", GetCurrentGridPrice()),
            TextOf("G_MsgBattleBuySupply_Button_Confirm"),
            TextOf("G_MsgBattleBuySupply_Button_Cancel")
        );
        question.SetHandleYes(AddGrid_Buy);
    }

    public void AddGrid_Buy()
    {
        buyingGrid = true;
        DataCenter.GetInstance().PlayerFightCostBuy(m_buyGridCount, AddGrid_Buy_Finish);
    }

    public void AddGrid_Buy_Finish(int code)
    {
        AppLog.Info($"AddGrid_Buy_Finish  code : {code}");
        buyingGrid = false;
        if (!this.IsAlive())
            return;
        if (code == ResultCode.Success)
        {
            MapGroundGridManager.Required.ActiveGreenGrid(1);
            ResetCost(m_costMax + CostPerGrid, m_cost);
            m_buyGridCount++;
        }
        CheckButtonActive();
    }

    public GameUIAlertDialogue? GameUIAlertMessageBox() =>
        BuiltInResources.Load<Template>(GameUIAlertDialogue.TemplatePath)?.Instantiate<GameUIAlertDialogue>();

    /// <summary>A plane's cost is counted by its slot.</summary>
    static bool CountsTowardsCost(Team team) => team.CalCost && !team.IsInCategory(UnitCategories.Aircraft);

    int CostOf(Team team) =>
        gameMode is GameMode.GameUI or GameMode.Attack ? team.GetTeamCostAttack() : team.GetTeamCostDefence();
}
