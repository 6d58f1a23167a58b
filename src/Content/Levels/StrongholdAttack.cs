using Content.Levels.Scripting;

namespace Content.Levels;

/// <summary>A chapter's last battle: a garrison round one stronghold, which must fall before the enemy's reserve comes up.</summary>
public abstract class StrongholdAttack(int chapter, int level) : StoryAttack(chapter, level)
{
    /// <summary>Where the reserve marches once it is on the field: the heart of the map.</summary>
    static readonly Cell ReserveGoal = "E5";

    /// <summary>The tag of the target whose fall wins the battle.</summary>
    protected abstract string Stronghold { get; }

    /// <summary>The stronghold and the troops round it.</summary>
    protected abstract Troop[] Defenders { get; }

    /// <summary>The groups of the garrison that stay where they stand.</summary>
    protected abstract string Holding { get; }

    protected abstract float SecondsToReserve { get; }

    /// <summary>The two cells that the countdown marks, where the reserve will come in.</summary>
    protected abstract (Cell First, Cell Second) ReserveEntry { get; }

    protected abstract Troop[] Reserve { get; }

    /// <summary>The groups that march on the centre with the reserve.</summary>
    protected abstract string Marching { get; }

    protected abstract (string Heading, string Text) ReserveTip { get; }

    protected sealed override void Garrison(Sequence script) => script.Enemy(Defenders).Hold(Holding);

    protected sealed override void Fight(Sequence script) =>
        script.Meanwhile(ReserveArrives).FightToDestroy(Stronghold);

    void ReserveArrives(Sequence script) =>
        script
            .Countdown(SecondsToReserve, ReserveEntry.First, ReserveEntry.Second)
            .Enemy(Reserve)
            .March(Marching, ReserveGoal)
            .Tip(ReserveTip.Heading, ReserveTip.Text);
}
