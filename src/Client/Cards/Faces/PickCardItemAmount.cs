using System.Globalization;

namespace Client.Cards.Faces;

/// <summary>A card that shows how much of something was won, and its name.</summary>
/// <param name="kind">The ending of its labels' names.</param>
public abstract class PickCardItemAmount(string kind) : PickCardItem
{
    [Authored]
    internal Label txtResName = null!;

    internal string AmountPath => "Text_TypeNameBig_" + kind;

    internal string NamePath => "Text_ModelNameBig_" + kind;

    public override void RefreshUI() => (txtNum, txtResName) = (Part<Label>(AmountPath), Part<Label>(NamePath));

    protected void Show(int amount, string name) => Show(amount.ToString(CultureInfo.InvariantCulture), name);

    protected void Show(string amount, string name) => (txtNum.Text, txtResName.Text) = (amount, name);
}
