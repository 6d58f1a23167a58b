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
        textPvPVictoryCondResult1 = Bind<Label>(objPvPVictory, "TextCond1/TextCondResult1");
        transPvPVictoryCondEva1 = Node(objPvPVictory, "TextCond1/UISettlementEvalueSmall1");
        textPvPVictoryCondResult2 = Bind<Label>(objPvPVictory, "TextCond2/TextCondResult2");
        transPvPVictoryCondEva2 = Node(objPvPVictory, "TextCond2/UISettlementEvalueSmall2");
        textPvPVictoryCondResult3 = Bind<Label>(objPvPVictory, "TextCond3/TextCondResult3");
        transPvPVictoryCondEva3 = Node(objPvPVictory, "TextCond3/UISettlementEvalueSmall3");
        textPvPVictoryCondResult4 = Bind<Label>(objPvPVictory, "TextCond4/TextCondResult4");
        transPvPVictoryCondEva4 = Node(objPvPVictory, "TextCond4/UISettlementEvalueSmall4");
        transPvPVictoryTotalEva = Node(objPvPVictory, "Image_Evaluation_BG");
        bagBG = transPvPVictoryTotalEva.GetComponent<Image>()!;
        objPvPDefeat = Node(SceneObject, "Battle_Defeat");
        textPvPFail = Bind<Label>(objPvPDefeat, "Text_Fail");
    }
}
