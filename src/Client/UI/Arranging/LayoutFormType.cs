namespace Client.UI.Arranging;

/// <summary>How many slots an arrangement has.</summary>
public enum LayoutFormType
{
    Null,
    Single,
    Double,
    Triple,
    Quadruple,
    Quintuple,
    Sextuple,
    Septuple,
    Octuple,
    Nonuple,
    Decuple,
}
