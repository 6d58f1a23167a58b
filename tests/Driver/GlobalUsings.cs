global using Engine.Hosting;
global using Engine.Inputs;
global using Engine.Maths;
global using Engine.Rendering;
global using Engine.Scenes;
global using Engine.Text;
global using Engine.UI;
