namespace Engine.Maths;

/// <summary>A point of a curve with its slopes before and after. An infinite slope holds the value.</summary>
public record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
