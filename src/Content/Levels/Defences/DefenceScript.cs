using Content.Levels.Scripting;
using Engine.Text;

namespace Content.Levels.Defences;

/// <summary>A script of the defence scene, whose controller draws the attackers and judges all but a wiped-out garrison.</summary>
public abstract class DefenceScript(string id, string mapName = "PvP_A00_1_1") : BattleScript(id, mapName)
{
    /// <summary>Where a lesson's note stands: the cards hold the bottom and the defence's switch the top right.</summary>
    protected const Alignment OverTheLayout = Alignment.UpperLeft;

    protected sealed override void Write(Sequence script)
    {
        Introduce(script.Pause());
        script
            .Meanwhile(out var lessons, Teach)
            .DeployDefence()
            .Cancel(lessons)
            .StopTeaching()
            .Assault()
            .SoundTheAlarm()
            .Resume()
            .Meanwhile(other => other.LookAtTheFight())
            .WhenPlayerGone()
            .AllClear()
            .Lose();
    }

    protected virtual void Introduce(Sequence script) => script.Look("F5", zoom: 1).Reveal();

    /// <summary>Runs while the player deploys.</summary>
    protected virtual void Teach(Sequence script) { }
}
