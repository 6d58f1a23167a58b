using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

public sealed partial class GameUISettlement4
{
    /// <summary>Finds the screen's parts by the names of its template.</summary>
    public void RefreshUI()
    {
        if (bound)
            return;
        bound = true;
        objPvPVictory = Node(SceneObject, "Battle_Victory");
        textPvPVictoryMedalNum = Bind<Label>(objPvPVictory, "Layout/Image_Medal/TextMedalNum");
        textPvPVictoryExpNum = Bind<Label>(objPvPVictory, "Layout/Image_Exp/TextExpNum");
        int[] conditions = [1, 2, 3, 4];
        textPvPVictoryCondResult =
        [
            .. conditions.Select(i => Bind<Label>(objPvPVictory, $"TextCond{i}/TextCondResult{i}")),
        ];
        transPvPVictoryCondEva =
        [
            .. conditions.Select(i => Node(objPvPVictory, $"TextCond{i}/UISettlementEvalueSmall{i}")),
        ];
        transPvPVictoryTotalEva = Node(objPvPVictory, "Image_Evaluation_BG");
        bagBG = transPvPVictoryTotalEva.GetComponent<Image>()!;
        objPvPDefeat = Node(SceneObject, "Battle_Defeat");
        textPvPFail = Bind<Label>(objPvPDefeat, "Text_Fail");
    }
}
