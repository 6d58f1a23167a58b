namespace Journeys.Runner;

/// <summary>Marks a long journey that the tests do not play a second time in a window.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class HeadlessOnlyAttribute : Attribute;
