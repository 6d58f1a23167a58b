/*
 * Carries the amount that AddPlayerExpImplement sends, fixed at construction.
 */
namespace Client.UI.Commands;

/// <summary>Grants experience, for developers.</summary>
public sealed class AddPlayerExpEvent(int exp, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly int exp = exp;
}
