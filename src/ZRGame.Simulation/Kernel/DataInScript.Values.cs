namespace ZRGame.Simulation.Kernel;

// Each public field is read from the global value of the same name.
public sealed partial class DataInScript { }
