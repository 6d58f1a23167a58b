global using Engine.Assets;
global using Engine.Hosting;
global using Engine.Scenes;
