/*
 * Groups transactions so that they act as one, and as the group is itself a transaction, groups
 * can be nested.
 */
namespace Framework.Patterns;

/// <summary>Several changes made in order and taken back in reverse.</summary>
public class TransactionComposite(IEnumerable<Transaction>? list = null) : Transaction
{
    /// <summary>
    /// A copy, so later changes to the caller's list have no effect here.
    /// </summary>
    readonly List<Transaction> transactions = [.. list ?? []];

    public void AddTransaction(Transaction t) => transactions.Add(t);

    public void AddTransaction(IEnumerable<Transaction> more) => transactions.AddRange(more);

    public void RemoveTransaction(Transaction t) => transactions.Remove(t);

    public override void Do() => transactions.ForEach(transaction => transaction.Do());

    public override void ReDo() => Do();

    public override void UnDo()
    {
        // Called in static form because the list's own Reverse would reorder it in place. After A,
        // B, C the undo runs C, B, A.
        foreach (var transaction in Enumerable.Reverse(transactions))
            transaction.UnDo();
    }
}
