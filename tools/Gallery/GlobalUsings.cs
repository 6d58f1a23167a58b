global using Engine.Assets;
global using Engine.Hosting;
global using Engine.Maths;
global using Engine.Rendering;
global using Engine.Scenes;
global using Support.Scenes;
