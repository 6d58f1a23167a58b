namespace ZRCommon.Tracks;

/// <summary>The oscillation A e^(-beta t) cos(omega t + alpha), with angles in radians.</summary>
public sealed class DampedVibration
{
    float m_A;
    float m_beta;
    float m_omega;
    float m_alpha;

    public void SetParameter(float A, float beta, float omega, float alpha) =>
        (m_A, m_beta, m_omega, m_alpha) = (A, beta, omega, alpha);

    public float CalculateDistance(float time) => m_A * MathF.Exp(-m_beta * time) * MathF.Cos(m_omega * time + m_alpha);

    /// <summary>When it passes through rest for the n-th time, counted from 1.</summary>
    public float CalculateZeroTime(int n)
    {
        float turns = m_alpha / MathF.PI - 0.5f;
        float k = m_omega > 0 ? n + MathF.Ceiling(turns) - 1 : MathF.Floor(turns) + 1 - n;
        return ((2 * k + 1) * MathF.PI / 2 - m_alpha) / m_omega;
    }
}
