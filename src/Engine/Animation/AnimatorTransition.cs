namespace Engine.Animation;

/// <summary>A way out of a state, taken when a parameter has a value, when the clip has ended, or when both hold.</summary>
public readonly record struct AnimatorTransition(string Target, string? Parameter, int Value, bool WaitsForEnd);
