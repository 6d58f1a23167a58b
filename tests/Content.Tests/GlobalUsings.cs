global using Content.Building;
global using ZRData.Tables;
