/*
 * Carries one account id as its whole payload, written and read through Transfer.
 */
namespace ZRData.Protocol;

/// <summary>Withdraws from arena matchmaking.</summary>
public sealed class MatchCancel : Message<MatchCancel>
{
    public int AccountId;

    public override void Transfer(Wire wire) => wire.Int(ref AccountId);
}
