namespace Client.Home.Buildings;

/// <summary>The headquarters was tapped.</summary>
public sealed class ZRCommandOnClickEvent(ZRBuilding3Command command) : Event
{
    public readonly ZRBuilding3Command command = command;
}

/// <summary>The card building was tapped.</summary>
public sealed class ZRCardOnClickEvent(ZRBuilding3Card card) : Event
{
    public readonly ZRBuilding3Card card = card;
}

/// <summary>The research building was tapped.</summary>
public sealed class ZRUnitTreeOnClickEvent(ZRBuilding3UnitTree unitTree) : Event
{
    public readonly ZRBuilding3UnitTree unitTree = unitTree;
}

/// <summary>The repair depot was tapped.</summary>
public sealed class ZRFactoryOnClickEvent(ZRBuilding3Factory factory) : Event
{
    public readonly ZRBuilding3Factory factory = factory;
}
