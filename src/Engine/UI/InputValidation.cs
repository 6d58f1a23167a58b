namespace Engine.UI;

/// <summary>Which characters an input field takes.</summary>
public enum InputValidation
{
    None,
    Integer,
    Decimal,
    Alphanumeric,
    Name,
    EmailAddress,
}
