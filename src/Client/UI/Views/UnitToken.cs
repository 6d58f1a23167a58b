namespace Client.UI.Views;

/// <summary>The small picture that stands for a unit on cards, rewards and research points.</summary>
public static class UnitToken
{
    public static string Of(IUnit2ConfItem unit) => unit.GetUnitTag() + "_01";
}
