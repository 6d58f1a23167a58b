namespace Client.Home.Defences;

/// <summary>A defence has taken its place on the base.</summary>
public sealed class ZRDefenceAddEvent(ZRDefence defence) : Event
{
    public readonly ZRDefence defence = defence;
}

/// <summary>The player has tapped a defence.</summary>
public sealed class ZRDefenceOnClickEvent(ZRDefence defence) : Event
{
    public readonly ZRDefence defence = defence;
}
