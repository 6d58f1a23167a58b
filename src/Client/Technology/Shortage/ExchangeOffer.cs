namespace Client.Technology.Shortage;

/// <summary>The texts of a dialog that offers medals for what is missing, as keys of global texts.</summary>
public sealed record ExchangeOffer(string BodyKey, string CancelKey, string ConfirmKey, string? TitleKey = null)
{
    /// <summary>Forming a troop or raising a level with too little cash.</summary>
    public static ExchangeOffer Resources(string bodyKey) =>
        new(
            bodyKey,
            "MessageResourcesNotEnough_Button_Cancel",
            "MessageResourcesNotEnough_Button_Confirm",
            "MessageResourcesNotEnough_Lable_Title"
        );
}
