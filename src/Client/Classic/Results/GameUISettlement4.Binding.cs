/*
 * Looks up the widgets of the evaluation screen once and keeps them for the victory and defeat
 * displays. The two halves are found under the root first, and the parts of each are then searched
 * below it. InitBattleVictory and InitBattleFail both start with this call.
 */
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

public sealed partial class GameUISettlement4
{
    /// <summary>Finds the screen's parts by the names of its template.</summary>
    public void RefreshUI()
    {
        // The screen may show several battles, and the widgets stay the same for all of them.
        if (bound)
            return;
        bound = true;
        objPvPVictory = Node(SceneObject, VictoryPart);
        textPvPVictoryMedalNum = Bind<Label>(objPvPVictory, $"{AmountsRow}/{MedalAmount}/{MedalFigure}");
        textPvPVictoryExpNum = Bind<Label>(objPvPVictory, $"{AmountsRow}/{ExpAmount}/{ExpFigure}");
        // Path pieces carry the number of the condition, here "TextCond1/TextCondResult1". The
        // mark's place beside it is an empty holder for a badge, so it is kept as a node.
        textPvPVictoryCondResult1 = Bind<Label>(objPvPVictory, $"{ConditionLine(1)}/{ConditionFigure(1)}");
        transPvPVictoryCondEva1 = Node(objPvPVictory, $"{ConditionLine(1)}/{ConditionMark(1)}");
        textPvPVictoryCondResult2 = Bind<Label>(objPvPVictory, $"{ConditionLine(2)}/{ConditionFigure(2)}");
        transPvPVictoryCondEva2 = Node(objPvPVictory, $"{ConditionLine(2)}/{ConditionMark(2)}");
        textPvPVictoryCondResult3 = Bind<Label>(objPvPVictory, $"{ConditionLine(3)}/{ConditionFigure(3)}");
        transPvPVictoryCondEva3 = Node(objPvPVictory, $"{ConditionLine(3)}/{ConditionMark(3)}");
        textPvPVictoryCondResult4 = Bind<Label>(objPvPVictory, $"{ConditionLine(4)}/{ConditionFigure(4)}");
        transPvPVictoryCondEva4 = Node(objPvPVictory, $"{ConditionLine(4)}/{ConditionMark(4)}");
        transPvPVictoryTotalEva = Node(objPvPVictory, TotalBadge);
        // InitBattleVictory swaps this image's sprite for the total mark, so the badge part must
        // carry an Image.
        bagBG = transPvPVictoryTotalEva.GetComponent<Image>()!;
        objPvPDefeat = Node(SceneObject, DefeatPart);
        textPvPFail = Bind<Label>(objPvPDefeat, FailText);
    }
}
