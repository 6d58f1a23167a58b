global using Content.Building;
global using Engine.Assets;
global using Engine.Maths;
global using Engine.Scenes;
global using ZRData.Tables;
global using Cell = Content.Maps.Cell;
