/*
 * Builds the second classic result window under the root it is given, with a won half of two pages
 * and a lost half in the same place. Second takes nothing from the screen but its two button
 * handlers, and everything else is reached by the names given here. CompleteSheet must run first,
 * because it makes the sheet, the buttons and the part the pages stand in. The labels for the
 * three gains then go to Rolls, which puts a delayed counter on each. Last, an animator on the
 * root times the continue button by its name.
 */
using Client.Classic.Results;
using Client.Hud.Results.Items;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Classic;

public sealed partial class ClassicResultScreens
{
    /// <summary>Rewards and tasks on a first page, blueprints on a second; a failure has its tasks alone.</summary>
    static void Second(GameUISettlement1 screen, Panel root)
    {
        var complete = CompleteSheet(root, screen.OnClickContinus, screen.OnStatistics);
        ClassicKit.Title(complete, "Classic_Result_Complete", 170);
        var page1 = ClassicKit.Part(complete, ResultParts.FirstPage, 0, -20, 760, 340);
        // The order of the arguments is the order of counting, so it has to follow the places on
        // the page: x of -240, then 0, then 240.
        Rolls(
            ClassicKit.Amount(
                page1,
                ResultParts.Exp,
                Emblems.Experience,
                "Classic_Result_Exp",
                ResultParts.AmountFigure,
                -240,
                110,
                230
            ),
            ClassicKit.Amount(
                page1,
                ResultParts.Medal,
                Emblems.Medal,
                "Classic_Result_Medals",
                ResultParts.AmountFigure,
                0,
                110,
                230
            ),
            ClassicKit.Amount(
                page1,
                ResultParts.Money,
                Emblems.Money,
                "Classic_Result_Money",
                ResultParts.AmountFigure,
                240,
                110,
                230
            )
        );
        ClassicKit.Task(
            page1,
            GameUISettlement1.NormalReward,
            "Classic_Task_Normal",
            GameUISettlement1.NormalText,
            GameUISettlement1.TaskFigure,
            0,
            40
        );
        ClassicKit.Task(
            page1,
            GameUISettlement1.AdvancedReward,
            "Classic_Task_Advanced",
            GameUISettlement1.AdvancedText,
            GameUISettlement1.TaskFigure,
            0,
            -12
        );
        // These two names are used again under the failed part, so a search for them has to start
        // from the page and not from the root.
        var destroy = ClassicKit.Part(page1, GameUISettlement1.DestroyReward, 0, -64, 640, 44).Backed(Skin.Well);
        destroy
            .Text("Classic_Task_Destroy", TextLook.Body)
            .Named(GameUISettlement1.DestroyText)
            .At(Alignment.MiddleLeft, 16, 0, 600, 36);
        page1
            .Group(GameUISettlement1.DestroyPays)
            .At(Alignment.MiddleCenter, 0, -120, 640, 40)
            .Text("Classic_Task_DestroyPays", TextLook.Note)
            .Centered();
        // Page two covers exactly the rectangle of page one, so it starts hidden and the two must
        // be swapped, not shown together.
        var page2 = ClassicKit.Part(complete, ResultParts.SecondPage, 0, -20, 760, 340).Hidden();
        page2
            .Text("Classic_Result_Blueprints", TextLook.Subheading)
            .At(Alignment.MiddleCenter, 0, 120, 600, 32)
            .Centered();
        // The row is left empty; only its name, place and centring are fixed, so whatever is added
        // to it spreads out from the middle.
        page2
            .Row(gap: 12)
            .Named(GameUISettlement1.BlueprintRow)
            .At(Alignment.MiddleCenter, 0, 0, 700, 120)
            .Aligned(Alignment.MiddleCenter);

        // Takes the same place and size as the part from CompleteSheet, 760 by 420 at 0, 30, so
        // only one of the two can be on view at a time.
        var failed = ClassicKit.Part(root, ResultParts.Failed, 0, 30, 760, 420);
        ClassicKit.Title(failed, "Classic_Result_Failed", 170, colour: Palette.Bad);
        ClassicKit.Amount(
            failed,
            ResultParts.Medal,
            Emblems.Medal,
            "Classic_Result_MedalsLost",
            ResultParts.AmountFigure,
            0,
            90
        );
        // The slot carries the position, which is why the task inside it sits at 0, 0. The task
        // and its failed form share this one slot, and moving the slot moves both.
        var normal = ClassicKit.Part(failed, GameUISettlement1.NormalTask, 0, 20, 640, 44);
        ClassicKit.Task(
            normal,
            GameUISettlement1.NormalReward,
            "Classic_Task_Normal",
            GameUISettlement1.NormalText,
            GameUISettlement1.TaskFigure,
            0,
            0
        );
        normal
            .Group(GameUISettlement1.NormalRewardFailed)
            .Fill()
            .Backed(Skin.Well, Palette.Rust)
            .Text("Classic_Task_NormalFailed", TextLook.Body)
            .At(Alignment.MiddleLeft, 16, 0, 600, 36);
        ClassicKit.Task(
            failed,
            GameUISettlement1.AdvancedReward,
            "Classic_Task_Advanced",
            GameUISettlement1.AdvancedText,
            GameUISettlement1.TaskFigure,
            0,
            -32
        );
        // Both forms of this task fill one slot and both name their words DestroyText, so the
        // words must be looked up through the form's own group. The failed form starts hidden to
        // keep the two from overlapping.
        var destroyed = ClassicKit.Part(failed, GameUISettlement1.DestroyTask, 0, -84, 640, 44);
        destroyed
            .Group(GameUISettlement1.DestroyReward)
            .Fill()
            .Backed(Skin.Well)
            .Text("Classic_Task_Destroy", TextLook.Body)
            .Named(GameUISettlement1.DestroyText)
            .At(Alignment.MiddleLeft, 16, 0, 600, 36);
        destroyed
            .Group(GameUISettlement1.DestroyRewardFailed)
            .Fill()
            .Backed(Skin.Well, Palette.Rust)
            .Hidden()
            .Text("Classic_Task_DestroyFailed", TextLook.Body)
            .Named(GameUISettlement1.DestroyText)
            .At(Alignment.MiddleLeft, 16, 0, 600, 36);

        // The panel is not kept in a field, as First does with its own, so its name is the only
        // handle on it.
        ClassicItems.StatisticsPanel(root, ResultParts.StatisticsPanel);
        // A success keeps its continue button back until its title has been read.
        var animator = root.With<Animator>();
        // Idle passes to Success once the result parameter equals 1; with any other value the clip
        // below does not play.
        animator.AddState("Idle").When(SettlementAniControl.ResultParameter, 1, "Success");
        // The clip switches the button off at 0 and on at 1.2, and the state then returns to Idle.
        // It finds the button by name, so the name must stay the one CompleteSheet gives it.
        animator
            .AddState(
                "Success",
                new AnimationClip("Success").Show(ResultParts.ContinueButton, (0, false), (1.2f, true))
            )
            .With(new SettlementAniControl())
            .Then("Idle");
    }

    /// <summary>Each gain counts up from nothing in turn, left to right, once the page has come in.</summary>
    static void Rolls(params Label[] gains)
    {
        for (int i = 0; i < gains.Length; i++)
        {
            // With 0.6 and 0.4 the three gains start at 0.6, 1.0 and 1.4 seconds. The variable is
            // declared inside the loop so that each callback captures its own delay.
            float delay = FirstRollDelay + i * RollStagger;
            gains[i].SceneObject.AddComponent<GameUISettlementDigitalJitter>(roll => roll.delayTime = delay);
        }
    }
}
