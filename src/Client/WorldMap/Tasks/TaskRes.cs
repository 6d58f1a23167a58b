namespace Client.WorldMap.Tasks;

/// <summary>An amount of one resource in a map task.</summary>
public sealed record TaskRes(MapDefine.EResType ResType, int Num);
