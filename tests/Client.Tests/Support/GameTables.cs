using Content.Building;

namespace Client.Tests.Support;

/// <summary>The game's own tables and texts, built once and built again only after another test installed its own.</summary>
public static class GameTables
{
    static (Conf Tables, Language Texts)? built;

    public static void Install()
    {
        if (built is not var (tables, texts) || tables != Conf.GetInstance() || texts != Language.GetInstance())
        {
            ContentBuilder.ForGame().BuildData();
            built = (Conf.GetInstance(), Language.GetInstance());
        }
        // The game hands the battle its tables while it loads; the windows that show a troop's skills read them there.
        ZRGame.Simulation.Kernel.DataInScript.Load(Conf.GetInstance());
    }
}
