using Client.Deploy;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Deploy;

/// <summary>The templates that deployment and the touch control load while they run.</summary>
public sealed class DeployAssets : Feature
{
    public override void AddAssets(ContentAssets assets)
    {
        var resources = assets.Resources;
        OrderMarkers.Build(
            resources.AddTemplate(GameUITokenControl3.AttackMarkerPath),
            Color.Hex(0xFF4A30),
            radius: 18
        );
        OrderMarkers.Build(
            resources.AddTemplate(GameUITokenControl3.LaunchMarkerPath),
            Color.Hex(0xC4F56A),
            radius: 11
        );
        resources.AddWidget<GameUIPre_CostAnimation>(GameUIPre_CostManager.ChangePath, 96, 40, CostChange);
    }

    /// <summary>Canvas units that a change rises from the used supply, fading as it nears the heading above.</summary>
    const float RiseHeight = 6;

    /// <summary>Canvas units between the figure and the word that follows it.</summary>
    const float WordGap = 4;

    /// <summary>
    /// The figure rises out of the used supply, the number that it changed, and a word after it says so: a bare "+6"
    /// beside the battle's rewards read as six more supply, where six more of it had been spent. The word hangs off the
    /// figure's right, so that the figure itself stays over the used supply.
    /// </summary>
    static void CostChange(GameUIPre_CostAnimation change, Panel root)
    {
        var line = root.Row(gap: 4).Aligned(Alignment.MiddleCenter).Named("Text").Fill();
        line.With<OpacityGroup>();
        change.CostNum = line.Label(look: TextLook.OverField).OneLine();
        var word = new Panel(change.CostNum.SceneObject)
            .Text(GameUIPre_CostAnimation.UsedText, TextLook.OverField with { Size = 16 })
            .Named("Used")
            .OneLine()
            .At(Alignment.MiddleRight, WordGap);
        word.SceneObject.GetUIRect().Pivot = new Vector2(0, 0.5f);
        change.CostWord = word.SceneObject.RequireComponent<Label>();
        var rise = new AnimationClip("Rise")
            .Slide("Text", (0, Vector2.Zero), (1, new Vector2(0, RiseHeight)))
            .Fade("Text", (0, 0), (0.1f, 1), (0.5f, 1), (1, 0));
        var animator = root.With<Animator>();
        animator.AddState("Rise", rise).With(new GameUIPreCostChanged()).Then("Gone");
        animator.AddState("Gone");
    }
}
