namespace Client.UI.Views;

/// <summary>What a screen can ask about a type of unit under research.</summary>
public interface ILabUnitTypeConfItem
{
    string GetIcon();
    string GetName();
    string GetInfo();
    int GetUnitID();
}
