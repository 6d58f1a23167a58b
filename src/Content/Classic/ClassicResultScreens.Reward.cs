/*
 * Builds the reward screen in one pass: the complete sheet with its title, amounts and three
 * pages, then the failed part, the level box, the statistics panel and the button animator. Names
 * from GameUISettlement2 and ResultParts identify the pieces. Timing comes from animators: Plays
 * gives a part its entrance and a state hook, while a separate animator on the root waits for a
 * parameter before it pops the buttons.
 */
using Client.Classic.Results;
using Content.Cards;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Classic;

public sealed partial class ClassicResultScreens
{
    /// <summary>
    /// The full length of an entrance, including the time it stands still after fading in; the
    /// hook's state lasts this long.
    /// </summary>
    const float TitleSeconds = 1.2f;
    const float PageSeconds = 1.0f;

    /// <summary>A title whose end turns to the pages, elite tasks, the battle's tasks with stars, and a level.</summary>
    static void Reward(GameUISettlement2 screen, Panel root)
    {
        var complete = CompleteSheet(root, screen.OnClickContinus, screen.OnStatistics);
        // A named group around the title, because the entrance below pops TitleImage and not the
        // label inside it.
        var title = complete.Group(GameUISettlement2.TitleImage).At(Alignment.MiddleCenter, 0, 170, 720, 56);
        ClassicKit.Title(title, "Classic_Result_Complete", 0);
        // The three amounts share one figure name and differ only by group name, so a figure has
        // to be looked up inside its group. At 230 wide and 240 apart they leave gaps of 10.
        ClassicKit.Amount(
            complete,
            ResultParts.Exp,
            Emblems.Experience,
            "Classic_Result_Exp",
            ResultParts.AmountFigure,
            -240,
            110,
            230
        );
        ClassicKit.Amount(
            complete,
            ResultParts.Medal,
            Emblems.Medal,
            "Classic_Result_Medals",
            ResultParts.AmountFigure,
            0,
            110,
            230
        );
        ClassicKit.Amount(
            complete,
            ResultParts.Money,
            Emblems.Money,
            "Classic_Result_Money",
            ResultParts.AmountFigure,
            240,
            110,
            230
        );
        Plays(complete, "Title", TitleSeconds, new GameUIMissionCompleteAnim(), GameUISettlement2.TitleImage);

        var page1 = ClassicKit.Part(complete, ResultParts.FirstPage, 0, -60, 760, 220);
        // The row number gives y 56, 0 and -56. The text and check are placed from the medal's
        // left edge, so they move with it.
        for (int row = 1; row <= 3; row++)
        {
            var line = page1
                .Picture(ClassicSprites.EliteMedals[row - 1])
                .Named(GameUISettlement2.EliteRow(row))
                .At(Alignment.MiddleCenter, -280, 112 - row * 56, 40, 40);
            line.Inside.Text("Classic_Elite_Task", TextLook.Body)
                .Named(GameUISettlement2.RowText)
                .At(Alignment.MiddleLeft, 56, 0, 480, 32)
                .OneLine();
            // RowMark is reused in all the rows here and under the task titles of the second page;
            // it is unique only within its parent.
            line.Inside.Icon(Icons.Check, 28, Palette.Good)
                .Named(GameUISettlement2.RowMark)
                .At(Alignment.MiddleLeft, 560, 0, 28, 28);
        }
        Plays(page1, "Show", PageSeconds, new GameUIMCPage1Ani(), "");

        var page2 = ClassicKit.Part(complete, ResultParts.SecondPage, 0, -60, 760, 220);
        for (int task = 1; task <= 3; task++)
        {
            // Tasks 1, 2 and 3 land at -220, 0 and 220, which leaves 20 between texts 200 wide.
            float x = (task - 2) * 220;
            var text = page2
                .Text($"G_battle_preview_target{task}", TextLook.Body)
                .Named(GameUISettlement2.TaskTitle(task))
                .At(Alignment.MiddleCenter, x, -40, 200, 64)
                .Centered();
            text.Inside.Icon(Icons.Check, 28, Palette.Good)
                .Named(GameUISettlement2.RowMark)
                .At(Alignment.UpperCenter, 0, 36, 28, 28);
            page2
                .Picture(Emblems.StarEmpty)
                .Named(GameUISettlement2.TaskStar(task))
                .At(Alignment.MiddleCenter, x, 48, 72, 72);
            // Same place and size as the empty star and made after it, so it covers it; hiding
            // this one uncovers the empty star.
            page2
                .Picture(Emblems.Star)
                .Named(GameUISettlement2.TaskStarLit(task))
                .At(Alignment.MiddleCenter, x, 48, 72, 72);
        }
        Plays(page2, "Show", PageSeconds, new GameUIMCPage2Ani(), "");
        ClassicKit.Part(complete, GameUISettlement2.ThirdPage, 0, -60, 760, 220);

        var failed = ClassicKit.Part(root, ResultParts.Failed, 0, 30, 760, 420);
        ClassicKit.Title(failed, "Classic_Result_Failed", 170, colour: Palette.Bad);
        ClassicKit.Amount(
            failed,
            ResultParts.Exp,
            Emblems.Experience,
            "Classic_Result_Exp",
            GameUISettlement2.FailureFigure,
            0,
            60
        );
        ClassicKit.Amount(
            failed,
            ResultParts.Medal,
            Emblems.Medal,
            "Classic_Result_MedalsLost",
            GameUISettlement2.FailureFigure,
            0,
            0
        );
        // "Title" is the default name ClassicKit.Title gives its label; another name there would
        // leave this pop without its target.
        Plays(failed, "Title", TitleSeconds, new GameUIMissionFailedAnim(), "Title");

        // A child of the root, so hiding the complete or failed part does not hide it.
        var upgrade = root.Group(GameUISettlement2.Upgrade)
            .At(Alignment.UpperRight, -48, -48, 160, 104)
            .Backed(Skin.Hud);
        upgrade.Text("Classic_Result_Level", TextLook.Subheading).At(Alignment.UpperCenter, 0, -4, 150, 32).Centered();
        var level = upgrade
            .Group(GameUISettlement2.UpgradeStep)
            .Fill()
            .Group(GameUISettlement2.UpgradeLevel)
            .At(Alignment.LowerCenter, 0, 6, 80, 60);
        // Tens on the left and units on the right, 32 wide at -18 and 18, so 4 apart; the starting
        // sprites are entries 0 and 1.
        level
            .Picture(Content.Results.DigitSprites.Digits[0])
            .Named(GameUISettlement2.LevelTens)
            .At(Alignment.MiddleCenter, -18, 0, 32, 54);
        level
            .Picture(Content.Results.DigitSprites.Digits[1])
            .Named(GameUISettlement2.LevelUnits)
            .At(Alignment.MiddleCenter, 18, 0, 32, 54);

        ClassicItems.StatisticsPanel(root, ResultParts.StatisticsPanel);
        var buttons = root.With<Animator>();
        // Idle waits until the parameter is true, Buttons pops continue and, 0.1 seconds later,
        // statistics, then Idle returns. The parameter must be false again by then, or the pops
        // would repeat.
        buttons.AddState("Idle").When(GameUISettlementAnim.ButtonParameter, true, "Buttons");
        buttons
            .AddState(
                "Buttons",
                new AnimationClip("Buttons").Pop(ResultParts.ContinueButton).Pop(ResultParts.StatisticsButton, at: 0.1f)
            )
            .With(new GameUISettlementAnim())
            .Then("Idle");
    }

    /// <summary>Plays a part's entrance each time it shows; leaving it tells the screen through the hook.</summary>
    static void Plays(Panel part, string name, float seconds, StateHook hook, string popped)
    {
        // Opacity reaches 1 at 0.3 seconds, and the last key only stretches the clip: with 1.2 the
        // part stands fully visible for 0.9 seconds before the state ends. Keep seconds above 0.3
        // so that the keys stay in order.
        var clip = new AnimationClip(name).Fade("", (0, 0), (0.3f, 1), (seconds, 1));
        // The two pages pass an empty name and so only fade.
        if (popped.Length > 0)
            clip.Pop(popped);
        // Gives the part the opacity that the clip's fade drives.
        part.With<OpacityGroup>();
        var animator = part.With<Animator>();
        // The next state is given by name and added just after. Shown has no clip and leads
        // nowhere, so the entrance plays once and the part rests.
        animator.AddState(name, clip).With(hook).Then("Shown");
        animator.AddState("Shown");
    }
}
