global using Support.Scenes;
