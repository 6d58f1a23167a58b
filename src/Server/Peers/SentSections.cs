namespace Server.Peers;

/// <summary>
/// The save sections as a connection last sent them to its client. Another account's command can change this account's
/// save (a raid on its base files a report and moves its cups), so each answer carries every section that differs from
/// the client's copy, not only those that its own command changed. The client's copy is known once a whole save went.
/// </summary>
sealed class SentSections
{
    Dictionary<string, byte[]> sent = [];
    Dictionary<string, byte[]>? offered;

    /// <summary>
    /// The sections of the save as it stands that the client does not hold yet, or all of them for a whole save. They
    /// count as the client's only once <see cref="Delivered"/> says the answer went out.
    /// </summary>
    public List<SaveSection> Offer(List<SaveSection> current, bool whole)
    {
        var news = whole ? current : current.FindAll(IsNew);
        offered = whole ? [] : new(sent);
        foreach (var section in news)
            offered[section.Name] = section.Body;
        return news;
    }

    /// <summary>The answer of the last offer was committed and sent: its sections are the client's now.</summary>
    public void Delivered()
    {
        if (offered is not null)
            sent = offered;
        offered = null;
    }

    /// <summary>Another account logged in on the connection: nothing is known of its copy.</summary>
    public void Forget() => (sent, offered) = ([], null);

    bool IsNew(SaveSection section) =>
        !sent.TryGetValue(section.Name, out byte[]? body) || !body.AsSpan().SequenceEqual(section.Body);
}
