namespace Client.UI.Motion;

/// <summary>A component whose opacity a <see cref="UICurveAnimation"/> beside it can drive.</summary>
public interface IFadeable
{
    void SetAlpha(float alpha);
}
