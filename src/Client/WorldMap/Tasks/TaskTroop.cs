namespace Client.WorldMap.Tasks;

/// <summary>A number of troops of one kind in a map task.</summary>
public sealed record TaskTroop(MapDefine.ETroopsType TroopsType, int Num);
