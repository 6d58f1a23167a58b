global using Support.Simulation;
