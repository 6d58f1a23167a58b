global using Engine.Maths;
global using Engine.Rendering;
