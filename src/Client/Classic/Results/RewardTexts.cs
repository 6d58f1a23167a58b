using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

/// <summary>The texts of a result screen that show the experience, medals and money gained, each beside its picture.</summary>
sealed record RewardTexts(Label Exp, Label Medals, Label Money)
{
    /// <summary>Each text is named within its picture: "Image_EXP", "Image_Medal" and "Image_Money".</summary>
    public static RewardTexts Bind(
        SceneObject panel,
        string expText = "Text_EXP",
        string medalText = "Text_EXP",
        string moneyText = "Text_EXP"
    ) =>
        new(
            ResultParameters.Bind<Label>(panel, "Image_EXP/" + expText),
            ResultParameters.Bind<Label>(panel, "Image_Medal/" + medalText),
            ResultParameters.Bind<Label>(panel, "Image_Money/" + moneyText)
        );

    public void ShowGains(SettlementAmounts amounts)
    {
        Exp.Text = Signed(amounts.ExpNum);
        Medals.Text = Signed(amounts.MedalNum);
        Money.Text = Signed(amounts.MoneyNum);
    }
}
