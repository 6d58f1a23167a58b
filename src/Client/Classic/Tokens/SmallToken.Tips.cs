namespace Client.Classic.Tokens;

public sealed partial class SmallToken
{
    public void OnBeCrit() => m_stateHintManager.ShowHint("Hint_Crit", 0);

    public void Immune() => m_stateHintManager.ShowHint("Hint_NoDamage", 0);

    public void OnBeiJi() => m_stateHintManager.ShowHint("Hint_BackAttacked", 0);

    public void OnCeJi() => m_stateHintManager.ShowHint("Hint_SideAttacked", 0);

    public void OnDiLei() => m_stateHintManager.ShowHint("Hint_TouchMine", 0);

    public void OnFaXian() => m_stateHintManager.ShowHint("Hint_DiscoverEnemy", 0);

    public void NoEntry() => m_stateHintManager.ShowHint("Hint_UnablePass", 0);

    /// <summary>The word stays while the gun is set up: shown for no time, a held hint would go at the next frame.</summary>
    public void Erecting(bool isErecting)
    {
        if (isErecting)
            m_stateHintManager.Bling("Hint_ErectingCannon");
        else
            m_stateHintManager.StopHint("Hint_ErectingCannon");
    }
}
