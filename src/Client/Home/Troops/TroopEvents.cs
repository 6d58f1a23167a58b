namespace Client.Home.Troops;

/// <summary>A troop has taken its place on the base.</summary>
public sealed class ZRTroopAddEvent(ZRTroop troop) : Event
{
    public readonly ZRTroop troop = troop;
}

/// <summary>A troop has left the base.</summary>
public sealed class ZRTroopRemoveEvent(ZRTroop troop) : Event
{
    public readonly ZRTroop troop = troop;
}

/// <summary>The player has tapped a troop.</summary>
public sealed class ZRTroopOnClickEvent(ZRTroop troop) : Event
{
    public readonly ZRTroop troop = troop;
}

/// <summary>The troop's detail has closed.</summary>
public sealed class ZRTroopCancelOnClickEvent(ZRTroop troop) : Event
{
    public readonly ZRTroop troop = troop;
}
