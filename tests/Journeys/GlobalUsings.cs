global using Driver;
global using Engine.Hosting;
global using Engine.Inputs;
global using Engine.Scenes;
global using Engine.UI;
global using Journeys.Runner;
