using Client.Home.Menu;
using Client.Home.Scene;
using Client.UI.PlayerBar;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A player at the base as the game's loop paces him, opening each of the base's windows twice, its first opening and
/// its second told apart: the options, honours, ranking, mail, warehouse, the shop, the research tree and a unit's
/// details in it, each closed by the back key. With frames timed it tells each opening's and closing's intervals.
/// </summary>
sealed class BaseWindowsAtTheCapJourney : GameJourney
{
    const int OpenFrames = 45;

    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    protected override void Play()
    {
        var paced = new CapPacer(Player);
        var canvases = new CanvasWork();
        paced.AfterFrame = canvases.Count;
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 5);
            save.player.medal = 500;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Shop.MedalPopups.PassAll(Player);
        Player.Advance(1);
        try
        {
            paced.Step("the base standing", 2 * CapPacer.FrameRate);
            var menu = Window<UIWindowHome>();
            var bar = Window<UIWindowPlayerInfo>();
            foreach (string turn in (string[])["first", "second"])
            {
                OpenAndClose(paced, $"options, {turn}", menu.optionButton.SceneObject);
                OpenAndClose(paced, $"honours, {turn}", menu.achievementButton.SceneObject);
                OpenAndClose(paced, $"ranking, {turn}", menu.leaderBoardButton.SceneObject);
                OpenAndClose(paced, $"mail, {turn}", menu.mailButton.SceneObject);
                OpenAndClose(paced, $"warehouse, {turn}", menu.warehouseButton.SceneObject);
                OpenAndClose(paced, $"shop, {turn}", bar.medalInfo.SceneObject);
                OpenAndClose(paced, $"research tree, {turn}", Home.GetUnitTree()!.GetSceneNode());
            }
        }
        finally
        {
            foreach (string line in paced.Report().Concat(canvases.Report()))
                Console.WriteLine(line);
        }
    }

    /// <summary>With frames timed: what the canvases' layout and batching took on the game's thread in each stretch.</summary>
    sealed class CanvasWork
    {
        static readonly string[] Kinds = ["laying out canvases", "batching canvases"];

        readonly Dictionary<string, (double Milliseconds, double Most, int Frames)> spent = [];
        readonly List<string> order = [];

        public void Count(string what)
        {
            double took = FrameProfile
                .Costliest(int.MaxValue)
                .Where(work => Kinds.Contains(work.What))
                .Sum(work => work.Milliseconds);
            if (!spent.TryGetValue(what, out var sum))
                order.Add(what);
            spent[what] = (sum.Milliseconds + took, Math.Max(sum.Most, took), sum.Frames + 1);
        }

        public IEnumerable<string> Report() =>
            order.Select(what =>
                string.Create(
                    System.Globalization.CultureInfo.InvariantCulture,
                    $"{what}: the canvases' layout and batching {spent[what].Milliseconds / spent[what].Frames:0.00} ms a frame, {spent[what].Most:0.0} at most"
                )
            );
    }

    void OpenAndClose(CapPacer paced, string what, SceneObject tapped)
    {
        paced.Break();
        paced.Tap($"{what} opening", GameDriver.PositionOf(tapped));
        paced.Step($"{what} opening", OpenFrames);
        Look(what.Replace(", ", "-").Replace(' ', '-'));
        // The picture's time is no frame's.
        paced.Break();
        Input.FeedKey(Key.Escape, down: true);
        paced.Step($"{what} closing");
        Input.FeedKey(Key.Escape, down: false);
        paced.Step($"{what} closing", OpenFrames);
    }
}
