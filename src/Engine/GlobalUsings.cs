global using Engine.Assets;
global using Engine.Assets.Storage;
global using Engine.Hosting;
global using Engine.Inputs;
global using Engine.Maths;
global using Engine.Rendering;
global using Engine.Routines;
global using Engine.Scenes;
